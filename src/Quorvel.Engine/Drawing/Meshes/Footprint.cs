namespace Quorvel.Engine;

/// <summary>
/// A circle or a rounded rectangle on the ground (x across, y along z), as a ring of points that can be drawn in.
/// </summary>
public sealed class Footprint
{
    private readonly Vector2 half;
    private readonly float radius;
    private readonly (Vector2 Corner, Vector2 Outward)[] points;

    private Footprint(Vector2 half, float radius, (Vector2, Vector2)[] points) =>
        (this.half, this.radius, this.points) = (half, radius, points);

    public int Count => points.Length;

    /// <summary>From the middle to the nearest edge.</summary>
    public float Reach => Math.Min(half.X, half.Y);

    public static Footprint Circle(float radius, int sides = 12) => new(
        new Vector2(radius), radius, [.. Enumerable.Range(0, sides).Select(i => (Vector2.Zero, Heading((i + 0.5f) / sides)))]);

    /// <param name="steps">The straight pieces that make up each corner.</param>
    public static Footprint Rounded(float width, float length, float radius, int steps = 2) => new(
        new Vector2(width, length) / 2,
        radius,
        [
            .. from corner in Enumerable.Range(0, 4)
               from step in Enumerable.Range(0, steps + 1)
               let middle = Heading((corner + 0.5f) / 4)
               select (new Vector2(Math.Sign(middle.X), Math.Sign(middle.Y)), Heading((corner + (float)step / steps) / 4)),
        ]);

    /// <summary>The unit vector a share of a full turn from the x axis.</summary>
    public static Vector2 Heading(float turns) => new(float.CosPi(2 * turns), float.SinPi(2 * turns));

    public Vector2 Outward(int index) => points[index].Outward;

    /// <summary>A point of the ring, drawn in by <paramref name="inset"/>; corners keep a little of their roundness.</summary>
    public Vector2 At(int index, float inset = 0)
    {
        var (corner, outward) = points[index];
        var round = Math.Min(Math.Max(radius - inset, radius / 2), Reach - inset);
        return corner * (half - new Vector2(inset + round)) + outward * round;
    }
}
