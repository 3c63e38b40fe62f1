/*
 * Builds one entry per prize and redraws them from the saved record in DailyLoginDataFragment.
 * Opening starts a routine that checks for a new day and redraws each second. A claim from the
 * button, an entry or the close button goes through OnClickClaim, which marks the day, grants the
 * prize and redraws. Claim state lives in the record alone, so change that first and then call
 * RefreshItem.
 */
using Quorvel.Game.Analytics;
using Quorvel.Game.Screens;

namespace Quorvel.Game.Events;

/// <summary>The login calendar: seven days of prizes, one to be claimed each day.</summary>
public sealed class CanvasDailyLogin : PrizePopup
{
    private const string Source = "DAILY_LOGIN";
    private const int Columns = 3;

    private readonly List<LoginEntry> entries = [];
    private readonly Button claimButtonObject;
    private readonly Label comeBackText;

    public CanvasDailyLogin() : base("login.title", 940, 1500, Hue.Red)
    {
        Panel.At(0, -40).AddHeader("daily/login-header", Hue.Gold, 830, 250).At(0, 535);
        foreach (var (day, prize) in DailyLoginDataFragment.Prizes.Index())
        {
            // Day 4 falls in row 1, column 1, so it sits at x 0, y -44. The last day takes a full
            // row: 830 is three cards of 266 plus two gaps of 16.
            var (row, column) = Math.DivRem(day, Columns);
            var isWide = day == DailyLoginDataFragment.Prizes.Count - 1;
            var entry = new LoginEntry(day, prize, isWide ? 830 : 266, OnClickClaim);
            entries.Add(Panel.Add(entry).At(isWide ? 0 : (column - 1) * 282, 250 - row * 294));
        }

        claimButtonObject = Panel.AddButton("Claim", "common.claim", Hue.Green, OnClickClaim).At(0, -590);
        // Shares the claim button's place; RefreshItem shows just one of the two.
        comeBackText = Panel.AddLabel("login.come_back", Lettering.Brown(44), 780, lines: 2).At(0, -590);
    }

    public static bool IsOpen => UIManager.ins.IsUICanvasOpened<CanvasDailyLogin>();

    private static DailyLoginDataFragment Record => DailyLoginDataFragment.cur;

    public void OnClickClaim()
    {
        AudioManager.Click();
        if (Record.gameData.isClaimedToday)
            return;

        // Set before the grant, so that a later call today, such as the one from OnCLickExit,
        // stops at the check above.
        Record.gameData.isClaimedToday = true;
        if (DailyLoginDataFragment.Prizes.ElementAtOrDefault(Record.GetCurrentDayIndex()) is { Amount: > 0 } prize)
        {
            prize.Grant(Source);
            FirebaseManager.Ins.reward_claim(Source, prize.RewardId);
            prize.Splash();
        }

        RefreshItem();
        NoffDailyLogin.UpdateNoffStatic();
    }

    /// <summary>Leaving claims too, so that no day's prize is lost to the close button.</summary>
    public override void OnCLickExit()
    {
        OnClickClaim();
        Close();
    }

    protected override void OnOpenCanvas()
    {
        base.OnOpenCanvas();
        // Ends a loop left from an earlier opening, so that two do not run together.
        StopRoutines();
        StartRoutine(FollowTheDay());
    }

    // The home badge usually sees midnight first, so the calendar cannot wait to be told of it.
    private IEnumerable<Wait> FollowTheDay()
    {
        while (true)
        {
            Record.CheckNewDay(out _);
            RefreshItem();
            yield return Waits.Second;
        }
    }

    private void RefreshItem()
    {
        var data = Record.gameData;
        claimButtonObject.IsOn = !data.isClaimedToday;
        comeBackText.IsOn = data.isClaimedToday;
        entries.ForEach(entry => entry.Show(data.trackingDayIndex, isTodayDone: data.isClaimedToday && data.isClaimMoreToday));
    }
}
