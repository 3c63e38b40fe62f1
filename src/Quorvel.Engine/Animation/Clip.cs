namespace Quorvel.Engine;

/// <summary>A keyframed movement of some widgets, played by a <see cref="Puppet"/>. Key times are seconds.</summary>
/// <remarks>Moves and turns are added to the pose that the widget has when it is keyed, and scales multiply it.</remarks>
public sealed class Clip(string name, float duration)
{
    private readonly List<Action<float>> channels = [];
    private readonly List<Action> resets = [];

    public string Name => name;

    public float Duration => duration;

    public Clip MoveX(Widget part, params (float Time, float Offset)[] keys) => Offset(part.X, x => part.X = x, keys);

    public Clip MoveY(Widget part, params (float Time, float Offset)[] keys) => Offset(part.Y, y => part.Y = y, keys);

    public Clip Turn(Widget part, params (float Time, float Degrees)[] keys) =>
        Offset(part.Angle, angle => part.Angle = angle, keys);

    public Clip Scale(Widget part, params (float Time, float Factor)[] keys)
    {
        var rest = part.LocalScale;
        return Drive(1, factor => part.LocalScale = rest * factor, new Curve(keys).At);
    }

    /// <summary>Stretches upwards by a factor, and narrows to match.</summary>
    public Clip Squash(Widget part, params (float Time, float Factor)[] keys)
    {
        var rest = part.LocalScale;
        return Drive(1, factor => part.LocalScale = rest * new Vector3(2 - factor, factor, 1), new Curve(keys).At);
    }

    public Clip Fade(Widget part, params (float Time, float Alpha)[] keys) =>
        Drive(part.Alpha, alpha => part.Alpha = alpha, new Curve(keys).At);

    /// <summary>Shows each sprite from its time on.</summary>
    public Clip Swap(Image part, params (float Time, string Sprite)[] keys)
    {
        var rest = part.Sprite;
        return Drive(-1, time => part.Sprite = keys.LastOrDefault(key => key.Time <= time).Sprite ?? rest, time => time);
    }

    internal void Show(float time)
    {
        foreach (var channel in channels)
            channel(time);
    }

    internal void Reset() => resets.ForEach(reset => reset());

    private Clip Offset(float rest, Action<float> set, (float, float)[] keys) =>
        Drive(0, offset => set(rest + offset), new Curve(keys).At);

    private Clip Drive(float restValue, Action<float> set, Func<float, float> valueAt)
    {
        channels.Add(time => set(valueAt(time)));
        resets.Add(() => set(restValue));
        return this;
    }
}
