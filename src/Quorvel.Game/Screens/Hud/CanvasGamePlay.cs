namespace Quorvel.Game.Screens;

// UNBUILT
public sealed class CanvasGamePlay : UICanvasPrime
{
    public static void UpdateBoosterNum() { }

    public static void PopOutOfSlotNoffStatic(string text) { }

    public static void PopCantMoveThisCar() { }

    public static void CheckBoosterButtonStatic(bool isHide) { }
}
