/*
 * Shows how the player stands in the minigame, starts plays and hands out the chests. OnOpenCanvas
 * brings the record up to date and draws everything from it, while CountTimeLeft keeps the clock
 * and redraws once the wait is over. Starting a play is left to MinigamePlays. A tap on a chest
 * claims from the record first; the Claim routine then shows the opening, the icons over a dark
 * cover and a prompt, and redraws the chests and buttons.
 */
using Quorvel.Game.Events;
using Quorvel.Game.Screens;

namespace Quorvel.Game.Minigame;

/// <summary>
/// The way into the minigame: the player's standing in its five weeks, its three chests, and the ways to pay for a play.
/// </summary>
public sealed partial class CanvasMinigame : UICanvasPrime
{
    private const float CoverAlpha = 253 / 255f;
    private const float CoverInSeconds = 0.28f, CoverOutSeconds = 0.24f, PromptPause = 0.32f;

    public static bool IsOpen { get; private set; }

    private static MiniGameLevelDataFragment Record => MiniGameLevelDataFragment.cur;

    protected override void OnOpenCanvas()
    {
        // Ends a clock or a prize show still running from an earlier opening; HidePopPrize then
        // clears what that show left on screen.
        StopRoutines();
        // Comes before the drawing below, which reads the free plays left.
        Record.CheckFreeReset();
        HidePopPrize();
        UpdateText();
        StartRoutine(CountTimeLeft());
        CheckPlayButton();
        CheckGiftObjects();
        popup.PopIn(MinigameKit.PopFrom).Eased(Ease.OutSine);
        IsOpen = true;
    }

    protected override void OnCloseCanvas()
    {
        CanvasHome.CheckRightIconPosStatic();
        // Undoes the highlight that CheckPlayButton may have set.
        CanvasFloatingStuff.cur.SetHighLightGold(false);
        IsOpen = false;
    }

    private static void OnClickPlay()
    {
        AudioManager.Click();
        MinigamePlays.StartFree();
    }

    private static void OnClickPlayAds()
    {
        AudioManager.Click();
        MinigamePlays.StartAfterAdvertisement();
    }

    private void OnClickPlayGold()
    {
        AudioManager.Click();
        if (!MinigamePlays.TryStartForGold())
            CanvasFloatingStuff.cur.PopMoneyShortage(playGoldButton);
    }

    private void OnClickExit()
    {
        AudioManager.Click();
        Close();
    }

    private void OnClickGift(int index)
    {
        // A refused claim ends here, with no sound and no show.
        if (!Record.TryClaimPrize(index))
            return;

        AudioManager.Click();
        CanvasFloatingStuff.cur.SetHighLightGold(false);
        StartRoutine(Claim(index));
    }

    private void UpdateText()
    {
        var (won, goal) = Record.GetLevelCompleteCurReq();
        wonLabel.Show("minigame.levels_won", (won, goal).AsFraction());
        weekTag.IsOn = Record.IsLevelIndexAvailable();
        weekTag.Label.Show("minigame.week", Record.GetCurrentWeekCurMax().AsFraction());
        freeLabel.Show(
            "minigame.free_plays", (Record.gameData.freePlayLeft, MiniGameLevelDataFragment.FreePlaysPerWeek).AsFraction());
        // The cast keeps the fraction: 3 won of 12 fill a quarter of the bar.
        progress.Fill = (float)won / goal;
    }

    private IEnumerable<Wait> CountTimeLeft()
    {
        timeLeftObject.IsOn = true;
        // Checked each frame, since the passing of time can end the wait. If there is nothing to
        // wait for, the loop is skipped and the clock goes off at once.
        while (Record.IsCompleteThisWeek() && Record.IsEventAvailable() && Record.IsLevelIndexAvailable())
        {
            timeLeftText.Phrase = Record.GetTimeLeft().AsCountdown();
            yield return Wait.NextFrame;
        }

        timeLeftObject.IsOn = false;
        UpdateText();
        CheckPlayButton();
    }

    /// <summary>
    /// With no level left the play button is grey under the update warning; with the week complete
    /// it is grey without the warning. Otherwise a free play gives the live button and the count of
    /// free plays, and no free play gives the two prices instead.
    /// </summary>
    private void CheckPlayButton()
    {
        var hasLevel = Record.IsLevelIndexAvailable();
        var (canPlay, isFree) = (hasLevel && !Record.IsCompleteThisWeek(), MinigamePlays.HasFreePlay);
        (playButton.IsOn, playButton.IsLive, playButton.IsGrey) = (!canPlay || isFree, canPlay, !canPlay);
        (paidGroup.IsOn, freeLabel.IsOn, updateWarning.IsOn) = (canPlay && !isFree, canPlay && isFree, !hasLevel);
        // Only turns the highlight on; closing the screen or claiming a chest turns it off.
        if (!isFree)
            CanvasFloatingStuff.cur.SetHighLightGold(true);
    }

    private void CheckGiftObjects()
    {
        foreach (var (index, chest) in chests.Index())
            chest.Show(Record.IsThisPrizeEnough(index), Record.IsThisPrizeClaimed(index));
    }

    private void HidePopPrize()
    {
        // A fade left running would go on changing the cover after it is hidden.
        darkCover.KillTweens();
        darkCover.IsOn = false;
        prompt.StopTap();
        prizeIcons.HideAll();
        confetti.Clear();
    }

    // The chest has been paid by now; all this only shows it.
    private IEnumerable<Wait> Claim(int index)
    {
        CanvasBlockage.Show();
        yield return chests[index].Open();
        CanvasBlockage.Hide();

        // Adds up prizes of one kind across the bundles, so that 50 and 100 of the same kind
        // appear as one icon of 150, and sorts by kind to keep the row in a fixed order.
        var prizes = Record.GetRewardBundles(index).Select(bundle => bundle.Prize)
            .AggregateBy(prize => prize.Kind, 0, (sum, prize) => sum + prize.Amount)
            .OrderBy(sum => sum.Key)
            .ToList();
        // ToList makes the icons pop up now, and once; a lazy query would wait until ForEach, when
        // they are due to go.
        var icons = prizes.Select((sum, i) =>
            prizeIcons.PopUp(new Prize(sum.Key, sum.Value), PrizeIcons.RowPlace(i, prizes.Count))).ToList();
        confetti.Play();
        darkCover.KillTweens();
        (darkCover.IsOn, darkCover.Alpha) = (true, 0);
        darkCover.FadeTo(CoverAlpha, CoverInSeconds).Eased(Ease.OutSine);
        yield return Wait.Seconds(PromptPause);
        yield return Wait.For(prompt.AwaitTap());

        confetti.Stop();
        // Switched off only when the fade is done, or the cover would vanish at a stroke.
        darkCover.FadeTo(0, CoverOutSeconds).Eased(Ease.Linear).Then(() => darkCover.IsOn = false);
        icons.ForEach(icon => icon.PopDisappear());
        // Left until the tap, so the opened chest and the buttons change only once the prizes have
        // been seen.
        CheckGiftObjects();
        CheckPlayButton();
    }
}
