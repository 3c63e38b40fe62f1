namespace Quorvel.Engine;

/// <summary>
/// A layer of widgets. Higher sorting orders are drawn, and pressed, above lower ones; equal ones go in tree order.
/// </summary>
/// <remarks>A canvas inside another leaves its parent's order and masks, but still fades and dies with it.</remarks>
public class Canvas : Widget
{
    public Canvas(string? name = null) : base(name) => Size = CanvasSpace.Size;

    public int SortingOrder { get; set; }

    /// <summary>When set, it hangs in the 3D scene this far from the camera, and whatever is nearer is drawn over it.</summary>
    public float? SceneDistance { get; set; }

    /// <summary>
    /// Covers the whole picture with something opaque, so that while it shows fully, and nothing hangs in the scene in
    /// front of it, the 3D scene need not be drawn.
    /// </summary>
    public bool HidesScene { get; set; }

    /// <summary>When false, a nested canvas stays in its parent's layer like any other widget.</summary>
    public bool OverridesSorting { get; set; } = true;
}
