namespace Quorvel.Game.Events;

// UNBUILT
public sealed class CanvasTreasureShow : UICanvasPrime
{
    public static bool IsOpen { get; private set; }
}
