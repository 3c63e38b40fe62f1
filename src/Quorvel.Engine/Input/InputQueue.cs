namespace Quorvel.Engine;

/// <summary>Takes the player's input as it comes, in canvas units, and plays it to the game at the start of a frame.</summary>
/// <remarks>
/// Nothing is polled, so no tap is lost however slow the frames are. What follows a press waits for the next frame:
/// that way the press which made a click is never seen as a new press by whatever the click started.
/// </remarks>
public sealed class InputQueue
{
    private readonly Queue<Action> events = new();

    /// <summary>The collider layers that a press on the 3D scene can hit.</summary>
    public int PressLayers { get; set; } = Collider.AllLayers;

    /// <summary>Whether a text field has the keyboard, so that the window should send text.</summary>
    public bool WantsText => Focus is not null;

    internal Pointer Pointer { get; } = new();

    internal HashSet<Key> Struck { get; } = [];

    internal TextField? Focus { get; set; }

    public void PointerDown(Vector2 point) => events.Enqueue(() => Pointer.Press(point));

    public void PointerMove(Vector2 point) => events.Enqueue(() => Pointer.Move(point));

    public void PointerUp(Vector2 point) => events.Enqueue(() => Pointer.Release(point));

    /// <summary>Positive notches are away from the player, towards the top of a list.</summary>
    public void Wheel(Vector2 point, float notches) => events.Enqueue(() =>
    {
        if (Pointer.WidgetAt(point)?.FindAbove<ScrollList>() is { IsResponsive: true } list)
            list.Wheel(notches);
    });

    public void KeyDown(Key key) => events.Enqueue(() =>
    {
        Struck.Add(key);
        Focus?.Strike(key);
    });

    public void Type(string text) => events.Enqueue(() => Focus?.Type(text));

    internal void Dispatch()
    {
        Struck.Clear();
        while (Pointer.PressFrame != GameTime.Frame && events.TryDequeue(out var next))
            Log.Guard(next);
    }
}
