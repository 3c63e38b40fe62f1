namespace Quorvel.Game.Online;

/// <summary>The client of the two servers. It posts one request at a time, in order, and never tries one again.</summary>
public sealed class RukoServerApi : SingleTons<RukoServerApi>
{
    public const string GamePath = "/bus/res";
    public const string LeaderboardPath = "/ruko/api/res";

    /// <summary>The game's number on the leaderboard server.</summary>
    public const long ProjectId = 8;

    /// <summary>In game time, so a request waits as long as the game does.</summary>
    private const float serverTimeout = 3;

    private readonly Queue<WebRequestM> _queueRequest = [];
    private bool _waitServerResponse;

    /// <summary>Returns at once; one of the request's callbacks runs on a later frame.</summary>
    public void SendWebRequest(WebRequestM request) => _queueRequest.Enqueue(request);

    protected override void OnFrame()
    {
        if (!_waitServerResponse && _queueRequest.TryDequeue(out var request))
            StartRoutine(Send(request));
    }

    // With no server in the settings the bare path is the address, which leads to the stand-in.
    private static string AddressOf(WebRequestM request)
    {
        var settings = Outside.Current.Settings;
        var (server, path) =
            request.isUseLeaderBoardServer ? (settings.leaderboardServer, LeaderboardPath) : (settings.gameServer, GamePath);
        return server == "" ? path : server;
    }

    private IEnumerable<Wait> Send(WebRequestM request)
    {
        _waitServerResponse = true;
        var call = Outside.Current.Http.Send(
            new HttpRequest(AddressOf(request), request.jsonRequest) { Headers = HttpRequest.JsonHeaders });
        for (var elapsed = GameTime.Delta; call.Reply is null; elapsed += GameTime.Delta)
        {
            if (elapsed < serverTimeout)
            {
                yield return Wait.NextFrame;
                continue;
            }

            Log.Warning("Request timeout!");
            call.Abort();
        }

        _waitServerResponse = false;
        var (body, error) = call.Reply;
        if (error is not null)
            Log.Debug($"RspError: {error}");
        (error is null ? request.callbackSuccess : request.callbackError)?.Invoke(error ?? body);
    }
}

/// <summary>A queued request. Its callbacks are given the reply's body, or the text of the error.</summary>
public sealed record WebRequestM(string jsonRequest, Action<string>? callbackSuccess = null, Action<string>? callbackError = null)
{
    public bool isUseLeaderBoardServer { get; init; }
}
