/*
 * Draws marker spheres and Bézier curves as debug lines. Both behaviours redraw on each frame,
 * because a line lasts for one only, and both end in DrawCubeizer.DrawLine, which samples a
 * function of a share from 0 to 1 and joins the points.
 */
using Quorvel.Game.Theme;

namespace Quorvel.Game.Core;

/// <summary>An authoring aid: it draws a wire sphere round each of some objects.</summary>
public sealed class GizmosPoint(params SceneObject[] t) : Behaviour
{
    private const int Sides = 12;

    protected override void OnFrame()
    {
        foreach (var centre in t.Select(marker => marker.Position))
        {
            // Three unit circles, one in each plane, stand for a sphere of radius 1.
            DrawCubeizer.DrawLine(Sides, share => centre + Round(share, Vector3.UnitX, Vector3.UnitY));
            DrawCubeizer.DrawLine(Sides, share => centre + Round(share, Vector3.UnitY, Vector3.UnitZ));
            DrawCubeizer.DrawLine(Sides, share => centre + Round(share, Vector3.UnitZ, Vector3.UnitX));
        }
    }

    private static Vector3 Round(float share, Vector3 across, Vector3 up) =>
        across * MathF.Cos(share * MathF.Tau) + up * MathF.Sin(share * MathF.Tau);
}

/// <summary>An authoring aid: a Bézier curve between four markers, which draws itself.</summary>
public sealed class CubeizerPoint(
    SceneObject StartPoint, SceneObject controlPointStart, SceneObject controlPointEnd, SceneObject endPoint)
    : Behaviour
{
    /// <summary>The end, and then the two control points.</summary>
    public Vector3[] GetPath() => [endPoint.Position, controlPointStart.Position, controlPointEnd.Position];

    /// <summary>
    /// Appends without clearing and leaves out the end point, so curves that share an end can be
    /// chained without repeating it; the caller adds the last end.
    /// </summary>
    public void GetPathPoint(List<Vector3> path) =>
        path.AddRange(StartPoint.Position, controlPointStart.Position, controlPointEnd.Position);

    protected override void OnFrame() => DrawCubeizer.DrawCubeizerPath(StartPoint, controlPointStart, controlPointEnd, endPoint);
}

/// <summary>Draws curves in debug lines, for one frame.</summary>
public static class DrawCubeizer
{
    private const int Segments = 50;

    public static void DrawCubeizerPath(
        SceneObject? startPoint, SceneObject? controlPointStart, SceneObject? controlPointEnd, SceneObject? endPoint)
    {
        // With any marker missing, nothing is drawn.
        if (!startPoint.Exists() || !controlPointStart.Exists() || !controlPointEnd.Exists() || !endPoint.Exists())
            return;

        var (a, b, c, d) = (startPoint.Position, controlPointStart.Position, controlPointEnd.Position, endPoint.Position);
        DrawLine(Segments, share => Route.Bezier(a, b, c, d, share));
        DebugLine.Show(a, b, Hue.Green.Main);
        DebugLine.Show(c, d, Hue.Green.Main);
    }

    internal static void DrawLine(int segments, Func<float, Vector3> pointAt)
    {
        // The counter is a float so that the division keeps its fraction: with 50 segments, the
        // last line runs from 0.98 to 1.
        for (var i = 0f; i < segments; i++)
            DebugLine.Show(pointAt(i / segments), pointAt((i + 1) / segments), Colour.White);
    }
}
