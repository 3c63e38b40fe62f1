namespace Quorvel.Game.Core;

/// <summary>
/// Runs a task later. A task scheduled on an actor dies when that actor is hidden; the others run on a host that lasts as
/// long as the game, so they must check that what they touch still exists.
/// </summary>
public static class Timer
{
    private static TimerMonoRoot? monoSupreme;

    private static TimerMonoRoot MonoSupreme => monoSupreme ??= Stage.Current.Lasting.Add(new TimerMonoRoot());

    /// <summary>After so many seconds of game time; an absent or hidden actor drops the task.</summary>
    public static Routine? Schedule(Actor? behaviour, float delay, Action? task) =>
        behaviour?.StartRoutine(After(Yielders.Get(delay), task));

    /// <summary>As <see cref="Schedule"/>, in real time.</summary>
    public static Routine? SchedulePro(Actor? behaviour, float delay, Action? task) =>
        behaviour?.StartRoutine(After(Wait.RealSeconds(delay), task));

    /// <summary>After so many seconds of real time, on the host.</summary>
    public static Routine ScheduleSupreme(float delay, Action? task) => PlayCoroutine(After(Wait.RealSeconds(delay), task));

    public static Routine ScheduleFrame(Action? task) => PlayCoroutine(After(Wait.NextFrame, task));

    public static Routine ScheduleCondition(Func<bool> condition, Action? task) =>
        PlayCoroutine(After(Wait.Until(condition), task));

    // The host is never hidden, so it always starts what it is given.
    public static Routine PlayCoroutine(IEnumerable<Wait> routine) => MonoSupreme.StartRoutine(routine)!;

    public static void StopTimerSupreme(Routine? routine) => routine?.Stop();

    public static void KillAllTimer() => monoSupreme?.StopRoutines();

    private static IEnumerable<Wait> After(Wait wait, Action? task)
    {
        yield return wait;
        task?.Invoke();
    }

    /// <summary>The hidden host of the tasks that belong to nobody.</summary>
    private sealed class TimerMonoRoot : SceneObject;
}
