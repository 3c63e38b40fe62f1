namespace Quorvel.Game.Events;

// UNBUILT
public sealed class CanvasPuzzleBreak : UICanvasPrime
{
    public static CanvasPuzzleBreak? cur { get; private set; }
    public void AddPieceEditor() { }
    public void PlacePiece() { }
}
