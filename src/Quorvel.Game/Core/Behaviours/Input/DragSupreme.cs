/*
 * Moves a panel with the pointer, working in its parent's coordinates. A press stores the gap
 * between panel and pointer, a drag adds that gap to the pointer's place, and a release slides the
 * panel back to where it stood in OnStart. IsDragable gates all three steps and is false until
 * OnStart turns it on.
 */
namespace Quorvel.Game.Core;

/// <summary>A panel that follows the pointer by the point at which it was gripped, and springs back when let go.</summary>
public sealed class DragSupreme : Widget
{
    private const float backMinDist = 420;
    private const float backMaxDist = 720;
    private const float LongestReturn = 0.42f;

    private Vector2 offset;
    private Vector2 rootPos;
    private Tween? curBackPosTween;

    public DragSupreme()
    {
        Pressed += OnPressed;
        Dragged += OnDragged;
        Released += _ => SpringBack();
    }

    public event Action? onClickEvent;

    public event Action? dragEvent;

    public bool IsDragable { get; set; }

    public bool isBackPos { get; init; } = true;

    protected override void OnStart() => (rootPos, IsDragable) = (Place, true);

    private Vector2 InParent(PointerEvent pointer) => (Parent as Widget)?.ToLocal(pointer.Position) ?? pointer.Position;

    private void OnPressed(PointerEvent pointer)
    {
        if (!IsDragable)
            return;

        offset = Place - InParent(pointer);
        onClickEvent?.Invoke();
    }

    private void OnDragged(PointerEvent pointer)
    {
        if (!IsDragable)
            return;

        // Handlers run before the move, so they still see the panel's previous Place.
        dragEvent?.Invoke();
        Place = InParent(pointer) + offset;
    }

    private void SpringBack()
    {
        if (!IsDragable || !isBackPos)
            return;

        // A distance of 420 or less takes 420 / 720 * 0.42 = 0.245 seconds, and one of 720 or more
        // takes 0.42.
        var seconds = Math.Clamp(Vector2.Distance(Place, rootPos), backMinDist, backMaxDist) / backMaxDist * LongestReturn;
        curBackPosTween?.Kill();
        curBackPosTween = this.SlideTo(rootPos, seconds).Eased(Ease.OutSine);
    }
}
