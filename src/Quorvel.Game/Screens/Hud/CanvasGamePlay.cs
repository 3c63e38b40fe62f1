namespace Quorvel.Game.Screens;

// UNBUILT
public sealed class CanvasGamePlay : UICanvasPrime
{
    public static void UpdateBoosterNum() { }
}
