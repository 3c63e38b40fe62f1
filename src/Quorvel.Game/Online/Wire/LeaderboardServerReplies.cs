using System.Text.Json.Serialization;

namespace Quorvel.Game.Online;

/// <summary>An answer of the leaderboard server.</summary>
public sealed class LeaderboardServerReply<TData> : IServerReply where TData : class
{
    public TData? data;
    public int status;

    int IServerReply.Status => status;
}

/// <summary>A board, best first.</summary>
public sealed class ResponseReadLeaderboardData : IJsonOnDeserialized
{
    public List<ServerLeaderboardProfileData> arr = [];
    public int rk;

    void IJsonOnDeserialized.OnDeserialized() => arr.RemoveAll(row => row is null);
}

/// <summary>A row of a board; its score `sc` is a level.</summary>
public sealed class ServerLeaderboardProfileData
{
    public string cc = "";
    public long sc;
    public string name = "";
    public string id = "";
    public long time;
    public int ava;
    public string info = "";

    /// <summary>The row's pictures; the first ones when its text cannot be read.</summary>
    public LeaderboardUserInfo ExtractInfo() => Json.TryRead<LeaderboardUserInfo>(info, out var read) ? read : new();
}

/// <summary>The indexes of a player's avatar and frame.</summary>
public sealed class LeaderboardUserInfo
{
    public int iI;
    public int fI;

    public static LeaderboardUserInfo Fetch() =>
        new() { iI = ProfileDataFragment.cur.gameData.idAvatar, fI = ProfileDataFragment.cur.gameData.idFrame };

    public string ToJson() => Json.Write(this);
}
