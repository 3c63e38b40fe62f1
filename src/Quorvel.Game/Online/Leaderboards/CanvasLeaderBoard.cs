namespace Quorvel.Game.Online;

// UNBUILT
public sealed class CanvasLeaderBoard : UICanvasPrime;
