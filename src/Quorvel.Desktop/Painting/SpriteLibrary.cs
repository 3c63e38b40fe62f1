using SkiaSharp;
using Svg.Skia;

namespace Quorvel.Desktop.Painting;

/// <summary>The SVG files of content/art, each parsed when it is first shown, or earlier on another thread.</summary>
public sealed class SpriteLibrary(IContent content) : IDisposable
{
    private readonly Dictionary<string, SKSvg?> parsed = [];
    private Task<(string Sprite, SKSvg? Svg)[]>? parsing;

    /// <summary>
    /// Starts parsing sprites on another thread while this one has other work, such as opening the window. The first
    /// <see cref="Find"/> waits for them, so that no two parses ever run at once.
    /// </summary>
    public void ParseEarly(IEnumerable<string> sprites)
    {
        var wanted = sprites.ToList();
        parsing = Task.Run(() => wanted.Select(sprite => (sprite, Parse(sprite))).ToArray());
    }

    /// <summary>The sprite's drawing; null, and one warning, when there is no such sprite.</summary>
    public SKPicture? Find(string sprite)
    {
        if (parsing is { } early)
        {
            parsing = null;
            foreach (var (name, svg) in early.GetAwaiter().GetResult())
                Keep(name, svg);
        }

        if (!parsed.TryGetValue(sprite, out var found))
            Keep(sprite, found = Parse(sprite));
        return found?.Picture;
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
        // Sprites parsed early and never asked for are this library's too; waiting on any one task never throws.
        if (parsing is { } early && Task.WhenAny(early).Wait(Timeout.Infinite) && early.IsCompletedSuccessfully)
        {
            foreach (var (_, svg) in early.Result)
                svg?.Dispose();
        }

        foreach (var svg in parsed.Values)
            svg?.Dispose();
    }

    internal static SKRect Fit(SKSize size, SKRect box)
    {
        var scale = Math.Min(box.Width / size.Width, box.Height / size.Height);
        return SKRect.Inflate(box, (size.Width * scale - box.Width) / 2, (size.Height * scale - box.Height) / 2);
    }

    private SKSvg? Parse(string sprite) => content.Read($"art/{sprite}.svg") is { } text ? SKSvg.CreateFromSvg(text) : null;

    private void Keep(string sprite, SKSvg? svg)
    {
        parsed[sprite] = svg;
        if (svg is null)
            Log.Warning($"There is no sprite '{sprite}'.");
    }
}
