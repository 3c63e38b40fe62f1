/*
 * Turns a label or sign into a cached picture of its text and copies that picture through the
 * brush. Both public methods end in the private Paint, which lays out and draws the text only when
 * the cache has no raster for its key. Rasterise works in units of the shaping size around the
 * middle of the text block, with y pointing down, and one scale turns them into pixels. The caller
 * must have aimed and dipped the brush before, as WidgetPainter does.
 */
using SkiaSharp;

namespace Quorvel.Desktop.Painting;

/// <summary>Paints the texts of labels and signs: the drop, then the outline, then the letters and inline sprites.</summary>
internal sealed class TextPainter(FontLibrary fonts, SpriteLibrary sprites, RasterCache rasters, Brush brush)
{
    private const float Em = FontLibrary.ShapingSize;

    /// <summary>How far below the middle of a line its baseline lies: half the height of a capital.</summary>
    private const float Baseline = 0.355f * Em;

    /// <summary>How far from the middle of a line stacked marks and tails may reach, as a share of the size.</summary>
    private const float MarkReach = 1;

    private const float SignWidthInLetters = 40;

    private readonly Dictionary<(float, Colour, Colour), TextStyle> signStyles = [];

    public void Paint(Label label)
    {
        if (label.Text.Length > 0 || label.ShowsCaret)
            Paint(label.Text, label.Style, label.LocalRect, label.Align, label.ShowsCaret);
    }

    public void Paint(Sign sign, float size)
    {
        // The key leaves out the opacity, so a fading sign keeps its raster; the caller dips the
        // brush in that opacity instead.
        var key = (size, sign.Colour.WithAlpha(1), sign.Outline);
        if (!signStyles.TryGetValue(key, out var style))
            signStyles[key] =
                style = new TextStyle(size, key.Item2) { Outline = 0.11f, Drop = 0.06f, OutlineColour = sign.Outline };

        var reach = new Vector2(SignWidthInLetters, 4) * size / 2;
        Paint(sign.Text, style, new Rect(-reach, reach), TextAlign.Centre, hasCaret: false);
    }

    private void Paint(string text, TextStyle style, Rect box, TextAlign align, bool hasCaret)
    {
        // Whatever else changes the picture must go into the key, or a stale raster would be
        // found. Where the box lies is left out, so that text which moves can reuse its raster.
        var variant = HashCode.Combine(align, hasCaret, Localisation.Language);
        var key = new RasterKey(text, new SKSize(box.Size.X, box.Size.Y), brush.Density, style, variant);
        var (image, bounds) = rasters.Find(key)
            ?? Rasterise(key, new TextLayout(text, style, box.Size, fonts), style, align, hasCaret);
        var centre = Vector2.Round(box.Centre * brush.Density);
        brush.Copy(image, bounds.Left + centre.X, bounds.Top - centre.Y);
    }

    private Raster Rasterise(RasterKey key, TextLayout layout, TextStyle style, TextAlign align, bool hasCaret)
    {
        var side = align switch { TextAlign.Left => -1, TextAlign.Right => 1, _ => 0 };
        // The box's width in shaping units, less the outline on both sides: 200 wide at size 40
        // with an outline of 0.1 leaves 4.8 Em.
        var room = (key.Size.Width / layout.Size - 2 * style.Outline) * Em;
        List<(TextRun Run, SKPoint Place)> placed = [];
        var (left, right) = (float.MaxValue, float.MinValue);
        var widest = layout.Lines.Max(line => line.Sum(run => run.Width));
        // Starts one line above the first, so that the block is centred on 0: two lines come to
        // lie at -0.5 and 0.5 line spacings.
        var pen = new SKPoint(0, -(layout.LineCount + 1) * TextStyle.LineSpacing * Em / 2);
        foreach (var line in layout.Lines)
        {
            var width = line.Sum(run => run.Width);

            // The screens are not mirrored, so a text keeps to its side; within it, Arabic lines begin flush on the right.
            var block = layout.IsRightToLeft && align == TextAlign.Left ? widest : width;
            pen = new SKPoint((side * (room - block) + block) / 2 - width, pen.Y + TextStyle.LineSpacing * Em);
            (left, right) = (Math.Min(left, pen.X), Math.Max(right, pen.X + width));
            foreach (var run in line)
            {
                placed.Add((run, pen));
                pen.X += run.Width;
            }
        }

        var scale = layout.Size / Em * key.Density;
        // The margin at the sides also holds the caret, which ends about 0.12 Em beyond the text.
        // The last line's y serves for the top as well, because the block is symmetrical about 0.
        var (across, down) = (Em * (0.2f + style.Outline), pen.Y + Em * (MarkReach + style.Outline));
        var bounds = new SKRect((left - across) * scale, -down * scale, (right + across) * scale, down * scale);
        return rasters.Add(key, bounds, canvas =>
        {
            canvas.Scale(scale);
            Draw(canvas, placed, style);
            if (hasCaret)
                DrawCaret(canvas, new SKPoint(layout.IsRightToLeft ? left - Em / 8 : pen.X + Em / 20, pen.Y), style);
        });
    }

    private void Draw(SKCanvas canvas, List<(TextRun Run, SKPoint Place)> placed, TextStyle style)
    {
        // Half of a stroke falls inside the letter, so it is twice as wide as the outline that
        // shows.
        using var paint =
            new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = 2 * style.Outline * Em };
        // All outlines are painted before any letter, so that none covers the letter next to it. A
        // style without an outline gets no drop either.
        if (style.Outline > 0)
        {
            (paint.Style, paint.Color) = (SKPaintStyle.StrokeAndFill, style.OutlineColour.ToSkia());
            foreach (var (run, place) in placed)
            {
                DrawGlyphs(canvas, run, place + new SKSize(0, style.Drop * Em), paint);
                DrawGlyphs(canvas, run, place, paint);
            }
        }

        paint.Style = SKPaintStyle.Fill;
        foreach (var (run, place) in placed)
        {
            paint.Color = (run.Colour ?? style.Colour).ToSkia();
            DrawGlyphs(canvas, run, place, paint);
            if (run.Sprite is { } sprite)
                sprites.Draw(canvas, sprite, SKRect.Create(place.X, place.Y - run.Width / 2, run.Width, run.Width));
        }
    }

    private static void DrawGlyphs(SKCanvas canvas, TextRun run, SKPoint place, SKPaint paint)
    {
        if (run.IsBlank || run.Glyphs is not { } glyphs)
            return;

        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun(glyphs.Codepoints.Select(glyph => (ushort)glyph).ToArray(), run.Face.Font, glyphs.Points);
        using var blob = builder.Build();
        // Build returns null when the run has no glyphs.
        if (blob is not null)
            canvas.DrawText(blob, place.X, place.Y + Baseline, paint);
    }

    private static void DrawCaret(SKCanvas canvas, SKPoint place, TextStyle style)
    {
        using var paint = new SKPaint { Color = style.Colour.ToSkia(), IsAntialias = true };
        canvas.DrawRect(place.X, place.Y - Em / 2, Em / 14, Em, paint);
    }
}
