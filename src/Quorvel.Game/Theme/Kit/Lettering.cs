namespace Quorvel.Game.Theme;

/// <summary>The text styles: heavy white with a dark outline, or dark brown on cream.</summary>
public static class Lettering
{
    public static readonly Colour Ink = Colour.Hex(0x23204F);

    public static TextStyle White(float size) => Outlined(size, Colour.White, Ink);

    /// <summary>For a text that lies on something of that hue.</summary>
    public static TextStyle White(float size, Hue ground) => Outlined(size, Colour.White, ground.Ink);

    public static TextStyle Gold(float size) => Outlined(size, Colour.Hex(0xFFE14A), Colour.Hex(0x5C2C0A));

    public static TextStyle Brown(float size) => new(size, Colour.Hex(0x6E3F1E));

    public static TextStyle Outlined(float size, Colour colour, Colour outline) =>
        new(size, colour) { Outline = 0.11f, Drop = 0.06f, OutlineColour = outline };
}
