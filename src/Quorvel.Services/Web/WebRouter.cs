using Quorvel.Game.Analytics;
using Quorvel.Game.Online;

namespace Quorvel.Services;

/// <summary>
/// Sends a request to the web when the settings gave it a server. Without one its address is a bare path, or nothing at all
/// for the clock probe, and a stand-in answers it in the same wire format.
/// </summary>
public sealed class WebRouter(IHttp web, LocalServers servers) : StandIn, IHttp
{
    public void Send(HttpCall call)
    {
        if (call.Request.Address is "" or ['/', ..])
            Answer(() => call.Finish(IsFailing ? HttpReply.Failure("The server is down.") : Serve(call.Request)));
        else
            web.Send(call);
    }

    private HttpReply Serve(HttpRequest request) => request.Address switch
    {
        "" => new HttpReply("") { Headers = new Dictionary<string, string> { ["date"] = WallClock.UtcNow.ToString("R") } },
        var path when path.StartsWith("/api/appflyerdata/", StringComparison.Ordinal) =>
            new HttpReply(Json.Write(new AFServerApiResponse())),
        RukoServerApi.GamePath or RukoServerApi.LeaderboardPath => servers.Serve(request.Body ?? ""),
        _ => HttpReply.Failure("HTTP 404"),
    };
}
