namespace Quorvel.Game.Events;

// UNBUILT
public sealed class CanvasSpaceMission : UICanvasPrime
{
    public void Setup(int indexWin, bool activeRocket) { }
}
