using SkiaSharp;

namespace Quorvel.Desktop.Painting;

/// <summary>
/// Paints widgets and signs with Skia. Each thing is rasterised once, so a frame is only a run of image copies.
/// </summary>
public sealed class WidgetPainter : IDisposable
{
    /// <summary>Beyond this scale a widget gets a raster of twice the detail; a bounce stays below it.</summary>
    private const float EnlargedScale = 1.35f;

    private readonly RasterCache rasters = new();
    private readonly Brush brush = new();
    private readonly ShapePainter shapes;
    private readonly SpritePainter images;
    private readonly TextPainter texts;

    /// <param name="sprites">Its own from now on.</param>
    public WidgetPainter(SpriteLibrary sprites)
    {
        Sprites = sprites;
        shapes = new ShapePainter(rasters, brush);
        images = new SpritePainter(Sprites, rasters, brush);
        texts = new TextPainter(Fonts, Sprites, rasters, brush);
    }

    public SpriteLibrary Sprites { get; }

    public FontLibrary Fonts { get; } = new();

    /// <summary>Paints the widgets whose sorting order lies in a range, both ends included.</summary>
    public void Paint(
        SKCanvas canvas, Viewport viewport, WidgetList widgets, int fromOrder = int.MinValue, int toOrder = int.MaxValue)
    {
        brush.Begin(canvas, viewport);
        foreach (ref readonly var item in widgets.Items)
        {
            if (item.Widget is Graphic graphic && item.SortingOrder >= fromOrder && item.SortingOrder <= toOrder)
                Paint(graphic, item);
        }

        brush.End();
        rasters.Trim();
    }

    public void Paint(SKCanvas canvas, Viewport viewport, List<PlacedSign> signs)
    {
        brush.Begin(canvas, viewport);
        foreach (var (sign, centre, height) in signs)
        {
            // Sizes come in steps, so that a sign which grows or recedes is not rasterised anew in every frame.
            var size = MathF.Pow(2, MathF.Ceiling(MathF.Log2(Math.Max(height, 16)) * 2) / 2);
            var transform = Matrix3x2.CreateScale(height / size) * Matrix3x2.CreateTranslation(centre);
            brush.Aim(transform, Rect.WholeCanvas, detail: 1);
            brush.Dip(sign.Colour, isGrey: false);
            if (sign.Sprite is { } sprite)
                images.PaintSprite(sprite, size);
            brush.Dip(Colour.White.WithAlpha(sign.Colour.A), isGrey: false);
            if (sign.Text.Length > 0)
                texts.Paint(sign, size);
        }

        brush.End();
    }

    public void Dispose()
    {
        rasters.Dispose();
        brush.Dispose();
        Sprites.Dispose();
        Fonts.Dispose();
    }

    private void Paint(Graphic graphic, in PlacedWidget item)
    {
        var tint = graphic.Tint.WithAlpha(graphic.Tint.A * item.Alpha);
        var transform = item.Transform;
        if (tint.A <= 0 || transform.GetDeterminant() == 0)
            return;

        if (graphic is SpriteEmitter emitter)
        {
            images.Paint(emitter, item, tint);
            return;
        }

        if (graphic.LocalRect.Transformed(transform).Intersect(item.Clip).IsEmpty)
            return;

        brush.Aim(transform, item.Clip, detail: float.Hypot(transform.M11, transform.M12) > EnlargedScale ? 2 : 1);
        brush.Dip(tint, item.IsGrey);
        switch (graphic)
        {
            case Shape shape:
                shapes.Paint(shape);
                break;
            case Image image:
                images.Paint(image);
                break;
            case Label label:
                texts.Paint(label);
                break;
        }
    }
}
