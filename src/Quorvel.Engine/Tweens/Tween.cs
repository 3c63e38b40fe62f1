namespace Quorvel.Engine;

/// <summary>A change over time. It runs from the moment it is made; the fluent members shape it before its first step.</summary>
/// <remarks>It reads its start value at its first step, goes on while its target is hidden and dies with its target.</remarks>
public sealed class Tween
{
    public const int Forever = -1;

    private const float TimeTolerance = 1e-5f;

    private readonly float duration;
    private readonly Func<Action<float>> begin;
    private Action<float>? apply;
    private Easing easing = Ease.OutQuad;
    private Action? stepped;
    private Action? completed;
    private Action? killed;
    private double elapsed;
    private int rounds = 1;
    private bool isBackAndForth;
    private bool isRealTime;

    /// <param name="target">What the tween dies with, if anything.</param>
    /// <param name="duration">Seconds for one round.</param>
    /// <param name="begin">Reads the start value and returns what to do with each share of the way, 0 to 1.</param>
    public Tween(Actor? target, float duration, Func<Action<float>> begin)
    {
        Target = target;
        this.duration = duration;
        this.begin = begin;
        Stage.Current.Tweens.Add(this);
    }

    public Actor? Target { get; }

    public bool IsRunning { get; private set; } = true;

    public static Tween Value(Actor? target, float from, float to, float duration, Action<float> set) =>
        new(target, duration, () => share => set(float.Lerp(from, to, share)));

    public static Tween Value(Actor? target, Vector2 from, Vector2 to, float duration, Action<Vector2> set) =>
        new(target, duration, () => share => set(Vector2.Lerp(from, to, share)));

    public static Tween Value(Actor? target, Vector3 from, Vector3 to, float duration, Action<Vector3> set) =>
        new(target, duration, () => share => set(Vector3.Lerp(from, to, share)));

    public Tween Eased(Easing ease)
    {
        easing = ease;
        return this;
    }

    public Tween Eased(Curve curve) => Eased(curve.At);

    /// <summary>Goes on while game time is stopped.</summary>
    public Tween InRealTime()
    {
        isRealTime = true;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        elapsed = -seconds;
        return this;
    }

    /// <summary>Plays so many rounds in all, or <see cref="Forever"/>, each from the start.</summary>
    public Tween Repeated(int count)
    {
        rounds = count;
        return this;
    }

    /// <summary>Plays so many rounds in all, or <see cref="Forever"/>, every second one backwards.</summary>
    public Tween BackAndForth(int count)
    {
        isBackAndForth = true;
        return Repeated(count);
    }

    public Tween EachStep(Action action)
    {
        stepped += action;
        return this;
    }

    /// <summary>Runs <paramref name="action"/> on completion, after the last update.</summary>
    public Tween Then(Action? action)
    {
        completed += action;
        return this;
    }

    public Tween WhenKilled(Action action)
    {
        killed += action;
        return this;
    }

    /// <summary>Stops where it is, without its completion.</summary>
    public void Kill()
    {
        if (!IsRunning)
            return;

        IsRunning = false;
        Log.Guard(killed);
    }

    /// <summary>Jumps to the end value and runs the completion.</summary>
    public void Complete()
    {
        if (!CanGoOn())
            return;

        Show(isBackAndForth && rounds % 2 == 0 ? 0 : 1);
        if (!IsRunning)
            return;

        IsRunning = false;
        Log.Guard(completed);
    }

    internal void Step(FrameClock clock)
    {
        var delta = isRealTime ? clock.RealDelta : clock.Delta;
        if (!CanGoOn() || (delta == 0 && duration > 0))
            return;

        elapsed += delta;
        if (elapsed < -TimeTolerance)
            return;

        if (duration <= 0 || (rounds != Forever && elapsed >= duration * rounds - TimeTolerance))
        {
            Complete();
            return;
        }

        var progress = Math.Max(elapsed, 0) / duration;
        var time = (float)(progress % 1);
        Show(easing(isBackAndForth && (long)progress % 2 == 1 ? 1 - time : time));
    }

    private bool CanGoOn()
    {
        if (Target is { IsDestroyed: true })
            IsRunning = false;
        return IsRunning;
    }

    private void Show(float share)
    {
        try
        {
            (apply ??= begin())(share);
            stepped?.Invoke();
        }
        catch (Exception exception)
        {
            IsRunning = false;
            Log.Error(exception);
        }
    }
}
