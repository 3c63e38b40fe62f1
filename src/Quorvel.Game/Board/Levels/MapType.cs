namespace Quorvel.Game.Board;

/// <summary>How the station's queues are laid out.</summary>
public enum MapType
{
    SingleLine,
    DoubleLine,
    TripleLine,
    DoubleBarrier,
    TripleBarrier,
    DoubleBarrierCount,
    TripleBarrierCount,
}
