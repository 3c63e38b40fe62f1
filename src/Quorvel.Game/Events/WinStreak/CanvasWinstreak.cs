/*
 * Drives the streak board from opening to claim. Opening resets the screen, then SetProgress
 * either poses the tower at the current streak or plays the way there from RecordedStreak, a
 * static that outlives the screen. PopClaim comes after the opening, holds the rewards, and shows
 * them once isChangingBg says that the climb is over. The rewards are delivered by
 * OnClickClaimPopup, through the button or through the closing of the canvas, whichever comes
 * first.
 */
using Quorvel.Game.Screens;
using static Quorvel.Game.Events.WinstreakDataFragment;

namespace Quorvel.Game.Events;

/// <summary>
/// The win streak's board: a lift that climbs the tower from the streak last seen, and the claim of a checkpoint.
/// </summary>
public sealed partial class CanvasWinstreak : EventPopup
{
    /// <summary>
    /// The time for the whole tower; a climb takes its share of it. Were the last checkpoint 50,
    /// going from 3 to 5 would take 0.04 of this, about 1.1 s.
    /// </summary>
    private const float WholeClimbSeconds = 28.24f;

    private IReadOnlyList<RewardBundle> currentRewardBundles = [];
    private Tween? closing;
    private bool isChangingBg;
    private int shownStreak;

    public static bool IsOpen => UIManager.ins.IsUICanvasOpened<CanvasWinstreak>();

    /// <summary>The streak that the board showed last, where its next climb starts; negative until there is one.</summary>
    public static int RecordedStreak { get; set; } = -1;

    /// <summary>A loss has dropped the streak since it was recorded.</summary>
    public static bool IsJustLoseStreak { get; set; }

    /// <summary>A checkpoint's rewards are on show and not yet credited.</summary>
    public bool IsClaimReady { get; private set; }

    private static WinstreakDataFragment Streak => WinstreakDataFragment.cur;

    public static void UpdateTime(string text) => UIManager.ins.Find<CanvasWinstreak>()?.timeLeftText.Text = text;

    /// <summary>Whoever goes straight on to another level is spared the sight of the fall.</summary>
    public static void HandleJustLose()
    {
        // With the fallen streak recorded as already seen, the next SetProgress has no drop to
        // play.
        if (IsJustLoseStreak)
            (IsJustLoseStreak, RecordedStreak) = (false, Streak.gameData.streak);
    }

    public void SetProgress()
    {
        var (from, to) = (RecordedStreak, Streak.GetClampStreak());
        // Recorded before the climb plays, so another opening does not repeat it.
        RecordedStreak = to;
        isChangingBg = from >= 0 && from != to;
        if (isChangingBg)
            Climb(from, to);
        else
            Pose(ShareAt(to), to, Streak.IsOutLevel() ? FooterGone : FooterShown);

        var reached = Streak.GetCurrentCheckPointIndex();
        // While a claim is due, the chest just reached stays the marked one. The flag is therefore
        // read here before it is cleared below.
        var next = HomeWinstreakModule.IsClaimStuff ? reached : reached + 1;
        tower.Mark(reached, next);
        subWinstreakChest.SetRewardBubble(next);
        if (!HomeWinstreakModule.IsClaimStuff)
            return;

        HomeWinstreakModule.IsClaimStuff = false;
        HomeWinstreakModule.cur.InstantUpdateStreakIcon();
    }

    public void SetSubProgress()
    {
        var (progress, cost) = Streak.GetSubProgressAndCost();
        subProgressBar.Show(progress, cost);
        winsNeededText.Show("streak.wins_needed", cost);
    }

    public void PopClaim(IReadOnlyList<RewardBundle> rewardBundles, int chestIndex)
    {
        (currentRewardBundles, IsClaimReady) = (rewardBundles, true);
        StartRoutine(ShowClaim(chestIndex));
    }

