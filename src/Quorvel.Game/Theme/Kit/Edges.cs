namespace Quorvel.Game.Theme;

/// <summary>The edges of the room that a screen may use.</summary>
public static class Edges
{
    public const float Top = CanvasSpace.Height / 2;
    public const float Right = CanvasSpace.Width / 2;
    public const float Left = -Right;

    /// <summary>The strip at the bottom that is kept free for the banner.</summary>
    public const float BannerHeight = 130;

    /// <summary>No control goes below this.</summary>
    public const float Bottom = -Top + BannerHeight;
}
