namespace Quorvel.Game.Analytics;

/// <summary>The service from which the operators tune the game between releases.</summary>
public interface IRemoteConfig
{
    /// <summary>
    /// Asks the server unless the last answer is younger than <paramref name="cacheTime"/>; answers whether it went well.
    /// </summary>
    void Fetch(TimeSpan cacheTime, Action<bool> answered);

    /// <summary>Makes the fetched values the ones that are read.</summary>
    void Activate(Action done);

    /// <summary>A key that the service does not hold reads as the empty text.</summary>
    string Read(string key);
}
