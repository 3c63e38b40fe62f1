/*
 * Gives callers a static gold update whose body is empty.
 */
namespace Quorvel.Game.Minigame;

// UNBUILT
public sealed class CanvasGameplayMinigame : UICanvasPrime
{
    public static void UpdateGoldMinigameStatic() { }
}
