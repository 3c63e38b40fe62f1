/*
 * Checks the way from shapes to what is drawn: the facing of built meshes, the cutting of polygons
 * into triangles, the sorting of a scene's items into layers, the life of particles and the paint
 * of materials. Collect fills the shared DrawList from the stage and returns its counts, which
 * depend on the camera added in the constructor.
 */
namespace Quorvel.Tests.Engine;

public sealed class DrawingTests : BareStage
{
    private static readonly Mesh Ball = MeshBuilder.Build(mesh => mesh.Ball(Finish.Painted, Vector3.Zero, 1));

    private readonly DrawList list = new();
    private readonly Camera camera;

    public DrawingTests() => camera = Scene.Add(new Camera { IsOrthographic = true });

    [Fact]
    public void SolidsFaceOutwardsEvenWhenMirroredAndHullsFaceInwards()
    {
        Assert.All(Facings(mesh => mesh.BothSides(() => Shapes(mesh))), facing => Assert.True(facing > 0));
        Assert.All(Facings(mesh => mesh.Hull(0.1f, Finish.PaintedDark, () => Shapes(mesh))), facing => Assert.True(facing < 0));

        // Each shape has to enclose the origin, because Facings judges a triangle's direction from
        // there.
        static void Shapes(MeshBuilder mesh)
        {
            mesh.Ball(Finish.Painted, Vector3.Zero, new Vector3(1, 2, 3));
            mesh.Block(Finish.Painted, -Vector3.UnitY, new Vector3(2), radius: 0.3f);
            mesh.Cuboid(Finish.Painted, -Vector3.UnitY, new Vector3(2));
            mesh.Rod(Finish.Painted, -Vector3.One, Vector3.One, radius: 0.2f);
        }
    }

    [Fact]
    public void AConcavePolygonIsCoveredExactlyWhicheverWayItRuns()
    {
        var star = Polygons.Star(5, 1, 0.3f);
        foreach (var corners in new[] { star, [.. star.Reverse()] })
        {
            // Areas are summed without their sign, so a triangle that overlaps another or lies
            // outside the star adds to the sum instead of cancelling out. The reversed corners
            // must give the same total.
            var covered = Polygons.Triangulate(corners)
                .Sum(t => Math.Abs(Polygons.Area([corners[t.A], corners[t.B], corners[t.C]])));
            Assert.Equal(Polygons.Area(star), covered, tolerance: 1e-4);
        }
    }

    [Fact]
    public void WhatStandsNearerThanAHangingCanvasIsLiftedAboveIt()
    {
        // With the veil at 25, only the model at depth 10 is nearer, so it is lifted together with
        // its sign and the two at 30 and 40 stay in the world. The model that is switched off is
        // not counted with or without a veil.
        foreach (var depth in new[] { 10, 30, 40 })
            Scene.Add(new Model(Ball) { LocalPosition = Vector3.UnitZ * depth }).Add(new Sign(1));
        Scene.Add(new Model(Ball) { IsOn = false });

        Assert.Equal((3, 0, 0), Collect(veil: null));
        Assert.Equal((2, 1, 1), Collect(veil: 25));
        camera.IsOn = false;
        // Without an active camera nothing is collected, and nothing may be left in the reused
        // list from the call before.
        Assert.Equal((0, 0, 0), Collect(veil: 25));
    }

    [Fact]
    public void ParticlesStayWhereTheyWereBornAndDieInTheirTime()
    {
        // The burst of 3 is born at X = 0. After the move, 10 a second for 0.25 seconds gives 2
        // more at X = 1, while the first three stay behind.
        var emitter = Scene.Add(
            new Particles(new ParticleStyle(Ball, Colour.White) { Burst = 3, Rate = 10, Life = 0.5f, Scatter = 0 }));
        emitter.Play();
        emitter.Position = Vector3.UnitX;
        Run(0.25);
        emitter.Stop();
        list.Collect(Stage);
        Assert.Equal([0, 0, 0, 1, 1], list.World.Items.Select(item => item.Pose.Translation.X));

        // Half a second is a full life, so even the youngest particle, born before the stop, is
        // gone by now.
        Run(0.5);
        Assert.Equal((0, 0, 0), Collect(veil: null));
    }

    [Fact]
    public void ACopiedMaterialKeepsItsRuleAndGoesItsOwnWay()
    {
        // The rule gets the material it is asked for, so the copy's paint follows the copy's own
        // "Shine". The original, where it was never set, still paints without any.
        var original = new Material(Colour.White, material => new Paint(material.Colour, material.GetFloat("Shine")));
        var copy = original.Copy();
        copy.SetFloat("Shine", 1);

        Assert.Equal((new Paint(Colour.White), new Paint(Colour.White, 1)), (original.Paint, copy.Paint));
    }

    // Positive for each triangle that faces away from the origin.
    private static IEnumerable<float> Facings(Action<MeshBuilder> addShapes)
    {
        var mesh = MeshBuilder.Build(addShapes);
        // Solid lists three vertex indices for each triangle. The cross product gives the
        // triangle's normal, and its dot product with a corner is positive when the normal points
        // away from the origin.
        return mesh.Solid.Select(index => mesh.Vertices[index].Position).Chunk(3)
            .Select(corner => Vector3.Dot(Vector3.Cross(corner[1] - corner[0], corner[2] - corner[0]), corner[0]));
    }

    private (int World, int Lifted, int LiftedSigns) Collect(float? veil)
    {
        list.Collect(Stage, veil);
        return (list.World.Items.Count, list.Lifted.Items.Count, list.Lifted.Signs.Count);
    }
}
