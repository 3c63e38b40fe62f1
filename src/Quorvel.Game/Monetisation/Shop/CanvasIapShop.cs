namespace Quorvel.Game.Monetisation;

// UNBUILT
public sealed class CanvasIapShop : UICanvasPrime;
