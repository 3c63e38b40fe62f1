namespace Quorvel.Engine;

/// <summary>A stage's active colliders.</summary>
internal sealed class ColliderSet
{
    private readonly List<Trigger> triggers = [];
    private readonly List<Trigger> reporting = [];

    public List<Collider> All { get; } = [];

    public void Add(Collider collider)
    {
        All.Add(collider);
        if (collider is Trigger trigger)
            triggers.Add(trigger);
    }

    public void Remove(Collider collider)
    {
        All.Remove(collider);
        if (collider is Trigger trigger)
            triggers.Remove(trigger);
    }

    public void ReportEntries()
    {
        // A handler may switch triggers on and off, so the walk is over a copy.
        reporting.Clear();
        reporting.AddRange(triggers);
        foreach (var trigger in reporting)
        {
            if (trigger.IsActive)
                trigger.ReportEntries(All);
        }
    }
}
