namespace Quorvel.Game.Theme;

/// <summary>
/// A colour of the kit in its four shades. Green goes on, orange is an advertisement, red closes, blue is all else.
/// </summary>
public sealed record Hue(Colour Light, Colour Main, Colour Dark, Colour Ink)
{
    public static readonly Hue Green = Of(0x9BF056, 0x43C22B, 0x25891F, 0x145218);
    public static readonly Hue Blue = Of(0x6CC4FF, 0x2B86FF, 0x1C52CC, 0x1A2A72);
    public static readonly Hue Orange = Of(0xFFCB52, 0xFF8D1C, 0xCC5510, 0x74290A);
    public static readonly Hue Red = Of(0xFF8A80, 0xF5384A, 0xB81C38, 0x640F26);
    public static readonly Hue Purple = Of(0xCC96FF, 0x9A4DFA, 0x6A2AC4, 0x38166E);
    public static readonly Hue Pink = Of(0xFFB0E0, 0xFA64BC, 0xC43A8E, 0x6E1850);
    public static readonly Hue Gold = Of(0xFFF07A, 0xFFC21F, 0xDE850C, 0x7A4208);
    public static readonly Hue Teal = Of(0x7DF3E6, 0x1FC4C9, 0x128A9E, 0x0B4660);
    public static readonly Hue Navy = Of(0x4A55B4, 0x343C8C, 0x252A68, 0x171640);
    public static readonly Hue Slate = Of(0xC9D0EA, 0x9AA3C8, 0x6B739E, 0x353A5E);
    public static readonly Hue Cream = Of(0xFFFAEA, 0xFFE8BC, 0xE2B36E, 0x8A5426);

    public static Hue Of(int light, int main, int dark, int ink) =>
        new(Colour.Hex(light), Colour.Hex(main), Colour.Hex(dark), Colour.Hex(ink));
}
