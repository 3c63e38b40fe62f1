namespace Quorvel.Engine;

/// <summary>A widget together with all that it inherits from its ancestors.</summary>
public readonly record struct PlacedWidget(Widget Widget, int SortingOrder, float Alpha, bool IsGrey, bool IsGhost, Rect Clip)
{
    internal static readonly PlacedWidget Outermost = new(new Widget(), 0, 1, false, false, Rect.WholeCanvas);

    /// <summary>From the widget's own space to where it is drawn on the canvas.</summary>
    public Matrix3x2 Transform => Widget.CanvasMatrix * Distortion;

    private Matrix3x2 Distortion { get; init; } = Matrix3x2.Identity;

    internal PlacedWidget Child(Widget child) =>
        new(child, SortingOrder, Alpha * child.Alpha, IsGrey || child.IsGrey, IsGhost || child.IsGhost, Clip)
        {
            Distortion = child.Distortion * Distortion,
        };
}
