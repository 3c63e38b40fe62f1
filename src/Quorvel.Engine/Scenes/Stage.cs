using System.Collections.Concurrent;

namespace Quorvel.Engine;

/// <summary>One run of a game: its scenes, its clocks and its frame loop. Making a stage makes it the current one.</summary>
public sealed class Stage
{
    private static Stage? current;

    private readonly ConcurrentQueue<Action> inbox = new();
    private readonly Queue<Actor> unstarted = new();
    private readonly List<Actor> frameActors = [];
    private readonly Queue<SceneObject> doomed = new();

    public Stage(Host host, int seed)
    {
        current = this;
        Host = host;
        Texts = new TextTables(host.Content);
        RuleChance = new Dice(seed);
        CosmeticChance = new Dice(~seed);
        Lasting = Root.Add(new Scene("Lasting"));
    }

    /// <summary>Raised when a frame's work is done and before it is drawn: the moment to commit the store.</summary>
    public event Action? FrameEnded;

    public static Stage Current => current ?? throw new InvalidOperationException("No stage has been made.");

    public Host Host { get; }

    /// <summary>The parent of all loaded scenes.</summary>
    public SceneObject Root { get; } = SceneObject.CreateRoot();

    /// <summary>The scene that is never replaced.</summary>
    public Scene Lasting { get; }

    /// <summary>The camera in use: the last one to become active, or null while that one is off.</summary>
    public Camera? Camera { get; internal set; }

    public Atmosphere Atmosphere { get; } = new();

    internal NamedValues GlobalValues { get; } = new();

    /// <summary>Where the window, or a tool, puts the player's input.</summary>
    public InputQueue Input { get; } = new();

    internal TextTables Texts { get; }

    internal FrameClock Clock { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    internal ColliderSet Colliders { get; } = new();

    internal Dice RuleChance { get; }

    internal Dice CosmeticChance { get; }

    /// <summary>Runs one frame that stands for <paramref name="realSeconds"/> of the player's time.</summary>
    public void Step(double realSeconds)
    {
        Clock.Advance(realSeconds);
        RunInbox();
        Input.Dispatch();
        RunStartHooks();
        RunFrameHooks();
        Tweens.Step();
        Colliders.ReportEntries();
        Routines.Step(isEndOfFrame: false);
        Routines.Step(isEndOfFrame: true);
        while (doomed.TryDequeue(out var sceneObject))
            sceneObject.DestroyNow();
        Log.Guard(FrameEnded);
    }

    /// <summary>
    /// Runs <paramref name="work"/> at the start of the next frame. The only member that other threads may call.
    /// </summary>
    public void Post(Action work) => inbox.Enqueue(work);

    /// <summary>Runs <paramref name="work"/> at the start of a frame, once so many seconds of real time have passed.</summary>
    public void Post(Action work, float realSeconds)
    {
        Lasting.StartRoutine(PostLater());

        IEnumerable<Wait> PostLater()
        {
            yield return Wait.RealSeconds(realSeconds);
            Post(work);
        }
    }

    /// <summary>
    /// Tells every active actor at the start of the next frame; a host that is about to sleep or quit steps once more.
    /// </summary>
    public void Notify(AppNotice notice) => Post(() =>
    {
        foreach (var actor in Root.FindAll<Actor>())
            actor.RunNotice(notice);
    });

    public void AddScene(Scene scene) => Root.Add(scene);

    /// <summary>Destroys the loaded scenes, but for the objects marked to survive, and loads <paramref name="scene"/>.</summary>
    public void ReplaceScenes(Scene scene)
    {
        foreach (var old in Root.Children.Where(child => child != Lasting).ToList())
        {
            RescueSurvivors(old);
            old.DestroyNow();
        }

        AddScene(scene);
    }

    internal void Enlist(Actor actor, bool needsStart, bool needsFrames)
    {
        if (needsStart)
            unstarted.Enqueue(actor);

        if (needsFrames && !actor.HasFrameSlot)
        {
            actor.HasFrameSlot = true;
            frameActors.Add(actor);
        }
    }

    internal void DestroyLater(SceneObject sceneObject) => doomed.Enqueue(sceneObject);

    private void RescueSurvivors(SceneObject parent)
    {
        foreach (var child in parent.Children.ToList())
        {
            if (child.SurvivesSceneChange)
                Lasting.Adopt(child);
            else
                RescueSurvivors(child);
        }
    }

    // What is posted while the inbox is being emptied belongs to the next frame.
    private void RunInbox()
    {
        for (var waiting = inbox.Count; waiting > 0 && inbox.TryDequeue(out var work); waiting--)
            Log.Guard(work);
    }

    private void RunStartHooks()
    {
        while (unstarted.TryDequeue(out var actor))
            actor.RunStart();
    }

    private void RunFrameHooks()
    {
        for (var i = 0; i < frameActors.Count; i++)
            frameActors[i].RunFrame();

        frameActors.RemoveAll(static actor =>
        {
            actor.HasFrameSlot = actor.IsActive;
            return !actor.HasFrameSlot;
        });
    }
}
