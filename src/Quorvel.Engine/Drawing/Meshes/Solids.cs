namespace Quorvel.Engine;

/// <summary>Lit shapes with a volume. Those that stand on something have no underside, as the camera looks from above.</summary>
public static class Solids
{
    /// <summary>Raises a footprint through levels, each an inset and a height, and closes the top.</summary>
    /// <remarks>
    /// A normal leans towards the longer of the two faces that meet at it, so big faces look flat and bevels look round.
    /// Giving a level twice makes a sharp edge.
    /// </remarks>
    public static void Raise(
        this MeshBuilder mesh, Finish finish, Footprint footprint, params ReadOnlySpan<(float Inset, float Y)> levels)
    {
        var below = -1;
        for (var i = 0; i < levels.Length; i++)
        {
            var (inset, y) = levels[i];
            var before = i > 0 ? Face(levels[i - 1], levels[i]) : Vector2.Zero;
            var after = Face(levels[i], i + 1 < levels.Length ? levels[i + 1] : (footprint.Reach, y));
            var slope = mesh.IsBuildingHull ? HullSlope(levels, i) : before + after;
            var ring = mesh.AddRing(finish, footprint, inset, y, slope);
            if (below >= 0)
                mesh.JoinRings(below, ring, footprint.Count);
            else if (mesh.IsBuildingHull)
                mesh.FillRing(ring, footprint.Count);
            below = ring;
        }

        mesh.FillRing(below, footprint.Count);
    }

    /// <summary>An open sleeve from one ring up to another with as many points, shading from one finish to the other.</summary>
    public static void Taper(
        this MeshBuilder mesh,
        (Finish Finish, Footprint Ring, Vector3 Centre) lower,
        (Finish Finish, Footprint Ring, Vector3 Centre) upper)
    {
        var slope = new Vector2(1, 0.5f);
        int first;
        using (mesh.At(lower.Centre))
            first = mesh.AddRing(lower.Finish, lower.Ring, 0, 0, slope);
        using (mesh.At(upper.Centre))
            mesh.JoinRings(first, mesh.AddRing(upper.Finish, upper.Ring, 0, 0, slope), lower.Ring.Count);
    }

    /// <summary>A box with soft edges that stands on <paramref name="foot"/>.</summary>
    public static void Block(this MeshBuilder mesh, Finish finish, Vector3 foot, Vector3 size, float radius, int steps = 1)
    {
        var bevel = Math.Min(radius * 0.7f, size.Y / 2);
        using (mesh.At(foot))
            mesh.Raise(finish, Footprint.Rounded(size.X, size.Z, radius, steps), (0, 0), (0, size.Y - bevel), (bevel, size.Y));
    }

    /// <summary>A box with sharp edges that stands on <paramref name="foot"/>.</summary>
    public static void Cuboid(this MeshBuilder mesh, Finish finish, Vector3 foot, Vector3 size)
    {
        var (x, z) = (size.X / 2, size.Z / 2);
        using (mesh.At(foot))
            mesh.Prism(finish, size.Y, new(-x, -z), new(x, -z), new(x, z), new(-x, z));
    }

