namespace Quorvel.Game.Events;

/// <summary>
/// The jigsaw's board: a faint print of the picture and its cuts, the placed pieces, and the finished picture over them.
/// </summary>
internal sealed class JigsawBoard : Widget
{
    public const float Side = 860;

    private readonly Image boardStartImage;
    private readonly Widget cuts;
    private readonly Widget placed;
    private readonly Image boardImage;
    private Puzzle puzzle = Puzzle.All[0];

    public JigsawBoard()
    {
        this.AddShape(Surfaces.Frame(Hue.Orange) with { Radius = 36 }, Side + 64, Side + 80).At(0, -8);
        this.AddShape(new ShapeStyle(Hue.Cream.Light) { Outline = 5, OutlineColour = Hue.Orange.Ink }, Side + 10, Side + 10);
        boardStartImage = this.AddImage("", Side).Faded(0.2f);
        cuts = this.AddGroup("Cuts").Faded(0.3f);
        placed = this.AddGroup("Placed");
        boardImage = this.AddImage("", Side);
    }

    /// <summary>Clears the board for a puzzle.</summary>
    public void Lay(Puzzle next)
    {
        puzzle = next;
        boardStartImage.Sprite = boardImage.Sprite = puzzle.Picture;
        boardImage.IsOn = false;
        foreach (var old in cuts.Children.Concat(placed.Children).ToList())
            old.DestroyNow();
        for (var index = 0; index < puzzle.PieceCount; index++)
            cuts.AddImage(puzzle.EdgeOf(index), Side / puzzle.Side * CPBPuzzlePiece.Overhang).At(SpotOf(index));
    }

    /// <summary>Where a piece belongs, in the board's own space.</summary>
    public Vector2 SpotOf(int index) => (puzzle.CentreOf(index) - new Vector2(0.5f)) * Side;

    /// <summary>Takes a piece from wherever it is, and slides it into its spot.</summary>
    public Tween Take(CPBPuzzlePiece piece, float seconds)
    {
        piece.Settle();
        placed.Adopt(piece);
        piece.ScaleTo(1, seconds).Eased(Ease.Linear);
        return piece.SlideTo(SpotOf(piece.Index), seconds).Eased(Ease.Linear);
    }

    public void Put(CPBPuzzlePiece piece) => placed.Add(piece).At(SpotOf(piece.Index)).Settle();

    /// <summary>Melts the cuts away, leaving the whole picture.</summary>
    public Tween Reveal(float seconds)
    {
        boardImage.IsOn = true;
        return boardImage.Faded(0).FadeTo(1, seconds).Eased(Ease.InOutSine);
    }
}
