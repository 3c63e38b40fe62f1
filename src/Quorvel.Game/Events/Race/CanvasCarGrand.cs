namespace Quorvel.Game.Events;

// UNBUILT
public sealed class CanvasCarGrand : UICanvasPrime
{
    public void Setup(RaceStatus raceStatus) { }
}
