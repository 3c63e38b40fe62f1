namespace Quorvel.Game.Events;

// UNBUILT
public sealed class CanvasDailyLogin : UICanvasPrime
{
    public static bool IsOpen { get; private set; }
}
