namespace Quorvel.Game.Online;

// What is posted to the game server. The fields, in this order, are the wire format: `id` is the player, `n` their name,
// `cc` their country, `sc` points, and `ti` the client's contest time, which is 0 unless the clock is being cheated.

/// <summary>Asks for the player id of a device.</summary>
public sealed class ServerRequestPlayerId
{
    public string cmd = "gn";
    public string id = "";
}

/// <summary>Stores the cloud copy.</summary>
public sealed class ServerRequestSavePlayerData
{
    public string cmd = "sg";
    public string id = "";

    /// <summary>The snapshot, as a JSON text.</summary>
    public string d = "";

    public int pl;
    public int aV;

    /// <summary>The version of the data that the client holds.</summary>
    public long vrs;

    public void ConvertToString(PlayerServerData playerServerData) => d = Json.Write(playerServerData);
}

/// <summary>Asks for the cloud copy.</summary>
public sealed class ServerRequestLoadPlayerData
{
    public string cmd = "lg";
    public string id = "";
}

/// <summary>Adds points to this month's ranking.</summary>
public sealed class ServerRequestPushTopMonthScore
{
    public string cmd = "stm";
    public string id = "";
    public string n = "";
    public int a;
    public string cc = "";
    public int sc;
}

/// <summary>Asks for the rankings of this month and the earlier ones.</summary>
public sealed class ServerRequestGetTopMonth
{
    public string cmd = "rtm";
    public string id = "";
}

/// <summary>Joins this week's contest if need be, and asks for its groups.</summary>
public sealed class ServerRequestJoinWeeklyRace
{
    internal const int AvatarUnit = 1000;

    public string cmd = "jwc";
    public string id = "";
    public string n = "";

    /// <summary>The avatar and the frame in one number.</summary>
    public int a;

    public string cc = "";

    /// <summary>The league.</summary>
    public int lg;

    public long ti;

    public static int ConvertIdToFormattedThing(int avatarIndex, int frameIndex) => avatarIndex * AvatarUnit + frameIndex;
}

/// <summary>Adds points to this week's contest.</summary>
public sealed class ServerRequestPushWeeklyScore
{
    public string cmd = "swc";
    public string id = "";
    public int sc;
    public long ti;
}

/// <summary>Says that last week's result has been dealt with.</summary>
public sealed class ServerRequestClaimWeeklyRace
{
    public string cmd = "cwc";
    public string id = "";
    public long ti;
}
