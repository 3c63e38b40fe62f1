namespace Quorvel.Game.Events;

// UNBUILT
public sealed class CanvasSpin : UICanvasPrime
{
}
