namespace Quorvel.Engine;

/// <summary>What a routine yields to pause. A wait holds no state, so any number of routines may share one.</summary>
public sealed class Wait
{
    /// <summary>The pace at which a physics engine would tick, for routines that want to go at it.</summary>
    public const float PhysicsStepSeconds = 0.02f;

    private Wait(WaitKind kind) => Kind = kind;

    internal enum WaitKind
    {
        NextFrame,
        EndOfFrame,
        GameSeconds,
        RealSeconds,
        Condition,
        Steps,
    }

    public static Wait NextFrame { get; } = new(WaitKind.NextFrame);

    public static Wait EndOfFrame { get; } = new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal float Duration { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    internal IEnumerable<Wait>? Steps { get; private init; }

    /// <summary>Seconds of game time; never less than one frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.GameSeconds) { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds) { Duration = seconds };

    /// <summary>The condition is first tested at the next routine step, never at once.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition) { Condition = condition };

    public static Wait While(Func<bool> condition) => Until(() => !condition());

    /// <summary>Runs <paramref name="steps"/> as a part of the waiting routine: it starts at once and stops with it.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new(WaitKind.Steps) { Steps = steps };

    /// <summary>Until another routine has ended or been stopped.</summary>
    public static Wait For(Routine? routine) => Until(() => routine is not { IsRunning: true });

    /// <summary>Until a tween has completed or been killed.</summary>
    public static Wait For(Tween tween) => Until(() => !tween.IsRunning);
}
