namespace Quorvel.Game.Events;

/// <summary>One of the five jigsaws, and its chest.</summary>
public enum PuzzleBreakType
{
    Chest_1,
    Chest_2,
    Chest_3,
    Chest_4,
    Chest_5,
}

/// <summary>A square jigsaw and what its chest holds. Pieces are numbered in rows, from the top left.</summary>
public sealed record Puzzle(string Picture, int Side, Prize[] Prizes)
{
    public static IReadOnlyList<Puzzle> All { get; } =
    [
        new("jigsaw/picture-1", 3, [new(PrizeKind.Refresh)]),
        new("jigsaw/picture-2", 4, [new(PrizeKind.Refresh), new(PrizeKind.Sort)]),
        new("jigsaw/picture-3", 5, [new(PrizeKind.Clear, 2)]),
        new("jigsaw/picture-4", 6, [Prize.Gold(500), new(PrizeKind.Refresh, 2)]),
        new("jigsaw/picture-5", 7, [Prize.Gold(1000), new(PrizeKind.Refresh), new(PrizeKind.Clear), new(PrizeKind.Sort)]),
    ];

    public int PieceCount => Side * Side;

    public static Puzzle Of(PuzzleBreakType type) => All[Math.Clamp((int)type, 0, All.Count - 1)];

    /// <summary>The middle of a piece in the picture, from (0, 0) at the bottom left to (1, 1) at the top right.</summary>
    public Vector2 CentreOf(int piece) => new Vector2(piece % Side + 0.5f, Side - piece / Side - 0.5f) / Side;

    /// <summary>The sprite of a piece's shape, named by its top, right, bottom and left edge: flat, tab or blank.</summary>
    /// <remarks>
    /// Tabs point up and down on one piece and sideways on the next, like a chessboard, so all neighbours interlock.
    /// </remarks>
    public string CutOf(int piece)
    {
        var (row, column) = Math.DivRem(piece, Side);
        var (ends, sides) = int.IsEvenInteger(row + column) ? ('t', 'b') : ('b', 't');
        return $"jigsaw/cuts/{Edge(row - 1, ends)}{Edge(column + 1, sides)}{Edge(row + 1, ends)}{Edge(column - 1, sides)}";
    }

    /// <summary>The sprite of the line round a piece.</summary>
    public string EdgeOf(int piece) => $"{CutOf(piece)}-edge";

    private char Edge(int neighbour, char joint) => neighbour >= 0 && neighbour < Side ? joint : 'f';
}
