namespace Quorvel.Game.Board;

/// <summary>The difficulty that a level announces.</summary>
public enum BusMapHardness
{
    Easy,
    Hard,
    SuperHard,
}
