/*
 * Keeps the scene in offscreen targets and repaints only the parts that have changed. DrawWorld
 * has Prepare reset the GL state and supply targets of the right size, redraws the backdrop if
 * need be, then asks the damage tracker which patches differ. Inside those patches it redraws the
 * sheet and lays backdrop and sheet into the picture, which keeps the rest from earlier frames and
 * is copied to the caller's framebuffer at the end. DrawOver borrows the same sheet, but blends it
 * straight onto the framebuffer and leaves the picture alone.
 */
using System.Drawing;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Quorvel.Desktop;

/// <summary>Draws the 3D scene: a backdrop, and over it a see-through sheet of models. Both are kept until they change.</summary>
internal sealed class SceneRenderer(GL gl, bool antialiasing) : IDisposable
{
    private const uint Samples = 4;

    private readonly MeshRenderer meshes = new(gl);
    private readonly ShaderProgram layerShader = new(gl, "layer");
    /// <summary>
    /// The core profile refuses to draw with no vertex array bound, so Overlay binds this one,
    /// which has no attributes.
    /// </summary>
    private readonly uint noVertices = gl.GenVertexArray();
    /// <summary>
    /// A copy of the backdrop's items as last drawn. Holding on to the caller's list instead would
    /// compare that list with itself and miss changes made in place.
    /// </summary>
    private readonly List<DrawItem> keptItems = [];
    /// <summary>
    /// Refilled for each patch, and kept as a field to spare an allocation each time.
    /// </summary>
    private readonly List<DrawItem> selection = [];
    private readonly Damage damage = new();
    private Targets? targets;
    /// <summary>
    /// Null means that the backdrop has to be drawn, whatever its items are.
    /// </summary>
    private Outlook? keptOutlook;

    public void DrawWorld(DrawList list, Camera camera, uint framebuffer, Viewport viewport)
    {
        var (backdrop, sheet, picture, multisampled) = Prepare(viewport);
        // This must come before the scissor test is switched on, since a new backdrop covers the
        // whole target. Its result also tells the damage tracker that nothing in the picture can
        // be kept.
        var isAllNew = RefreshBackdrop(list.Backdrop, camera, backdrop);
        var size = new Size(picture.Width, picture.Height);
        damage.Assess(list.World.Items, MeshRenderer.ViewProjection(camera), size, MeshRenderer.RainbowTime, isAllNew);

        // Step by step rather than patch by patch: each change of framebuffer makes the driver finish its work.
        gl.Enable(EnableCap.ScissorTest);
        foreach (var patch in damage.Patches)
        {
            Confine(patch);
            damage.Select(list.World.Items, patch, selection);
            (multisampled ?? sheet).Begin(Colour.Clear);
            meshes.Draw(selection, camera, Stage.Current.Atmosphere);
        }

        foreach (var patch in damage.Patches)
        {
            Confine(patch);
            multisampled?.CopyTo(sheet.Framebuffer);
        }

        // The backdrop goes first, because the sheet is blended over it. Both are cut to the
        // patch, so the picture outside it stays as it was.
        foreach (var patch in damage.Patches)
        {
            Confine(patch);
            Overlay(backdrop, picture.Framebuffer, left: 0, bottom: 0);
            Overlay(sheet, picture.Framebuffer, left: 0, bottom: 0);
        }

        // GL's framebuffer copies obey the scissor box, and the whole picture has to reach the
        // framebuffer, even in a frame with no patches.
        gl.Disable(EnableCap.ScissorTest);
        picture.CopyTo(framebuffer, viewport.Picture.Left, Bottom(viewport));
    }

    /// <summary>Draws models over whatever the framebuffer shows already.</summary>
    public void DrawOver(List<DrawItem> items, Camera camera, uint framebuffer, Viewport viewport)
    {
        // This overwrites the sheet of the last DrawWorld. That does no harm, as the next one
        // redraws the sheet wherever it reads it and takes the rest from the picture.
        var sheet = Prepare(viewport).Sheet;
        Render(items, camera, Colour.Clear, sheet);
        Overlay(sheet, framebuffer, viewport.Picture.Left, Bottom(viewport));
    }

