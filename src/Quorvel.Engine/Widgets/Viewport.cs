namespace Quorvel.Engine;

/// <summary>Where the letterboxed canvas lies in a window. Window units and pixels both start at the top left, y down.</summary>
public readonly record struct Viewport(Vector2 WindowSize, Vector2 PixelSize)
{
    /// <summary>For a surface with one pixel to each window unit.</summary>
    public Viewport(int width, int height) : this(new Vector2(width, height), new Vector2(width, height)) { }

    public float PixelsPerUnit => Math.Min(PixelSize.X / CanvasSpace.Width, PixelSize.Y / CanvasSpace.Height);

    /// <summary>The whole pixels that the canvas covers.</summary>
    public (int Left, int Top, int Width, int Height) Picture
    {
        get
        {
            var size = Vector2.Round(CanvasSpace.Size * PixelsPerUnit);
            return ((int)(PixelSize.X - size.X) / 2, (int)(PixelSize.Y - size.Y) / 2, (int)size.X, (int)size.Y);
        }
    }

    public Matrix3x2 CanvasToPixels => new(PixelsPerUnit, 0, 0, -PixelsPerUnit, PixelSize.X / 2, PixelSize.Y / 2);

    public Vector2 ToCanvas(Vector2 windowPoint) =>
        (windowPoint / WindowSize - new Vector2(0.5f)) * PixelSize / new Vector2(PixelsPerUnit, -PixelsPerUnit);

    public Vector2 ToWindow(Vector2 canvasPoint) => Vector2.Transform(canvasPoint, CanvasToPixels) / PixelSize * WindowSize;
}
