/*
 * Runs two routines for the home screen. CheckTime starts a countdown that ticks each second and
 * repeats the arrival check once the window shuts. CheckWinStreakPop reads the won and lost flags,
 * clears them, books a due checkpoint and starts Arrive, which lets other pop-ups finish, animates
 * the icon and opens the board or the season's announcement.
 */
using Quorvel.Game.Screens;
using static Quorvel.Game.Events.WinstreakDataFragment;

namespace Quorvel.Game.Events;

/// <summary>
/// The win streak's icon on the home screen. At each arrival it starts a due season and books a reached checkpoint.
/// </summary>
public sealed partial class HomeWinstreakModule : Widget
{
    private static readonly Curve popCurve = new((0, 0), (0.25f, 0.5f), (1, 1));

    private static HomeWinstreakModule? instance;

    /// <summary>The number on the icon.</summary>
    private int recordedStreak;

    public static HomeWinstreakModule cur => instance ?? throw new InvalidOperationException("Home has not been built yet.");

    /// <summary>A checkpoint's rewards are booked, and wait for the board to show them.</summary>
    public static bool IsClaimStuff { get; set; }

    /// <summary>The arrival check is running; the rest of home's pop-ups wait for it.</summary>
    public static bool isWaitForOther { get; private set; }

    private static WinstreakDataFragment Streak => WinstreakDataFragment.cur;

    public void CheckTime() => StartRoutine(WatchTheWindow());

    public void CheckWinStreakPop()
    {
        // Home may have closed in the middle of the last check.
        isWaitForOther = IsClaimStuff = false;

        var isOpen = Streak.IsTimeForStreak(out _);
        // IsNewStreakSession resets and saves the stored season, so the && keeps it from running
        // while the window is shut.
        var isNewSeason = isOpen && Streak.IsNewStreakSession();
        var isLose = Streak.IsJustLose;
        var isUpdateIcon = (isLose || Streak.IsJustIncreaseStreak) && !isNewSeason && !Streak.IsOutLevel();
        // Both flags have been read by now; clearing them keeps a repeated check from playing the
        // same count again.
        Streak.ResetFlag();
        // In a new season the icon stays hidden until Arrive has announced it and run this check
        // again.
        iconObject.IsOn = isOpen && !isNewSeason;
        CanvasHome.CheckRightIconPosStatic();
        if (!isOpen)
            return;

        var reached = BookCheckPoint();
        if (!isUpdateIcon)
            InstantUpdateStreakIcon();
        StartRoutine(Arrive(isUpdateIcon, isLose, isNewSeason, reached));
    }

    public void InstantUpdateStreakIcon()
    {
        recordedStreak = Streak.GetSubProgressAndCost().Progress;
        streakNum.Scaled(1).Text = Streak.IsOutLevel() ? "" : $"{recordedStreak}";
    }

    /// <summary>Shows a claimed reward at a place on the canvas, and credits it.</summary>
    public void Deliver(RewardBundle reward, Vector2 place)
    {
        // Gold returns early, so HandleRewardBundle is not called for it.
        if (reward.Prize.IsGold)
        {
            reward.Prize.FlyCoins(place);
            return;
        }

        Timer.ScheduleSupreme(0.34f, icons.PopUp(reward.Prize, place).PopFromShowToPlay);
        Streak.HandleRewardBundle(reward);
    }

    protected override void OnEnable() => icons.HideAll();

    protected override void OnStart()
    {
        // A negative value means nothing is recorded yet; one that is already set is kept.
        if (CanvasWinstreak.RecordedStreak < 0)
            CanvasWinstreak.RecordedStreak = Streak.GetClampStreak();
    }

    /// <summary>Returns the index of the checkpoint that has just been reached, if one has.</summary>
    private static int? BookCheckPoint()
    {
        var index = Streak.GetCurrentCheckPointIndex();
        // Index 0 is the foot of the ladder and pays nothing. The giftState test stops a second
        // payment, above all at the top, where IsEnoughStreak stays true.
        if (!Streak.IsEnoughStreak() || index == 0 || Streak.gameData.giftState[index])
            return null;

        Streak.gameData.giftState[index] = true;
        Streak.rewardBundlesList[index].list.ForEach(Streak.PendingRewardBundle);
        IsClaimStuff = true;
        return index;
    }

    private IEnumerable<Wait> WatchTheWindow()
    {
        yield return Waits.ValidTime;
        yield return Wait.NextFrame;
        while (Streak.IsTimeForStreak(out var timeLeft))
        {
            ShowTime(timeLeft.AsCountdown());
            yield return Waits.Second;
        }

        ShowTime("");
        // A board with a claim still waiting is left open until that is over, even though the
        // season has ended.
        yield return Waits.While(() => UIManager.ins.Find<CanvasWinstreak>() is { IsClaimReady: true });
        UIManager.ins.CloseUI<CanvasWinstreak>();
        CheckWinStreakPop();
    }

    private void ShowTime(Phrase time)
    {
        timeLeftText.Phrase = time;
        // The label turns the phrase into text first, and the two canvases then get that same
        // string.
        CanvasWinstreak.UpdateTime(timeLeftText.Text);
        CanvasWinstreakStart.UpdateTime(timeLeftText.Text);
    }

    private IEnumerable<Wait> Arrive(bool isUpdateIcon, bool isLose, bool isNewSeason, int? reached)
    {
        isWaitForOther = true;
        yield return Waits.ValidTime;
        yield return Wait.NextFrame;
        yield return Wait.For(Waits.Offers());
        yield return Wait.While(() => HomeTreasureModule.cur.IsHandlingTreasure);
        yield return Wait.NextFrame;
        yield return Waits.While(() => CanvasTreasureStart.IsOpen || CanvasTreasureShow.IsOpen);

        CanvasBlockage.Show();
        // A loss that finds the icon at 0 has nothing to count down, so the animation is skipped.
        if (isUpdateIcon && !(isLose && recordedStreak == 0))
            yield return Wait.For(CountOnIcon(isLose, reached));
        CanvasBlockage.Hide();

        if (reached is { } index)
            UIManager.ins.OpenUI<CanvasWinstreak>().PopClaim(Streak.rewardBundlesList[index].list, index - 1);
        isWaitForOther = false;
        if (!isNewSeason)
            yield break;

        yield return Waits.While(() => CanvasWinstreak.IsOpen);
        UIManager.ins.OpenUI<CanvasWinstreakStart>();
        // The season's start is stored by now, so IsNewStreakSession returns false: this pass
        // shows the icon and does not announce again.
        CheckWinStreakPop();
    }

    private IEnumerable<Wait> CountOnIcon(bool isLose, int? reached)
    {
        yield return Yielders.Get(0.32f);
        (isLose ? decreaseStreakEffect : increaseStreakEffect).Play();
        Cue.Play(isLose ? SoundType.TextDown : SoundType.TextUp);
        recordedStreak = Streak.GetSubProgressAndCost().Progress;
        // Booking has already moved the progress into the next segment, so a reached checkpoint
        // shows the length of the finished one. With checkpoints 0, 3, 7 and 12 and a streak of 7,
        // recordedStreak is 0 but the icon shows 7 - 3 = 4.
        streakNum.Phrase = reached is { } index ? Streak.checkPoints[index] - Streak.checkPoints[index - 1] : recordedStreak;
        streakNum.PunchScale(new Vector3(0.82f), 0.986f, swingsPerSecond: 1).Eased(popCurve);
        yield return Yielders.Get(1.26f);
    }
}
