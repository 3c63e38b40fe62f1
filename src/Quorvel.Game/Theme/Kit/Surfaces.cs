namespace Quorvel.Game.Theme;

/// <summary>The shape styles of the kit.</summary>
public static class Surfaces
{
    public static readonly ShapeStyle Dimmer = new(Colour.Hex(0x14123A, 0.78f));

    /// <summary>A hollow in a cream panel, for pictures and lists.</summary>
    public static readonly ShapeStyle Well = new(Colour.Hex(0xF2CF96), Colour.Hex(0xF9DDAE), 36)
    {
        Outline = 4,
        OutlineColour = Hue.Cream.Dark,
    };

    /// <summary>A dark pill behind a number or a countdown.</summary>
    public static readonly ShapeStyle Pill = new(Lettering.Ink.WithAlpha(0.72f), ShapeStyle.Round);

    /// <summary>Thick and glossy, as a button is.</summary>
    public static ShapeStyle Raised(Hue hue, float radius = 38, float lip = 14) =>
        Card(hue, radius) with { Lip = lip, Gloss = 0.3f, Shadow = 8 };

    /// <summary>Thick and matt: a row of a list, a tile.</summary>
    public static ShapeStyle Card(Hue hue, float radius = 32) => new(hue.Light, hue.Main, radius)
    {
        Outline = 5,
        OutlineColour = hue.Ink,
        Lip = 10,
        LipColour = hue.Dark,
    };

    /// <summary>The frame of a panel.</summary>
    public static ShapeStyle Frame(Hue hue) => Card(hue, 72) with { Outline = 7, Lip = 20, Shadow = 18 };

    /// <summary>The cream sheet inside a frame.</summary>
    public static ShapeStyle Sheet(Hue frame) =>
        new(Hue.Cream.Light, Hue.Cream.Main, 50) { Outline = 5, OutlineColour = frame.Dark };

    /// <summary>A plain wash from a hue's main shade down to its darkest, to fill a screen.</summary>
    public static ShapeStyle Wash(Hue hue) => new(hue.Main, hue.Ink);
}
