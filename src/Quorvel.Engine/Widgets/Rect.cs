/*
 * Keeps two corners, Min at the bottom left, in no enforced order, so a size can be negative and
 * IsEmpty covers that too.
 */
namespace Quorvel.Engine;

/// <summary>An upright rectangle, y up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public static Rect WholeCanvas => new(-CanvasSpace.Size / 2, CanvasSpace.Size / 2);

    public Vector2 Size => Max - Min;

    public Vector2 Centre => (Min + Max) / 2;

    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    /// <summary>
    /// The top and right edges are left out, so a point on an edge shared by two neighbours lies in
    /// one only.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;

    /// <summary>
    /// Rectangles that don't meet give crossed corners, which count as empty.
    /// </summary>
    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>The smallest upright rectangle around this one once it has been moved, turned and scaled.</summary>
    public Rect Transformed(Matrix3x2 matrix)
    {
        var centre = Vector2.Transform(Centre, matrix);
        // Half the extent of both turned sides: 4 by 2 after a quarter turn reaches (1, 2).
        var reach = (Vector2.Abs(new(matrix.M11, matrix.M12)) * Size.X + Vector2.Abs(new(matrix.M21, matrix.M22)) * Size.Y) / 2;
        return new Rect(centre - reach, centre + reach);
    }
}
