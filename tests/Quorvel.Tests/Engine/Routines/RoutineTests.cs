/*
 * Checks when routines start, wait and end. Between writes one line before its wait and one after
 * it, so the shared list shows which routines got past their waits and in what order. StartRoutine
 * runs the code up to the first wait at once, and the frames made by Step and Run do the rest.
 */
namespace Quorvel.Tests.Engine;

public sealed class RoutineTests : BareStage
{
    private readonly List<string> seen = [];

    [Fact]
    public void ARoutineRunsAtOnceButNoWaitEndsInsideTheCallThatBeganIt()
    {
        // Both waits are already fulfilled when they begin, yet they may end only in a later
        // frame.
        Scene.StartRoutine(Between("a", Wait.Until(() => true)));
        Scene.StartRoutine(Between("b", Wait.Seconds(0)));
        Assert.Equal(["a before", "b before"], seen);

        Step();
        Assert.Equal(["a after", "b after"], seen[2..]);
    }

    [Fact]
    public void GameTimeStopsWithTheScaleAndASharedWaitIsCountedForEachRoutine()
    {
        // One Wait object serves two routines that start half a second apart, so the time waited
        // has to be kept for each routine and not in the Wait.
        var second = Wait.Seconds(1);
        Scene.StartRoutine(Between("early", second));
        Run(0.5);
        Scene.StartRoutine(Between("late", second));
        Scene.StartRoutine(Between("real", Wait.RealSeconds(1)));
        GameTime.Scale = 0;
        Run(2);
        Assert.Equal(["real after"], seen[3..]);

        GameTime.Scale = 1;
        // "early" had waited 0.5 seconds before time stood still. The other half takes 30 frames
        // at 60 a second, so it must end on the thirtieth and not before, while "late" is still
        // waiting.
        Step(29);
        Assert.DoesNotContain("early after", seen);
        Step();
        Assert.Equal(["real after", "early after"], seen[3..]);
    }

    [Fact]
    public void HidingAnAncestorEndsRoutinesForGoodAndNoneStartsMeanwhile()
    {
        var parent = Scene.Add(new SceneObject());
        var owner = parent.Add(new SceneObject());
        // The outer routine waits for the inner one, so hiding the parent has to end both. Showing
        // it again must not bring either back.
        owner.StartRoutine(Between("outer", Wait.For(Between("inner", Wait.NextFrame))));

        parent.IsOn = false;
        Assert.Null(owner.StartRoutine(Between("refused", Wait.NextFrame)));
        parent.IsOn = true;
        Step(3);

        Assert.Equal(["outer before", "inner before"], seen);
    }

    [Fact]
    public void StoppingFromInsideOrThrowingEndsOnlyThatRoutine()
    {
        Routine? stopper = null;
        // The routine runs up to its first wait before StartRoutine returns. That wait is needed
        // so that the variable is set by the time the routine uses it.
        stopper = Scene.StartRoutine(StopItself());
        Scene.StartRoutine(Between("thrower", Wait.Until(() => throw new InvalidOperationException("broken"))));
        Scene.StartRoutine(Between("bystander", Wait.NextFrame));
        Step(3);

        Assert.Equal(["stopped", "bystander after"], seen[2..]);
        Assert.Contains("broken", Assert.Single(Errors));
        Errors.Clear();

        IEnumerable<Wait> StopItself()
        {
            yield return Wait.NextFrame;
            // Stop does not cut off the code that is running: the next line is still written, and
            // the routine ends at the wait that follows.
            stopper!.Stop();
            seen.Add("stopped");
            yield return Wait.NextFrame;
            seen.Add("ran on");
        }
    }

    private IEnumerable<Wait> Between(string name, Wait wait)
    {
        seen.Add($"{name} before");
        yield return wait;
        seen.Add($"{name} after");
    }
}
