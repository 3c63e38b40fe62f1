namespace Quorvel.Game.Minigame;

// UNBUILT
public sealed class CanvasGameplayMinigame : UICanvasPrime
{
    public static void PopItemStuffStatic(Screens.FloatingEffectType effectType) { } // UNBUILT

    public void PauseTime() { } // UNBUILT

    public void ResumeTime() { } // UNBUILT

    public static void UpdateGoldMinigameStatic() { }
}
