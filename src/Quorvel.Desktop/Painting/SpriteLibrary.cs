using SkiaSharp;
using Svg.Skia;

namespace Quorvel.Desktop.Painting;

/// <summary>The SVG files of content/art, each parsed when it is first shown.</summary>
public sealed class SpriteLibrary(IContent content) : IDisposable
{
    private readonly Dictionary<string, SKSvg?> parsed = [];

    /// <summary>The sprite's drawing; null, and one warning, when there is no such sprite.</summary>
    public SKPicture? Find(string sprite)
    {
        if (!parsed.TryGetValue(sprite, out var svg))
        {
            parsed[sprite] = svg = content.Read($"art/{sprite}.svg") is { } text ? SKSvg.CreateFromSvg(text) : null;
            if (svg is null)
                Log.Warning($"There is no sprite '{sprite}'.");
        }

        return svg?.Picture;
    }

    /// <summary>Draws a sprite as large as fits in the middle of a box, or else stretched over all of it.</summary>
    public void Draw(SKCanvas canvas, string sprite, SKRect box, bool isStretched = false, SKPaint? paint = null)
    {
        if (Find(sprite) is not { } picture)
            return;

        var source = picture.CullRect;
        var target = isStretched ? box : Fit(source.Size, box);
        var placing =
            SKMatrix.CreateScaleTranslation(target.Width / source.Width, target.Height / source.Height, target.Left, target.Top);
        canvas.DrawPicture(picture, in placing, paint);
    }

    public void Dispose()
    {
        foreach (var svg in parsed.Values)
            svg?.Dispose();
    }

    internal static SKRect Fit(SKSize size, SKRect box)
    {
        var scale = Math.Min(box.Width / size.Width, box.Height / size.Height);
        return SKRect.Inflate(box, (size.Width * scale - box.Width) / 2, (size.Height * scale - box.Height) / 2);
    }
}
