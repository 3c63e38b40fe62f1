/*
 * Drains SDL's event queue and passes each event on to the stage. Handle deals with pointer,
 * wheel, keys and text, and leaves the rest to HandleLifeCycle, which keeps IsMinimised and
 * IsClosing up to date and sends the matching notices. The game loop calls Pump once a round, then
 * reads those two flags to decide whether to end, to sleep in SleepWhileMinimised or to draw. The
 * static requests just push an event, so their effect comes when the loop next takes it from the
 * queue.
 */
using SDL;
using static SDL.SDL3;

namespace Quorvel.Desktop;

/// <summary>Turns what happens to the window into the stage's input and notices. Touches arrive as the mouse.</summary>
internal sealed unsafe class WindowEvents(Window window, Stage stage)
{
    public bool IsMinimised { get; private set; }

    /// <summary>
    /// Goes from false to true once and stays there.
    /// </summary>
    public bool IsClosing { get; private set; }

    /// <summary>Ends the game as closing its window does. Any thread may call it.</summary>
    public static void RequestQuit()
    {
        // SDL's queue may be filled from any thread, so the stage is still told on the thread that
        // pumps.
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    /// <summary>Wakes a sleeping game and shows its window. Any thread may call it.</summary>
    public static void RequestAttention()
    {
        // HandleLifeCycle answers this by bringing the window to the front. If it was minimised,
        // SDL then reports it as restored, and that ends the sleep.
        var attention = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_USER };
        SDL_PushEvent(&attention);
    }

    /// <summary>Handles everything that has happened since the last call.</summary>
    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
        window.TakesText = stage.Input.WantsText;
    }

    public void SleepWhileMinimised()
    {
        SDL_Event next;
        // Waiting blocks the thread without using the processor. Events are still handled in the
        // meantime, and the loop ends when one of them restores or closes the window, or when
        // waiting fails.
        while (IsMinimised && !IsClosing && SDL_WaitEvent(&next))
            Handle(next);
    }

    /// <summary>
    /// Null stands for a key that the stage is not told about.
    /// </summary>
    private static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_RCTRL => Key.RightControl,
        SDL_Keycode.SDLK_V => Key.V,
        _ => null,
    };

    private void Handle(SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                stage.Input.PointerDown(OnCanvas(happening.button.x, happening.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                stage.Input.PointerUp(OnCanvas(happening.button.x, happening.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                stage.Input.PointerMove(OnCanvas(happening.motion.x, happening.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                stage.Input.Wheel(OnCanvas(happening.wheel.mouse_x, happening.wheel.mouse_y), happening.wheel.y);
                break;
            // A key without a mapping fails this test and drops through to HandleLifeCycle, which
            // ignores it. The same goes for mouse buttons other than the left.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(happening.key.key) is { } key:
                stage.Input.KeyDown(key);
                break;
            // SDL sends these only while the window takes text, which Pump switches on and off as
            // the stage wants.
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                stage.Input.Type(happening.text.GetText() ?? "");
                break;
            default:
                HandleLifeCycle(happening.Type);
                break;
        }
    }

    private void HandleLifeCycle(SDL_EventType type)
    {
        switch (type)
        {
            // The guards here and below make the notices alternate: one Background, then one
            // Foreground, however often SDL repeats itself.
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED when !IsMinimised:
                IsMinimised = true;
                stage.Notify(AppNotice.Background);
                break;
            // A minimised window can come back maximised as well as restored. The guard covers
            // both, so maximising a window that was in view sends no notice.
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED when IsMinimised:
                IsMinimised = false;
                stage.Notify(AppNotice.Foreground);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                stage.Notify(AppNotice.FocusLost);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                stage.Notify(AppNotice.FocusGained);
                break;
            case SDL_EventType.SDL_EVENT_LOW_MEMORY:
                stage.Notify(AppNotice.LowMemory);
                break;
            case SDL_EventType.SDL_EVENT_USER:
                window.ComeToFront();
                break;
            // SDL sends this too when its last window is closed, so the close button needs no case
            // of its own. Repeated requests notify the stage once.
            case SDL_EventType.SDL_EVENT_QUIT when !IsClosing:
                IsClosing = true;
                stage.Notify(AppNotice.Quit);
                break;
        }
    }

    /// <summary>
    /// SDL gives the position in window units rather than pixels, and the viewport is read anew, so
    /// it fits the window's present size.
    /// </summary>
    private Vector2 OnCanvas(float x, float y) => window.Viewport.ToCanvas(new Vector2(x, y));
}
