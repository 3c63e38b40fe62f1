/*
 * Carries a shared LoseType, empty at first; PopSecond does nothing.
 */
namespace Quorvel.Game.Screens;

// UNBUILT
public sealed class CanvasLose : UICanvasPrime
{
    public static string LoseType = "";

    public void PopSecond() { }
}
