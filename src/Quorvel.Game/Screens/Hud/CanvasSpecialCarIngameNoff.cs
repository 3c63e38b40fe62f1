namespace Quorvel.Game.Screens;

// UNBUILT
public sealed class CanvasSpecialCarIngameNoff : UICanvasPrime
{

}
