/*
 * Holds one mesh in OpenGL buffers and draws its waiting instances with one call for each list and
 * range of triangles. MeshRenderer fills Opaque and Fading, calls DrawSolid, and then calls
 * DrawTranslucent with blending on and depth writes off. The lists are not emptied here; the
 * renderer does that when it first meets the mesh in a draw.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Quorvel.Desktop;

/// <summary>One showing of a mesh, as the toon shader reads it.</summary>
internal readonly record struct Instance(Matrix4x4 Pose, Paint Paint);

/// <summary>A mesh in the graphics card's memory, with the instances of it that wait to be drawn.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly GL gl;
    private readonly uint layout;
    private readonly uint[] buffers = new uint[3];
    private readonly int solidCount;
    private readonly int totalCount;

    public GpuMesh(GL gl, Mesh mesh)
    {
        this.gl = gl;
        (solidCount, totalCount) = (mesh.Solid.Length, mesh.Solid.Length + mesh.Translucent.Length);
        layout = gl.GenVertexArray();
        // The vertex array records the index buffer and the attributes set below, so it is bound
        // first.
        gl.BindVertexArray(layout);
        gl.GenBuffers(buffers.AsSpan());

        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, buffers[0]);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, [.. mesh.Solid, .. mesh.Translucent], BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers[1]);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        Describe(firstLocation: 0, sizeof(Vertex), divisor: 0, [3, 3, 4, 3]);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers[2]);
        // An attribute reads from the array buffer that is bound when it is described. Locations 4
        // to 9 take the four rows of the pose and the five floats of the paint, 84 bytes in all.
        Describe(firstLocation: 4, sizeof(Instance), divisor: 1, [4, 4, 4, 4, 4, 1]);
    }

    public List<Instance> Opaque { get; } = [];

    /// <summary>Instances that are fading, so that even their solid triangles must be blended.</summary>
    public List<Instance> Fading { get; } = [];

    /// <summary>
    /// Starts at -1 because the renderer's first draw is number 0, and an equal number means that
    /// the mesh is already gathered.
    /// </summary>
    public long LastUse { get; set; } = -1;

    public void DrawSolid() => Draw(Opaque, 0, solidCount);

    public void DrawTranslucent()
    {
        // With 300 solid and 60 translucent indices, opaque instances draw the last 60 here, and
        // fading ones all 360.
        Draw(Opaque, solidCount, totalCount - solidCount);
        Draw(Fading, 0, totalCount);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffers(buffers);
    }

    private void Draw(List<Instance> instances, int first, int count)
    {
        if (instances.Count == 0 || count == 0)
            return;

        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers[2]);
        gl.BufferData<Instance>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(instances), BufferUsageARB.StreamDraw);
        // The offset into the index buffer counts bytes: index 300 lies at 1200.
        gl.DrawElementsInstanced(
            PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt,
            (void*)(first * sizeof(int)), (uint)instances.Count);
    }

    private void Describe(uint firstLocation, int stride, uint divisor, ReadOnlySpan<int> floatCounts)
    {
        var (location, offset) = (firstLocation, 0);
        foreach (var floats in floatCounts)
        {
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(location, floats, VertexAttribPointerType.Float, false, (uint)stride, (void*)offset);
            gl.VertexAttribDivisor(location++, divisor);
            offset += floats * sizeof(float);
        }
    }
}
