namespace Quorvel.Game.Events;

// UNBUILT
public sealed class CanvasHappyBirthdayOffer : UICanvasPrime
{
    public void Setup(bool isDelay) { }
    public void Pop() { }
}
