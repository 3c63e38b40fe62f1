namespace Quorvel.Engine;

/// <summary>Triangles that never change, shared by every model that shows them. Made by a <see cref="MeshBuilder"/>.</summary>
public sealed class Mesh
{
    internal Mesh(Vertex[] vertices, int[] solid, int[] translucent)
    {
        (Vertices, Solid, Translucent) = (vertices, solid, translucent);
        foreach (var vertex in vertices)
            Bounds = (Vector3.Min(Bounds.Min, vertex.Position), Vector3.Max(Bounds.Max, vertex.Position));
    }

    /// <summary>Opposite corners of a box around its vertices and its origin.</summary>
    public (Vector3 Min, Vector3 Max) Bounds { get; }

    public Vertex[] Vertices { get; }

    /// <summary>Three vertex indexes a triangle, clockwise as seen from the front.</summary>
    public int[] Solid { get; }

    /// <summary>The triangles that can be seen through; they are drawn after everything solid.</summary>
    public int[] Translucent { get; }

    public int TriangleCount => (Solid.Length + Translucent.Length) / 3;

    /// <summary>The same shape in other finishes.</summary>
    public Mesh Recoated(Func<Finish, Finish> recoat) =>
        new([.. Vertices.Select(vertex => vertex with { Finish = recoat(vertex.Finish) })], Solid, Translucent);
}

/// <summary>A corner of a triangle.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Finish Finish);
