namespace Quorvel.Game.Board;

// UNBUILT
public sealed class JunkPile : SingleTons<JunkPile>
{
    public void RecallAll() { }
}
