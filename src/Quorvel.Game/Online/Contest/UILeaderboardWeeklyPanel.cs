/*
 * Drives the contest tab from joining to the closing of last week's result. LoadJoinWeekly is the
 * hub: it shows the join prompt, or starts Load, which has Boards prepare the data and then lets
 * HandleThings fill the rows and open an unclaimed result. Join, claim, continue and retry each
 * change some flags and come back to LoadJoinWeekly. The saved flags live in
 * LeaderboardDataFragment, while isClickable and isEverHandle last only as long as the panel.
 */
using Quorvel.Game.Analytics;

namespace Quorvel.Game.Online;

/// <summary>The weekly contest's tab: joining, this week's group, and last week's result with its prize.</summary>
public sealed partial class UILeaderboardWeeklyPanel : BoardPage
{
    /// <summary>
    /// Null when Fetch returned true for no row of the group last drawn.
    /// </summary>
    private UIWeeklyItem? currentPlayerItem;
    /// <summary>
    /// False while Load waits for its data, so that a further call of LoadJoinWeekly cannot start a
    /// second load.
    /// </summary>
    private bool isClickable = true;

    /// <summary>What a load brought has been drawn since the last join, claim, pass or retry.</summary>
    private bool isEverHandle;

    public bool IsClaimShowing => claimSubPanelObject.IsActive;

    private static LeaderboardDataFragment.Data Saved => Boards.gameData;

    public override void TurnOn()
    {
        base.TurnOn();
        Boards.MarkOpenWeeklyTimePoint();
    }

    public override void TurnOff()
    {
        base.TurnOff();
        FirebaseManager.Ins.weekly_contest_view_leaderboard();
    }

    /// <summary>
    /// Makes the page visible at once without TurnOn, so no opening time is marked.
    /// </summary>
    public void JustShow() => (Alpha, IsOn) = (1, true);

    public void LoadJoinWeekly()
    {
        if (!Saved.isJoinWeekly)
        {
            NullifyAllItems();
            joinSubPanelObject.IsOn = true;
        }
        else if (isClickable)
        {
            isClickable = false;
            Timer.PlayCoroutine(Load());
        }
    }

    public void TryChangeGlobalCountryAvatarAndFrame() => currentPlayerItem?.FetchCurrentAvatarAndFrame();

    /// <summary>The prize is paid, and saved, before the server hears of it.</summary>
    public void OnClickClaim()
    {
        AudioManager.Click();
        // Places count from 1 and prizes from 0, so place 1 takes the prize at index 0.
        PayThePrice(Boards.GetFinalRank() - 1);
        AudioManager.ins.PlaySound(SoundType.Win);
        CloseLastWeek();
    }

    private IEnumerable<Wait> Load()
    {
        ShutAllPanel();
        // The first callback clears isEverHandle, which makes the test below draw again; the
        // second puts up the retry widget.
        yield return Wait.For(
            Boards.PrepareWeeklyLeaderboardData(loadingObject, () => isEverHandle = false, () => retryObject.IsOn = true));
        isClickable = true;

        // The panels were all hidden above, so a result that is still open must be put up again.
        if (!isEverHandle || !Saved.isClaimWeekly)
            HandleThings();
    }

    private void HandleThings()
    {
        isEverHandle = true;
        Boards.CheckWeeklyTime(out _);
        var (groups, place) = (Saved.cachedJoinWeeklyRace, Boards.GetFinalRank());
        // With place 0 there is nothing to claim: marking the result as claimed makes isResultOpen
        // false below, so arr is drawn and no prompt opens.
        if (Saved.isWeeklyCacheCurrent && place == 0)
            Saved.isClaimWeekly = true;
        else if (Saved is { isWeeklyCacheCurrent: true, isClaimWeekly: true })
            PlayerMindControl.cur.TryClaimWeeklyRace();

        var isResultOpen = Saved is { isWeeklyCacheCurrent: true, isClaimWeekly: false };
        Fill(isResultOpen ? groups.pArr : groups.arr);
        if (isResultOpen)
            ShowResult(place);

        // OnClickJoin raises this saved flag, and the event waits for the first drawing after it.
        // Lowering the flag here keeps later drawings from sending it again.
        if (Saved.isNeedToFireStartWeeklyFirebaseEvent)
        {
            Saved.isNeedToFireStartWeeklyFirebaseEvent = false;
            FirebaseManager.Ins.weekly_contest_start();
        }
    }

