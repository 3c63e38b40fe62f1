namespace Quorvel.Engine;

/// <summary>A window on a line of widgets, moved by dragging or by the wheel. Add the items to <see cref="Content"/>.</summary>
public class ScrollList : Widget
{
    private const float WheelStep = 140;
    private const float Friction = 4;
    private const float RestSpeed = 20;
    private const float SpeedSmoothing = 0.5f;

    private readonly Axis axis;
    private float offset;
    private float speed;
    private float draggedThisFrame;
    private bool isDragging;

    public ScrollList(string name, Axis axis = Axis.Vertical, float gap = 16) : base(name)
    {
        this.axis = axis;
        IsMask = true;
        Content = Add(new Stack(axis, gap, nameof(Content)) { Pivot = axis == Axis.Vertical ? new(0.5f, 1) : new(0, 0.5f) });
        Dragged += pointer => Drag(pointer.Delta);
        Released += _ => isDragging = false;
    }

    public Stack Content { get; }

    /// <summary>The room before the first item and after the last.</summary>
    public float Padding { get; set; } = 12;

    public float MaxOffset => Math.Max(0, Along(Content.Size) + 2 * Padding - Along(Size));

    /// <summary>How far it has scrolled from its top or left end.</summary>
    public float Offset
    {
        get => offset;
        set
        {
            speed = 0;
            Content.Arrange();
            Scroll(value);
        }
    }

    /// <summary>The offset that brings something inside the list as near to the middle as the ends allow.</summary>
    public float OffsetOf(Widget item)
    {
        Content.Arrange();
        var middle = Content.ToLocal(item.CanvasRect.Centre);
        return Math.Clamp(Math.Abs(Along(middle)) + Padding - Along(Size) / 2, 0, MaxOffset);
    }

    public void ScrollTo(Widget item) => Offset = OffsetOf(item);

    internal void Wheel(float notches) => Offset -= notches * WheelStep;

    internal override void Prepare() => Scroll(offset);

    protected override void OnFrame()
    {
        var seconds = GameTime.RealDelta;
        if (isDragging && seconds > 0)
            speed = float.Lerp(speed, draggedThisFrame / seconds, SpeedSmoothing);
        else
            speed = Math.Abs(speed) < RestSpeed ? 0 : speed * MathF.Exp(-Friction * seconds);

        draggedThisFrame = 0;
        Scroll(isDragging ? offset : offset + speed * seconds);
    }

    private void Drag(Vector2 delta)
    {
        isDragging = true;
        draggedThisFrame += Advance(delta);
        Scroll(offset + Advance(delta));
    }

    private void Scroll(float wanted)
    {
        offset = Math.Clamp(wanted, 0, MaxOffset);
        var place = axis == Axis.Vertical
            ? new Vector2(LocalRect.Centre.X, LocalRect.Max.Y - Padding + offset)
            : new Vector2(LocalRect.Min.X + Padding - offset, LocalRect.Centre.Y);
        if (Content.Place != place)
            Content.Place = place;
    }

    private float Along(Vector2 vector) => axis == Axis.Vertical ? vector.Y : vector.X;

    private float Advance(Vector2 pointerDelta) => axis == Axis.Vertical ? pointerDelta.Y : -pointerDelta.X;
}
