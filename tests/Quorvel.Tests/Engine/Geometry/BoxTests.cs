/*
 * Checks sweeps, triggers and rays against boxes in a scene. The sweep is tested on bare Box
 * values, the other two through colliders attached to scene objects; a trigger compares its place
 * from frame to frame and so needs a Step after each move.
 */
namespace Quorvel.Tests.Engine;

public sealed class BoxTests : BareStage
{
    private static readonly Box Unit = new(Vector3.Zero, new Vector3(0.5f), Quaternion.Identity);

    /// <summary>
    /// Half extents are 0.5, so a box 5 ahead is met after 5 - 0.5 - 0.5 = 4. Turned by 45 degrees
    /// its corner reaches 0.707, which leaves 3.793. A distance of -1 stands for no hit.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 0, 4)] // straight ahead
    [InlineData(0, 5, 45, 3.793)] // meets the corner of a turned box
    [InlineData(0, 0.5f, 0, 0)] // overlaps already
    [InlineData(1, 5, 0, -1)] // only grazes
    [InlineData(1.1f, 5, 45, 4.393)] // its corner reaches into the way
    [InlineData(0, -3, 0, -1)] // behind
    [InlineData(0, 12, 0, -1)] // out of reach
    public void ASlidingBoxMeetsWhatIsInItsWay(float x, float z, float yaw, double distance) => Assert.Equal(
        distance,
        Unit.Sweep(Unit with { Centre = new Vector3(x, 0, z), Rotation = Rotations.FromYaw(yaw) }, Vector3.UnitZ, 10) ?? -1,
        1e-3);

    [Fact]
    public void ATriggerReportsEachEntryOnceEvenWhenItPassesThroughInOneFrame()
    {
        var wall = Scene.Add(new SceneObject { LocalPosition = new Vector3(0, 0, 5) })
            .Attach(new Collider(new Vector3(4, 1, 0.1f)));
        var car = Scene.Add(new SceneObject());
        List<Collider> entered = [];
        car.Attach(new Trigger(Vector3.One)).Entered += entered.Add;

        // The jump from 0 to 50 passes the wall at 5 and counts as one entry, and the return to 5
        // as another. The move to 5.1 and back stays in touch with the wall and adds none.
        foreach (var z in (float[])[0, 50, 50, 5, 5.1f, 5])
        {
            car.LocalPosition = new Vector3(0, 0, z);
            Step();
        }

        Assert.Equal([wall, wall], entered);
    }

    [Fact]
    public void ARayFindsTheNearestActiveColliderOnItsLayers()
    {
        // Reversing puts the colliders at 8, 6, 4 and 2. The one at 2 is off and the one at 4 is
        // on another layer, so the ray meets the one at 6, whose near face is at 5.5.
        var colliders = Enumerable.Range(1, 4).Reverse()
            .Select(z => Scene.Add(new SceneObject { LocalPosition = new Vector3(0, 0, 2 * z) })
                .Attach(new Collider(Vector3.One)))
            .ToList();
        colliders[3].Owner.IsOn = false;
        colliders[2].Layer = 2;

        var hit = Probe.Ray(new Ray(Vector3.Zero, Vector3.UnitZ), layers: 1);

        Assert.Equal((colliders[1], 5.5f), (hit?.Collider, hit?.Distance));
    }
}
