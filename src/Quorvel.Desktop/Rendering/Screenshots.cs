using Silk.NET.OpenGL;
using SkiaSharp;

namespace Quorvel.Desktop;

/// <summary>Takes pictures of the current stage, just as the window would show it, with no display.</summary>
/// <remarks>It owns an OpenGL context: use one at a time, on the thread that made it.</remarks>
public sealed class Screenshots : IDisposable
{
    private readonly Window window;
    private readonly RenderTarget target;

    /// <exception cref="DisplayException">The machine has no OpenGL 3.3.</exception>
    public Screenshots(IContent content, int width, int height, bool antialiasing = true)
    {
        window = new Window((width, height), isOffscreen: true);
        target = new RenderTarget(window.Gl, width, height);
        Renderer = new FrameRenderer(window, content, antialiasing);
    }

    public FrameRenderer Renderer { get; }

    public unsafe SKBitmap Take()
    {
        var (width, height) = (target.Width, target.Height);
        Renderer.Draw(target.Framebuffer, new Viewport(width, height));

        // OpenGL counts its rows from the bottom.
        var picture = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        window.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, target.Framebuffer);
        for (var row = 0; row < height; row++)
            window.Gl.ReadPixels(
                0, height - 1 - row, (uint)width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, (void*)picture.GetAddress(0, row));
        return picture;
    }

    /// <summary>Writes a PNG, making its folder if need be.</summary>
    public void Save(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var picture = Take();
        using var file = File.Create(path);
        picture.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }

    public void Dispose()
    {
        Renderer.Dispose();
        target.Dispose();
        window.Dispose();
    }
}
