using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Quorvel.Desktop.Painting;

/// <summary>Our own font, and the system's for the scripts that it lacks.</summary>
public sealed class FontLibrary : IDisposable
{
    /// <summary>Text is shaped at this size, and scaled when it is drawn.</summary>
    internal const float ShapingSize = 100;

    private readonly Face own = new(SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "fonts", "Roboto-Black.ttf")));
    private readonly Dictionary<string, List<Face>> borrowed = [];
    private readonly HashSet<int> missing = [];

    /// <summary>The characters that have been asked for and that no font has.</summary>
    public IReadOnlyCollection<int> MissingCharacters => missing;

    public void Dispose()
    {
        own.Dispose();
        foreach (var face in borrowed.Values.SelectMany(faces => faces))
            face.Dispose();
    }

    // The language matters: one Han character is drawn differently in Chinese, Japanese and Korean.
    internal Face FaceFor(int character, string language)
    {
        if (own.Has(character) || missing.Contains(character))
            return own;

        var faces = borrowed.TryGetValue(language, out var known) ? known : borrowed[language] = [];
        if (faces.Find(face => face.Has(character)) is { } found)
            return found;

        var (family, tag, isThickened) = WishFor(character, language);
        if (SKFontManager.Default.MatchCharacter(family, SKFontStyle.Bold, [tag], character) is { } typeface)
        {
            faces.Add(new Face(typeface) { Font = { Embolden = isThickened } });
            return faces[^1];
        }

        if (missing.Count == 0)
            Log.Warning($"No installed font has the character U+{character:X4}; some texts will have gaps.");
        missing.Add(character);
        return own;
    }

    // The family is only a wish: a system without it offers another. Bold is thin beside our own font, so it is
    // thickened, except in the scripts whose strokes are so close that they would run together.
    private static (string Family, string Tag, bool IsThickened) WishFor(int character, string language) => character switch
    {
        >= 0x0600 and <= 0x06FF => ("Noto Sans Arabic", "ar", true),
        >= 0x0E00 and <= 0x0E7F => ("Noto Sans Thai", "th", true),
        _ => ("sans-serif", language is "ja" or "ko" ? language : "zh-CN", false),
    };
}

/// <summary>A typeface, ready to shape and to draw with.</summary>
internal sealed class Face(SKTypeface typeface) : IDisposable
{
    public SKFont Font { get; } = new(typeface, FontLibrary.ShapingSize) { Subpixel = true, Hinting = SKFontHinting.None };

    public SKShaper Shaper { get; } = new(typeface);

    public bool Has(int character) => Font.ContainsGlyph(character);

    public void Dispose()
    {
        Shaper.Dispose();
        Font.Dispose();
        typeface.Dispose();
    }
}
