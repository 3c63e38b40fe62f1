/*
 * Paints images and flecks by copying cached rasters, which hold the sprite untinted; the brush
 * tints them as they are copied. Both meet in Copy, which finds the raster by sprite, pixel size,
 * stencil and crop, or has Rasterise draw it through the sprite library. The caller aims and dips
 * the brush for an image or a single sprite, whereas the emitter's Paint does so itself for every
 * fleck.
 */
using SkiaSharp;

namespace Quorvel.Desktop.Painting;

/// <summary>Paints images, and the flecks of emitters.</summary>
internal sealed class SpritePainter(SpriteLibrary sprites, RasterCache rasters, Brush brush)
{
    private const float FadeShare = 0.25f;
    private const int Stretched = 1;

    public void Paint(Image image)
    {
        if (image.Sprite.Length == 0 || image.Fill <= 0)
            return;

        var rect = brush.ToPixels(image.LocalRect);
        var key = new RasterKey(image.Sprite, rect.Size, Style: image.Stencil, Variant: image.IsStretched ? Stretched : 0)
        {
            Crop = image.Crop,
        };
        var isPartial = image.Fill < 1;
        if (isPartial)
        {
            brush.Canvas.Save();
            ClipToFill(rect, image);
        }

        Copy(key, rect);
        if (isPartial)
            brush.Canvas.Restore();
    }

    /// <summary>Paints a sprite in a square about the origin.</summary>
    public void PaintSprite(string sprite, float side)
    {
        var rect = brush.ToPixels(new Rect(new Vector2(-side / 2), new Vector2(side / 2)));
        Copy(new RasterKey(sprite, rect.Size), rect);
    }

    public void Paint(SpriteEmitter emitter, in PlacedWidget item, Colour tint)
    {
        // Flecks are painted at the largest size and shrunk by the matrix, so those of many sizes
        // can share one raster.
        var largest = emitter.Spray.Size.Max;
        var transform = item.Transform;
        foreach (ref readonly var fleck in emitter.Flecks)
        {
            var isPaper = fleck.Sprite.Length == 0;
            var scale = fleck.Size / largest * (emitter.Spray.Twinkles ? MathF.Sin(fleck.Age * MathF.PI) : 1);
            var angle = float.DegreesToRadians(fleck.Angle);
            // Runs between -0.6 and 0.6 as the fleck turns, so paper narrows, flips over and
            // widens again.
            var flutter = isPaper ? 0.6f * MathF.Cos(angle * 2) : 1;
            var pose = Matrix3x2.CreateScale(scale, scale * flutter) * Matrix3x2.CreateRotation(angle);
            pose.Translation = fleck.Place;
            brush.Aim(pose * transform, item.Clip, detail: 1);
            // Full strength until Age 0.75, then a fade: at 0.9 the factor is 0.1 / 0.25 = 0.4.
            brush.Dip((fleck.Colour * tint).WithAlpha(tint.A * Math.Min(1, (1 - fleck.Age) / FadeShare)), item.IsGrey);
            if (isPaper)
                brush.Fill(brush.ToPixels(new Rect(new Vector2(-largest / 2), new Vector2(largest / 2))), Colour.White);
            else
                PaintSprite(fleck.Sprite, largest);
        }
    }

    private void Copy(in RasterKey key, SKRect rect)
    {
        var (image, bounds) = rasters.Find(key) ?? Rasterise(key);
        brush.Copy(image, rect.Left + bounds.Left, rect.Top + bounds.Top);
    }

    private void ClipToFill(SKRect rect, Image image)
    {
        if (image.FillDirection != FillDirection.Clockwise)
        {
            // A direction other than Rightwards fills from the bottom: 0.3 of a height of 100
            // keeps the lowest 30.
            brush.Canvas.ClipRect(image.FillDirection == FillDirection.Rightwards
                ? rect with { Right = rect.Left + rect.Width * image.Fill }
                : rect with { Top = rect.Bottom - rect.Height * image.Fill });
            return;
        }

        using var wedge = new SKPathBuilder();
        wedge.MoveTo(rect.MidX, rect.MidY);
        // The oval is three times as large as the rectangle, so the arc passes outside its
        // corners. It starts at the top and runs clockwise: 0.25 keeps the upper right quarter.
        wedge.ArcTo(SKRect.Inflate(rect, rect.Width, rect.Height), -90, 360 * image.Fill, forceMoveTo: false);
        using var path = wedge.Detach();
        brush.Canvas.ClipPath(path, antialias: true);
    }

    private Raster Rasterise(RasterKey key)
    {
        var sprite = (string)key.Subject;
        var box = SKRect.Create(key.Size);
        var isStretched = key.Variant == Stretched || key.Crop is not null;
        // A missing sprite gets the whole box; Draw then paints nothing for it, and the empty
        // raster is cached.
        var covered = isStretched || sprites.Find(sprite) is not { } picture
            ? box
            : SpriteLibrary.Fit(picture.CullRect.Size, box);
        return rasters.Add(key, SKRect.Inflate(covered, 1, 1), canvas =>
        {
            canvas.ClipRect(box);
            sprites.Draw(canvas, sprite, key.Crop is { } crop ? Uncropped(box, crop) : box, isStretched);
            if (key.Style is not string stencil)
                return;

            // DstIn keeps the picture only as far as the stencil is opaque.
            using var cut = new SKPaint { BlendMode = SKBlendMode.DstIn };
            sprites.Draw(canvas, stencil, box, isStretched: true, cut);
        });
    }

    /// <summary>Where the whole sprite lies when its cropped part fills the box.</summary>
    private static SKRect Uncropped(SKRect box, Rect crop)
    {
        // The crop is in shares of the sprite, with y up. For y from 0 to 0.5 in a box 100 high,
        // the sprite is 200 high and starts at -100, so the box shows its lower half.
        var size = new Vector2(box.Width, box.Height) / crop.Size;
        return SKRect.Create(-crop.Min.X * size.X, (crop.Max.Y - 1) * size.Y, size.X, size.Y);
    }
}
