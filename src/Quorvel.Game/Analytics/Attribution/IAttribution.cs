namespace Quorvel.Game.Analytics;

/// <summary>The service that knows which advertising campaign an installation came from.</summary>
public interface IAttribution
{
    /// <summary>The service's id for this installation.</summary>
    string Id { get; }

    void Start(string devKey, string appId, bool isDebug, IConversionListener? listener);

    void SendEvent(string name, IReadOnlyList<Parameter> values);

    void LogAdRevenue(string network, string currency, double revenue, IReadOnlyList<Parameter> details);
}

/// <summary>Hears what the attribution service has found out; the data are JSON objects.</summary>
public interface IConversionListener
{
    void onConversionDataSuccess(string conversionData);

    void onConversionDataFail(string error);

    void onAppOpenAttribution(string attributionData);

    void onAppOpenAttributionFailure(string error);
}
