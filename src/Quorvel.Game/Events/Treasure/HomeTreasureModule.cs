namespace Quorvel.Game.Events;

// UNBUILT
public sealed class HomeTreasureModule : Widget
{
    public bool IsHandlingTreasure { get; set; }
    public void JustBeNormal() { }
    public void CheckTime() { }
    public void HandleTreasure() { }
}
