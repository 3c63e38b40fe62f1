namespace Quorvel.Game.Events;

// UNBUILT
public sealed class ButtonRaceHome : Widget
{
    public void TinhRank() { }
}
