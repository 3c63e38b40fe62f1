/*
 * Exercises small display components on a bare stage: each test builds a scene object, attaches
 * the component and moves time on by Run or Step. The results are read from the object the
 * component drives, such as the fill of an image, the position of an arm or a count of firings.
 */
using Quorvel.Game.Core;

namespace Quorvel.Tests.Core;

public sealed class DisplayBehaviourTests : BareStage
{
    /// <summary>
    /// The value is clamped to the range from 0 to 1, and both the bar and the image it drives must
    /// show the clamped one.
    /// </summary>
    [Theory]
    [InlineData(1.4f, 1)]
    [InlineData(-0.2f, 0)]
    [InlineData(0.35f, 0.35f)]
    public void ABarKeepsItsFillBetweenEmptyAndFull(float asked, float shown)
    {
        var image = Scene.Add(new Image("ui/bar"));
        var bar = image.Attach(new ProgressBarPro());

        bar.FillAmount = asked;

        Assert.Equal((shown, shown), (bar.FillAmount, image.Fill));
    }

    // Half-way through running, the arm stands at 50; idling holds it at -100; a fresh run starts it at 0.
    [Theory]
    [InlineData("change to the same", 50)]
    [InlineData("change while barred", 50)]
    [InlineData("force the same", 0)]
    [InlineData("change to another", -100)]
    public void AnAnimationChangesOnlyToAnotherClipAndOnlyWhileItMayUnlessForced(string change, float arm)
    {
        var puppet = Scene.Add(new Puppet());
        var part = puppet.AddGroup("Arm");
        // RUN takes the arm from 0 to 100 in one second, so half a second leaves it at 50. IDLE's
        // constant -100 cannot be mistaken for any point of it.
        puppet.AddClip(AnimString.RUN, 1).MoveX(part, (0, 0), (1, 100));
        puppet.AddClip(AnimString.IDLE, 1).MoveX(part, (0, -100), (1, -100));
        var switcher = puppet.Attach(new AnimSupreme(puppet));
        switcher.ChangeAnim(AnimString.RUN);
        Run(0.5);

        switcher.SetChangable(change != "change while barred");
        if (change == "force the same")
            switcher.ForceChangeAnim(AnimString.RUN);
        else
            switcher.ChangeAnim(change == "change to the same" ? AnimString.RUN : AnimString.IDLE);

        // No time passes between the change and this check, so a new clip must pose the arm at
        // once.
        Assert.Equal(arm, part.X, 1);
    }

    /// <summary>
    /// The two seconds run from the first showing. Shown again after one second, the clip still
    /// starts by 2.1; a delay that began anew would last until 3.
    /// </summary>
    [Theory]
    [InlineData(false, 1.9, 0)]
    [InlineData(false, 2.1, 1)]
    [InlineData(true, 2.1, 1)]
    public void AFrozenClipStartsTwoSecondsAfterItFirstShowsEvenIfShownAgainMeanwhile(
        bool isShownAgain, double seconds, float timeScale)
    {
        var puppet = Scene.Add(new Puppet());
        puppet.AddClip(AnimString.IDLE, 1);
        puppet.Attach(new SingleSpineAnim(AnimString.IDLE, delay: 2));
        Run(1);
        if (isShownAgain)
        {
            puppet.IsOn = false;
            puppet.IsOn = true;
        }

        // One second has already run, so only the rest is added.
        Run(seconds - 1);

        Assert.Equal(timeScale, puppet.TimeScale);
    }

    // The visitors come in this order, each from outside, and leave again.
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void ATriggerWaitsForItsOwnTagAndThenFiresOnceUnlessItMayFireAgain(bool isMultiTrigger, int firings)
    {
        // The visitors carry the tags minion, key, key. The first must not use up the single
        // firing; after it, a plain trigger fires for one key and a multi trigger for both.
        var gate = Scene.Add(new SceneObject("Gate"));
        var volume = gate.Attach(new Trigger(Vector3.One));
        var fired = 0;
        gate.Attach(new TriggerUltimate(volume, Variables.TAG_KEY, () => fired++, isMultiTrigger));

        foreach (var tag in (string[])[Variables.TAG_MINION, Variables.TAG_KEY, Variables.TAG_KEY])
        {
            var visitor = Scene.Add(new SceneObject(tag) { Position = new Vector3(5, 0, 0) });
            visitor.Attach(new Collider(Vector3.One) { Tag = tag });
            // The visitor spends a step outside before it moves in, so that its arrival counts as
            // entering.
            Step();
            visitor.Position = Vector3.Zero;
            Step();
            // Removing the visitor and stepping once more leaves the volume empty for the next
            // one.
            visitor.DestroyNow();
            Step();
        }

        Assert.Equal(firings, fired);
    }
}
