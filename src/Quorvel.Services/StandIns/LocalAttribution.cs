using System.Security.Cryptography;
using System.Text;
using Quorvel.Game.Analytics;
using Quorvel.Game.Core;

namespace Quorvel.Services;

/// <summary>Stands in for the attribution service: the player came from whatever campaign the settings name.</summary>
public sealed class LocalAttribution(AnalyticsFile file, Settings settings, IDevice device) : StandIn, IAttribution
{
    // The device id is what the game server knows the player by, so only a digest of it is handed out.
    public string Id { get; set; } = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(device.Id)), 0, 10);

    public void Start(string devKey, string appId, bool isDebug, IConversionListener? listener) => Answer(() =>
    {
        if (IsFailing)
            listener?.onConversionDataFail("The attribution service is down.");
        else if (settings.campaign == "")
            listener?.onConversionDataSuccess("""{"af_status":"Organic"}""");
        else
            listener?.onConversionDataSuccess($$"""{"af_status":"Non-organic","campaign":{{Json.Write(settings.campaign)}}}""");
    });

    public void SendEvent(string name, IReadOnlyList<Parameter> values) => file.Write("attribution", name, values);

    public void LogAdRevenue(string network, string currency, double revenue, IReadOnlyList<Parameter> details) =>
        file.Write("ad_revenue", network, [("currency", currency), ("revenue", revenue), .. details]);
}
