/*
 * Checks how pointer, wheel and key input finds its way to buttons, lists, text fields and objects
 * in the world. Events are queued on Stage.Input and take effect in the frames that follow, so
 * each test steps the stage before it looks. The buttons write their names to the heard list when
 * clicked, and its content and order are what is compared.
 */
namespace Quorvel.Tests.Engine;

public sealed class PointerTests : BareStage
{
    private readonly List<string> heard = [];
    private readonly Canvas canvas;

    public PointerTests() => canvas = Scene.Add(new Canvas());

    /// <summary>
    /// In a window of 540 by 960 a canvas unit is half a window unit, and the canvas has its origin
    /// in the middle with Y upwards. So (300, 700) is seen at 270 + 150 = 420 and 480 - 350 = 130.
    /// The density must make no difference to this.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 1, 420, 130)]
    [InlineData(405, 720, 2, 315, 97.5)]
    [InlineData(1920, 1080, 1, 1128.75, 146.25)]
    [InlineData(540, 1400, 1.5, 420, 350)]
    public void AButtonIsHitWhereItIsSeenInAnyWindow(float width, float height, float density, float x, float y)
    {
        var viewport = new Viewport(new Vector2(width, height), new Vector2(width, height) * density);
        AddButton(canvas, "small").Sized(10).At(300, 700);

        Tap(viewport.ToCanvas(new Vector2(x, y)));
        // Four window units are more than 7 canvas units in each of these windows, which is beyond
        // the button's half width of 5, so this tap must miss.
        Tap(viewport.ToCanvas(new Vector2(x + 4, y)));

        Assert.Equal(["small"], heard);
        Assert.True(Vector2.Distance(new Vector2(x, y), viewport.ToWindow(new Vector2(300, 700))) < 0.01f);
    }

    [Fact]
    public void EveryTapCountsEvenWhenManyFallInOneSlowFrame()
    {
        AddButton(canvas, "button");
        // All three taps are waiting before the first frame runs, so none may be merged with or
        // overwritten by the next.
        for (var i = 0; i < 3; i++)
            QueueTap(default);
        for (var i = 0; i < 4; i++)
            Stage.Step(0.1);

        Assert.Equal(3, heard.Count);
    }

    [Fact]
    public void ThePressThatMadeAClickIsNotTheNextPress()
    {
        // The wait begins inside the click's own handler, and the press that led to the click must
        // not fulfil it.
        AddButton(canvas, "button").Clicked += () => canvas.StartRoutine(AwaitPress());
        Tap(default);
        Step(3);
        Assert.Equal(["button"], heard);

        Tap(new Vector2(400, 400));
        Assert.Equal(["button", "next press"], heard);

        IEnumerable<Wait> AwaitPress()
        {
            yield return Wait.Until(() => Input.WasPressed);
            heard.Add("next press");
        }
    }

    [Theory]
    [InlineData("plain", "high")]
    [InlineData("invisible", "high")]
    [InlineData("dead", null)]
    [InlineData("ghost", "low")]
    [InlineData("off", "low")]
    [InlineData("masked away", "low")]
    [InlineData("scaled to nothing", "low")]
    public void TheHighestSortingOrderTakesThePress(string state, string? expected)
    {
        // Both buttons lie on the same spot. "low" is added last, so it would be on top if the
        // sorting order did not count.
        var group = canvas.Add(new Canvas { SortingOrder = 5 }).AddGroup("Group");
        AddButton(group, "high");
        AddButton(canvas, "low");
        group.Alpha = state == "invisible" ? 0 : 1;
        // A group that is not live still blocks the press without hearing it, so neither button is
        // clicked. A ghost lets the press through to "low".
        group.IsLive = state != "dead";
        group.IsGhost = state == "ghost";
        group.IsOn = state != "off";
        group.IsMask = state == "masked away";
        group.Scale = state == "scaled to nothing" ? 0 : 1;

        Tap(default);

        Assert.Equal(expected, heard.SingleOrDefault());
    }

