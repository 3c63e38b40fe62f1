/*
 * Shows the prizes on a wheel and turns it to a sector chosen beforehand; chance here only affects
 * looks. TurnTo animates the angle through Pose, which also adds up the degrees turned and makes
 * the pointer click.
 */
namespace Quorvel.Game.Events;

/// <summary>The wheel of six prizes, and the pointer that clicks over its pegs.</summary>
internal sealed class SpinWheel : Widget
{
    private const float TurnSeconds = 5.32f;
    private const float FullTurns = 10 * 360;
    private const float SectorDegrees = 60;

    /// <summary>How far from the middle of its sector the wheel may stop.</summary>
    private const float prizeOffsetAngle = 20;

    /// <summary>Degrees of turn between two clicks.</summary>
    private const float TICK_OFFSET = 45;

    private const float pointerHitAngle = -24;
    private const float popTime = 0.06f;

    private readonly Image wheelTrans;
    private readonly Image pointerRect;
    private float timer;
    private float lastAngle;

    /// <param name="prizes">Clockwise from the top.</param>
    public SpinWheel(IEnumerable<Prize> prizes)
    {
        wheelTrans = this.AddImage("spin/wheel", 780);
        // Sectors are turned backwards by their index, so turning the wheel forward by index times
        // 60 brings that prize to the top.
        foreach (var (index, prize) in prizes.Index())
            wheelTrans.AddGroup("Sector").Turned(-index * SectorDegrees).AddPrize(prize, 190).At(0, 222);

        this.AddImage("spin/hub", 150);
        pointerRect = this.AddImage("spin/pointer", 100, 140).Pivoted(0.5f, 0.7f).At(0, 410);
    }

    public void Shuffle() => wheelTrans.Angle = Chance.Cosmetic.Range(0f, 360);

    public Tween TurnTo(int prizeIndex)
    {
        (lastAngle, timer) = (0, TICK_OFFSET / 2);
        // Index 4 gives 240 + 3600, so the wheel stops between 3820 and 3860. A sector reaches 30
        // degrees to each side, which leaves at least 10 between the stop and its edge.
        var to = prizeIndex * SectorDegrees + FullTurns + Chance.Cosmetic.Range(-prizeOffsetAngle, prizeOffsetAngle);
        return Tween.Value(this, wheelTrans.Angle, to, TurnSeconds, Pose).Eased(Ease.InOutSine);
    }

    private void Pose(float angle)
    {
        wheelTrans.Angle = angle;
        // A step to a smaller angle adds nothing, so the count never runs backwards.
        timer += Math.Max(wheelTrans.Angle - lastAngle, 0);
        lastAngle = wheelTrans.Angle;
        if (timer <= TICK_OFFSET)
            return;

        // Starts again from zero and drops the excess, so a fast step of 100 degrees still makes
        // one click.
        timer = 0;
        Cue.Play(SoundType.SpinTick);
        // Clicks can come faster than the 0.12 seconds of a flick, so the last one is cut off
        // first.
        pointerRect.KillTweens();
        pointerRect.RotateLocalTo(Vector3.UnitZ * pointerHitAngle, popTime)
            .Then(() => pointerRect.RotateLocalTo(Vector3.Zero, popTime).Eased(Ease.Linear));
    }
}
