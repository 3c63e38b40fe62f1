using System.Collections.Concurrent;
using System.Reflection;

namespace Quorvel.Engine;

/// <summary>Anything the stage calls: it has life-cycle hooks and owns routines.</summary>
/// <remarks>
/// A constructor only puts the thing together. Its life begins when it first becomes active, that is, when it hangs
/// under a loaded scene and it and all its ancestors are switched on.
/// </remarks>
public abstract class Actor
{
    private static readonly ConcurrentDictionary<Type, bool> FrameHookUsers = new();

    private List<Routine>? routines;
    private bool isCreated;
    private bool isEnabled;
    private bool isStarted;

    /// <summary>Whether it is taking part: switched on, under switched-on ancestors, in a loaded scene.</summary>
    public abstract bool IsActive { get; }

    public abstract bool IsDestroyed { get; }

    internal bool HasFrameSlot { get; set; }

    /// <summary>Runs <paramref name="steps"/> at once, up to its first wait. An inactive actor starts nothing.</summary>
    public Routine? StartRoutine(IEnumerable<Wait> steps)
    {
        if (!IsActive)
            return null;

        routines ??= [];
        routines.RemoveAll(static routine => !routine.IsRunning);
        var started = new Routine(steps);
        routines.Add(started);
        Stage.Current.Routines.Begin(started);
        return started;
    }

    public void StopRoutines()
    {
        if (routines is null)
            return;

        foreach (var routine in routines)
            routine.Stop();
        routines.Clear();
    }

    /// <summary>Once, inside the call that first makes it active.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Inside every call that makes it active.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Once, before its first active frame.</summary>
    protected virtual void OnStart() { }

    /// <summary>Every frame in which it is active.</summary>
    protected virtual void OnFrame() { }

    /// <summary>Inside every call that makes it inactive; its routines have already ended.</summary>
    protected virtual void OnDisable() { }

    /// <summary>When it is destroyed, if it was ever active.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The window was minimised or restored, lost or gained the focus, or is closing.</summary>
    protected virtual void OnAppNotice(AppNotice notice) { }

    /// <summary>
    /// Brings the hooks in line with <see cref="IsActive"/>. A hook may switch the actor again, hence the tests.
    /// </summary>
    internal void Reconcile()
    {
        if (IsActive && !isCreated)
        {
            isCreated = true;
            Log.Guard(static actor => actor.OnCreate(), this);
        }

        if (IsActive == isEnabled)
            return;

        isEnabled = IsActive;
        if (isEnabled)
        {
            Stage.Current.Enlist(this, needsStart: !isStarted, needsFrames: UsesFrameHook());
            Log.Guard(static actor => actor.OnEnable(), this);
        }
        else
        {
            Log.Guard(static actor => actor.OnDisable(), this);
        }
    }

    internal void RunStart()
    {
        if (isStarted || !IsActive)
            return;

        isStarted = true;
        Log.Guard(static actor => actor.OnStart(), this);
    }

    internal void RunFrame()
    {
        if (isStarted && IsActive)
            Log.Guard(static actor => actor.OnFrame(), this);
    }

    internal void RunNotice(AppNotice notice)
    {
        if (IsActive)
            Log.Guard(static call => call.Actor.OnAppNotice(call.Notice), (Actor: this, Notice: notice));
    }

    internal void RunDestroy()
    {
        if (isCreated)
            Log.Guard(static actor => actor.OnDestroy(), this);
    }

    // Most actors are scenery; leaving them out of the frame loop keeps an idle frame nearly free.
    private bool UsesFrameHook() => FrameHookUsers.GetOrAdd(GetType(), static type =>
        type.GetMethod(nameof(OnFrame), BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Actor));
}
