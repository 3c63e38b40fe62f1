namespace Quorvel.Game.Monetisation;

// UNBUILT
public sealed class CanvasOfferRemoveAdsPack : UICanvasPrime;
