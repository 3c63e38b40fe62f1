/*
 * Makes an offscreen framebuffer, wipes it for drawing and copies its picture elsewhere. The
 * sample count decides its kind: with 0 the colour goes into a texture, with more into a
 * multisampled renderbuffer, whose picture is fetched with CopyTo. The order of use is Begin, then
 * drawing, then CopyTo or reading the texture. The constructor, Begin and CopyTo leave the
 * framebuffers they used bound.
 */
using Silk.NET.OpenGL;

namespace Quorvel.Desktop;

/// <summary>A framebuffer of our own with depth and stencil. With one sample a pixel, its picture is a texture.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly GL gl;
    private readonly List<uint> renderbuffers = [];

    public unsafe RenderTarget(GL gl, int width, int height, uint samples = 0)
    {
        (this.gl, Width, Height) = (gl, width, height);
        Framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        // Attach works on the framebuffer bound above and reads Width and Height, so all of these
        // must be set by now.
        Attach(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8, samples);
        if (samples > 0)
        {
            Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
            return;
        }

        Texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, Texture);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, null);
        // The default filter expects mipmaps; with level 0 alone the texture would be incomplete
        // and could not be sampled.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Nearest);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Nearest);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Texture, 0);
    }

    public int Width { get; }

    public int Height { get; }

    public uint Framebuffer { get; }

    /// <summary>
    /// Stays 0 when the target is multisampled.
    /// </summary>
    public uint Texture { get; }

    /// <summary>Makes it the place to draw, and wipes it.</summary>
    public void Begin(Colour colour)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
        gl.ClearColor(colour.R, colour.G, colour.B, colour.A);
        // Depth is cleared only while depth writes are on, so whoever turns them off must turn
        // them on again.
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }

    /// <summary>Copies its picture, averaging the samples, to a place in another framebuffer.</summary>
    public void CopyTo(uint framebuffer, int left = 0, int bottom = 0)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        // Both rectangles have the same size, as OpenGL demands when it resolves samples. Depth
        // and stencil are not copied.
        gl.BlitFramebuffer(
            0, 0, Width, Height, left, bottom, left + Width, bottom + Height,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Framebuffer);
        // OpenGL ignores the name 0, so a target without a texture needs no case of its own.
        gl.DeleteTexture(Texture);
        renderbuffers.ForEach(gl.DeleteRenderbuffer);
    }

    private void Attach(FramebufferAttachment attachment, InternalFormat format, uint samples)
    {
        renderbuffers.Add(gl.GenRenderbuffer());
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, renderbuffers[^1]);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, renderbuffers[^1]);
    }
}
