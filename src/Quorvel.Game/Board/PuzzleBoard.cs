namespace Quorvel.Game.Board;

/// <summary>The whole board, put together: the lot, the pools, and those who run a level on them.</summary>
public sealed class PuzzleBoard : SceneObject
{
    public PuzzleBoard()
        : base("Board")
    {
        Add(new JunkPile());
        Add(new BusStation());
        Add(new ParkingLot());
        Add(new BusSlide());
        Add(new TrafficRecord());
        Add(new Helicoptar());
        Add(new EmojiPopping());
        Add(new TransportCenter());
    }

    /// <summary>The saved level, from 0.</summary>
    public static int Level => LevelDataFragment.cur.gameData.level;
}
