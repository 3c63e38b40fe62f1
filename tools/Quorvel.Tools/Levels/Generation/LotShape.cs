namespace Quorvel.Tools;

/// <summary>The ways in which vehicles can follow a curve instead of a grid.</summary>
public enum LotCurve
{
    Rings,
    Rays,
    Spiral,
}

/// <summary>An outline for the parked vehicles, drawn from -1 to 1 with y up.</summary>
/// <param name="Name">For reports.</param>
/// <param name="FewestVehicles">With fewer, the outline cannot be made out.</param>
/// <param name="Contains">Whether a point lies inside.</param>
/// <param name="Curve">What the vehicles follow, if not a grid.</param>
public sealed record LotShape(string Name, int FewestVehicles, Func<float, float, bool> Contains, LotCurve? Curve = null)
{
    public static readonly LotShape Plainest = new("square", 0, (x, y) => Square(x, y) < 1);

    public static readonly LotShape[] All =
    [
        Plainest,
        new("diamond", 6, (x, y) => Diamond(x, y) < 1.22f),
        new("circle", 10, (x, y) => Round(x, y) < 1.03f),
        new("triangle", 14, (x, y) => y > -1 && Abs(x) < (1.25f - y) * 0.52f),
        new("cross", 18, (x, y) => Square(x, y) < 1 && Math.Min(Abs(x), Abs(y)) < 0.46f),
        new("heart", 22, (x, y) => Round(Abs(x) - 0.47f, y - 0.42f) < 0.57f || (y < 0.2f && Abs(x) < (y + 1.12f) * 0.8f)),
        new("ring", 22, (x, y) => Round(x, y) is > 0.38f and < 1.04f),
        new("hourglass", 26, (x, y) => Square(x, y) < 1 && Abs(x) < 0.24f + Abs(y) * 0.95f),
        new("butterfly", 26, (x, y) => Square(x, y) < 1 && Abs(y) < 0.24f + Abs(x) * 0.95f),
        new("frame", 28, (x, y) => Square(x, y) is > 0.42f and < 1),
        new("arrow", 28, (x, y) => y > -0.2f ? Abs(x) < (1.15f - y) * 0.85f : y > -1 && Abs(x) < 0.48f),
        new("horseshoe", 30, (x, y) =>
            (y > 0 ? Square(x, y) < 1 : Round(x, y) < 1.03f) && Round(x, Math.Min(y + 0.1f, 0)) > 0.3f),
        new("saltire", 34, (x, y) => Square(x, y) < 1 && Abs(Abs(x) - Abs(y)) < 0.56f),
        new("clover", 36, (x, y) => Round(Abs(x) - 0.52f, Abs(y) - 0.52f) < 0.5f || Round(x, y) < 0.3f),
        new("gate", 36, (x, y) => Square(x, y) < 1 && (Abs(x) > 0.3f || Abs(y) < 0.36f)),
        new("star", 38, (x, y) => Round(x, y + 0.08f) < 0.92f + 0.28f * MathF.Cos(5 * MathF.Atan2(x, y + 0.08f))),
        new("arcs", 18, (x, y) => Round(x, y) < 1, LotCurve.Rings),
        new("sunburst", 24, (x, y) => Round(x, y) < 1, LotCurve.Rays),
        new("spiral", 20, (x, y) => Round(x, y) < 1, LotCurve.Spiral),
    ];

    private static float Abs(float value) => MathF.Abs(value);

    private static float Round(float x, float y) => float.Hypot(x, y);

    private static float Square(float x, float y) => Math.Max(Abs(x), Abs(y));

    private static float Diamond(float x, float y) => Abs(x) + Abs(y);
}
