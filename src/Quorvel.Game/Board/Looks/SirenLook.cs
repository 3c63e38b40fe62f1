/*
 * Draws one glow mesh whose side, size and colour all come from a sine of the game time, so no
 * state is kept between draws.
 */
using Quorvel.Game.Theme;

namespace Quorvel.Game.Board;

/// <summary>A red and a blue glow that flash by turns.</summary>
internal sealed class SirenLook() : Drawable("Siren")
{
    private const float FlashesPerSecond = 2.5f;

    private static readonly Colour Red = Colour.Hex(0xFF2E3E), Blue = Colour.Hex(0x2E8BFF);

    private readonly Mesh glow = BoardProps.Facing("SirenGlow", mesh =>
    {
        mesh.Blob(Finish.PaintedFlat.WithAlpha(0.85f), Vector3.Zero, Footprint.Circle(0.5f), softness: 0.38f);
        mesh.Polygon(Coats.Chalk, 0.01f, Polygons.Star(4, 0.26f, 0.07f));
    });

    protected override void Draw(DrawList list)
    {
        // A cycle lasts 0.4 s: blue at +x for the first half, then red at -x, each swelling from
        // 0.4 to 0.85 and back.
        var wave = float.SinPi(2 * GameTime.Now * FlashesPerSecond);
        var place = ToWorld(Vector3.UnitX * Math.Sign(wave) * 0.13f);
        list.Add(glow, list.FacingCamera(place, WorldScale * (0.4f + 0.45f * MathF.Abs(wave))), new Paint(wave < 0 ? Red : Blue));
    }
}
