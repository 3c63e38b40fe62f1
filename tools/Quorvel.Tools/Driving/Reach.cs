namespace Quorvel.Tools;

/// <summary>Finds where to press, in the present frame, to reach a widget or something in the 3D scene.</summary>
internal sealed class Reach
{
    /// <summary>Places to try, as shares of a thing's size from its middle; the middle comes first.</summary>
    private static readonly Vector2[] Samples =
        [.. from x in (float[])[0, -0.3f, 0.3f] from y in (float[])[0, -0.3f, 0.3f] select new Vector2(x, y)];

    private readonly WidgetList widgets = new WidgetList().Refresh();

    public Vector2? PointOn(SceneObject thing) => (thing is Widget widget ? PointsOn(widget) : PointsInScene(thing))
        .Cast<Vector2?>()
        .FirstOrDefault();

    public List<Widget> Controls() =>
        [.. widgets.Items.ToArray().Select(item => item.Widget).Where(widget => widget.IsTappable && PointsOn(widget).Any())];

    private IEnumerable<Vector2> PointsOn(Widget widget) => Samples
        .Select(sample => widget.CanvasRect.Centre + sample * widget.CanvasRect.Size)
        .Where(point => widgets.HitAt(point) is { IsResponsive: true } hit
            && (hit == widget || hit.FindAbove<ScrollList>() == widget));

    private IEnumerable<Vector2> PointsInScene(SceneObject thing) =>
        from camera in (Camera[])(Stage.Current.Camera is { } eye && thing is IPressable ? [eye] : [])
        from collider in thing.FindAll<Collider>()
        where collider is { IsActive: true, IsOn: true }
        from sample in Samples
        let spot = collider.Centre + new Vector3(sample.X, 0.3f, sample.Y) * collider.Size
        let point = camera.ToCanvas(collider.Owner.ToWorld(spot)).XY()
        where Rect.WholeCanvas.Contains(point) && widgets.HitAt(point) is null && Input.PressableAt(point) == thing
        select point;
}
