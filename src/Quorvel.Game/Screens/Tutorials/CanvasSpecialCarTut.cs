namespace Quorvel.Game.Screens;

// UNBUILT
public sealed class CanvasSpecialCarTut : UICanvasPrime
{
    public static bool IsOpen => false;

    public static void TriggerTut() { }

    public static void TriggerMultiLineTut() { }
}
