namespace Quorvel.Engine;

/// <summary>Punches and shakes: tweens that swing about a local value and end on it.</summary>
/// <remarks>
/// A punch goes out along one direction and swings back; its elasticity, 0 to 1, is how far it may swing past the start.
/// A shake goes a new way with each swing. Both die down as they go, at so many swings a second.
/// </remarks>
public static class JoltTweens
{
    private const int FewestSwings = 2;

    public static Tween PunchPosition(
        this SceneObject target, Vector3 punch, float duration, float swingsPerSecond = 10, float elasticity = 1) =>
        Jolt(target, () => target.LocalPosition, value => target.LocalPosition = value, duration, swingsPerSecond,
            Punch(punch, elasticity));

    public static Tween PunchScale(
        this SceneObject target, Vector3 punch, float duration, float swingsPerSecond = 10, float elasticity = 1) =>
        Jolt(target, () => target.LocalScale, value => target.LocalScale = value, duration, swingsPerSecond,
            Punch(punch, elasticity));

    public static Tween PunchRotation(
        this SceneObject target, Vector3 punch, float duration, float swingsPerSecond = 10, float elasticity = 1) =>
        Jolt(target, () => target.LocalEuler, value => target.LocalEuler = value, duration, swingsPerSecond,
            Punch(punch, elasticity));

    public static Tween ShakeRotation(this SceneObject target, Vector3 degrees, float duration, float swingsPerSecond = 10) =>
        Jolt(target, () => target.LocalEuler, value => target.LocalEuler = value, duration, swingsPerSecond, Shake(degrees));

    private static Func<int, Vector3> Punch(Vector3 punch, float elasticity) =>
        swing => swing % 2 == 0 ? punch : -punch * elasticity;

    private static Func<int, Vector3> Shake(Vector3 strength) => swing =>
    {
        var dice = Chance.Cosmetic;
        var reach = new Vector3(dice.Range(0.3f, 1), dice.Range(-1f, 1), dice.Range(-1f, 1));
        return strength * reach * (swing % 2 == 0 ? 1 : -1);
    };

    private static Tween Jolt(
        SceneObject target, Func<Vector3> get, Action<Vector3> set,
        float duration, float swingsPerSecond, Func<int, Vector3> swing) =>
        new Tween(target, duration, () =>
        {
            var rest = get();
            var swings = Math.Max(FewestSwings, (int)(swingsPerSecond * duration));
            var offsets = new Vector3[swings + 1];
            for (var i = 1; i < swings; i++)
                offsets[i] = swing(i - 1) * (1 - (i - 1f) / swings);

            return share =>
            {
                var index = Math.Clamp((int)(share * swings), 0, swings - 1);
                set(rest + Vector3.Lerp(offsets[index], offsets[index + 1], Ease.OutQuad(share * swings - index)));
            };
        }).Eased(Ease.Linear);
}
