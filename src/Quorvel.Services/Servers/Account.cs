using Quorvel.Game.Online;

namespace Quorvel.Services;

/// <summary>All that the stand-in servers know about one real player.</summary>
internal sealed class Account
{
    public string id = "";

    /// <summary>The simulated players begin to improve when the player first comes.</summary>
    public DateTime firstSeen = WallClock.UtcNow;

    public PlayerSavedData cloudCopy = new();
    public ServerLeaderboardProfileData? profile;

    // As last sent with a score or a join.
    public string name = "";
    public int pictures;

    /// <summary>Points by the number of the month.</summary>
    public Dictionary<int, int> months = [];

    /// <summary>By the number of the week.</summary>
    public Dictionary<int, ContestEntry> weeks = [];

    /// <summary>Null until the player has joined a contest.</summary>
    public int? league;

    public ContestEntry EntryFor(int week) => weeks.TryGetValue(week, out var entry) ? entry : weeks[week] = new ContestEntry();
}

/// <summary>A player's points in one week, which count only once they are in a league's group.</summary>
internal sealed class ContestEntry
{
    public int score;
    public int? league;
    public bool isClaimed;
}
