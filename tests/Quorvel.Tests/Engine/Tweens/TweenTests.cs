/*
 * Checks how tweens move values and objects: when they end, which clock they follow, what Kill and
 * Complete do, and how paths, turns and jolts behave. A tween is started by a call and then
 * carried on by the frames of Run or Step. The completions field counts the callbacks, so a second
 * call for the same tween would show.
 */
namespace Quorvel.Tests.Engine;

public sealed class TweenTests : BareStage
{
    private static readonly Vector3 Goal = new(0.1f, 7.3f, -2.9f);

    private int completions;

    [Theory]
    [InlineData(0)]
    [InlineData(0.37f)]
    public void ATweenEndsExactlyOnItsValueOnceEvenWhileHidden(float duration)
    {
        // Going from 10000 to small fractions in floats leaves rounding errors, so the goal is
        // matched exactly only if it is set as such at the end.
        var thing = Scene.Add(new SceneObject { LocalPosition = new Vector3(1e4f), IsOn = false });
        thing.MoveLocalTo(Goal, duration).Then(() => completions++);
        // Even a tween of no duration must not complete inside the call that made it.
        Assert.Equal(0, completions);

        Run(1);

        Assert.Equal((Goal, 1), (thing.LocalPosition, completions));
    }

    [Fact]
    public void TheDefaultEaseIsOutQuadAndOnlyRealTimeTweensRunWhilePaused()
    {
        var (game, real) = (0f, 0f);
        Tween.Value(null, 0, 1, 1, value => game = value);
        Tween.Value(null, 0, 1, 1, value => real = value).InRealTime();
        Run(0.5);
        GameTime.Scale = 0;
        Run(1);

        // Half way through, out-quad gives 1 - 0.5 * 0.5 = 0.75, and the pause keeps it there. The
        // other tween has had 1.5 real seconds and is finished.
        Assert.Equal(0.75, game, 1e-3);
        Assert.Equal(1, real);
    }

    [Fact]
    public void KillingSkipsTheCompletionCompletingRunsItAndADestroyedTargetEndsQuietly()
    {
        var things = Enumerable.Range(0, 3).Select(_ => Scene.Add(new SceneObject())).ToList();
        var tweens = things.ConvertAll(thing => thing.MoveLocalTo(Goal, 1).Then(() => completions++));
        Step();
        tweens[0].Kill();
        tweens[1].Complete();
        things[2].DestroyNow();
        // Completing all three again must change nothing: one is killed, one already complete, and
        // one has lost its target.
        tweens.ForEach(tween => tween.Complete());
        Run(2);

        Assert.Equal(1, completions);
        Assert.Equal([false, true, false], things.Select(thing => thing.LocalPosition == Goal));
    }

    [Fact]
    public void APathIsTravelledAtItsSpeedFacingAheadAndReportsEveryWaypoint()
    {
        var (car, reached) = (Scene.Add(new SceneObject()), new List<int>());
        // The legs measure 4, 0.01 and 3.99. The middle one is shorter than the way covered in a
        // frame, so two waypoints are passed at once and both must still be reported.
        var route = Route.Straight(Vector3.Zero, new Vector3(0, 0, 4), new Vector3(0.01f, 0, 4), new Vector3(4, 0, 4));
        car.FollowAtSpeed(route, speed: 4, lookAhead: 0.01f, reached.Add).Eased(Ease.Linear);

        Run(1.5);
        // At speed 4, 1.5 seconds cover 6 units: 4 along Z and 2 along X.
        Assert.Equal(2, car.Position.X, 1e-2);
        Run(0.6);
        Assert.Equal([0, 1, 2, 3], reached);
        Assert.Equal(90, car.Euler.Y, 0.1);
    }

    [Fact]
    public void TurnsGoTheShortWayAndJoltsEndWhereTheyBegan()
    {
        var thing = Scene.Add(new SceneObject { LocalEuler = new Vector3(0, 350, 0), LocalPosition = Goal });
        thing.RotateTo(new Vector3(0, 30, 0), 1).Eased(Ease.Linear);
        thing.PunchPosition(Vector3.One, 1);
        Run(0.5);
        // From 350 to 30 the short way is 40 degrees forwards through zero, so half way is 10; the
        // long way would give 190.
        Assert.Equal(10, thing.Euler.Y, 0.1);
        Assert.NotEqual(Goal, thing.LocalPosition);

        Run(0.6);
        Assert.Equal(Goal, thing.LocalPosition);
    }
}
