namespace Quorvel.Engine;

/// <summary>What the player is doing in this frame, whichever widget took it.</summary>
public static class Input
{
    /// <summary>On the canvas.</summary>
    public static Vector2 PointerPosition => Queue.Pointer.Position;

    public static bool IsPointerHeld => Queue.Pointer.IsHeld;

    public static bool WasPressed => Queue.Pointer.PressFrame == GameTime.Frame;

    /// <summary>The text field that has the keyboard. Changing it ends the edit of the one before.</summary>
    public static TextField? Focus
    {
        get => Queue.Focus;
        set
        {
            var before = Queue.Focus;
            Queue.Focus = value;
            if (before != value)
                before?.EndEdit();
        }
    }

    private static InputQueue Queue => Stage.Current.Input;

    public static bool WasStruck(Key key) => Queue.Struck.Contains(key);

    /// <summary>The widget that a press at a canvas point would land on; null when it would reach the 3D scene.</summary>
    public static Widget? WidgetAt(Vector2 point) => Queue.Pointer.WidgetAt(point);

    /// <summary>What a press at a canvas point would reach in the 3D scene, were no widget in the way.</summary>
    public static IPressable? PressableAt(Vector2 point) =>
        Stage.Current.Camera is { IsActive: true } camera && Probe.Ray(camera.RayThrough(point), Queue.PressLayers) is { } hit
            ? hit.Collider.Owner.FindAbove<IPressable>()
            : null;
}
