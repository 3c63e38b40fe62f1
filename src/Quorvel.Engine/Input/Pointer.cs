/*
 * Turns the presses, moves and releases that InputQueue replays into calls on one holding widget,
 * or on a pressable in the scene when no widget is hit. Press picks the holder, Move may hand it
 * to an ancestor that takes drags, and Release settles the click. The old holder is released
 * before a new one is pressed.
 */
namespace Quorvel.Engine;

/// <summary>Follows one press from the widget or object that it lands on to its release.</summary>
internal sealed class Pointer
{
    /// <summary>A press that strays this far on a button in a list scrolls the list instead.</summary>
    private const float DragThreshold = 24;

    private readonly WidgetList widgets = new();
    private Widget? holder;
    private Vector2 pressPoint;
    private bool canClick;

    public Vector2 Position { get; private set; }

    public bool IsHeld { get; private set; }

    public long PressFrame { get; private set; } = -1;

    public Widget? WidgetAt(Vector2 point) => widgets.Refresh().HitAt(point);

    public void Press(Vector2 point)
    {
        LetGo();
        (Position, pressPoint, IsHeld, PressFrame) = (point, point, true, GameTime.Frame);

        var hit = WidgetAt(point);
        // Pressing the focused field again keeps its edit; a press anywhere else ends it before
        // the new widget hears anything.
        if (hit != Input.Focus)
            Input.Focus = null;

        if (hit is { IsResponsive: true })
            Grab(hit, canClick: true);
        else if (hit is null && Rect.WholeCanvas.Contains(point))
            Input.PressableAt(point)?.OnPointerDown();
    }

    public void Move(Vector2 point)
    {
        var delta = point - Position;
        Position = point;
        if (delta == Vector2.Zero || holder is not { IsResponsive: true })
            return;

        // Measured from the press, not the last move, so small steps add up: three of 10 one way
        // make 30 and pass 24.
        var hasStrayed = Vector2.Distance(point, pressPoint) > DragThreshold;
        if (hasStrayed && !holder.TakesDrags && DraggerAbove(holder) is { } dragger)
        {
            LetGo();
            Grab(dragger, canClick: false);
        }

        if (holder is { TakesDrags: true })
        {
            // Once lost, the click stays lost, even if the pointer comes back.
            canClick &= !hasStrayed;
            holder.RaiseDragged(new PointerEvent(point, delta));
        }
    }

    public void Release(Vector2 point)
    {
        if (!IsHeld)
            return;

        // A last stretch that arrives only with the release can still drag, and so cancel the
        // click.
        Move(point);
        IsHeld = false;
        var clicked = canClick && holder is { IsResponsive: true } && WidgetAt(point) == holder ? holder : null;
        LetGo();
        clicked?.RaiseClicked();
    }

    private static Widget? DraggerAbove(Widget widget) =>
        widget.Parent?.FindAbove<Widget>() is { } parent ? parent.TakesDrags ? parent : DraggerAbove(parent) : null;

    private void Grab(Widget widget, bool canClick)
    {
        (holder, this.canClick) = (widget, canClick);
        widget.RaisePressed(new PointerEvent(Position));
    }

    private void LetGo()
    {
        var held = holder.OrNull();
        // Cleared before the call, so a handler that leads back here cannot release the widget
        // twice.
        holder = null;
        held?.RaiseReleased(new PointerEvent(Position));
    }
}
