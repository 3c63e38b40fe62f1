namespace Quorvel.Game.Screens;

// UNBUILT
public sealed class CanvasSetting : UICanvasPrime;
