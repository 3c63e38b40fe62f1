namespace Quorvel.Engine;

/// <summary>
/// Collects triangles into a <see cref="Mesh"/>. <see cref="Solids"/> and <see cref="Flats"/> add whole shapes.
/// </summary>
public sealed class MeshBuilder
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> solid = [];
    private readonly List<int> translucent = [];
    private Matrix4x4 placement = Matrix4x4.Identity;
    private Matrix4x4 normalPlacement = Matrix4x4.Identity;
    private (float Thickness, Finish Finish)? hull;

    internal bool IsBuildingHull => hull is not null;

    public static Mesh Build(Action<MeshBuilder> addShapes)
    {
        var builder = new MeshBuilder();
        addShapes(builder);
        return new Mesh([.. builder.vertices], [.. builder.solid], [.. builder.translucent]);
    }

    /// <summary>Scales, turns and moves what is added until the result is disposed of. Placements nest.</summary>
    public Placement At(Vector3 position, Vector3 euler = default, Vector3? scale = null)
    {
        var outer = new Placement(this, placement);
        Place(Matrix4x4.CreateScale(scale ?? Vector3.One) * Matrix4x4.CreateFromQuaternion(Rotations.FromEuler(euler))
            * Matrix4x4.CreateTranslation(position) * placement);
        return outer;
    }

    public Placement At(float x, float y, float z, float yaw = 0, float scale = 1) =>
        At(new Vector3(x, y, z), new Vector3(0, yaw, 0), new Vector3(scale));

    /// <summary>Stands flat shapes up to face -z, so that their z becomes y and their height comes towards the viewer.</summary>
    public Placement Upright(Vector3 position = default) => At(position, new Vector3(-90, 0, 0));

    /// <summary>Adds shapes as they are, and again mirrored from right to left.</summary>
    public void BothSides(Action addShapes)
    {
        addShapes();
        using (At(Vector3.Zero, scale: new Vector3(-1, 1, 1)))
            addShapes();
    }

    /// <summary>Adds shapes swollen and inside out, so that only a rim of them shows around what stands inside.</summary>
    public void Hull(float thickness, Finish finish, Action addShapes)
    {
        hull = (thickness, finish);
        addShapes();
        hull = null;
    }

    /// <summary>Adds shapes together with their hull.</summary>
    public void Outlined(float thickness, Finish finish, Action addShapes)
    {
        addShapes();
        Hull(thickness, finish, addShapes);
    }

    /// <returns>The index by which triangles name the vertex.</returns>
    public int AddVertex(Vector3 position, Vector3 normal, Finish finish)
    {
        position = Vector3.Transform(position, placement);
        normal = Vector3.TransformNormal(normal, normalPlacement).Direction();
        vertices.Add(hull is var (thickness, rim)
            ? new Vertex(position + normal * thickness, -normal, rim)
            : new Vertex(position, normal, finish));
        return vertices.Count - 1;
    }

    /// <summary>The corners may come in any order: the triangle faces the way that their normals point.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        var (first, second, third) = (vertices[a], vertices[b], vertices[c]);
        var area = Vector3.Cross(second.Position - first.Position, third.Position - first.Position);
        if (area.LengthSquared() < 1e-14f)
            return;

        if (Vector3.Dot(area, first.Normal + second.Normal + third.Normal) < 0)
            (b, c) = (c, b);
        var isSolid = first.Finish.Colour.A + second.Finish.Colour.A + third.Finish.Colour.A >= 3;
        (isSolid ? solid : translucent).AddRange(a, b, c);
    }

    /// <summary>Joins two closed rings of <paramref name="count"/> vertices, each named by its first.</summary>
    public void JoinRings(int first, int second, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var next = (i + 1) % count;
            AddTriangle(first + i, first + next, second + next);
            AddTriangle(first + i, second + next, second + i);
        }
    }

    /// <summary>Fills a convex ring of vertices.</summary>
    public void FillRing(int first, int count)
    {
        for (var i = 1; i < count - 1; i++)
            AddTriangle(first, first + i, first + i + 1);
    }

    private void Place(Matrix4x4 matrix)
    {
        placement = matrix;
        Matrix4x4.Invert(matrix, out var inverse);
        normalPlacement = Matrix4x4.Transpose(inverse);
    }

    /// <summary>Ends a placement.</summary>
    public readonly struct Placement(MeshBuilder builder, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => builder.Place(outer);
    }
}