    /// <summary>Undoes whatever the 2D painter has left switched on.</summary>
    public void ResetState()
    {
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Enable(EnableCap.Multisample);
        // Clearing obeys the write masks as well as drawing does, so a mask left closed would let
        // old depth, stencil or colour through.
        gl.DepthMask(true);
        gl.StencilMask(uint.MaxValue);
        gl.ColorMask(true, true, true, true);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        // These factors expect colours already multiplied by their alpha.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.ActiveTexture(TextureUnit.Texture0);
        // A sampler object left bound would override the texture's own filtering and wrapping.
        gl.BindSampler(0, 0);
        // With a buffer bound here, GL would take the pointer of a texture upload for an offset
        // into that buffer.
        gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
    }

    public void Dispose()
    {
        targets?.Backdrop.Dispose();
        targets?.Sheet.Dispose();
        targets?.Picture.Dispose();
        targets?.Multisampled?.Dispose();
    }

    /// <summary>
    /// GL counts rows from the bottom and the viewport from the top. In a window 1000 pixels high,
    /// a picture 700 high with its top at 100 starts at 1000 - 100 - 700 = 200.
    /// </summary>
    private static int Bottom(Viewport viewport) => (int)viewport.PixelSize.Y - viewport.Picture.Top - viewport.Picture.Height;

    private Targets Prepare(Viewport viewport)
    {
        ResetState();
        var (_, _, width, height) = viewport.Picture;
        // The targets are made together at one size, so the sheet's size speaks for the others.
        if (targets is not null && (targets.Sheet.Width, targets.Sheet.Height) == (width, height))
            return targets;

        Dispose();
        // The new backdrop target is empty. Without this, an unchanged camera and item list would
        // pass for a backdrop already drawn.
        keptOutlook = null;
        return targets = new Targets(
            new RenderTarget(gl, width, height),
            new RenderTarget(gl, width, height),
            new RenderTarget(gl, width, height),
            antialiasing ? new RenderTarget(gl, width, height, Samples) : null);
    }

    /// <returns>Whether it had to be drawn again.</returns>
    private bool RefreshBackdrop(List<DrawItem> items, Camera camera, RenderTarget backdrop)
    {
        var air = Stage.Current.Atmosphere;
        var outlook = new Outlook(camera, air);
        if (outlook == keptOutlook && CollectionsMarshal.AsSpan(items).SequenceEqual(CollectionsMarshal.AsSpan(keptItems)))
            return false;

        Render(items, camera, air.Sky, backdrop);
        keptOutlook = outlook;
        keptItems.Clear();
        keptItems.AddRange(items);
        return true;
    }

    /// <summary>
    /// The patch goes to GL unflipped, so its Y counts upwards from the bottom row.
    /// </summary>
    private void Confine(Rectangle patch) => gl.Scissor(patch.X, patch.Y, (uint)patch.Width, (uint)patch.Height);

    private void Overlay(RenderTarget sheet, uint framebuffer, int left, int bottom)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(left, bottom, (uint)sheet.Width, (uint)sheet.Height);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        layerShader.Use();
        gl.BindTexture(TextureTarget.Texture2D, sheet.Texture);
        gl.BindVertexArray(noVertices);
        // Three vertices without attributes: the shader has to place them by itself.
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    /// <summary>
    /// Draws over the whole target, so the scissor test must be off, and Prepare must have run,
    /// since the targets are taken to exist.
    /// </summary>
    private void Render(List<DrawItem> items, Camera camera, Colour background, RenderTarget result)
    {
        (targets!.Multisampled ?? result).Begin(background);
        meshes.Draw(items, camera, Stage.Current.Atmosphere);
        targets.Multisampled?.CopyTo(result.Framebuffer);
    }

    private sealed record Targets(RenderTarget Backdrop, RenderTarget Sheet, RenderTarget Picture, RenderTarget? Multisampled);

    /// <summary>Everything but the items that decides how the backdrop looks.</summary>
    private readonly record struct Outlook(Matrix4x4 View, Vector4 Lens, Vector3 ToLight, Colour Sky, (float, float)? Fog)
    {
        /// <summary>
        /// Settings that are switched off are levelled out, so that changing them redraws nothing:
        /// the orthographic size counts as 0 for a perspective camera, and the fog range as null
        /// while there is no fog.
        /// </summary>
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
