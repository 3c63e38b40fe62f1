using Quorvel.Game.Board;

namespace Quorvel.Tests.Board;

public sealed class AuthoringTests : BareStage
{
    private static readonly IEqualityComparer<(Colour, float)> Near =
        EqualityComparer<(Colour, float)>.Create((a, b) => a.Item1 == b.Item1 && MathF.Abs(a.Item2 - b.Item2) < 1e-3f);

    // Two families of lines, each of one through the middle and so many on either side of it.
    [Theory]
    [InlineData(12, true, 46)]
    [InlineData(1, true, 2)]
    [InlineData(0, true, 0)]
    [InlineData(12, false, 0)]
    public void TheGridGuideDrawsItsLinesInItsColourWhileItIsOn(int res, bool isDraw, int lines)
    {
        var colour = new Colour(0.2f, 0.6f, 1);
        var root = Scene.Add(new SceneObject("Root") { Position = new Vector3(1, 0, -9) });
        root.Attach(new MapBaseLine { root = root, res = res, isDraw = isDraw, gridColor = colour });

        Step(3);

        // A debug line lasts a frame or two, so the same line may stand twice.
        var drawn = Stage.Lasting.FindAll<DebugLine>().Where(line => !line.IsDestroyed).ToList();
        Assert.Equal(lines, drawn.DistinctBy(line => (line.LocalPosition, line.LocalRotation)).Count());
        Step(3);
        Assert.Equal(drawn.Count, Stage.Lasting.FindAll<DebugLine>().Count(line => !line.IsDestroyed));
        Assert.All(drawn, line => Assert.Equal((colour, 40f), (line.Material!.Colour, line.LocalScale.Z), Near));
    }
}
