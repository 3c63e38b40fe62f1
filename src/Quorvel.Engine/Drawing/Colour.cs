/*
 * Holds a colour as four plain floats that nothing clamps, so products and mixes can leave the
 * range 0 to 1.
 */
namespace Quorvel.Engine;

/// <summary>A colour as it is shown, each channel from 0 to 1, with straight alpha.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static readonly Colour White = new(1, 1, 1);
    public static readonly Colour Black = new(0, 0, 0);
    public static readonly Colour Clear = new(0, 0, 0, 0);

    /// <summary>
    /// Alpha is multiplied too, so an opaque tint leaves transparency as it was.
    /// </summary>
    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>From 0xRRGGBB.</summary>
    public static Colour Hex(int rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    /// <summary>
    /// A share of 0 gives this colour and 1 the other; shares beyond those extrapolate.
    /// </summary>
    public Colour Mix(Colour other, float share) => new(
        float.Lerp(R, other.R, share),
        float.Lerp(G, other.G, share),
        float.Lerp(B, other.B, share),
        float.Lerp(A, other.A, share));

    public Colour WithAlpha(float alpha) => this with { A = alpha };
}
