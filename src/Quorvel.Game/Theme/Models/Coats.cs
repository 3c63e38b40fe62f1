/*
 * Holds the shared finishes as single values, so a change to one shows on every model that takes
 * it: Cream alone colours chimneys, shop trims and ridges. Solid parts are mostly matt or glossy,
 * while the coats for the ground are all flat. Unlit derives a variant for a single use.
 */
namespace Quorvel.Game.Theme;

/// <summary>The finishes that the models of the toy town share.</summary>
public static class Coats
{
    public static readonly Finish Ink = Finish.Flat(0x232A5C);
    public static readonly Finish Chalk = Finish.Flat(0xFFFFFF);
    public static readonly Finish White = Finish.Glossy(0xFAFBFF);
    public static readonly Finish Cream = Finish.Matt(0xFFF3DC);
    public static readonly Finish Red = Finish.Glossy(0xF5333F);
    public static readonly Finish Blue = Finish.Glossy(0x2F7DFF);
    public static readonly Finish Gold = Finish.Glossy(0xFFCE2E);
    public static readonly Finish Steel = Finish.Glossy(0xCBD3E6);
    public static readonly Finish Iron = Finish.Matt(0x454B73);
    public static readonly Finish Rubber = Finish.Matt(0x2A2C45);
    public static readonly Finish Wood = Finish.Matt(0xB9773F);
    public static readonly Finish DeepGlass = Finish.Flat(0x2350B0);
    public static readonly Finish SkyGlass = Finish.Flat(0x8FD8FF);
    public static readonly Finish Lamp = Finish.Flat(0xFFF6B8);

    /// <summary>
    /// These lie side by side on the ground, so neighbours such as the two grasses are told apart
    /// by colour alone.
    /// </summary>
    public static readonly Finish Grass = Finish.Flat(0x8BD957);
    public static readonly Finish DeepGrass = Finish.Flat(0x7BCD4C);
    public static readonly Finish Asphalt = Finish.Flat(0x68739F);
    public static readonly Finish RoadPaint = Finish.Flat(0xE9EEFF);
    public static readonly Finish Kerb = Finish.Flat(0xF6F8FF);
    public static readonly Finish Paving = Finish.Flat(0xFBE6BC);
    public static readonly Finish Water = Finish.Flat(0x58C8F5);

    /// <summary>
    /// The copy keeps its other settings, and the shared finish is left as it was.
    /// </summary>
    public static Finish Unlit(this Finish finish) => finish with { Light = 0, Gloss = 0 };
}