    /// <summary>
    /// Place is not 0 here, as HandleThings has sorted that out. With three prizes, place 3 would
    /// open the claim prompt and place 4 the continue prompt.
    /// </summary>
    private void ShowResult(int place)
    {
        claimBlurb.Show("contest.claim_blurb", place);
        continueBlurb.Show("contest.continue_blurb", place);
        (place <= WeeklyPrizes.All.Count ? claimSubPanelObject : continueSubPanelObject).IsOn = true;
    }

    private void Fill(List<ServerJoinWeeklyRaceItem> group)
    {
        currentPlayerItem = null;
        foreach (var (index, item) in weeklyItems.Index())
        {
            // Rows with a prize stay visible even in a small group: with three prizes and two
            // players, three rows are on and the third is emptied. Entries beyond the last row are
            // not shown.
            item.IsOn = index < Math.Max(group.Count, WeeklyPrizes.All.Count);
            if (index >= group.Count)
                item.SetNull();
            else if (item.Fetch(group[index]))
                currentPlayerItem = item;
        }

        weeklyScrollRect.Offset = 0;
    }

    private void NullifyAllItems() => weeklyItems.ForEach(item => item.SetNull());

    private void ShutAllPanel() => loadingObject.IsOn = retryObject.IsOn =
        joinSubPanelObject.IsOn = claimSubPanelObject.IsOn = continueSubPanelObject.IsOn = false;

    private void PayThePrice(int rankingIndex)
    {
        // An index outside the list gives the default value instead of an exception.
        var prize = WeeklyPrizes.All.ElementAtOrDefault(rankingIndex);
        WeeklyPrizes.Pay(prize);
        prizeDisplay.Showing(prize);
        claimPrizePanelObject.IsOn = true;
        claimPrizePanelObject.Fade(true, FadeSeconds);
    }

    /// <summary>
    /// Shared by claim and continue. The claimed flag is set and saved before the server is called,
    /// and it makes the next HandleThings draw arr instead of the old result. If
    /// IsSaveInThisSession is true, the reload waits for the callback of TryClaimWeeklyRace;
    /// otherwise it starts at once, and HandleThings makes that call.
    /// </summary>
    private void CloseLastWeek()
    {
        Saved.isClaimWeekly = true;
        Boards.NullifyTimePointWeekly();
        DataManager.ins.SaveData(true);
        claimSubPanelObject.IsOn = continueSubPanelObject.IsOn = isEverHandle = false;
        if (PlayerMindControl.cur.IsSaveInThisSession)
            PlayerMindControl.cur.TryClaimWeeklyRace(_ => LoadJoinWeekly());
        else
            LoadJoinWeekly();
    }

    private void OnClickJoin()
    {
        AudioManager.Click();
        Saved.isJoinWeekly = Saved.isNeedToFireStartWeeklyFirebaseEvent = true;
        Boards.NullifyTimePointWeekly();
        joinSubPanelObject.IsOn = isEverHandle = false;
        LoadJoinWeekly();
    }

    private void OnClickContinue()
    {
        AudioManager.Click();
        CloseLastWeek();
    }

    private void OnClickRetry()
    {
        AudioManager.Click();
        // With isEverHandle cleared, the rows are drawn again after the new load, whatever was
        // drawn before.
        retryObject.IsOn = isEverHandle = false;
        LoadJoinWeekly();
    }

    private void OnClickInfo()
    {
        AudioManager.Click();
        tutObject.IsOn = true;
        infoPopup.PopIn();
    }

    private void OnClickCloseInfo()
    {
        AudioManager.Click();
        tutObject.IsOn = false;
    }

    /// <summary>
    /// Only hides the panel, as PayThePrice paid the prize before showing it.
    /// </summary>
    private void OnClickClaimPrizeNoff()
    {
        AudioManager.Click();
        claimPrizePanelObject.IsOn = false;
    }
}
