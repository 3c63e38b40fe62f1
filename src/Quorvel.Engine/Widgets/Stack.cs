namespace Quorvel.Engine;

/// <summary>
/// Lines up those of its children that are switched on, and takes their length; its pivot says which way it grows.
/// </summary>
public class Stack(Axis axis, float gap, string? name = null) : Widget(name)
{
    public float Gap { get; set; } = gap;

    /// <summary>Happens by itself every frame; call it to read a child's place straight after a change.</summary>
    public void Arrange()
    {
        var length = -Gap;
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is Widget { IsOn: true } child)
                length += (axis == Axis.Horizontal ? child.Width : child.Height) + Gap;
        }

        Size = axis == Axis.Horizontal ? Size with { X = Math.Max(length, 0) } : Size with { Y = Math.Max(length, 0) };
        var along = 0f;
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is Widget { IsOn: true } child)
                along += Put(child, along) + Gap;
        }
    }

    internal override void Prepare() => Arrange();

    protected override void OnFrame() => Arrange();

    private float Put(Widget child, float along)
    {
        var place = axis == Axis.Horizontal
            ? child.Place with { X = LocalRect.Min.X + along - child.LocalRect.Min.X }
            : child.Place with { Y = LocalRect.Max.Y - along - child.LocalRect.Max.Y };
        if (child.Place != place)
            child.Place = place;
        return axis == Axis.Horizontal ? child.Width : child.Height;
    }
}

/// <summary>Left to right, or top to bottom.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
