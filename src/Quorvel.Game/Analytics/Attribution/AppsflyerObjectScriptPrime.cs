/*
 * OnStart starts the attribution service with this object as its listener, and the service's
 * answers come back through the on... methods. A successful answer is parsed and handed to two
 * coroutines, one for the campaign and the installation's id, one for the status. Both wait for
 * the start-up of advertising, analytics and GrandManager before they touch those managers, so an
 * answer may come earlier than that.
 */
namespace Quorvel.Game.Analytics;

/// <summary>Starts the attribution service, and applies the campaign that it reports once the game is ready for it.</summary>
public sealed class AppsflyerObjectScriptPrime : SingleTons<AppsflyerObjectScriptPrime>, IConversionListener
{
    private const string appID = "com.velmora.quorvel";

    /// <summary>The installation's attribution id; empty when the service cannot give it.</summary>
    public static string IdOrEmpty()
    {
        // Reading the id may throw, so a failure is logged and becomes an empty text, which
        // callers must test for.
        try
        {
            return Outside.Current.Attribution.Id;
        }
        catch (Exception exception)
        {
            Log.Warning($"There is no attribution id: {exception.Message}");
            return "";
        }
    }

    public void onConversionDataSuccess(string conversionData)
    {
        Log.Debug($"didReceiveConversionData {conversionData}");
        // An answer that cannot be read ends here, so neither coroutine starts.
        if (!Json.TryRead<Dictionary<string, object?>>(conversionData, out var entries))
            return;

        // A missing key and a JSON null both become an empty text, which the coroutines take as
        // nothing to apply.
        var campaign = entries.GetValueOrDefault("campaign")?.ToString() ?? "";
        var status = entries.GetValueOrDefault("af_status")?.ToString() ?? "";
        Log.Debug("Appsflyer CAMP");
        Log.Debug($"Appsflyer CAMP 2 \n{campaign}\n{status}");
        // The time is taken now, before the coroutine waits, so it records when the answer came
        // and not when start-up ended.
        Timer.PlayCoroutine(ApplyCampaign(campaign, UnbiasedTime.TrueDateTime));
        Timer.PlayCoroutine(ApplyStatus(status));
    }

    public void onConversionDataFail(string error) => Log.Debug($"didReceiveConversionDataWithError {error}");

    public void onAppOpenAttribution(string attributionData) => Log.Debug($"onAppOpenAttribution {attributionData}");

    public void onAppOpenAttributionFailure(string error) => Log.Debug($"onAppOpenAttributionFailure {error}");

    protected override void OnStart()
    {
        var settings = Outside.Current.Settings;
        Outside.Current.Attribution.Start(settings.devKey, appID, settings.debugBuild, listener: this);
    }

    private static IEnumerable<Wait> ApplyCampaign(string campaign, DateTime campaignTime)
    {
        yield return FirebaseManager.WaitForStartUp();
        // Read only after the wait, which ends once the instance exists and is ready.
        var analytics = FirebaseManager.Ins;
        if (campaign != "")
        {
            Log.Debug("Appsflyer CAMP FIRED");
            GrandManager.ins.SetAndCheckCampName(campaign);
            GrandManager.ins.SetCampNameTime(campaignTime);
            analytics.CheckCampaign(campaign);
            analytics.getcamp("AF");
            analytics.CheckCampSource("real_af");
            // CheckinCounter reads this at its next check-in, so it is set only when a campaign
            // was named.
            CheckinCounter.IsAfCallback = true;
        }

        // Reached without a campaign too, so the id is still reported and saved. An empty id ends
        // the routine and leaves the saved one as it was.
        var id = IdOrEmpty();
        if (id == "")
            yield break;

        analytics.CheckAppsFlyerId(id);
        DataManager.ins.gameData.appsflyerId = id;
        DataManager.ins.SaveData(false);
    }

    private static IEnumerable<Wait> ApplyStatus(string status)
    {
        yield return FirebaseManager.WaitForStartUp();
        if (status == "")
            yield break;

        Log.Debug("Appsflyer CAMP FIRED 2");
        FirebaseManager.Ins.CheckUserSource(status);
    }
}
