namespace Quorvel.Engine;

/// <summary>A collider that reports each other object's collider once as they come to overlap, however fast it moves.</summary>
public sealed class Trigger(Vector3 size, Vector3 centre = default) : Collider(size, centre)
{
    private readonly List<Collider> touching = [];
    private readonly List<Collider> found = [];
    private Vector3? lastCentre;

    public event Action<Collider>? Entered;

    /// <summary>The layers whose colliders it notices.</summary>
    public int Watches { get; set; } = AllLayers;

    /// <summary>Call after putting the object somewhere else, so that the jump does not count as a way travelled.</summary>
    public void ForgetWay() => lastCentre = null;

    /// <summary>Reports at once. The way since the last report counts as straight, so call it often along a bend.</summary>
    public void ReportNow() => ReportEntries(Stage.Current.Colliders.All);

    internal void ReportEntries(List<Collider> others)
    {
        if (!IsOn)
        {
            Forget();
            return;
        }

        var box = WorldBox;
        var start = box with { Centre = lastCentre ?? box.Centre };
        var way = box.Centre - start.Centre;
        lastCentre = box.Centre;

        found.Clear();
        foreach (var other in others)
        {
            if (other.IsOn && other.Owner != Owner && (other.Layer & Watches) != 0
                && start.Sweep(other.WorldBox, way.Direction(), way.Length()) is not null)
            {
                found.Add(other);
            }
        }

        for (var i = 0; i < found.Count && IsActive; i++)
        {
            if (!touching.Contains(found[i]))
                Log.Guard(static entry => entry.Trigger.Entered?.Invoke(entry.Other), (Trigger: this, Other: found[i]));
        }

        touching.Clear();
        if (IsActive)
            touching.AddRange(found);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Forget();
    }

    private void Forget()
    {
        ForgetWay();
        touching.Clear();
    }
}
