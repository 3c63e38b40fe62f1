/*
 * Renders the app sprite into a bitmap for the window's icon, which the caller then owns; if the
 * sprite is not found, the bitmap stays transparent.
 */
using Quorvel.Desktop.Painting;
using SkiaSharp;

namespace Quorvel.Desktop;

/// <summary>The picture in the title bar, drawn from the game's own sprite.</summary>
internal static class WindowIcon
{
    public const string Sprite = "icons/app";

    private const int Size = 128;

    public static SKBitmap Draw(SpriteLibrary sprites)
    {
        var icon = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(icon);
        canvas.Clear();
        if (sprites.Find(Sprite) is { } picture)
        {
            // Each side is scaled by itself to fill the square: a picture of 64x32 grows by 2
            // across and by 4 down.
            canvas.Scale(Size / picture.CullRect.Width, Size / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        }

        return icon;
    }
}
