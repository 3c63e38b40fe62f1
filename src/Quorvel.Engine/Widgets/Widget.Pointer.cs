namespace Quorvel.Engine;

// A press goes to the topmost widget that is solid or listens, and to nothing beneath it.
public partial class Widget
{
    public event Action<PointerEvent>? Pressed;

    /// <summary>
    /// The pointer moved while held. A drag that starts on a child which does not listen for drags comes here too.
    /// </summary>
    public event Action<PointerEvent>? Dragged;

    /// <summary>The press is over: the pointer was let go, wherever that was, or an ancestor took it over as a drag.</summary>
    public event Action<PointerEvent>? Released;

    /// <summary>The pointer was pressed and let go on this widget.</summary>
    public event Action? Clicked;

    /// <summary>Whether it stops presses even with nobody listening, as a panel or a dimmer does.</summary>
    public bool IsSolid { get; set; }

    /// <summary>When false, it and all beneath it ignore presses, but still cover what lies behind.</summary>
    public bool IsLive { get; set; } = true;

    /// <summary>When true, presses pass through it and all beneath it as if they were not there.</summary>
    public bool IsGhost { get; set; }

    /// <summary>Whether a tap on it would be heard by anyone.</summary>
    public bool IsTappable => Pressed is not null || Clicked is not null;

    /// <summary>Whether it is active, and neither it nor any ancestor is dead.</summary>
    public bool IsResponsive => IsActive && IsLive && Parent?.FindAbove<Widget>() is not { IsResponsive: false };

    internal bool TakesDrags => Dragged is not null;

    internal bool IsTarget => IsSolid || IsTappable || TakesDrags || Released is not null;

    internal void RaisePressed(PointerEvent pointer) => Log.Guard(() => Pressed?.Invoke(pointer));

    internal void RaiseDragged(PointerEvent pointer) => Log.Guard(() => Dragged?.Invoke(pointer));

    internal void RaiseReleased(PointerEvent pointer) => Log.Guard(() => Released?.Invoke(pointer));

    internal void RaiseClicked() => Log.Guard(Clicked);
}

/// <summary>Where the pointer is on the canvas, and how far it has come since the last event.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default);
