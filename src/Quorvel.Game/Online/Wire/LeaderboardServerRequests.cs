namespace Quorvel.Game.Online;

// What is posted to the leaderboard server. The fields, in this order, are the wire format.

/// <summary>Puts the player on the boards.</summary>
public sealed class ServerRequestPushLeaderboardProfile
{
    public string command = "pushPrf";
    public long pjId = RukoServerApi.ProjectId;
    public string id = "";
    public string name = "";
    public string cc = "";
    public int ava;

    /// <summary>The level that they have reached.</summary>
    public int sc;

    /// <summary>A <see cref="LeaderboardUserInfo"/> as a JSON text.</summary>
    public string info = "";
}

/// <summary>Asks for a country's board, or the world's when the country is empty.</summary>
public sealed class ServerRequestReadLeaderboard
{
    public string command = "readLdb";
    public long pjId = RukoServerApi.ProjectId;
    public string id = "";
    public string cc = "";
    public int skip;
    public int limit;
}

/// <summary>Asks for the player's own row.</summary>
public sealed class ServerRequestReadLeaderboardProfile
{
    public string command = "readPrf";
    public long pjId = RukoServerApi.ProjectId;
    public string id = "";
}
