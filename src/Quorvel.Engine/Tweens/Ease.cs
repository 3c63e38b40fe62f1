namespace Quorvel.Engine;

/// <summary>Turns the share of a tween's time that has passed into the share of its way.</summary>
public delegate float Easing(float time);

/// <summary>The usual easings. "In" starts slowly, "out" ends slowly, "back" overshoots.</summary>
public static class Ease
{
    private const float Overshoot = 1.70158f;

    public static float Linear(float t) => t;

    public static float InSine(float t) => 1 - MathF.Cos(t * MathF.PI / 2);

    public static float OutSine(float t) => MathF.Sin(t * MathF.PI / 2);

    public static float InOutSine(float t) => (1 - MathF.Cos(t * MathF.PI)) / 2;

    public static float InQuad(float t) => t * t;

    public static float OutQuad(float t) => 1 - InQuad(1 - t);

    public static float InCubic(float t) => t * t * t;

    public static float OutCubic(float t) => 1 - InCubic(1 - t);

    public static float InBack(float t) => t * t * ((Overshoot + 1) * t - Overshoot);

    public static float OutBack(float t) => 1 - InBack(1 - t);

    /// <summary>Falls onto the end and bounces three times, each a quarter as high as the last.</summary>
    public static float OutBounce(float t) => (t * 2.75f) switch
    {
        < 1 and var fall => fall * fall,
        < 2 and var fall => InQuad(fall - 1.5f) + 0.75f,
        < 2.5f and var fall => InQuad(fall - 2.25f) + 0.9375f,
        var fall => InQuad(fall - 2.625f) + 0.984375f,
    };
}