    [Fact]
    public void ThereIsNoClickWhenTheButtonIsLeftOrCoveredBeforeTheRelease()
    {
        AddButton(canvas, "button");
        Stage.Input.PointerDown(default);
        // The button reaches 100 to each side, so the release at 300 is off it.
        Stage.Input.PointerUp(new Vector2(300, 0));
        Step(2);

        Stage.Input.PointerDown(default);
        Step();
        // The cover arrives between press and release, so the release lands on it and not on the
        // button.
        canvas.AddGroup("Cover").Sized(500).Solid();
        Stage.Input.PointerUp(default);
        Step();

        Assert.Empty(heard);
    }

    [Fact]
    public void TheWorldIsToldOnThePressUnlessAWidgetIsInTheWay()
    {
        Scene.Add(new Camera { LocalPosition = new Vector3(0, 0, -10) });
        // The collider belongs to a child that cannot be pressed itself, so the press has to be
        // passed up to the crate.
        Scene.Add(new Crate(heard)).Add(new SceneObject()).Attach(new Collider(new Vector3(4)));
        Stage.Input.PointerDown(default);
        Step();
        Assert.Equal(["crate"], heard);

        AddButton(canvas, "button");
        Tap(default);
        Assert.Equal(["crate", "button"], heard);
    }

    [Fact]
    public void AListScrollsByDragAndWheelWithinItsEndsAndADragClicksNothing()
    {
        var list = canvas.AddScrollList("List", 400, 400, gap: 0).With(l => l.Padding = 0);
        for (var i = 0; i < 5; i++)
            AddButton(list.Content, $"row {i}");

        // Five rows of 200 in a view of 400 leave 600 to scroll. Dragging up by 200 moves row 2 to
        // where row 1 was, at -100, and the release over row 1 must not count as a click.
        Stage.Input.PointerDown(new Vector2(0, -100));
        Stage.Input.PointerMove(new Vector2(0, 100));
        Step(30);
        Stage.Input.PointerUp(new Vector2(0, 100));
        Step();
        Tap(new Vector2(0, -100));
        // The wheel asks for far more than is left, so the list stops at 600 with row 4 at -100.
        Stage.Input.Wheel(default, -50);
        Tap(new Vector2(0, -100));
        // Row 2 would now lie here, but it is above the view's edge at 200 and must not be hit.
        Tap(new Vector2(0, 300));

        Assert.Equal(["row 2", "row 4"], heard);
        Assert.Equal(600, list.Offset);
    }

    [Fact]
    public void AFieldReportsOnlyTypingAndEndsItsEditBeforeTheClickThatTookTheFocus()
    {
        var field = canvas.Add(new TextField("Name", new TextStyle(40, Colour.Black))).Sized(400, 100).At(0, 400);
        field.Changed += text => heard.Add($"changed {text}");
        field.EditEnded += text => heard.Add($"ended {text}");
        AddButton(canvas, "save");
        // Text set from code is not reported, and neither is typing before the field has the
        // focus.
        field.Text = "A";

        Stage.Input.Type("unheard");
        Tap(field.Place);
        // The first letter typed replaces the "A" and the line break is dropped. The emoji takes
        // two chars, which Backspace must remove together.
        Stage.Input.Type("B\n😀");
        Stage.Input.KeyDown(Key.Backspace);
        // The tap on the button takes the focus away, and the edit has to end before "save" is
        // heard, so that a click handler finds the final text.
        Tap(default);

        Assert.Equal(["changed B", "changed B😀", "changed B", "ended B", "save"], heard);
    }

    private Button AddButton(Widget parent, string name) => parent.Add(new Button(name, () => heard.Add(name))).Sized(200);

    /// <summary>
    /// Both events are queued with no frame between them, as when a whole tap falls within one slow
    /// frame.
    /// </summary>
    private void QueueTap(Vector2 point)
    {
        Stage.Input.PointerDown(point);
        Stage.Input.PointerUp(point);
    }

    private void Tap(Vector2 point)
    {
        QueueTap(point);
        Step(2);
    }

    private sealed class Crate(List<string> heard) : SceneObject, IPressable
    {
        public void OnPointerDown() => heard.Add("crate");
    }
}
