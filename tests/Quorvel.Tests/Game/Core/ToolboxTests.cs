/*
 * Checks shared helpers inside a started game: single managers, event listeners, the effect pool,
 * delayed label texts, the hold button and the surface that is wiped clean. Objects are added to
 * the lasting scene through World, time is moved by steps or waits, and pointer input goes through
 * the stage. Several tests destroy or switch off an object midway, because work that is still
 * pending must then leave it alone.
 */
using Quorvel.Game.Core;
using Quorvel.Game.Theme;

namespace Quorvel.Tests.Core;

public sealed class ToolboxTests : Journey
{
    private Scene World => Game.Stage.Lasting;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OfTwoManagersTheFirstStaysUnlessTheSecondIsMeantToReplaceIt(bool replaces)
    {
        Start();
        // The left side of the tuple is read first, so first holds the old manager before adding
        // the new one can replace it.
        var (first, second) = (AssetHolder.ins, World.Add(new AssetHolder { isDestroyOldInstance = replaces }));
        Assert.Same(replaces ? second : first, AssetHolder.ins);
        Assert.True((replaces ? first : second).IsDestroyed);
    }

    /// <summary>
    /// Switching the owner off and on again must bring the listener back exactly once: of three
    /// announcements it hears the first and the third, not three or more.
    /// </summary>
    [Fact]
    public void AListenerHearsEachAnnouncementOnceAndOnlyWhileActive()
    {
        Start();
        var (owner, heard) = (World.Add(new SceneObject()), 0);
        owner.Attach(new VoidEventListener(VoidEventType.TriggerAmbulance, () => heard++));
        foreach (var isOn in (bool[])[true, false, true])
        {
            owner.IsOn = isOn;
            VoidEventChannelSO.TriggerEvent(VoidEventType.TriggerAmbulance);
        }

        Assert.Equal(2, heard);
    }

    [Fact]
    public void EffectsComeBackToThePoolAtTheirOwnScale()
    {
        Start();
        var first =
            ProjectileManager.ins.Pop(ProjectileType.HitSpark, Vector3.One, Quaternion.Identity)!.SetScale(new Vector3(3));
        Game.Wait(3);
        // If the effect has already gone back during the wait, this is a second return. The pool
        // must still hold it once, so the first Pop yields it and the next another, and its scale
        // of 3 must be back at 1.
        ProjectileManager.ins.Push(first);

        Assert.Same(first, ProjectileManager.ins.Pop(ProjectileType.HitSpark, Vector3.Zero, Quaternion.Identity));
        Assert.NotSame(first, ProjectileManager.ins.Pop(ProjectileType.HitSpark, Vector3.Zero, Quaternion.Identity));
        Assert.Equal(1, first.Scale);
    }

    [Fact]
    public void ALabelShowsEveryNewValueAFrameLater()
    {
        Start();
        var label = World.Add(new Label("common.level", Lettering.White(40)));
        var content = label.Attach(new TextLocalizeAutoSwitchContent());
        content.SetContext(12);
        Game.Step();
        content.SetContext(13);
        // The value 13 is already set, but the label still shows 12 until the next frame.
        Assert.Equal("Level 12", label.Text);
        Game.Step();
        Assert.Equal("Level 13", label.Text);
    }