    public void OnClickClaimPopup()
    {
        if (!IsClaimReady)
            return;

        // Cleared before the exit, because OnCloseCanvas calls this method again and would
        // otherwise deliver twice.
        IsClaimReady = false;
        OnClickExit();
        Cue.Play(SoundType.ClaimStuff);
        foreach (var (index, reward) in currentRewardBundles.Index())
            HomeWinstreakModule.cur.Deliver(reward, PrizeIcons.RowPlace(index, currentRewardBundles.Count));
    }

    public void OnClickTut() => tutObject.Toggle(true);

    public void OnClickExitTut() => tutObject.Toggle(false);

    public override void Close()
    {
        // A second call during the fade is ignored; base.Close runs only when the fade has ended.
        if (!IsOn || closing is { IsRunning: true })
            return;

        IsLive = false;
        Panel.ScaleTo(0, Flourishes.PopSeconds).Eased(UIManager.popCanvasCurve).InRealTime();
        closing = this.FadeTo(0, 0.28f).Eased(Ease.Linear).Then(base.Close);
    }

    protected override void OnOpenCanvas()
    {
        base.OnOpenCanvas();
        // A fade still running from the last closing would otherwise end by closing the reopened
        // screen.
        closing?.Kill();
        (IsLive, Alpha, IsClaimReady) = (true, 1, false);
        claimPopObject.IsOn = tutObject.IsOn = confettiEffect.IsOn = false;
        SetProgress();
        SetSubProgress();
        Streak.IsTimeForStreak(out var timeLeft);
        timeLeftText.Phrase = timeLeft.AsCountdown();
    }

    protected override void OnCloseCanvas() => OnClickClaimPopup();

    /// <summary>How far up the tower a streak stands, from 0 to 1.</summary>
    private static float ShareAt(int streak) => Math.Min((float)streak / Streak.checkPoints[^1], 1);

    private void Pose(float share, int streak, Vector2 footerPlace)
    {
        tower.Draw(share);
        // The label and shownStreak change together, as Count compares against the field to see
        // whether the number moved.
        currentStreakText.Scaled(1).Phrase = shownStreak = streak;
        subBgRect.Place = footerPlace;
    }

    private void Climb(int from, int to)
    {
        // Stays up for the delay and the whole climb; the tween's end takes it down.
        CanvasBlockage.Show();
        var (start, end) = (ShareAt(from), ShareAt(to));
        Pose(start, from, FooterGone);
        Tween.Value(this, 0f, 1, Math.Abs(end - start) * WholeClimbSeconds, way =>
        {
            tower.Draw(float.Lerp(start, end, way));
            // Rounding down means that from 3 to 5 the 4 appears halfway and the 5 only at the
            // very end, whereas a fall from 5 to 3 shows 4 almost at once.
            Count((int)MathF.Floor(float.Lerp(from, to, way)));
        }).Delayed(0.42f).Eased(Ease.InSine).Then(() =>
        {
            CanvasBlockage.Hide();
            subBgRect.SlideTo(Streak.IsOutLevel() ? FooterGone : FooterShown, 0.28f).Eased(Ease.Linear);
            isChangingBg = false;
        });
    }

    private void Count(int streak)
    {
        // The climb calls this at every step, but sound and punch belong only to a change of
        // number.
        if (streak == shownStreak)
            return;

        var isUp = streak > shownStreak;
        currentStreakText.Phrase = shownStreak = streak;
        Cue.Thump(isUp ? SoundType.PopItem : SoundType.TextDown);
        if (!isUp)
            return;

        // Finishes the previous punch first, so that a quick count does not start the next from a
        // swollen scale.
        currentStreakText.CompleteTweens();
        currentStreakText.PunchScale(new Vector3(0.32f), 0.28f).Eased(Ease.OutSine);
        streakTextEffect.Play();
    }

    private IEnumerable<Wait> ShowClaim(int chestIndex)
    {
        yield return Wait.While(() => isChangingBg);
        Cue.Play(SoundType.TreasureStart);
        confettiEffect.IsOn = true;
        yield return Wait.RealSeconds(0.72f);
        claimPopObject.Show(WinstreakChest.SpriteOf(chestIndex + 1), currentRewardBundles.Select(reward => reward.Prize));
    }
}
