/*
 * Holds the canvas, matrix, clip and tint that the painters share. Begin takes a canvas; for a
 * widget, Aim then sets the matrix, clip and Density, Dip sets the tint, and Copy and Fill paint
 * with them, until End. ToPixels depends on the Density of the latest Aim, so rectangles must be
 * worked out after it. Colour filters are kept for later widgets until there are too many or the
 * brush is disposed.
 */
using SkiaSharp;

namespace Quorvel.Desktop.Painting;

/// <summary>Where, and in what tint, the next widget is painted.</summary>
/// <remarks>Once aimed, the canvas counts in raster pixels from the widget's pivot, y down.</remarks>
internal sealed class Brush : IDisposable
{
    private const int MostFilters = 256;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    private readonly SKPaint imagePaint = new();
    private readonly SKPaint fillPaint = new();
    private readonly Dictionary<(SKColor Tint, bool IsGrey), SKColorFilter> filters = [];
    private SKCanvas? canvas;
    private Viewport viewport;
    private Rect clip;
    private Colour tint;
    private bool isGrey;
    private bool isOnPixels;

    public SKCanvas Canvas => canvas ?? throw new InvalidOperationException("The brush has no canvas.");

    /// <summary>Raster pixels to a canvas unit.</summary>
    public float Density { get; private set; }

    public void Begin(SKCanvas target, Viewport view)
    {
        (canvas, viewport, clip) = (target, view, default);
        // Opens the saved level that ClipTo restores and saves again, and that End restores. A
        // painter that saves the canvas itself must restore it before the next Aim.
        target.Save();
    }

    public void End() => Canvas.Restore();

    public void Aim(Matrix3x2 transform, Rect newClip, float detail)
    {
        if (newClip != clip)
            ClipTo(newClip);

        Density = viewport.PixelsPerUnit * detail;
        // From left to right: raster pixels become widget units with y turned up, then canvas
        // units, then target pixels. At a Density of 2, raster point (10, 10) is (5, -5) in the
        // widget.
        var m = Matrix3x2.CreateScale(1 / Density, -1 / Density) * transform * viewport.CanvasToPixels;

        // A raster that lands squarely on the pixels stays sharp, and is much cheaper to copy without a GPU.
        isOnPixels = Math.Abs(m.M11 - 1) + Math.Abs(m.M22 - 1) + Math.Abs(m.M12) + Math.Abs(m.M21) < 1e-3f;
        // Matrix3x2 multiplies row vectors and SKMatrix column vectors, so M12 and M21 change
        // places.
        Canvas.SetMatrix(isOnPixels
            ? SKMatrix.CreateTranslation(MathF.Round(m.M31), MathF.Round(m.M32))
            : new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
    }

    public void Dip(Colour colour, bool isGrey)
    {
        (tint, this.isGrey) = (colour, isGrey);
        // Only the alpha goes into the paint; the filter's key is opaque, so a widget that fades
        // keeps using one filter.
        imagePaint.Color = Colour.White.WithAlpha(colour.A).ToSkia();
        imagePaint.ColorFilter = FilterFor(colour.WithAlpha(1).ToSkia());
    }

    /// <summary>A rectangle of the widget, in whole raster pixels.</summary>
    public SKRect ToPixels(Rect rect) => SKRect.Create(
        MathF.Round(rect.Min.X * Density),
        MathF.Round(-rect.Max.Y * Density),
        Math.Max(1, MathF.Round(rect.Size.X * Density)),
        Math.Max(1, MathF.Round(rect.Size.Y * Density)));

    public void Copy(SKImage image, float left, float top) =>
        Canvas.DrawImage(image, left, top, isOnPixels ? Exact : Smooth, imagePaint);

    public void Copy(SKImage image, SKRect source, SKRect target) =>
        Canvas.DrawImage(image, source, target, isOnPixels ? Exact : Smooth, imagePaint);

    public void Fill(SKRect rect, Colour colour)
    {
        // A rectangle bypasses the filter, so its grey is worked out here: pure red becomes 0.3 in
        // all three channels, before the tint.
        var grey = 0.3f * colour.R + 0.59f * colour.G + 0.11f * colour.B;
        fillPaint.Color = ((isGrey ? new Colour(grey, grey, grey, colour.A) : colour) * tint).ToSkia();
        fillPaint.IsAntialias = !isOnPixels;
        Canvas.DrawRect(rect, fillPaint);
    }

    public void Dispose()
    {
        imagePaint.Dispose();
        fillPaint.Dispose();
        DropFilters();
    }

    private void ClipTo(Rect newClip)
    {
        clip = newClip;
        var pixels = clip.Transformed(viewport.CanvasToPixels);
        // A clip can only shrink, so the old one is undone first. The new one is in target pixels,
        // hence the matrix reset; Aim sets the matrix again.
        Canvas.Restore();
        Canvas.Save();
        Canvas.ResetMatrix();
        Canvas.ClipRect(new SKRect(pixels.Min.X, pixels.Min.Y, pixels.Max.X, pixels.Max.Y));
    }

    private SKColorFilter? FilterFor(SKColor colour)
    {
        if (colour == SKColors.White && !isGrey)
            return null;
        if (filters.TryGetValue((colour, isGrey), out var known))
            return known;
        if (filters.Count >= MostFilters)
            DropFilters();

        var (r, g, b) = (tint.R, tint.G, tint.B);
        // Four rows of five: the weights of red, green, blue and alpha, then an offset. The extra
        // gain makes grey slightly blue: 0.5 in all channels under a white tint gives 0.5, 0.5,
        // 0.55.
        return filters[(colour, isGrey)] = SKColorFilter.CreateColorMatrix(isGrey
            ? [.. Luminance(r), .. Luminance(g), .. Luminance(b * 1.1f), 0, 0, 0, 1, 0]
            : (float[])[r, 0, 0, 0, 0, 0, g, 0, 0, 0, 0, 0, b, 0, 0, 0, 0, 0, 1, 0]);

        static float[] Luminance(float gain) => [0.3f * gain, 0.59f * gain, 0.11f * gain, 0, 0];
    }

    private void DropFilters()
    {
        foreach (var filter in filters.Values)
            filter.Dispose();
        filters.Clear();
    }
}
