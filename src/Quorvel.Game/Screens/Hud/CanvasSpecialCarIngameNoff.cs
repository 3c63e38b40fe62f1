/*
 * Shows and runs the fire truck's countdown, driven by three events: the trigger starts it, the
 * shut-down ends it and shrinks the badge, and a revive sets new seconds. One routine does the
 * ticking, and Halt stops it before another can start. Both the remaining time and its label are
 * changed through SetTime, so they stay in step. At zero the defeat is passed to TransportCenter.
 */
using Quorvel.Game.Board;

namespace Quorvel.Game.Screens;

/// <summary>
/// The fire truck's countdown: while its crew waits and it has not parked, the seconds run out towards a defeat.
/// </summary>
public sealed class CanvasSpecialCarIngameNoff : UICanvasPrime
{
    public const int FIRETRUCK_TUT_LEVEL = 13;

    private const int TutorialSeconds = 30;
    private const int UrgentSeconds = 5;
    private const float ScaleSeconds = 0.32f;

    /// <summary>
    /// Shared by all instances. It looks up TransportCenter.cur at each check, so it does not hold
    /// on to an earlier one.
    /// </summary>
    private static readonly Wait WaitForPlaying = Wait.Until(() => TransportCenter.cur.IsGamePlaying);

    private readonly Widget badge;
    private readonly Label timerText;

    public CanvasSpecialCarIngameNoff()
    {
        (SortingOrder, IsGhost) = (Layers.Notices, true);
        badge = this.AddShape(Surfaces.Raised(Hue.Red, 36, lip: 8), 170, 92).Named("Timer");
        badge.AddImage("icons/flame", 84).At(-66, 18).Pulsing(0.08f, 0.5f);
        timerText = badge.AddLabel(default, Lettering.White(52, Hue.Red), 112).At(24, 4);
        Attach(new VoidEventListener(VoidEventType.TriggerFiretruck, OnTriggerFireTruck));
        Attach(new VoidEventListener(VoidEventType.ShutDownFiretruck, OnShutDownFireTruck));
        Attach(new VoidEventListener(VoidEventType.OnRevive, OnFireTruckRevive));
    }

    public int currentTime { get; private set; }

    public void OnTriggerFireTruck()
    {
        // Without this, a second trigger would leave two routines running and the time would fall
        // twice as fast. It also stops a shrinking badge from working against the growth that
        // starts below.
        Halt();
        badge.Scaled(0).IsOn = true;
        badge.ScaleTo(1, ScaleSeconds);
        AudioManager.ins.PlaySound(SoundType.Siren);
        // Level 13 gets 30 seconds. Other levels start with the configured value that a revive
        // also gives.
        var isTutorial = LevelDataFragment.cur.gameData.level == FIRETRUCK_TUT_LEVEL;
        SetTime(isTutorial ? TutorialSeconds : Config.cur.fireTruckTimeCountOnRevive);
        StartRoutine(CountDown());
    }

    public void OnShutDownFireTruck()
    {
        Halt();
        badge.ScaleTo(0, ScaleSeconds).Then(() => badge.Off());
    }

    /// <summary>
    /// Only sets the seconds and starts no routine: it relies on CountDown still being alive and
    /// waiting for play.
    /// </summary>
    public void OnFireTruckRevive() => SetTime(Config.cur.fireTruckTimeCountOnRevive);

    /// <summary>
    /// Places the badge at its point on the board and hides it until a trigger arrives.
    /// </summary>
    protected override void OnOpenCanvas() =>
        badge.At(LotLayout.SpecialCarIngameNoffRefPoint.ToCanvasPosFromWorldPos(this)).Off();

    private void Halt()
    {
        StopRoutines();
        badge.KillTweens();
    }

    /// <summary>
    /// Keeps the time at zero or above, so the test for exactly zero in CountDown cannot be missed.
    /// At 6 the text is white; from 5 down it is gold.
    /// </summary>
    private void SetTime(int time)
    {
        currentTime = Math.Max(time, 0);
        timerText.Show("hud.seconds", currentTime);
        timerText.Tint = currentTime <= UrgentSeconds ? Hue.Gold.Light : Colour.White;
    }

    // After the loss it waits for play, so a revive, which sets the seconds anew, carries it on.
    private IEnumerable<Wait> CountDown()
    {
        // Has no end of its own, not even after a defeat; only Halt stops it.
        while (true)
        {
            yield return Yielders.Get(1);
            // Checked after the second has passed, so a tick that falls outside play is held back
            // until play goes on.
            yield return WaitForPlaying;
            SetTime(currentTime - 1);
            // From 1 the time drops to 0 and the level is lost. If play went on without new
            // seconds, the next tick would be held at 0 and report the loss again, so a revive has
            // to set the time first.
            if (currentTime == 0)
                TransportCenter.cur.LoseHandle(CanvasGamePlay.FIRE_TRUCK_NOT_ARRIVE_IN_TIME, thuaLuon: false);
        }
    }
}
