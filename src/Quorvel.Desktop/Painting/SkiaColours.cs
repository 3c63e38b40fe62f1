/*
 * Turns float colour channels into Skia's bytes, clamped to 0 to 1 and rounded: 0.5 becomes 128.
 */
using SkiaSharp;

namespace Quorvel.Desktop.Painting;

/// <summary>Our colours as Skia's.</summary>
internal static class SkiaColours
{
    public static SKColor ToSkia(this Colour colour) => new(Byte(colour.R), Byte(colour.G), Byte(colour.B), Byte(colour.A));

    private static byte Byte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
