namespace Quorvel.Engine;

/// <summary>Tweens that only widgets have.</summary>
public static class WidgetTweens
{
    public static Tween FadeTo(this Widget widget, float alpha, float duration) => new(widget, duration, () =>
    {
        var from = widget.Alpha;
        return share => widget.Alpha = float.Lerp(from, alpha, share);
    });

    /// <summary>Moves to a place in its parent.</summary>
    public static Tween SlideTo(this Widget widget, Vector2 place, float duration) => widget.MoveLocalTo(place.WithZ(), duration);
}