    [Fact]
    public void ADelayedTaskLeavesADestroyedObjectAlone()
    {
        Start();
        var label = World.Add(new Label("common.level", Lettering.White(40)));
        var before = label.Text;
        // Two delayed tasks are left pending, the self-destruction after 0.1 seconds and the new
        // text. The object is destroyed before either is due, and the wait of 0.2 seconds outlasts
        // both.
        label.Attach(new AutoDestroyComp(delayTime: 0.1f));
        label.Attach(new TextLocalizeAutoSwitchContent()).SetContext(12);

        label.DestroyNow();
        Game.Wait(0.2);

        Assert.Equal(before, label.Text);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void AHoldButtonFiresOnceInItsLifeAndNotAfterIt(bool isDestroyed, int firings)
    {
        Start();
        var fired = 0;
        // Lies on its own canvas and is 200 wide, so that a pointer at zero falls on it.
        var button = World.Add(new Canvas { SortingOrder = Layers.Outside }).Add(new HoldButtonComp(new Image(""), () => fired++))
            .Sized(200);
        // Three presses of growing length, each followed by a pause. Destroyed after the second,
        // the button has not fired, so 0.95 seconds is still too short; left alone, it fires once
        // over all three.
        foreach (var seconds in (double[])[0.5, 0.95, 2])
        {
            Game.Stage.Input.PointerDown(Vector2.Zero);
            Game.Wait(seconds);
            Game.Stage.Input.PointerUp(Vector2.Zero);
            if (isDestroyed && seconds > 0.9)
                button.DestroyNow();
            Game.Wait(1);
        }

        Assert.Equal(firings, fired);
    }

    [Fact]
    public void ASurfaceIsCleanOnlyOnceThePointerItselfHasBeenEverywhere()
    {
        Start();
        // Closes the screens, so that the drags reach the card and not a canvas above it.
        UIManager.ins.CloseAllUI();
        var camera = CameraCon.ins.cam;
        // The dirt is a single row of eight full cells, wiped from one end to the other by the two
        // drags.
        var card = World.Add(new ScratchCard(camera) { isCheck = true, dirtTex = new float[,] { { 1, 1, 1, 1, 1, 1, 1, 1 } } });
        (card.Position, card.Rotation, card.Scale) = (camera.FromCanvas(Vector2.Zero, 1), camera.Rotation, 4);

        // This drag covers only one half, so the check during the wait fails; the second covers
        // the rest and passes. That gives false and then true.
        Game.Drag(new Vector2(0, -180), Vector2.Zero);
        Game.Wait(1);
        Game.Drag(Vector2.Zero, new Vector2(0, 180));
        Game.Wait(1);

        Assert.Equal([false, true], card.Verdicts);
    }

    /// <summary>
    /// Wiping cleans the surface in all three cases; only the judging differs. A check begun after
    /// baking gives no verdict at all, while one begun earlier gives false after the first half and
    /// true after the second.
    /// </summary>
    [Theory]
    [InlineData("from the start", new[] { false, true })]
    [InlineData("before baking", new[] { false, true })]
    [InlineData("after baking", new bool[0])]
    public void ACheckStartedBeforeBakingJudgesTheWipeWhichTheSurfaceShows(string checkStart, bool[] verdicts)
    {
        Start();
        UIManager.ins.CloseAllUI();
        var camera = CameraCon.ins.cam;
        var card = World.Add(new ScratchCard(camera)
        {
            isCheck = checkStart == "from the start",
            dirtTex = new float[,] { { 1, 1, 1, 1, 1, 1, 1, 1 } },
        });
        (card.Position, card.Rotation, card.Scale) = (camera.FromCanvas(Vector2.Zero, 1), camera.Rotation, 4);
        if (checkStart == "before baking")
            card.StartCheck();
        // The surface is baked in this step, so a check started above comes before baking and one
        // started below comes after it.
        Game.Step();
        if (checkStart == "after baking")
            card.StartCheck();
        // Counts the dirt before the first drag, so the list holds three stages: all eight cells,
        // some of them, none.
        List<int> dirtyCells = [DirtyCells(card)];

        foreach (var (from, to) in ((Vector2, Vector2)[])[(new(0, -180), Vector2.Zero), (Vector2.Zero, new(0, 180))])
        {
            Game.Drag(from, to);
            Game.Wait(1);
            dirtyCells.Add(DirtyCells(card));
        }

        Assert.Equal(verdicts, card.Verdicts);
        Assert.Equal(8, dirtyCells[0]);
        Assert.InRange(dirtyCells[1], 1, 7);
        Assert.Equal(0, dirtyCells[2]);
    }

    // What the surface's own model shows: the cells nearer to dark than to light, each a square of four corners.
    private static int DirtyCells(DrawableSurface surface) =>
        surface.FindAll<Model>().Single().Mesh!.Vertices.Count(vertex => vertex.Finish.Colour.R < 0.7f) / 4;

    /// <summary>
    /// Exposes the outcome of each check by noting which of the two hooks the surface calls, in the
    /// order of the calls.
    /// </summary>
    private sealed class ScratchCard(Camera camera) : DrawableSurface(camera, new float[2, 2])
    {
        public List<bool> Verdicts { get; } = [];

        protected override void OnCompleteDraw() => Verdicts.Add(true);

        protected override void OnDrawCheckFail() => Verdicts.Add(false);
    }
}
