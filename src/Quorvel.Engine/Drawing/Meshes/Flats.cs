/*
 * Adds level shapes to a mesh under construction. Polygon triangulates its own outline, while
 * Rectangle and Line each pass four corners to Face. The footprint shapes lay rings of points
 * around the origin, then join or fill them, and mesh.At shifts them to their centre until it is
 * disposed. Stroke is put together from Disc and Line.
 */
namespace Quorvel.Engine;

/// <summary>Shapes that lie level and face up: markings, badges and shadows. Their points are (x, z).</summary>
public static class Flats
{
    public static Vector3 OnGround(this Vector2 point, float y = 0) => new(point.X, y, point.Y);

    public static Vector2 XZ(this Vector3 point) => new(point.X, point.Z);

    /// <summary>Any polygon that does not cross itself.</summary>
    public static void Polygon(this MeshBuilder mesh, Finish finish, float y, params ReadOnlySpan<Vector2> corners)
    {
        var last = 0;
        foreach (var corner in corners)
            last = mesh.AddVertex(corner.OnGround(y), Vector3.UnitY, finish);

        // The corners went in as one run and last holds the index of the final one, so 4 corners
        // ending at 9 begin at 6. The triangles count from 0 and need that offset.
        var first = last + 1 - corners.Length;
        foreach (var (a, b, c) in Polygons.Triangulate(corners.ToArray()))
            mesh.AddTriangle(first + a, first + b, first + c);
    }

    public static void Rectangle(this MeshBuilder mesh, Finish finish, Vector3 centre, float width, float length)
    {
        var (across, along) = (Vector3.UnitX * width / 2, Vector3.UnitZ * length / 2);
        var (near, far) = (centre - along, centre + along);
        mesh.Face(finish, Vector3.UnitY, near - across, near + across, far + across, far - across);
    }

    public static void Patch(this MeshBuilder mesh, Finish finish, Vector3 centre, Footprint footprint)
    {
        using (mesh.At(centre))
            mesh.FillRing(mesh.AddRing(finish, footprint, 0, 0, Vector2.UnitY), footprint.Count);
    }

    public static void Disc(this MeshBuilder mesh, Finish finish, Vector3 centre, float radius, int sides = 16) =>
        mesh.Patch(finish, centre, Footprint.Circle(radius, sides));

    /// <summary>A band just inside a footprint's edge, shading to <paramref name="inner"/> if that is given.</summary>
    public static void Border(
        this MeshBuilder mesh, Finish finish, Vector3 centre, Footprint footprint, float width, Finish? inner = null)
    {
        using var placed = mesh.At(centre);
        var outside = mesh.AddRing(finish, footprint, 0, 0, Vector2.UnitY);
        mesh.JoinRings(outside, mesh.AddRing(inner ?? finish, footprint, width, 0, Vector2.UnitY), footprint.Count);
    }

    /// <summary>A patch that fades to nothing over the last <paramref name="softness"/> before its edge.</summary>
    public static void Blob(this MeshBuilder mesh, Finish finish, Vector3 centre, Footprint footprint, float softness)
    {
        using var placed = mesh.At(centre);
        // Only the alpha drops to 0 and the colour stays, so the fade brings in no other tint. A
        // circle of radius 2 with softness 0.5 keeps its full strength out to 1.5.
        var outside = mesh.AddRing(finish.WithAlpha(0), footprint, 0, 0, Vector2.UnitY);
        var inside = mesh.AddRing(finish, footprint, softness, 0, Vector2.UnitY);
        mesh.JoinRings(outside, inside, footprint.Count);
        mesh.FillRing(inside, footprint.Count);
    }

    public static void Line(this MeshBuilder mesh, Finish finish, float y, float width, Vector2 from, Vector2 to)
    {
        // The direction turned a quarter and scaled to half the width: (0, 0) to (0, 2) with width
        // 1 gives (0.5, 0). The corners then run in the same order as in Rectangle.
        var side = Vector2.Normalize(new Vector2(to.Y - from.Y, from.X - to.X)).OnGround() * width / 2;
        var (start, end) = (from.OnGround(y), to.OnGround(y));
        mesh.Face(finish, Vector3.UnitY, start - side, start + side, end + side, end - side);
    }

    /// <summary>A line through points, with round joins and ends.</summary>
    public static void Stroke(
        this MeshBuilder mesh, Finish finish, float y, float width, IReadOnlyList<Vector2> points, int sides = 16)
    {
        for (var i = 0; i < points.Count; i++)
        {
            mesh.Disc(finish, points[i].OnGround(y), width / 2, sides);
            // The first point has no line leading to it, and a repeated point has no direction:
            // normalising a zero vector would give NaN corners.
            if (i > 0 && points[i] != points[i - 1])
                mesh.Line(finish, y, width, points[i - 1], points[i]);
        }
    }
}
