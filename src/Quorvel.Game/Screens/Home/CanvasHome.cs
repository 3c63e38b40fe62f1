namespace Quorvel.Game.Screens;

// UNBUILT
public sealed class CanvasHome : UICanvasPrime
{
    public void CheckEvent() { }
}
