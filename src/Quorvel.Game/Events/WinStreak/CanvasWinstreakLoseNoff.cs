namespace Quorvel.Game.Events;

// UNBUILT
public sealed class CanvasWinstreakLoseNoff : UICanvasPrime
{
    public void Setup(bool isHome) { }
}
