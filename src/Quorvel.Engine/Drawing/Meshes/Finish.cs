namespace Quorvel.Engine;

/// <summary>What a part of a mesh is coated with.</summary>
/// <param name="Paint">1 for a part that takes the material's colour, which <paramref name="Colour"/> then multiplies.</param>
/// <param name="Light">1 for a part that the light shades, 0 for one that shows its colour as it is.</param>
/// <param name="Gloss">The strength of the highlight.</param>
public readonly record struct Finish(Colour Colour, float Paint = 0, float Light = 1, float Gloss = 0)
{
    /// <summary>The material's own colour.</summary>
    public static readonly Finish Painted = new(Colour.White, Paint: 1, Gloss: 1);

    /// <summary>The dark, violet shade of the material's colour that outlines are drawn in.</summary>
    public static readonly Finish PaintedDark = new(new Colour(0.36f, 0.32f, 0.48f), Paint: 1, Light: 0);

    /// <summary>The material's colour, unlit.</summary>
    public static readonly Finish PaintedFlat = new(Colour.White, Paint: 1, Light: 0);

    public static Finish Matt(int rgb) => new(Colour.Hex(rgb));

    public static Finish Glossy(int rgb) => new(Colour.Hex(rgb), Gloss: 1);

    public static Finish Flat(int rgb, float alpha = 1) => new(Colour.Hex(rgb, alpha), Light: 0);

    public Finish WithAlpha(float alpha) => this with { Colour = Colour.WithAlpha(alpha) };

    /// <summary>Darker below 1, lighter above.</summary>
    public Finish Toned(float tone) => this with { Colour = Colour * new Colour(tone, tone, tone) };
}
