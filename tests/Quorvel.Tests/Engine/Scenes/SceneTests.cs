/*
 * Checks the order of a frame's phases, the life cycle of scene objects, the change of scenes, the
 * limit on a frame's length and the poses of nested objects. Witness objects and the routines from
 * Note write to one shared list, and the tests compare that list with the order they expect.
 */
namespace Quorvel.Tests.Engine;

public sealed class SceneTests : BareStage
{
    private readonly List<string> seen = [];

    [Fact]
    public void AFrameRunsItsPhasesInOrder()
    {
        var witness = Scene.Add(new Witness("it", seen));
        // This witness gets a list of its own, so that its other hooks leave no trace and only its
        // destruction shows up in the shared one.
        var doomed = Scene.Add(new Witness("doomed", []) { Destroyed = () => seen.Add("destruction") });
        witness.StartRoutine(Note(Wait.EndOfFrame, "end of frame"));
        witness.StartRoutine(Note(Wait.NextFrame, "routine"));
        Tween.Value(null, 0, 1, 1, _ => seen.Add("tween"));
        // The object is only marked here; its OnDestroy runs during the step, after the
        // end-of-frame routines.
        doomed.Destroy();
        Stage.FrameEnded += () => seen.Add("commit");
        Stage.Post(() => seen.Add("outside"));
        // Drops the create and enable lines that were written while the scene was being set up.
        seen.Clear();

        Step();

        Assert.Equal(["outside", "it start", "it frame", "tween", "routine", "end of frame", "destruction", "commit"], seen);
    }

    [Fact]
    public void HooksRunInsideTheCallThatActivatesAndStartOnlyBeforeTheFirstActiveFrame()
    {
        var parent = new Witness("parent", seen);
        parent.Add(new Witness("child", seen));
        Assert.Empty(seen);

        // The parent is switched off before a frame has run, so both objects are created, enabled
        // and disabled but not started.
        Scene.Add(parent).IsOn = false;
        Step();
        Assert.Equal(["parent create", "parent enable", "child create", "child enable", "parent disable", "child disable"], seen);

        seen.Clear();
        parent.IsOn = true;
        Step();
        parent.IsOn = false;
        parent.IsOn = true;
        Step();
        // The first step starts the child and runs its frame. Switching off and on again enables
        // it anew but must not start it twice, so two steps give one start and two frames.
        Assert.Single(seen, "child start");
        Assert.Equal(2, seen.Count(line => line == "child frame"));
        Assert.DoesNotContain("child create", seen);
    }

    [Fact]
    public void AHeldSceneReplacesTheOthersButForTheirSurvivors()
    {
        // The survivor hangs below an object that does not survive itself, so it has to be kept
        // apart from its parent's fate.
        var survivor = Scene.Add(new SceneObject()).Add(new SceneObject { SurvivesSceneChange = true });
        var routine = survivor.StartRoutine(Note(Wait.Seconds(1), "done"));
        var mortal = Scene.Add(new SceneObject());
        var load = new SceneLoad(new Scene("Next"));
        Step();
        // Until Release is called, the load holds the new scene back and the old objects stay.
        Assert.True(mortal.Exists());

        load.Release();
        Step();

        // The routine waits a whole second and only two frames have passed, so it must still be
        // running after the change.
        Assert.True(load.IsDone && routine!.IsRunning);
        Assert.Null(mortal.OrNull());
    }

    [Fact]
    public void AStallCountsAsATenthOfASecond()
    {
        Stage.Step(3600);
        Assert.Equal(0.1f, GameTime.RealNow, 1e-6);
    }

    [Fact]
    public void WorldPoseFollowsAMovedAncestorAndSurvivesAdoption()
    {
        var parent = Scene.Add(new SceneObject { LocalEuler = new Vector3(0, 90, 0), Scale = 2 });
        var child = parent.Add(new SceneObject()).Add(new SceneObject { LocalPosition = Vector3.UnitZ });
        // A yaw of 90 degrees turns the child's local Z into world X, and the scale of 2 doubles
        // it.
        Assert.Equal(2, child.Position.X, 1e-4);

        // The child's position has just been read, so a world pose kept from then would be out of
        // date after this move.
        parent.LocalPosition = new Vector3(5, 0, 0);
        Scene.Adopt(child);

        // Adoption turns the world pose into the local one: 5 + 2 = 7 for X, with the yaw of 90
        // and the scale of 2 taken over from the old parent.
        Assert.Equal(7, child.LocalPosition.X, 1e-4);
        Assert.Equal(90, child.LocalEuler.Y, 1e-2);
        Assert.Equal(2, child.Scale);
    }

    private IEnumerable<Wait> Note(Wait wait, string line)
    {
        yield return wait;
        seen.Add(line);
    }

    private sealed class Witness(string name, List<string> seen) : SceneObject(name)
    {
        public Action? Destroyed { get; init; }

        protected override void OnCreate() => seen.Add($"{Name} create");

        protected override void OnEnable() => seen.Add($"{Name} enable");

        protected override void OnStart() => seen.Add($"{Name} start");

        protected override void OnFrame() => seen.Add($"{Name} frame");

        protected override void OnDisable() => seen.Add($"{Name} disable");

        protected override void OnDestroy() => Destroyed?.Invoke();
    }
}
