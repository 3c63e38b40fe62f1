/*
 * Cuts rich text into words that lines may be broken between, and shapes their runs into glyphs
 * with HarfBuzz. Split walks the text rune by rune with one open run; when the next rune differs
 * from it or a break is allowed, EndRun shapes the text since start and adds it to the last word.
 * TextPainter draws the shaped runs.
 */
using System.Text;
using SkiaSharp.HarfBuzz;
using Buffer = HarfBuzzSharp.Buffer;
using Direction = HarfBuzzSharp.Direction;

namespace Quorvel.Desktop.Painting;

/// <summary>Shaped text that no line may break inside, with the blanks that follow it. Widths are at the shaping size.</summary>
internal sealed class Word
{
    public const float SpriteWidth = FontLibrary.ShapingSize * 1.15f;

    public List<TextRun> Runs { get; } = [];

    public bool EndsLine { get; private set; }

    public float Width => Runs.Sum(run => run.Width);

    public float InkWidth => Runs.Where(run => !run.IsBlank).Sum(run => run.Width);

    /// <summary>Cuts a text into words, and each word into runs of one font, direction and colour.</summary>
    public static List<Word> Split(string richText, FontLibrary fonts, string language)
    {
        var spans = RichText.Parse(richText);
        var text = string.Concat(spans.Select(span => span.Text));
        // Has one entry for each UTF-16 unit, because index counts those and not runes.
        var spanAt = spans.SelectMany(span => span.Text.Select(_ => span)).ToArray();
        var backwards = Scripts.Directions(text);
        List<Word> words = [new()];
        TextRun? run = null;
        var (start, index) = (0, 0);
        foreach (var rune in text.EnumerateRunes())
        {
            var (span, isBlank) = (spanAt[index], Scripts.IsBlank(text[index]));
            // A mark keeps the font of the run before it, since a change of font would cut it off
            // from its letter.
            var face = run is not null && Scripts.IsMark(rune) ? run.Face : FaceOf(rune, isBlank || span.Sprite is not null);
            var next = new TextRun(face, backwards[index], isBlank, span.Colour, span.Sprite);
            var breaks = index > 0 && Scripts.CanBreakBetween(text[index - 1], text[index], language);
            // Records compare by value, and run stays unshaped here, so equal properties mean that
            // the run goes on. Sprites never merge: two alike side by side stay two.
            if (run is not null && (breaks || next != run || next.Sprite is not null))
                EndRun(run);
            // Must follow EndRun, which adds the ended run to the last word.
            if (breaks)
                words.Add(new Word());

            words[^1].EndsLine |= rune.Value == '\n';
            run = next;
            index += rune.Utf16SequenceLength;
        }

        // An empty text has no run and gives one word without runs, never an empty list.
        if (run is not null)
            EndRun(run);
        return words;

        Face FaceOf(Rune rune, bool isUnseen) => fonts.FaceFor(isUnseen ? ' ' : rune.Value, language);

        void EndRun(TextRun ended)
        {
            words[^1].Runs.Add(Shape(ended, text[start..index].Replace("\n", "")));
            start = index;
        }
    }

    private static TextRun Shape(TextRun run, string text)
    {
        if (run.Sprite is not null || text.Length == 0)
            return run with { Width = run.Sprite is null ? 0 : SpriteWidth };

        using var buffer = new Buffer();
        buffer.AddUtf16(text);
        buffer.Direction = run.IsBackwards ? Direction.RightToLeft : Direction.LeftToRight;
        // Fills in only what is still unset, so the direction must be set before it.
        buffer.GuessSegmentProperties();
        var glyphs = run.Face.Shaper.Shape(buffer, run.Face.Font);
        return run with { Glyphs = glyphs, Width = glyphs.Width };
    }
}

/// <summary>Glyphs of one font, direction and colour, or one inline sprite.</summary>
internal sealed record TextRun(Face Face, bool IsBackwards, bool IsBlank, Colour? Colour, string? Sprite)
{
    public SKShaper.Result? Glyphs { get; init; }

    public float Width { get; init; }
}
