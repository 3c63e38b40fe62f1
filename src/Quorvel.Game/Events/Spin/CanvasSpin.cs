/*
 * Handles the lucky spin from press to prize. A free or advertised spin passes through Spinning,
 * which draws the prize first and then turns the wheel to it; the prize is granted when the turn
 * completes. SpinDataFragment keeps the won levels and the advertisement's pause, and
 * CheckSpinButtonAndMore brings the popup in line with it after each change.
 */
using Quorvel.Game.Analytics;
using Quorvel.Game.Monetisation;
using Quorvel.Game.Screens;

namespace Quorvel.Game.Events;

/// <summary>The lucky spin: a turn of the wheel for enough won levels, or for an advertisement.</summary>
public sealed partial class CanvasSpin : PrizePopup
{
    private const string Source = "SPIN";

    /// <summary>Where the wheel stops until the first free spin has been taken.</summary>
    private const int WelcomePrize = 4;

    /// <summary>
    /// The order matters twice: it places the prizes on the wheel, and the indices in DrawPrize and
    /// WelcomePrize point into it.
    /// </summary>
    private static readonly Prize[] Prizes =
        [Prize.Gold(10), new(PrizeKind.Clear), Prize.Gold(125), new(PrizeKind.Sort), Prize.Gold(50), new(PrizeKind.Refresh)];

    private Tween? wheelTween;
    private Routine? countdown;

    private static SpinDataFragment Record => SpinDataFragment.cur;

    private static bool isSpinable => Record.gameData.levelPassedNum >= Record.GetRequiredPassedLevel();

    /// <summary>
    /// Guards both spin buttons and the exit, so a second turn cannot start over a running one.
    /// </summary>
    private bool isSpinning => wheelTween is { IsRunning: true };

    public void OnClickSpin()
    {
        if (isSpinning || !isSpinable)
            return;

        AudioManager.Click();
        // Must come before ConsumePassedLevel, which raises spinRank; the other way round, the
        // first free spin would miss its welcome prize.
        Spinning();
        Record.ConsumePassedLevel();
        CheckSpinButtonAndMore();
    }

    public void OnClickAdsSpin()
    {
        if (isSpinning || !Record.gameData.isAdsAble)
            return;

        AudioManager.Click();
        // Holds the popup still until one of the two callbacks makes it live again.
        IsLive = false;
        AdsManager.Ins.ShowRewardedAd(Source, SpinForAdvertisement, () => IsLive = true);
    }

    public override void OnCLickExit()
    {
        if (!isSpinning)
            base.OnCLickExit();
    }

    public void CheckTimeLeftTillFree()
    {
        // Each refresh comes through here, so the old countdown is stopped first; otherwise
        // several would run side by side.
        countdown?.Stop();
        timeObject.IsOn = false;
        if (!Record.gameData.isAdsAble)
            countdown = StartRoutine(CountDown());
    }

    protected override void OnOpenCanvas()
    {
        base.OnOpenCanvas();
        IsLive = true;
        CheckSpinButtonAndMore();
        wheel.Shuffle();
    }

    // The spin was paid for as the wheel began to turn, so a turn that is cut short still gives its prize.
    protected override void OnCloseCanvas()
    {
        wheelTween?.Complete();
        base.OnCloseCanvas();
    }

    protected override void OnAppNotice(AppNotice notice)
    {
        if (!isSpinning || notice is not (AppNotice.Quit or AppNotice.Background))
            return;

        // Completing the turn grants its prize, so it has to happen before the save.
        wheelTween?.Complete();
        DataManager.ins.SaveData(true);
    }

    /// <summary>
    /// The roll is compared with rising bounds, so the width of each band is its chance: 40% for
    /// index 0, 20% each for 4 and 1, and 10% each for 3 and 5. A roll of 65 gives index 1.
    /// </summary>
    private static int DrawPrize() => Record.gameData.spinRank == 0 ? WelcomePrize : Chance.Rules.Range(0f, 100) switch
    {
        < 40 => 0,
        < 60 => 4,
        < 80 => 1,
        < 90 => 3,
        _ => 5,
    };

    private static void SetPrize(int index)
    {
        var prize = Prizes[index];
        prize.Splash();
        FirebaseManager.Ins.reward_claim(index == 0 ? Source : "DAILY_REWARD", prize.RewardId);
        prize.Grant(Source);
        Cue.Play(SoundType.SpinEnd);
    }

    private void SpinForAdvertisement()
    {
        IsLive = true;
        Record.gameData.isAdsAble = false;
        // Starts the twelve-hour pause that CheckNewTimeSegment measures.
        Record.MarkTime();
        Spinning();
        CheckSpinButtonAndMore();
    }

    private void Spinning()
    {
        NoffSpin.UpdateNoffStatic();
        var index = DrawPrize();
        wheelTween = wheel.TurnTo(index).Then(() => SetPrize(index));
    }

    private void CheckSpinButtonAndMore()
    {
        var required = Record.GetRequiredPassedLevel();
        // Wins beyond the price are cut off for display, so 12 of 10 shows as 10 of 10.
        progressBar.Show(Math.Min(Record.gameData.levelPassedNum, required), required);
        requirementText.Show("spin.requirement", required);
        spinButtonObject.IsOn = isSpinable;
        adsSpinButtonObject.IsOn = !isSpinable && Record.gameData.isAdsAble;
        lockSpinButtonObject.IsOn = !isSpinable && !Record.gameData.isAdsAble;
        CheckTimeLeftTillFree();
        CanvasHome.CheckSpinNumStatic();
    }

    private IEnumerable<Wait> CountDown()
    {
        yield return Waits.ValidTime;
        while (!Record.CheckNewTimeSegment(out var timeLeft))
        {
            timeObject.IsOn = true;
            timeObject.Label.Text = timeLeft.ToTimeFormat_H_M_S();
            yield return Waits.Second;
        }

        // By now CheckNewTimeSegment has made the advertised spin available, so this refresh swaps
        // the buttons and starts no new countdown.
        CheckSpinButtonAndMore();
    }
}
