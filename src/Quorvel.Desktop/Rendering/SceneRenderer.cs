using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Quorvel.Desktop;

/// <summary>Draws the 3D scene in layers: a backdrop that is kept until it changes, and see-through sheets laid over it.</summary>
internal sealed class SceneRenderer(GL gl, bool antialiasing) : IDisposable
{
    private const uint Samples = 4;

    private readonly MeshRenderer meshes = new(gl);
    private readonly ShaderProgram layerShader = new(gl, "layer");
    private readonly uint noVertices = gl.GenVertexArray();
    private readonly List<DrawItem> keptItems = [];
    private Targets? targets;
    private Outlook? keptOutlook;

    public void DrawBackdrop(List<DrawItem> items, Camera camera, uint framebuffer, Viewport viewport)
    {
        var (kept, air) = (Prepare(viewport).Backdrop, Stage.Current.Atmosphere);
        var outlook = new Outlook(camera, air);
        if (outlook != keptOutlook || !CollectionsMarshal.AsSpan(items).SequenceEqual(CollectionsMarshal.AsSpan(keptItems)))
        {
            Render(items, camera, air.Sky, kept);
            keptOutlook = outlook;
            keptItems.Clear();
            keptItems.AddRange(items);
        }

        kept.CopyTo(framebuffer, viewport.Picture.Left, Bottom(viewport));
    }

    public void DrawSheet(List<DrawItem> items, Camera camera, uint framebuffer, Viewport viewport)
    {
        if (items.Count == 0)
            return;

        var sheet = Prepare(viewport).Sheet;
        Render(items, camera, Colour.Clear, sheet);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(viewport.Picture.Left, Bottom(viewport), (uint)sheet.Width, (uint)sheet.Height);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        layerShader.Use();
        gl.BindTexture(TextureTarget.Texture2D, sheet.Texture);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    /// <summary>Undoes whatever the 2D painter has left switched on.</summary>
    public void ResetState()
    {
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Enable(EnableCap.Multisample);
        gl.DepthMask(true);
        gl.StencilMask(uint.MaxValue);
        gl.ColorMask(true, true, true, true);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindSampler(0, 0);
        gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
    }

    public void Dispose()
    {
        targets?.Backdrop.Dispose();
        targets?.Sheet.Dispose();
        targets?.Multisampled?.Dispose();
    }

    private static int Bottom(Viewport viewport) => (int)viewport.PixelSize.Y - viewport.Picture.Top - viewport.Picture.Height;

    private Targets Prepare(Viewport viewport)
    {
        ResetState();
        var (_, _, width, height) = viewport.Picture;
        if (targets is not null && (targets.Sheet.Width, targets.Sheet.Height) == (width, height))
            return targets;

        Dispose();
        keptOutlook = null;
        return targets = new Targets(
            new RenderTarget(gl, width, height),
            new RenderTarget(gl, width, height),
            antialiasing ? new RenderTarget(gl, width, height, Samples) : null);
    }

    private void Render(List<DrawItem> items, Camera camera, Colour background, RenderTarget result)
    {
        (targets!.Multisampled ?? result).Begin(background);
        meshes.Draw(items, camera, Stage.Current.Atmosphere);
        targets.Multisampled?.CopyTo(result.Framebuffer);
    }

    private sealed record Targets(RenderTarget Backdrop, RenderTarget Sheet, RenderTarget? Multisampled);

    /// <summary>Everything but the items that decides how the backdrop looks.</summary>
    private readonly record struct Outlook(Matrix4x4 View, Vector4 Lens, Vector3 ToLight, Colour Sky, (float, float)? Fog)
    {
        public Outlook(Camera camera, Atmosphere air)
            : this(
                camera.View,
                new Vector4(camera.IsOrthographic ? camera.OrthographicSize : 0, camera.FieldOfView, camera.Near, camera.Far),
                air.ToLight,
                air.Sky,
                air.IsFogOn ? air.FogRange : null)
        {
        }
    }
}
