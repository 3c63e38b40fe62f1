/*
 * Carries one picked vehicle from its stand to its line's rest point. PickupBus switches the
 * saucer on and starts Lift, which beams the vehicle up, crosses, sets it down, puts it on duty
 * through OnPostUFO and flies off. Reposition clears up, both at the end of Lift and when a lift
 * is cut short. The saucer's IsOn doubles as the busy flag that MiniBus checks before it accepts a
 * tap.
 */
namespace Quorvel.Game.Minigame;

/// <summary>The minigame's booster: a saucer that lifts any vehicle over all the others to its rest point.</summary>
public sealed class MiniUFO : SingleTons<MiniUFO>
{
    private const float flyHeight = 3.4f, startHeight = 9, ExitClimb = 20;
    private const float ArriveSeconds = 0.64f, CrossSeconds = 1.28f, ExitSeconds = 1.344f;
    private const float BeamSeconds = 0.42f, HoistSeconds = 0.48f;
    private const float CarriedScale = 0.1f;

    /// <summary>
    /// The exit covers 29 units, so the dip to -0.015 sinks the saucer by about 0.44 before it
    /// climbs.
    /// </summary>
    private static readonly Curve exitCurve = new((0, 0), (0.2f, -0.015f), (0.6f, 0.25f), (1, 1));

    private readonly SaucerLook saucer;

    public MiniUFO() => saucer = Add(new SaucerLook(flyHeight) { IsOn = false });

    public static MiniUFO cur => ins;

    /// <summary>From the pick until the saucer has flown off; nothing else can be tapped meanwhile.</summary>
    public static bool IsHandling => cur.saucer.IsOn;

    /// <summary>The vehicle that has been picked and is not yet down.</summary>
    public MiniBus? currentBus { get; private set; }

    public void PickupBus(MiniBus bus, Action onDone)
    {
        (saucer.IsOn, currentBus) = (true, bus);
        StartRoutine(Lift(bus, onDone));
    }

    /// <summary>Ends a lift wherever it is, and does nothing more to its vehicle.</summary>
    public void Reposition()
    {
        // Stopping the routine also means that onDone is not called for an unfinished lift.
        StopRoutines();
        saucer.KillTweensBelow();
        // A vehicle still in hand may hang under the saucer, so it goes back to the pool's node
        // before the saucer is switched off.
        if (currentBus is not null)
            MiniBusPool.cur.Adopt(currentBus);
        currentBus = null;
        saucer.IsOn = saucer.IsBeaming = false;
    }

    private static Vector3 Above(float height) => Vector3.UnitY * height;

    private static Wait Hoist(MiniBus bus, Vector3 to, Easing ease, float toScale, Easing growth)
    {
        // Only the move is awaited; the scaling takes the same time.
        bus.ScaleTo(toScale, HoistSeconds).Eased(growth);
        return Wait.For(bus.MoveTo(to, HoistSeconds).Eased(ease));
    }

    private IEnumerable<Wait> Lift(MiniBus bus, Action onDone)
    {
        // A tap picks a vehicle only after this same search has found it a road, hence no null
        // check.
        var line = bus.GetMapMainLine()!;
        var rest = HighwayPort.cur.Roads.RestPointOf(line);

        saucer.Position = bus.Position + Above(flyHeight + startHeight);
        saucer.PlayArrival();
        yield return Wait.For(saucer.MoveTo(bus.Position + Above(flyHeight), ArriveSeconds).Eased(Ease.OutSine));

        saucer.IsBeaming = true;
        yield return Wait.Seconds(BeamSeconds);
        saucer.Adopt(bus);
        yield return Hoist(bus, saucer.Position, Ease.OutSine, CarriedScale, Ease.InQuad);
        saucer.IsBeaming = false;
        yield return Wait.For(saucer.MoveTo(rest + Above(flyHeight), CrossSeconds).Eased(Ease.InOutSine));

        saucer.IsBeaming = true;
        yield return Wait.Seconds(BeamSeconds);
        bus.SetBusOpenOrHide(isHideSeat: false);
        // Leaves the saucer before turning and sinking, so that it travels on its own.
        MiniBusPool.cur.Adopt(bus);
        bus.Rotation = Rotations.Facing(line.LeavePath[0] - rest);
        // With the square root, half of the growth is done after a quarter of the time.
        yield return Hoist(bus, rest, Ease.InSine, MiniBus.RootScale, MathF.Sqrt);

        (saucer.IsBeaming, currentBus) = (false, null);
        // Runs after landing because it enlarges the vehicle from RootScale to its parked scale.
        bus.OnPostUFO();
        onDone();
        yield return Wait.For(saucer.MoveTo(rest + Above(flyHeight + startHeight + ExitClimb), ExitSeconds).Eased(exitCurve));
        Reposition();
    }
}
