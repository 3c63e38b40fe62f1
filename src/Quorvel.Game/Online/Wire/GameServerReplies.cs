namespace Quorvel.Game.Online;

/// <summary>An answer of either server; a status of 0 is a success.</summary>
public interface IServerReply
{
    int Status { get; }
}

/// <summary>Base of the game server's answers that count as a success unless they say otherwise.</summary>
public class GameServerReply : IServerReply
{
    public int stt;

    int IServerReply.Status => stt;
}

/// <summary>
/// Base of the answers about the player's identity and save, which count as a failure unless they say otherwise.
/// </summary>
public abstract class StrictReply : GameServerReply
{
    protected StrictReply() => stt = -1;
}

/// <summary>The answer to "gn".</summary>
public sealed class ServerResponsePlayerId : StrictReply
{
    public PlayerId? d;
}

/// <summary>The id that the server gives a device.</summary>
public sealed class PlayerId
{
    public string nId = "";
}

/// <summary>The answer to "sg".</summary>
public sealed class ServerResponseSavePlayerData : StrictReply;

/// <summary>The answer to "lg".</summary>
public sealed class ServerResponseLoadPlayerData : StrictReply
{
    public PlayerSavedData? d;
}

/// <summary>The cloud copy and its version; the text is empty when there is none.</summary>
public sealed class PlayerSavedData
{
    public string d = "";
    public int aV;
    public long vrs;
    public int pl;

    /// <summary>The snapshot; null when there is none, and when it is not fit to be restored.</summary>
    public PlayerServerData? GetData() => Json.TryRead<PlayerServerData>(d, out var data) && data.IsSound() ? data : null;
}

/// <summary>The answer to "rtm".</summary>
public sealed class ServerResponseGetTopMonth : GameServerReply
{
    public ResponseTopMonthData? d;
}

/// <summary>The answer to "jwc".</summary>
public sealed class ServerResponseJoinWeeklyRace : GameServerReply
{
    public ResponseJoinWeeklyRace? d;
}

/// <summary>The answer to "cwc".</summary>
public sealed class ServerResponseClaimWeeklyRace : GameServerReply
{
    public ResponseClaimWeeklyRace? d;
}

/// <summary>The place that was claimed.</summary>
public sealed class ResponseClaimWeeklyRace
{
    public int rk;
}
