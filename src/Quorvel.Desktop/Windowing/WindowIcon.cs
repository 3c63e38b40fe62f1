using SkiaSharp;
using Svg.Skia;

namespace Quorvel.Desktop;

/// <summary>The picture in the title bar. It needs neither a window nor a stage, so any thread may draw it.</summary>
internal static class WindowIcon
{
    private const string Sprite = "icons/app";
    private const int Size = 128;

    public static SKBitmap Draw(IContent content)
    {
        var icon = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(icon);
        canvas.Clear();
        using var svg = content.Read($"art/{Sprite}.svg") is { } text ? SKSvg.CreateFromSvg(text) : null;
        if (svg?.Picture is { } picture)
        {
            canvas.Scale(Size / picture.CullRect.Width, Size / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        }

        return icon;
    }
}
