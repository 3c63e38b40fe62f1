namespace Quorvel.Game.Events;

// UNBUILT
public sealed class CanvasWinstreak : UICanvasPrime
{
    public static void HandleJustLose() { }
}
