/*
 * Wraps an SDL window and its GL context, from starting the video subsystem to shutting it down.
 * The constructor works in a fixed order: hints, video, GL attributes, window, context, and last
 * the GL functions, which are looked up through that context. Afterwards the game loop reads
 * Viewport for each frame and calls Present to show it.
 */
using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quorvel.Desktop;

/// <summary>A window with an OpenGL 3.3 context, which is current on the thread that made it.</summary>
public sealed unsafe class Window : IDisposable
{
    private const float ShareOfDisplay = 0.9f;
    private const int LeastWidth = 180, LeastHeight = 180;

    private readonly SDL_Window* handle;
    private readonly SDL_GLContextState* context;

    /// <param name="size">Null for the largest upright window that fits the display comfortably.</param>
    /// <param name="isOffscreen">Needs no display, and shows nothing.</param>
    /// <exception cref="DisplayException">There is no display, or it has no OpenGL 3.3.</exception>
    public Window((int Width, int Height)? size = null, bool isOffscreen = false)
    {
        StartVideo(isOffscreen);
        // SDL takes these attributes only once video has started, and they have to be set before
        // the window is made.
        AskForOpenGl();
        var (width, height) = size ?? FitDisplay();
        const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        handle = SDL_CreateWindow("Quorvel", width, height, Flags);
        context = handle is null ? null : SDL_GL_CreateContext(handle);
        if (context is null)
            throw new DisplayException($"Quorvel needs OpenGL 3.3, which this display does not offer ({SDL_GetError()}).");

        SDL_SetWindowMinimumSize(handle, LeastWidth, LeastHeight);
        Gl = GL.GetApi(FindFunction);
    }

    public GL Gl { get; }

    public Viewport Viewport
    {
        // Asked afresh each time, so a resize needs no event. The two sizes differ on dense
        // displays: at double density, a window of 540x960 has 1080x1920 pixels.
        get
        {
            int width, height, pixelWidth, pixelHeight;
            SDL_GetWindowSize(handle, &width, &height);
            SDL_GetWindowSizeInPixels(handle, &pixelWidth, &pixelHeight);
            return new Viewport(new Vector2(width, height), new Vector2(pixelWidth, pixelHeight));
        }
    }

    /// <summary>
    /// SDL may know no mode, or give a rate of 0 for an unknown one. Either becomes 60, so the
    /// result is above zero and can be divided by.
    /// </summary>
    public double RefreshRate =>
        SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(handle)) is var mode && mode is not null && mode->refresh_rate > 0
            ? mode->refresh_rate
            : 60;

    /// <summary>Whether keys arrive as text too, with the system's help for other scripts.</summary>
    public bool TakesText
    {
        get => SDL_TextInputActive(handle);
        set
        {
            // The event pump sets this every round, so SDL is called only when the value changes.
            if (value != TakesText)
                _ = value ? SDL_StartTextInput(handle) : SDL_StopTextInput(handle);
        }
    }

    public static nint FindFunction(string name) => SDL_GL_GetProcAddress(name);

    public void SyncToDisplay(bool isOn) => SDL_GL_SetSwapInterval(isOn ? 1 : 0);

    public void Present() => SDL_GL_SwapWindow(handle);

    public void ComeToFront()
    {
        // Raising does not bring back a minimised window, so it is restored first.
        if (SDL_GetWindowFlags(handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED))
            SDL_RestoreWindow(handle);
        SDL_RaiseWindow(handle);
    }

    public void SetIcon(SKBitmap icon)
    {
        // The surface borrows the bitmap's pixels, which must be Rgba8888 to match this format.
        // SDL makes its own copy for the icon, so the surface can go at once.
        var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(handle, surface);
        SDL_DestroySurface(surface);
    }

    public void Dispose()
    {
        // In reverse order of making: the context belongs to the window, and the window to the
        // video subsystem.
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static void StartVideo(bool isOffscreen)
    {
        SDL_SetAppMetadata("Quorvel", (string?)null, "quorvel");
        // Keeps SDL from handling SIGINT and SIGTERM itself, as the game loop registers its own
        // handlers for both.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        // The click that brings the window to the front also counts as a click in the game.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // Left to itself on Linux, SDL falls back on the driver that shows nothing, and the game would run unseen.
        if (isOffscreen)
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        else if (OperatingSystem.IsLinux() && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null)
            SDL_SetHint(
                SDL_HINT_VIDEO_DRIVER, Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null ? "x11" : "wayland,x11");

        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new DisplayException("Quorvel needs a display, and found none.");
    }

    /// <summary>
    /// The core profile drops the old fixed functions, and macOS gives a 3.3 context only if it is
    /// forward compatible too.
    /// </summary>
    private static void AskForOpenGl()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        // This is for the window's own framebuffer, which the frame renderer draws to.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, FrameRenderer.StencilBits);
    }

    /// <summary>
    /// Gives a size of exactly 9 to 16, by rounding down to a whole unit. A usable height of 1040
    /// gives 936, so a unit is 58 and the window 522x928, provided that the canvas is at least 936
    /// high.
    /// </summary>
    private static (int Width, int Height) FitDisplay()
    {
        SDL_Rect usable;
        // If the display's bounds cannot be read, half the canvas height has to do.
        var height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable)
            ? usable.h * ShareOfDisplay
            : CanvasSpace.Height / 2;
        var unit = (int)Math.Min(height, CanvasSpace.Height) / 16;
        return (unit * 9, unit * 16);
    }
}
