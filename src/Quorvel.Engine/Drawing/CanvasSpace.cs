namespace Quorvel.Engine;

/// <summary>The game's picture, whatever the window: 1080 by 1920 units, with the origin in the middle and y up.</summary>
public static class CanvasSpace
{
    public const float Width = 1080;
    public const float Height = 1920;

    public static Vector2 Size => new(Width, Height);
}
