using Silk.NET.OpenGL;

namespace Quorvel.Desktop;

/// <summary>
/// Draws items with the toon shader: one call for all instances of a mesh, solid parts before translucent ones.
/// </summary>
internal sealed class MeshRenderer(GL gl)
{
    /// <summary>A mesh that this many draws have done without is dropped from the card.</summary>
    private const int IdleDraws = 20_000;

    private const int RainbowSteps = 14;

    private static readonly Vector2 NoFog = new(1e6f, 2e6f);

    private readonly ShaderProgram shader = new(gl, "toon");
    private readonly Dictionary<Mesh, GpuMesh> meshes = [];
    private readonly List<GpuMesh> used = [];
    private long draw;

    /// <summary>
    /// The clock of the rainbow bands. It goes in steps, so that a shimmering vehicle need not be drawn in every frame.
    /// </summary>
    public static float RainbowTime => MathF.Floor(GameTime.Now * RainbowSteps) / RainbowSteps;

    public void Draw(List<DrawItem> items, Camera camera, Atmosphere air)
    {
        Gather(items);
        Prepare(camera, air);
        foreach (var mesh in used)
            mesh.DrawSolid();

        gl.Enable(EnableCap.Blend);
        gl.DepthMask(false);
        foreach (var mesh in used)
            mesh.DrawTranslucent();
        gl.DepthMask(true);

        if (++draw % IdleDraws == 0)
            DropIdleMeshes();
    }

    // The scene is left-handed, and so is OpenGL's clip space; only the depth range has to be stretched from 0..1 to -1..1.
    public static Matrix4x4 ViewProjection(Camera camera)
    {
        const float Aspect = CanvasSpace.Width / CanvasSpace.Height;
        var height = camera.OrthographicSize * 2;
        var projection = camera.IsOrthographic
            ? Matrix4x4.CreateOrthographicLeftHanded(height * Aspect, height, camera.Near, camera.Far)
            : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
                float.DegreesToRadians(camera.FieldOfView), Aspect, camera.Near, camera.Far);
        return camera.View * projection * (Matrix4x4.Identity with { M33 = 2, M43 = -1 });
    }

    private void Gather(List<DrawItem> items)
    {
        used.Clear();
        foreach (var (mesh, pose, paint) in items)
        {
            if (!meshes.TryGetValue(mesh, out var onCard))
                meshes[mesh] = onCard = new GpuMesh(gl, mesh);

            if (onCard.LastUse != draw)
            {
                onCard.LastUse = draw;
                onCard.Opaque.Clear();
                onCard.Fading.Clear();
                used.Add(onCard);
            }

            (paint.Colour.A < 1 ? onCard.Fading : onCard.Opaque).Add(new Instance(pose, paint));
        }
    }

    private void Prepare(Camera camera, Atmosphere air)
    {
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Enable(EnableCap.CullFace);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.Disable(EnableCap.Blend);

        shader.Use();
        shader.Set("viewProjection", ViewProjection(camera));
        shader.Set("eye", camera.Position);
        shader.Set("toViewer", -camera.Forward);
        shader.Set("toLight", air.ToLight);
        shader.Set("sky", new Vector3(air.Sky.R, air.Sky.G, air.Sky.B));
        shader.Set("fogRange", air.IsFogOn ? new Vector2(air.FogRange.Start, air.FogRange.End) : NoFog);
        shader.Set("time", RainbowTime);
    }

    private void DropIdleMeshes()
    {
        foreach (var (mesh, onCard) in meshes)
        {
            if (draw - onCard.LastUse > IdleDraws && meshes.Remove(mesh))
                onCard.Dispose();
        }
    }
}
