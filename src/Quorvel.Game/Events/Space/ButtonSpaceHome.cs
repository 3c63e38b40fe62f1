namespace Quorvel.Game.Events;

// UNBUILT
public sealed class ButtonSpaceHome : Widget
{
    public void TinhRank() { }
}
