namespace Quorvel.Engine;

/// <summary>Resumes a stage's routines in the order in which they began.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public void Begin(Routine routine)
    {
        routines.Add(routine);
        routine.Run(Stage.Current.Clock, isWaiting: false);
    }

    public void Step(bool isEndOfFrame)
    {
        // A routine begun during this step has had its turn already.
        var clock = Stage.Current.Clock;
        var count = routines.Count;
        for (var i = 0; i < count; i++)
            routines[i].ResumeIfDue(clock, isEndOfFrame);

        if (isEndOfFrame)
            routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
