namespace Quorvel.Game.Core;

/// <summary>Shared waits, so that a delay that is used again and again allocates nothing.</summary>
public static class Yielders
{
    private static readonly Dictionary<float, Wait> _timeInterval = new(capacity: 100);

    public static Wait EndOfFrame => Wait.EndOfFrame;

    public static Wait PhysicsStep => Get(Wait.PhysicsStepSeconds);

    /// <summary>Seconds of game time.</summary>
    public static Wait Get(float seconds)
    {
        if (!_timeInterval.TryGetValue(seconds, out var wait))
            _timeInterval[seconds] = wait = Wait.Seconds(seconds);
        return wait;
    }
}
