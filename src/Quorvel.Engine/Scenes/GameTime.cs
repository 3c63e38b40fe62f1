namespace Quorvel.Engine;

/// <summary>Seconds since the game started: game time, which can be slowed or stopped, and real time, which cannot.</summary>
public static class GameTime
{
    public static long Frame => Clock.Frame;

    public static float Now => (float)Clock.Now;

    public static float RealNow => (float)Clock.RealNow;

    /// <summary>The length of this frame in game time.</summary>
    public static float Delta => Clock.Delta;

    public static float RealDelta => Clock.RealDelta;

    /// <summary>Game seconds per real second, from the next frame on.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = value;
    }

    /// <summary>Stops game time without touching <see cref="Scale"/>: for something that covers the game from outside.</summary>
    public static bool IsHeld
    {
        get => Clock.IsHeld;
        set => Clock.IsHeld = value;
    }

    private static FrameClock Clock => Stage.Current.Clock;
}
