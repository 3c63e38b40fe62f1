/*
 * Draws a frame by turns with raw OpenGL for the 3D scene and with Skia for signs and widgets, on
 * the same framebuffer. Draw refreshes the widgets, finds the nearest canvas that hangs in the
 * scene, and wipes the framebuffer. Then come the world and the widgets up to that canvas, and
 * after them the lifted items and the remaining widgets. Both sides share one OpenGL context, so
 * each must reckon with the state the other leaves.
 */
using Quorvel.Desktop.Painting;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Quorvel.Desktop;

/// <summary>Draws whole frames of the current stage: the 3D scene, the widgets over it, and bars around the picture.</summary>
public sealed class FrameRenderer : IDisposable
{
    public const int StencilBits = 8;

    private static readonly Colour Bars = Colour.Hex(0x171A38);

    private readonly GL gl;
    private readonly SceneRenderer scene;
    private readonly GRContext skia;
    private readonly WidgetList widgets = new();
    private (SKSurface Surface, uint Framebuffer, Vector2 Size)? page;

    public FrameRenderer(Window window, IContent content, bool antialiasing = true)
        : this(window, new SpriteLibrary(content), antialiasing)
    {
    }

    /// <param name="sprites">Its own from now on.</param>
    public FrameRenderer(Window window, SpriteLibrary sprites, bool antialiasing = true)
    {
        gl = window.Gl;
        scene = new SceneRenderer(gl, antialiasing);
        Painter = new WidgetPainter(sprites);

        // Some loaders hand out an address for any name at all, and Skia would then call into an EGL that is not there.
        using var functions = GRGlInterface.CreateOpenGl(name => name.StartsWith("egl") ? 0 : Window.FindFunction(name));
        skia = GRContext.CreateGl(functions) ?? throw new DisplayException("Quorvel cannot draw with this display's OpenGL.");
    }

    public WidgetPainter Painter { get; }

    /// <summary>What the last frame showed of the 3D scene.</summary>
    public DrawList DrawList { get; } = new();

    /// <param name="framebuffer">0 for the window.</param>
    public void Draw(uint framebuffer, Viewport viewport)
    {
        // Refresh must come first, because the tests and paints below read the same list.
        var (stage, veil) = (Stage.Current, NearestHangingCanvas(widgets.Refresh()));
        DrawList.Collect(stage, veil?.SceneDistance);
        Wipe(framebuffer);
        if (stage.Camera is not { } camera || IsSceneHidden(widgets, veil))
        {
            Paint(framebuffer, viewport, DrawList.World, int.MinValue, int.MaxValue);
            return;
        }

        scene.DrawWorld(DrawList, camera, framebuffer, viewport);
        // Both ends of the range count: with a veil of order 10 this paints up to 10 and the last
        // pass starts at 11, so no widget is painted twice.
        Paint(framebuffer, viewport, DrawList.World, int.MinValue, veil?.SortingOrder ?? int.MaxValue);
        if (veil is null)
            return;

        scene.DrawOver(DrawList.Lifted.Items, camera, framebuffer, viewport);
        Paint(framebuffer, viewport, DrawList.Lifted, veil.SortingOrder + 1, int.MaxValue);
    }

    public void Dispose()
    {
        // The surface was made from the Skia context, so it goes before it.
        page?.Surface.Dispose();
        Painter.Dispose();
        skia.Dispose();
        scene.Dispose();
    }

    private static bool IsSceneHidden(WidgetList widgets, Canvas? veil)
    {
        foreach (ref readonly var item in widgets.Items)
        {
            // A comparison with null is false, so without a veil any opaque cover hides the scene.
            // With a veil of order 10, only a cover of order 11 or more does. A cover that is
            // partly transparent does not count, as the scene shows through it.
            if (item is { Widget: Canvas { HidesScene: true } cover, Alpha: >= 1 } && !(veil?.SortingOrder >= cover.SortingOrder))
                return true;
        }

        return false;
    }

    private static Canvas? NearestHangingCanvas(WidgetList widgets)
    {
        Canvas? nearest = null;
        foreach (ref readonly var item in widgets.Items)
        {
            // The first one found is taken, as null compares false; of two equally near, the
            // earlier stays.
            if (item.Widget is Canvas { SceneDistance: { } distance } canvas && !(nearest?.SceneDistance <= distance))
                nearest = canvas;
        }

        return nearest;
    }

    private void Wipe(uint framebuffer)
    {
        // A clear obeys the scissor and the colour mask, so the state is reset before it.
        scene.ResetState();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.ClearColor(Bars.R, Bars.G, Bars.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    private void Paint(uint framebuffer, Viewport viewport, DrawLayer layer, int fromOrder, int toOrder)
    {
        // Skia remembers the OpenGL state it last set, and raw calls have changed it since.
        skia.ResetContext();
        var canvas = SurfaceOn(framebuffer, viewport.PixelSize).Canvas;
        Painter.Paint(canvas, viewport, layer.Signs);
        Painter.Paint(canvas, viewport, widgets, fromOrder, toOrder);
        // Sends off the recorded drawing now, so that it lands before the raw OpenGL calls that
        // follow.
        skia.Flush();
    }

    private SKSurface SurfaceOn(uint framebuffer, Vector2 size)
    {
        if (page is { } known && (known.Framebuffer, known.Size) == (framebuffer, size))
            return known.Surface;

        page?.Surface.Dispose();
        var format = new GRGlFramebufferInfo(framebuffer, SKColorType.Rgba8888.ToGlSizedFormat());
        using var target = new GRBackendRenderTarget((int)size.X, (int)size.Y, sampleCount: 0, StencilBits, format);
        page = (SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888), framebuffer, size);
        return page.Value.Surface;
    }
}
