/*
 * Paints a shape from a cached raster, or as a bare rectangle when its style has nothing to round
 * or shade. Paint looks the raster up by style, size and density; on a miss, Rasterise has Draw
 * make it. A wide shape is cached at a capped width and stretched on copying, so shapes that
 * differ only in width can share a picture. The brush must be aimed and dipped beforehand.
 */
using SkiaSharp;

namespace Quorvel.Desktop.Painting;

/// <summary>Paints rounded shapes. A shape is the same all along its middle, so only its two ends are ever rasterised.</summary>
internal sealed class ShapePainter(RasterCache rasters, Brush brush)
{
    private const float ShadowAlpha = 0.34f;
    private const int MiddleWidth = 4;

    public void Paint(Shape shape)
    {
        var style = shape.Style;
        var rect = brush.ToPixels(shape.LocalRect);
        if (style is { Radius: 0, Outline: 0, Lip: 0, Gloss: 0, Shadow: 0 } && style.Top == style.Bottom)
        {
            brush.Fill(rect, style.Top);
            return;
        }

        var radius = Math.Min(style.Radius * brush.Density, Math.Min(rect.Width, rect.Height) / 2);
        var end = MathF.Ceiling(radius + (style.Outline + 2 * style.Shadow + 12) * brush.Density);
        // The radius needs no place in the key: a width that is capped is more than twice the
        // radius, so height, style and density settle it.
        var key = new RasterKey(style, new SKSize(Math.Min(rect.Width, 2 * end + MiddleWidth), rect.Height), brush.Density);
        var (image, bounds) = rasters.Find(key) ?? Rasterise(key, style, radius);
        var (left, top) = (rect.Left + bounds.Left, rect.Top + bounds.Top);
        if (key.Size.Width == rect.Width)
        {
            brush.Copy(image, left, top);
            return;
        }

        // With density 1, radius 10, outline 2 and no shadow, end is 24 and the raster is 52 wide
        // plus a margin of 1 on both sides. A shape 200 wide is then copied in widths of 26, 150
        // and 26: two pixels are stretched, and a spare middle pixel remains on either side of
        // them.
        var cut = end - bounds.Left + 1;
        var stretch = rect.Width - key.Size.Width + 2;
        Slice(0, cut, left, cut);
        Slice(cut, 2, left + cut, stretch);
        Slice(cut + 2, bounds.Width - cut - 2, left + cut + stretch, bounds.Width - cut - 2);

        void Slice(float from, float width, float to, float toWidth) =>
            brush.Copy(image, SKRect.Create(from, 0, width, bounds.Height), SKRect.Create(to, top, toWidth, bounds.Height));
    }

    private static void Draw(SKCanvas canvas, ShapeStyle style, SKRect whole, float radius, float unit)
    {
        if (style.Shadow > 0)
        {
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, style.Shadow * unit / 2);
            using var shadow = new SKPaint { Color = Colour.Hex(0x14123A, ShadowAlpha).ToSkia(), MaskFilter = blur };
            canvas.DrawRoundRect(SKRect.Create(0, style.Shadow * unit, whole.Width, whole.Height), radius, radius, shadow);
        }

        var outline = style.Outline * unit;
        var inner = SKRect.Inflate(whole, -outline, -outline);
        var innerRadius = Math.Max(radius - outline, 0);
        var face = inner with { Bottom = inner.Bottom - style.Lip * unit };
        if (outline > 0)
            Wash(canvas, whole, radius, style.OutlineColour, style.OutlineColour);
        // Src overwrites instead of blending, so a translucent lip does not show the outline under
        // it.
        if (style.Lip > 0)
            Wash(canvas, inner, innerRadius, style.LipColour, style.LipColour, replaces: true);
        Wash(canvas, face, innerRadius, style.Top, style.Bottom, replaces: outline > 0);

        if (style.Gloss > 0)
        {
            // On a face 40 high at unit 1, gap is 5: the shine starts 7.5 in from the sides and 5
            // below the top, and ends at the middle.
            var gap = Math.Min(7 * unit, face.Height / 8);
            var gloss = new SKRect(face.Left + 1.5f * gap, face.Top + gap, face.Right - 1.5f * gap, face.MidY);
            var shine = Colour.White.WithAlpha(style.Gloss * 1.5f);
            Wash(canvas, gloss, Math.Min(innerRadius - gap, gloss.Height * 0.7f), shine, shine.WithAlpha(style.Gloss / 4));
        }
    }

    private static void Wash(SKCanvas canvas, SKRect rect, float radius, Colour top, Colour bottom, bool replaces = false)
    {
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, rect.Top), new SKPoint(0, rect.Bottom), [top.ToSkia(), bottom.ToSkia()], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        paint.BlendMode = replaces ? SKBlendMode.Src : SKBlendMode.SrcOver;
        canvas.DrawRoundRect(rect, radius, radius, paint);
    }

    private Raster Rasterise(RasterKey key, ShapeStyle style, float radius)
    {
        var whole = SKRect.Create(key.Size);
        // The blur's sigma is half the shadow, so 1.5 shadows reach three sigmas, where it has all
        // but faded. The bottom also needs room for the shadow's shift downwards.
        var spread = style.Shadow * key.Density * 1.5f + 1;
        var bounds = new SKRect(-spread, -spread, whole.Right + spread, whole.Bottom + spread + style.Shadow * key.Density);
        return rasters.Add(key, bounds, canvas => Draw(canvas, style, whole, radius, key.Density));
    }
}
