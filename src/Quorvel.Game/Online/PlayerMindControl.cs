using System.Globalization;

namespace Quorvel.Game.Online;

/// <summary>
/// The online player service. Start-up gets the player's id and, once per installation, their cloud copy; only when both
/// went well is the service online, and then it is for the rest of the run. No failure reaches the player.
/// </summary>
public sealed partial class PlayerMindControl : SingleTons<PlayerMindControl>
{
    public const string PLAYER_ID = "PMC_Player_Id";
    public const string DATA_VERSION = "PMC_Data_Version";
    public const string IS_EVER_LOAD = "PMC_Is_Ever_Load";
    public const string IS_FIRST_LOAD_EVER = "PMC_Is_First_Load_Ever";
    public const string COUNTRY_CODE = "PMC_Country_Code";

    private const int MostTries = 3;

    private long dataVersion;

    public static PlayerMindControl cur => ins;

    /// <summary>It is also the player's only credential; empty until the server has given one.</summary>
    public string PlayerId { get; private set; } = "";

    public string CountryCode { get; private set; } = "";

    /// <summary>Whether the service is online in this run.</summary>
    public bool IsSaveInThisSession { get; private set; }

    /// <summary>Logs every exchange, the player's id included; never for a release.</summary>
    public bool isShowDebug { get; init; }

    private static IKeyValueStore Store => Outside.Current.Store;

    private static ProfileDataFragment.Data Profile => ProfileDataFragment.cur.gameData;

    /// <summary>The time by which the contest's weeks and the ranking's months turn.</summary>
    public static DateTime GetGMT_7_DateTime() => UnbiasedTime.TrueUtcDateTime.AddHours(7);

    public static long GetUnixTime() => (long)(GetGMT_7_DateTime() - DateTime.UnixEpoch).TotalMilliseconds;

    /// <summary>The server's number for the platform, which at present is the same for all.</summary>
    public static int GetPlatform() => 0;

    public static string GetUniqueId() => Outside.Current.Device.Id;

    public IEnumerable<Wait> CheckLoadData()
    {
        yield return Wait.Until(() => DataManager.IsReady);
        IsSaveInThisSession = false;
        PlayerId = Store.Get(PLAYER_ID) ?? "";
        dataVersion = long.TryParse(Store.Get(DATA_VERSION), CultureInfo.InvariantCulture, out var stored) ? stored : 0;

        for (var tries = 0; tries < MostTries && PlayerId == ""; tries++)
            yield return Send<ServerResponsePlayerId>(new ServerRequestPlayerId { id = GetUniqueId() }, "PLAYER ID", TakeId);
        if (PlayerId == "")
            yield break;

        for (var tries = 0; tries < MostTries && !Store.Has(IS_EVER_LOAD); tries++)
            yield return Send<ServerResponseLoadPlayerData>(
                new ServerRequestLoadPlayerData { id = PlayerId }, "LOAD DATA FROM SERVER", Restore);
        if (!Store.Has(IS_EVER_LOAD))
            yield break;

        CountryCode = Store.Get(COUNTRY_CODE) ?? FixCountryCode();
        IsSaveInThisSession = true;
        TryPushLeaderboardProfile();
    }

    /// <summary>Sends a fresh cloud copy.</summary>
    public void TrySaveData()
    {
        if (!IsSaveInThisSession)
            return;

        var request = new ServerRequestSavePlayerData { id = PlayerId, pl = GetPlatform(), vrs = dataVersion };
        request.ConvertToString(PlayerServerData.GetCurrentData());
        Send<ServerResponseSavePlayerData>(request, "SAVE", reply =>
        {
            Log.Debug($"SAVE DATA TO SERVER {(reply is null ? "FAIL" : "SUCCESS")}");
            if (reply is not null)
                UpdateDataVersion(dataVersion + 1);
        });
    }

    private static string FixCountryCode()
    {
        var code = Outside.Current.Device.Region is { Length: > 0 } region ? region : "NULL";
        Store.Set(COUNTRY_CODE, code);
        Log.Debug($"Country Code {code}");
        return code;
    }

    private void UpdateDataVersion(long version)
    {
        dataVersion = version;
        Store.Set(DATA_VERSION, version.ToString(CultureInfo.InvariantCulture));
    }

    private void TakeId(ServerResponsePlayerId? reply)
    {
        if (reply?.d?.nId is not { Length: > 0 } id)
            return;

        Store.Set(PLAYER_ID, PlayerId = id);
        if (Profile.userName == "")
            Profile.userName = $"User{id}";
    }

    // The load is marked as done last: were it lost after that, the next save would overwrite the cloud copy.
    private void Restore(ServerResponseLoadPlayerData? reply)
    {
        if (reply is null)
            return;

        if (reply.d is { d: "" })
        {
            OneTimeFlags.Set(IS_FIRST_LOAD_EVER);
        }
        else if (reply.d is { } copy)
        {
            if (copy.GetData() is not { } snapshot)
                return;

            if (dataVersion < copy.vrs)
            {
                snapshot.FetchCurrentData();
                DataManager.ins.SaveData(true);
                UpdateDataVersion(copy.vrs);
            }
        }

        OneTimeFlags.Set(IS_EVER_LOAD);
    }

    /// <summary>
    /// Queues a request. The handler gets the reply, or null for any failure; the wait ends when it has had it.
    /// </summary>
    private Wait Send<TReply>(object request, string label, Action<TReply?> handle) where TReply : class, IServerReply
    {
        var (body, isHandled) = (Json.Write(request), false);
        RukoServerApi.ins.SendWebRequest(new WebRequestM(body, Read, error => End(null, "FAIL 2", error))
        {
            isUseLeaderBoardServer = request
                is ServerRequestPushLeaderboardProfile or ServerRequestReadLeaderboard or ServerRequestReadLeaderboardProfile,
        });
        return Wait.Until(() => isHandled);

        void Read(string text)
        {
            var reply = Json.TryRead<TReply>(text, out var read) && read.Status == 0 ? read : null;
            End(reply, reply is null ? "FAIL" : "SUCCESS", text);
        }

        void End(TReply? reply, string outcome, string text)
        {
            if (isShowDebug)
                Log.Debug($"{label} {outcome} \n{text}\n{body}");
            isHandled = true;
            handle(reply);
        }
    }
}
