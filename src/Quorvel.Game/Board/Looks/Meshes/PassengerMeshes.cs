/*
 * Turns a passenger kind and a loop phase into one frame of its mesh. Idle, Run and Sit differ in
 * the Pose they work out from the phase; Bake then builds the body, the limbs of a standing figure
 * and the head, which adds a hat for the special kinds. Nothing is kept between calls, so a frame
 * depends on its two arguments alone. Parts in the Painted finish take the colour given at drawing
 * time, while the other finishes are fixed here.
 */
using Quorvel.Game.Theme;
using static Quorvel.Game.Board.AnimMeshPlayer;

namespace Quorvel.Game.Board;

/// <summary>
/// Bakes the frames of a passenger: a big head on a small body, facing +z, in a hat if it is of a special kind.
/// </summary>
internal static class PassengerMeshes
{
    private const float HeadRadius = 0.185f;
    private const float OutlineWidth = 0.022f;

    private static readonly Finish Skin = Finish.Matt(0xFFD2A8);
    private static readonly Finish Limb = Finish.Painted.Toned(0.86f) with { Gloss = 0 };

    /// <param name="phase">The share of the loop, from 0 to 1.</param>
    public static Mesh Idle(AnimSpecialType kind, float phase) =>
        Bake(kind, new Pose(Bob: 0.012f * Wave(phase), Stride: 0, Sway: 3 * Wave(phase + 0.25f), IsSeated: false));

    /// <summary>
    /// The absolute value gives two bounces to a loop, one for each stride, and never dips below
    /// the standing height.
    /// </summary>
    public static Mesh Run(AnimSpecialType kind, float phase) =>
        Bake(kind, new Pose(Bob: 0.05f * MathF.Abs(Wave(phase)), Stride: Wave(phase), Sway: 7 * Wave(phase), IsSeated: false));

    public static Mesh Sit(AnimSpecialType kind, float phase) =>
        Bake(kind, new Pose(Bob: -0.1f + 0.008f * Wave(phase), Stride: 0, Sway: 5 * Wave(phase), IsSeated: true));

    /// <summary>
    /// A full sine turn per loop, so phases 0 and 1 give the same pose and the loop closes without
    /// a jump.
    /// </summary>
    private static float Wave(float phase) => float.SinPi(2 * phase);

    private static Mesh Bake(AnimSpecialType kind, Pose pose) => MeshBuilder.Build(mesh =>
    {
        // Stays in force to the end of the lambda, so body, limbs and head all rise with the bob.
        using var lifted = mesh.At(0, pose.Bob, 0);
        mesh.Outlined(OutlineWidth, Finish.PaintedDark, () =>
            mesh.Ball(Finish.Painted with { Gloss = 0 }, new Vector3(0, 0.2f, 0), new Vector3(0.14f, 0.16f, 0.12f), sides: 7));
        if (!pose.IsSeated)
        {
            foreach (var side in new[] { -1, 1 })
            {
                var swing = side * pose.Stride;
                // Only the foot that swings forward is lifted. Taking off up to 0.012 of bob
                // cancels the idle motion, so idle feet stay put at 0.05, while a run's bob of
                // 0.05 still raises them by 0.038.
                var foot = new Vector3(
                    side * 0.07f, 0.05f + Math.Max(0, swing) * 0.05f - Math.Min(pose.Bob, 0.012f), swing * 0.09f);
                mesh.Ball(Finish.PaintedDark.Toned(1.4f), foot, new Vector3(0.065f, 0.05f, 0.08f), sides: 5);
                // The hand swings against the foot on its own side.
                mesh.Ball(Limb, new Vector3(side * 0.16f, 0.21f, -swing * 0.08f), new Vector3(0.05f, 0.07f, 0.05f), sides: 5);
            }
        }

        using (mesh.At(new Vector3(0, 0.45f, 0), new Vector3(0, 0, pose.Sway)))
            AddHead(mesh, kind);
    });

    private static void AddHead(MeshBuilder mesh, AnimSpecialType kind)
    {
        var isPlain = kind == AnimSpecialType.Normal;
        mesh.Outlined(OutlineWidth, Finish.PaintedDark, () =>
            mesh.Ball(isPlain ? Finish.Painted : Skin, Vector3.Zero, HeadRadius));
        mesh.BothSides(() =>
        {
            // Each eye is a little disc that lies on the ball of the head.
            using var turned = mesh.At(Vector3.Zero, new Vector3(88, 23, 0));
            // The disc is pushed out along the axis that the turn above has tipped forward, so the
            // turn has to come first.
            using var placed = mesh.At(Vector3.UnitY * HeadRadius, scale: new Vector3(1, 1, 1.2f));
            mesh.Disc(kind == AnimSpecialType.Vip ? Coats.Ink : Coats.Chalk, Vector3.Zero, 0.056f, sides: 7);
            mesh.Disc(Coats.Ink, new Vector3(-0.01f, 0.004f, 0), 0.038f, sides: 6);
        });

        if (!isPlain)
        {
            using (mesh.At(new Vector3(0, 0.065f, -0.02f), new Vector3(-16, 0, 0)))
                AddHat(mesh, kind);
        }
    }

    private static void AddHat(MeshBuilder mesh, AnimSpecialType kind)
    {
        // A null badge means a bobble on top instead, and its finish is then not read. Vip falls
        // to the last arm, but returns before these values are used.
        var (brim, badge, badgeFinish) = kind switch
        {
            AnimSpecialType.Ambulance => (0, Emblems.Cross, Coats.Red),
            AnimSpecialType.Police => (0.19f, Emblems.Star, Coats.Gold),
            AnimSpecialType.FireTruck => (0.25f, Emblems.Heart, Coats.Gold),
            AnimSpecialType.Military => (0.21f, Emblems.Star, Coats.White),
            AnimSpecialType.School => (0.16f, null, default(Finish)),
            _ => (0f, null, default),
        };

        if (kind == AnimSpecialType.Vip)
        {
            mesh.Outlined(OutlineWidth, Finish.PaintedDark, () =>
                mesh.Cylinder(Finish.Painted, Vector3.UnitY * 0.04f, 0.15f, 0.1f));
            for (var point = 0; point < 5; point++)
                mesh.Cone(
                    Finish.Painted, (Footprint.Heading(0.25f + point / 5f) * 0.115f).OnGround(0.13f), 0.055f, 0.13f, sides: 4);
            mesh.Ball(Coats.Red, new Vector3(0, 0.1f, 0.15f), 0.04f, sides: 4);
            return;
        }

        mesh.Outlined(OutlineWidth, Finish.PaintedDark, () =>
            mesh.Dome(Finish.Painted, Vector3.Zero, new Vector3(0.195f, 0.18f, 0.195f), 8));
        // The front edge stays at 0.25 whatever the brim, so a bigger one grows backwards: 0.19
        // reaches back to -0.17, and 0.25 to -0.29.
        if (brim > 0)
            mesh.Disc(Finish.Painted.Toned(0.75f), new Vector3(0, 0.02f, 0.23f - brim), brim + 0.02f, sides: 10);
        if (badge is null)
        {
            mesh.Ball(Coats.Red, Vector3.UnitY * 0.19f, 0.055f, sides: 5);
            return;
        }

        using (mesh.At(new Vector3(0, 0.115f, 0.16f), new Vector3(-52, 180, 0), new Vector3(0.16f)))
            mesh.Polygon(badgeFinish.Unlit(), 0, badge);
    }

    private readonly record struct Pose(float Bob, float Stride, float Sway, bool IsSeated);
}
