/*
 * Plays one clip and then a queued loop on a puppet's part, and checks that keyed moves are added
 * to the place the part was given.
 */
namespace Quorvel.Tests.Engine;

public sealed class PuppetTests : BareStage
{
    [Fact]
    public void ATrackPlaysItsClipsInTurnAndAResetRestoresThePose()
    {
        var puppet = Scene.Add(new Puppet());
        var lid = puppet.AddGroup("Lid").At(0, 10);
        puppet.AddClip("open", 1).MoveY(lid, (0, 0), (1, 80));
        puppet.AddClip("shake", 0.5f).MoveX(lid, (0, 0), (0.25f, 5), (0.5f, 0));
        List<float> openedAt = [];
        var rounds = 0;
        puppet.Play("open").Completed += () => openedAt.Add(lid.Y);
        puppet.Enqueue("shake", loops: true).Completed += () => rounds++;

        // "open" ends after 1 second with the lid at 10 + 80 = 90. The other 1.25 seconds hold two
        // rounds of "shake" and half a third, where X is near its peak of 5.
        Run(2.25);
        Assert.Equal([90], openedAt);
        Assert.Equal(2, rounds);
        Assert.InRange(lid.X, 4, 5);

        puppet.Reset();
        Run(1);
        Assert.Equal(new Vector2(0, 10), lid.Place);
    }
}
