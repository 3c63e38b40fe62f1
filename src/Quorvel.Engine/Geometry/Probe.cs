namespace Quorvel.Engine;

/// <summary>Questions about the active colliders. They see every object where it stands now; nothing needs syncing.</summary>
public static class Probe
{
    /// <summary>The nearest collider on a ray.</summary>
    public static Hit? Ray(Ray ray, int layers = Collider.AllLayers, float reach = float.MaxValue)
    {
        Hit? nearest = null;
        foreach (var collider in On(layers))
        {
            if (collider.WorldBox.Meet(ray, reach) is { } distance && !(nearest?.Distance <= distance))
                nearest = new Hit(collider, distance, ray.At(distance));
        }

        return nearest;
    }

    public static List<Collider> Overlap(Box box, int layers = Collider.AllLayers) =>
        [.. On(layers).Where(collider => box.Overlaps(collider.WorldBox))];

    /// <summary>Everything that a box would touch on sliding along a unit direction, nearest first.</summary>
    public static List<Hit> Cast(Box box, Vector3 direction, float reach, int layers = Collider.AllLayers)
    {
        List<Hit> hits = [];
        foreach (var collider in On(layers))
        {
            var other = collider.WorldBox;
            if (box.Sweep(other, direction, reach) is { } distance)
                hits.Add(new Hit(collider, distance, other.ClosestPoint(box.Centre + direction * distance)));
        }

        return [.. hits.OrderBy(hit => hit.Distance)];
    }

    private static IEnumerable<Collider> On(int layers) =>
        Stage.Current.Colliders.All.Where(collider => collider.IsOn && (collider.Layer & layers) != 0);
}

/// <summary>What a ray or a sliding box met, after how far, and where.</summary>
public readonly record struct Hit(Collider Collider, float Distance, Vector3 Point);
