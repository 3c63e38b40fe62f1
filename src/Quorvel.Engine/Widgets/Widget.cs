namespace Quorvel.Engine;

/// <summary>
/// A rectangle on the canvas. By itself it shows nothing and groups its children, which are placed from its pivot.
/// </summary>
public partial class Widget(string? name = null) : SceneObject(name)
{
    private Vector2 size;
    private Margins? margins;

    public Vector2 Size
    {
        get => size;
        set
        {
            size = value;
            for (var i = 0; i < Children.Count; i++)
                (Children[i] as Widget)?.FollowParent();
        }
    }

    public float Width
    {
        get => size.X;
        set => Size = size with { X = value };
    }

    public float Height
    {
        get => size.Y;
        set => Size = size with { Y = value };
    }

    /// <summary>
    /// The point that it is placed, turned and scaled by: (0, 0) is its bottom left corner, (1, 1) its top right.
    /// </summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>Its position in its parent.</summary>
    public Vector2 Place
    {
        get => LocalPosition.XY();
        set => LocalPosition = value.WithZ();
    }

    public float X
    {
        get => Place.X;
        set => Place = Place with { X = value };
    }

    public float Y
    {
        get => Place.Y;
        set => Place = Place with { Y = value };
    }

    /// <summary>Its position on the canvas.</summary>
    public Vector2 CanvasPlace
    {
        get => Position.XY();
        set => Position = value.WithZ();
    }

    /// <summary>Degrees anticlockwise; it reads from 0 to 360.</summary>
    public float Angle
    {
        get => LocalEuler.Z;
        set => LocalEuler = new Vector3(0, 0, value);
    }

    /// <summary>Fades it and all beneath it. A widget faded to nothing still takes presses.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Drains the colour from it and all beneath it.</summary>
    public bool IsGrey { get; set; }

    /// <summary>Whether all beneath it is drawn, and pressed, only inside its rectangle.</summary>
    public bool IsMask { get; set; }

    /// <summary>When set, it fills its parent but for these, and follows the parent's size.</summary>
    public Margins? Margins
    {
        get => margins;
        set
        {
            margins = value;
            FollowParent();
        }
    }

    public Rect LocalRect => new(-Pivot * size, (Vector2.One - Pivot) * size);

    public Rect CanvasRect => LocalRect.Transformed(CanvasMatrix);

    internal Matrix3x2 CanvasMatrix
    {
        get
        {
            ref readonly var world = ref WorldMatrix;
            return new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
        }
    }

    /// <summary>
    /// A shift, in canvas space, of how it and its children are drawn, which moves nothing for the rules or the pointer.
    /// </summary>
    internal virtual Matrix3x2 Distortion => Matrix3x2.Identity;

    /// <summary>A canvas point in this widget's space, where its children are placed.</summary>
    public Vector2 ToLocal(Vector2 canvasPoint) =>
        Matrix3x2.Invert(CanvasMatrix, out var inverse) ? Vector2.Transform(canvasPoint, inverse) : Vector2.Zero;

    public bool Contains(Vector2 canvasPoint) =>
        Matrix3x2.Invert(CanvasMatrix, out var inverse) && LocalRect.Contains(Vector2.Transform(canvasPoint, inverse));

    /// <summary>The last chance to lay its children out before they are drawn or pressed.</summary>
    internal virtual void Prepare() { }

    private void FollowParent()
    {
        if (margins is not { } gaps || Parent is not Widget parent)
            return;

        var min = parent.LocalRect.Min + new Vector2(gaps.Left, gaps.Bottom);
        Size = Vector2.Max(parent.LocalRect.Max - new Vector2(gaps.Right, gaps.Top) - min, Vector2.Zero);
        Place = min + Pivot * size;
    }
}

/// <summary>The room left between a widget and the edges of its parent.</summary>
public readonly record struct Margins(float Left, float Top, float Right, float Bottom);
