/*
 * Checks which pixel areas of a 1000 by 1000 picture are drawn again when one frame's items differ
 * from the last. Assess hands a list to the shared Damage, which compares it with the list of the
 * call before, so the order of the calls matters. Select then picks the items that reach into one
 * patch.
 */
using System.Drawing;
using Quorvel.Desktop;

namespace Quorvel.Tests.Desktop;

public sealed class DamageTests
{
    private static readonly Mesh Ball = MeshBuilder.Build(mesh => mesh.Ball(Finish.Painted, Vector3.Zero, 0.05f));

    private readonly Damage damage = new();

    [Fact]
    public void OnlyWhereSomethingCameWentOrShimmersIsDrawnAgainWithAllThatReachesIn()
    {
        // With an identity view, -0.8 lands on pixel 100 and -0.74 on 130, and a radius of 0.05 is
        // 25 pixels. The unchanged neighbour therefore reaches into the patch around (100, 100)
        // that the vanished ball leaves.
        var (still, neighbour) = (At(0, 0), At(-0.8f, -0.74f));
        var shimmering = At(0.8f, -0.8f) with { Paint = new Paint(Colour.White, 1) };
        Assert.Equal([new Rectangle(0, 0, 1000, 1000)], Assess([still, neighbour, shimmering, At(-0.8f, -0.8f)], isAllNew: true));
        Assert.Empty(Assess([At(-0.8f, -0.8f), still, neighbour, shimmering]));

        List<DrawItem> items = [still, neighbour, shimmering, At(0.8f, 0.8f), At(5, 5)], selection = [];
        var patches = Assess(items, rainbowTime: 1);
        bool[] isDrawn = [.. new Point[] { new(100, 100), new(900, 900), new(900, 100), new(500, 500) }.Select(Covered)];
        Assert.Equal([true, true, true, false], isDrawn);

        damage.Select(items, patches.Single(patch => patch.Contains(100, 100)), selection);
        Assert.Equal([neighbour], selection);

        bool Covered(Point pixel) => patches.Exists(patch => patch.Contains(pixel));
    }

    private static DrawItem At(float x, float y) => new(Ball, Matrix4x4.CreateTranslation(x, y, 0), Paint.Plain);

    private List<Rectangle> Assess(List<DrawItem> items, float rainbowTime = 0, bool isAllNew = false)
    {
        damage.Assess(items, Matrix4x4.Identity, new Size(1000, 1000), rainbowTime, isAllNew);
        return damage.Patches;
    }
}
