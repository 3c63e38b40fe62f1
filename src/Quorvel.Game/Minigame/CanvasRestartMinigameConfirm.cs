namespace Quorvel.Game.Minigame;

// UNBUILT
public sealed class CanvasRestartMinigameConfirm : UICanvasPrime;
