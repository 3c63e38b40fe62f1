namespace Quorvel.Engine;

/// <summary>Tweens along a <see cref="Route"/> in the world.</summary>
public static class PathTweens
{
    /// <param name="target">What moves.</param>
    /// <param name="route">Usually one that starts where the target stands.</param>
    /// <param name="duration">Seconds for the whole route.</param>
    /// <param name="lookAhead">When given, the target faces the point that lies this share of the route ahead.</param>
    /// <param name="reached">Told the index of each waypoint as it is reached; the start is waypoint 0.</param>
    public static Tween Follow(
        this SceneObject target, Route route, float duration, float? lookAhead = null, Action<int>? reached = null)
    {
        var nextWaypoint = 0;
        return new Tween(target, duration, () => share =>
        {
            var distance = share * route.Length;
            target.Position = route.PointAt(distance);
            if (lookAhead is { } ahead && route.HeadingAt(distance, ahead * route.Length) is { } heading)
                target.Rotation = Rotations.Facing(heading);

            while (nextWaypoint < route.WaypointCount && route.DistanceTo(nextWaypoint) <= distance)
            {
                nextWaypoint++;
                reached?.Invoke(nextWaypoint - 1);
            }
        });
    }

    public static Tween FollowAtSpeed(
        this SceneObject target, Route route, float speed, float? lookAhead = null, Action<int>? reached = null) =>
        target.Follow(route, route.Length / speed, lookAhead, reached);
}
