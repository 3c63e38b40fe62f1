namespace Quorvel.Tools;

// All that the driver does to the game, it does as a player would: through the pointer and the keys.
public sealed partial class Driver
{
    private const int DragSteps = 12;

    /// <summary>Every widget and vehicle that a tap would reach now.</summary>
    public IEnumerable<SceneObject> Tappables
    {
        get
        {
            var reach = new Reach();
            var candidates = Active.Where(thing => thing is Widget { IsTappable: true } or IPressable);
            return [.. candidates.Where(thing => reach.PointOn(thing) is not null)];
        }
    }

    /// <summary>The widgets among them, from back to front.</summary>
    public List<Widget> Controls => new Reach().Controls();

    /// <summary>The texts that can be seen, without their tags, from back to front.</summary>
    public IEnumerable<string> Texts => Labels.Select(label => TextOf((Label)label.Widget));

    internal IEnumerable<PlacedWidget> Labels => new WidgetList().Refresh().Items.ToArray().Where(item =>
        item is { Widget: Label { Text.Length: > 0 }, Alpha: > 0 } && !item.Widget.CanvasRect.Intersect(item.Clip).IsEmpty);

    private IEnumerable<SceneObject> Active => Stage.Root.FindAll<SceneObject>().Where(thing => thing.IsActive);

    public static string TextOf(Label label) => RichText.Plain(label.Text).Replace(RichText.SpriteMark.ToString(), "").Trim();

    /// <summary>
    /// The active object at a path, whose middle may be left out: "CanvasSetting/Close". One within reach is preferred.
    /// </summary>
    public SceneObject? TryFind(string path)
    {
        var reach = new Reach();
        return Active.Where(thing => Paths.Matches(thing, path))
            .OrderBy(thing => Paths.Of(thing) != path)
            .ThenBy(thing => reach.PointOn(thing) is null)
            .FirstOrDefault();
    }

    public SceneObject Find(string path) => TryFind(path) ?? throw Failure($"Nothing is shown at '{path}'.");

    public bool CanTap(string path) => TryFind(path) is { } thing && CanTap(thing);

    public bool CanTap(SceneObject thing) => new Reach().PointOn(thing) is not null;

    /// <summary>A canvas point at which a press would reach a widget or a vehicle.</summary>
    public Vector2 PointOn(SceneObject thing) =>
        new Reach().PointOn(thing) ?? throw Failure($"'{Paths.Of(thing)}' is hidden, dead or covered.");

    public void Tap(string path) => Tap(Find(path));

    public void Tap(SceneObject thing) => Tap(PointOn(thing));

    /// <summary>Takes two frames: the press, and the release.</summary>
    public void Tap(Vector2 point)
    {
        Stage.Input.PointerDown(point);
        Stage.Input.PointerUp(point);
        Step(2);
    }

    /// <summary>Waits until something can be tapped and has come to rest, then taps it.</summary>
    public void TapWhenReady(string path)
    {
        Vector2? before = null;
        Until(
            () =>
            {
                var (earlier, now) = (before, TryFind(path) is { } thing ? new Reach().PointOn(thing) : null);
                before = now;
                return earlier is { } from && now is { } to && Vector2.Distance(from, to) < 1;
            },
            $"'{path}' to be tappable");
        Tap(path);
    }

    public void Drag(string fromPath, string toPath)
    {
        var target = Find(toPath);
        Drag(PointOn(Find(fromPath)), target is Widget widget ? widget.CanvasRect.Centre : PointOn(target));
    }

    /// <summary>Presses at the first point, passes through the others, and lets go at the last.</summary>
    public void Drag(params Vector2[] points)
    {
        Stage.Input.PointerDown(points[0]);
        Step();
        foreach (var (from, to) in points.Zip(points.Skip(1)))
        {
            for (var i = 1; i <= DragSteps; i++)
            {
                Stage.Input.PointerMove(Vector2.Lerp(from, to, (float)i / DragSteps));
                Step();
            }
        }

        Stage.Input.PointerUp(points[^1]);
        Step();
    }

    public void Type(string text)
    {
        if (!Stage.Input.WantsText)
            throw Failure("No text field has the keyboard.");

        Stage.Input.Type(text);
        Step();
    }

    public void Strike(Key key)
    {
        Stage.Input.KeyDown(key);
        Step();
    }
}
