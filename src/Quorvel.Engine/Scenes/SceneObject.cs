namespace Quorvel.Engine;

/// <summary>A node of the scene: it has a pose, children and behaviours. Vehicles, screens and managers derive from it.</summary>
public partial class SceneObject : Actor
{
    private readonly List<SceneObject> children = [];
    private List<Behaviour>? behaviours;
    private bool isOn = true;
    private bool isActive;
    private bool isDestroyed;

    public SceneObject(string? name = null) => Name = name ?? GetType().Name;

    public string Name { get; set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>The object's own switch. Switching it off deactivates everything beneath it and ends their routines.</summary>
    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;

            isOn = value;
            RefreshActivity();
        }
    }

    public sealed override bool IsActive => isActive;

    public sealed override bool IsDestroyed => isDestroyed;

    /// <summary>Whether the object is kept, with its children, when its scene is replaced.</summary>
    public bool SurvivesSceneChange { get; set; }

    /// <summary>The names from its scene down to the object, for tools and error messages.</summary>
    public string Path => Parent is { Parent: not null } ? $"{Parent.Path}/{Name}" : Name;

    /// <summary>Makes <paramref name="child"/> the last child, keeping its local pose.</summary>
    public T Add<T>(T child) where T : SceneObject
    {
        child.Parent?.children.Remove(child);
        child.Parent = this;
        children.Add(child);
        child.InvalidatePose();
        child.RefreshActivity();
        return child;
    }

    /// <summary>Makes <paramref name="child"/> the last child without moving it in the world.</summary>
    public void Adopt(SceneObject child)
    {
        var (position, rotation, scale) = (child.Position, child.Rotation, child.WorldScale);
        Add(child);
        child.Position = position;
        child.Rotation = rotation;
        child.WorldScale = scale;
    }

    public T Attach<T>(T behaviour) where T : Behaviour
    {
        behaviour.Owner = this;
        (behaviours ??= []).Add(behaviour);
        behaviour.Reconcile();
        return behaviour;
    }

    /// <summary>The object's place among its parent's children; later siblings are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is not { } siblings)
                return;

            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Every object and behaviour of a kind, from this object down, whether active or not.</summary>
    public IEnumerable<T> FindAll<T>()
    {
        var actors = new List<Actor>();
        Collect(actors);
        return actors.OfType<T>();
    }

    /// <summary>The nearest object of a kind, from this object up.</summary>
    public T? FindAbove<T>() where T : class => this as T ?? Parent?.FindAbove<T>();

    /// <summary>Destroys the object at the end of the frame.</summary>
    public void Destroy() => Stage.Current.DestroyLater(this);

    public void DestroyNow()
    {
        if (isDestroyed)
            return;

        Parent?.children.Remove(this);
        Parent = null;
        IsOn = false;

        var doomed = FindAll<Actor>().Where(actor => !actor.IsDestroyed).ToList();
        foreach (var actor in doomed.OfType<SceneObject>())
            actor.isDestroyed = true;
        foreach (var actor in doomed)
            actor.RunDestroy();
    }

    public override string ToString() => Path;

    internal static SceneObject CreateRoot() => new("Stage") { isActive = true };

    // The whole branch is marked before any hook runs, so a parent's hook finds its children active already.
    private void RefreshActivity()
    {
        if (isActive == ShouldBeActive)
            return;

        var changed = new List<Actor>();
        MarkActivity(changed);
        if (!isActive)
            changed.ForEach(actor => actor.StopRoutines());
        changed.ForEach(actor => actor.Reconcile());
    }

    private bool ShouldBeActive => isOn && !isDestroyed && Parent is { isActive: true };

    private void MarkActivity(List<Actor> changed)
    {
        if (isActive == ShouldBeActive)
            return;

        isActive = !isActive;
        AddSelfTo(changed);
        foreach (var child in children)
            child.MarkActivity(changed);
    }

    private void Collect(List<Actor> actors)
    {
        AddSelfTo(actors);
        foreach (var child in children)
            child.Collect(actors);
    }

    private void AddSelfTo(List<Actor> actors)
    {
        actors.Add(this);
        if (behaviours is not null)
            actors.AddRange(behaviours);
    }
}
