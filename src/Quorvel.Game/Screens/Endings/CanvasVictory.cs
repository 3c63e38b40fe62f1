namespace Quorvel.Game.Screens;

// UNBUILT
public sealed class CanvasVictory : UICanvasPrime;
