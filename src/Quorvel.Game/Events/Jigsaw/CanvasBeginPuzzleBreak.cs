namespace Quorvel.Game.Events;

// UNBUILT
public sealed class CanvasBeginPuzzleBreak : UICanvasPrime
{
}