    /// <summary>A polygon of the ground, raised straight up.</summary>
    public static void Prism(this MeshBuilder mesh, Finish finish, float height, params ReadOnlySpan<Vector2> corners)
    {
        var turn = Math.Sign(Polygons.Area(corners));
        for (var i = 0; i < corners.Length; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % corners.Length]);
            var outward = new Vector2(to.Y - from.Y, from.X - to.X) * turn;
            mesh.Face(finish, outward.OnGround(), from.OnGround(), to.OnGround(), to.OnGround(height), from.OnGround(height));
        }

        mesh.Polygon(finish, height, corners);
    }

    /// <summary>One flat convex face.</summary>
    public static void Face(this MeshBuilder mesh, Finish finish, Vector3 normal, params ReadOnlySpan<Vector3> corners)
    {
        var last = 0;
        foreach (var corner in corners)
            last = mesh.AddVertex(corner, normal, finish);
        mesh.FillRing(last + 1 - corners.Length, corners.Length);
    }

    public static void Cylinder(this MeshBuilder mesh, Finish finish, Vector3 foot, float radius, float height, int sides = 8)
    {
        using (mesh.At(foot))
            mesh.Raise(finish, Footprint.Circle(radius, sides), (0, 0), (0, height), (0, height));
    }

    public static void Cone(this MeshBuilder mesh, Finish finish, Vector3 foot, float radius, float height, int sides = 8)
    {
        using (mesh.At(foot))
            mesh.Raise(finish, Footprint.Circle(radius, sides), (0, 0), (radius, height));
    }

    /// <summary>A cylinder from one point to another.</summary>
    public static void Rod(this MeshBuilder mesh, Finish finish, Vector3 from, Vector3 to, float radius, int sides = 6)
    {
        using (mesh.At(from, Rotations.Facing(to - from).ToEuler() + new Vector3(90, 0, 0)))
            mesh.Cylinder(finish, Vector3.Zero, radius, Vector3.Distance(from, to), sides);
    }

    public static void Ball(this MeshBuilder mesh, Finish finish, Vector3 centre, float radius, int sides = 10) =>
        mesh.Ball(finish, centre, new Vector3(radius), sides);

    public static void Ball(this MeshBuilder mesh, Finish finish, Vector3 centre, Vector3 radii, int sides = 10) =>
        mesh.Globe(finish, centre, radii, sides, lowestTurn: -0.25f);

    /// <summary>The upper half of a ball.</summary>
    public static void Dome(this MeshBuilder mesh, Finish finish, Vector3 centre, Vector3 radii, int sides = 10) =>
        mesh.Globe(finish, centre, radii, sides, lowestTurn: 0);

    internal static int AddRing(this MeshBuilder mesh, Finish finish, Footprint footprint, float inset, float y, Vector2 slope)
    {
        var last = 0;
        for (var i = 0; i < footprint.Count; i++)
            last = mesh.AddVertex(footprint.At(i, inset).OnGround(y), (footprint.Outward(i) * slope.X).OnGround(slope.Y), finish);
        return last + 1 - footprint.Count;
    }

    private static void Globe(this MeshBuilder mesh, Finish finish, Vector3 centre, Vector3 radii, int sides, float lowestTurn)
    {
        using var placed = mesh.At(centre, scale: radii);
        var circle = Footprint.Circle(1, sides);
        var bands = Math.Max(2, (int)MathF.Ceiling(sides * (0.25f - lowestTurn)));
        var below = -1;
        for (var band = 0; band <= bands; band++)
        {
            var slope = Footprint.Heading(float.Lerp(lowestTurn, 0.25f, (float)band / bands));
            var ring = mesh.AddRing(finish, circle, 1 - slope.X, slope.Y, slope);
            if (below >= 0)
                mesh.JoinRings(below, ring, sides);
            below = ring;
        }
    }

    // The normal of the face between two levels, outward and up, as long as the face.
    private static Vector2 Face((float Inset, float Y) from, (float Inset, float Y) to) =>
        new(to.Y - from.Y, to.Inset - from.Inset);

    // A hull must swell evenly and not split at a sharp edge, so its normals ignore the faces' lengths.
    private static Vector2 HullSlope(ReadOnlySpan<(float Inset, float Y)> levels, int index)
    {
        var (first, last) = (levels.IndexOf(levels[index]), levels.LastIndexOf(levels[index]));
        var before = first > 0 ? Vector2.Normalize(Face(levels[first - 1], levels[first])) : -Vector2.UnitY;
        var after = last + 1 < levels.Length ? Vector2.Normalize(Face(levels[last], levels[last + 1])) : Vector2.UnitY;
        return before + after;
    }
}
