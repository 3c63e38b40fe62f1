/*
 * Handles the claims and keeps the popup in step with DailyRewardDataFragment, which holds the
 * flags and times. Free gold is paid on the click; a heap is paid by ClaimItem, the callback
 * handed to the rewarded advertisement. Both redraw through RefreshAll, while a routine begun on
 * opening updates the countdowns each second and restarts the row when its cycle ends.
 */
using Quorvel.Game.Analytics;
using Quorvel.Game.Monetisation;
using Quorvel.Game.Screens;

namespace Quorvel.Game.Events;

/// <summary>The daily reward: the hourly free gold, and the row of four heaps that advertisements pay for in turn.</summary>
public sealed partial class CanvasDailyReward : PrizePopup
{
    private const string Source = "DAILY_REWARD";

    private static readonly Prize FreePrize = Prize.Gold(5);
    private static readonly Prize[] AdPrizes = [Prize.Gold(15), Prize.Gold(25), Prize.Gold(35), Prize.Gold(45)];

    private static DailyRewardDataFragment Record => DailyRewardDataFragment.cur;

    public void OnClickFirstButton()
    {
        AudioManager.Click();
        if (!Record.CheckIfItsTimeToFree(out _))
            return;

        Pay(FreePrize, "NORMAL");
        // The next hour counts from this claim, not from when the last wait ran out.
        Record.gameData.lastFreeTime = ExtensionMethodUltimate.GetCurrentTimeSpanToRootDate();
        RefreshAll();
    }

    public void OnClickReward(int index)
    {
        AudioManager.Click();
        if (Record.IsClaimable(index))
            AdsManager.Ins.ShowRewardedAd($"DAILY_{index + 1}", () => ClaimItem(index), null);
    }

    protected override void OnOpenCanvas()
    {
        base.OnOpenCanvas();
        RefreshAll();
        StopRoutines();
        StartRoutine(CountDown());
    }

    private static void Pay(Prize prize, string kind)
    {
        prize.Grant(Source);
        FirebaseManager.Ins.reward_claim(Source, $"{kind}_{prize.RewardId}");
        prize.Splash();
    }

    private void ClaimItem(int index)
    {
        Record.gameData.itemFlags[index] = true;
        // The first heap alone starts the twelve-hour cycle; later claims leave its end where it
        // is.
        if (index == 0)
            Record.PrepareCountDown();

        RefreshAll();
        Pay(AdPrizes[index], "ADS");
    }

    private IEnumerable<Wait> CountDown()
    {
        while (true)
        {
            RefreshFreeItem();
            // Stays zero, which hides the tag, until the first heap is claimed, because the &&
            // below then skips the check.
            var timeLeft = TimeSpan.Zero;
            if (Record.gameData.itemFlags[0] && Record.CheckNewDailyDay(out timeLeft))
                RefreshAll();

            timeLeftObject.IsOn = timeLeft > TimeSpan.Zero;
            timeLeftObject.Label.Show("daily.resets_in", timeLeft.AsCountdown());
            yield return Waits.Second;
        }
    }

    private void RefreshFreeItem()
    {
        oneButton.IsOn = Record.CheckIfItsTimeToFree(out var timeLeft);
        oneCountDown.IsOn = !oneButton.IsOn;
        oneCountDown.Label.Text = timeLeft.ToTimeFormat_M_S();
    }

    private void RefreshAll()
    {
        RefreshFreeItem();
        foreach (var (index, row) in rows.Index())
            row.Show(Record.gameData.itemFlags[index], Record.IsClaimable(index));

        // Heaps are claimed in order, so the index of the first false is also the number claimed;
        // with all four claimed it is -1 and the line is full. The switch binds before the
        // multiplication: one claim gives 552 * 0.33, about 182, close to the row step of 184.
        line.Height = LineLength * Record.gameData.itemFlags.IndexOf(false) switch
        {
            0 => 0,
            1 => 0.33f,
            2 => 0.66f,
            _ => 1,
        };
        NoffDailyReward.UpdateNoffStatic();
    }
}
