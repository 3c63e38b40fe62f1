namespace Quorvel.Game.Events;

// UNBUILT
public sealed class CanvasWinstreakStart : UICanvasPrime
{
    public static bool IsOpen { get; private set; }
}
