namespace Quorvel.Desktop.Painting;

/// <summary>A text broken into lines, at the largest size that fits its box.</summary>
public sealed class TextLayout
{
    /// <summary>A text that must shrink below this share of its size is too small to read, and counts as not fitting.</summary>
    private const float LeastShare = 0.45f;

    private const float ShrinkStep = 0.96f;

    private readonly List<Word> words;

    public TextLayout(string text, TextStyle style, Vector2 box, FontLibrary fonts)
    {
        words = Word.Split(text, fonts, Localisation.Language);
        IsRightToLeft = Scripts.IsRightToLeft(text);
        var size = style.Size;
        while (size > 1 && !FitsAt(size, style, box))
            size *= ShrinkStep;

        Size = size;
        Fits = size >= style.Size * LeastShare;
        Lines = [.. Balance(Room(size, style, box)).Select(InReadingOrder)];
    }

    /// <summary>The size that it is drawn at, in canvas units.</summary>
    public float Size { get; }

    public bool Fits { get; }

    public int LineCount => Lines.Count;

    internal bool IsRightToLeft { get; }

    /// <summary>Each line's runs from left to right.</summary>
    internal List<List<TextRun>> Lines { get; }

    private static float Room(float size, TextStyle style, Vector2 box) =>
        (box.X / size - 2 * style.Outline) * FontLibrary.ShapingSize;

    private bool FitsAt(float size, TextStyle style, Vector2 box)
    {
        var room = Room(size, style, box);
        return words.TrueForAll(word => word.InkWidth <= room)
            && Wrap(room).Count * size * TextStyle.LineSpacing <= box.Y + 0.01f;
    }

    // Lines of about equal length read better than a full one over a lone word.
    private List<List<Word>> Balance(float room)
    {
        var count = Wrap(room).Count;
        var widest = Math.Max(words.Max(word => word.InkWidth), 1);
        while (count > 1 && room * ShrinkStep > widest && Wrap(room * ShrinkStep).Count == count)
            room *= ShrinkStep;
        return Wrap(room);
    }

    private List<List<Word>> Wrap(float room)
    {
        List<List<Word>> lines = [[]];
        var used = 0f;
        foreach (var word in words)
        {
            if (lines[^1] is [.., var last] && (last.EndsLine || used + word.InkWidth > room))
            {
                lines.Add([]);
                used = 0;
            }

            lines[^1].Add(word);
            used += word.Width;
        }

        return lines;
    }

    private List<TextRun> InReadingOrder(List<Word> line)
    {
        var runs = line.SelectMany(word => word.Runs).ToList();
        while (runs is [.., { IsBlank: true }])
            runs.RemoveAt(runs.Count - 1);
        if (!IsRightToLeft)
            return runs;

        // The line is turned round, and then each stretch of numbers or Latin in it is turned back.
        runs.Reverse();
        for (var start = 0; start < runs.Count; start++)
        {
            var length = runs.Skip(start).TakeWhile(run => !run.IsBackwards).Count();
            runs.Reverse(start, length);
            start += length;
        }

        return runs;
    }
}
