namespace Quorvel.Game.Events;

// UNBUILT
public sealed class CanvasTreasureStart : UICanvasPrime
{
    public static bool IsOpen { get; private set; }
}
