namespace Quorvel.Game.Board;

/// <summary>The colour that each <see cref="JunkColor"/> is shown in.</summary>
public static class Palette
{
    /// <summary>The grey of a vehicle whose colour is hidden.</summary>
    public static readonly Colour Hidden = Colour.Hex(0x979BAA);

    private static readonly int[] Rgb =
    [
        0x2B78FF, 0xFF3B47, 0x4FD63A, 0xFFD91F, 0xA04DFF, 0xFF7CCB, 0x9C5F36, 0x2CDDF0, 0xFF8D1C, 0x3A3F55, 0xF4F6FB,
        0xFFFFFF, 0x23346E, 0xE02A1F, 0xF2C14E, 0x5F7340, 0xFFB81F,
    ];

    public static Colour Of(JunkColor color) => Colour.Hex(Rgb[(int)color.ConvertFromLeader()]);
}
