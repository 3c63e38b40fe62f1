/*
 * Exposes IsOpen, which stays false because nothing here sets it.
 */
namespace Quorvel.Game.Minigame;

// UNBUILT
public sealed class CanvasMinigame : UICanvasPrime
{
    public static bool IsOpen { get; private set; }
}
