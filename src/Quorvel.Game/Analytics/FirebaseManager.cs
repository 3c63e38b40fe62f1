using Quorvel.Game.Monetisation;

namespace Quorvel.Game.Analytics;

/// <summary>
/// The analytics manager: it starts the service, fetches the remote configuration, and has a sender for each event.
/// </summary>
/// <remarks>The names of events, parameters and properties are read by an outside service: leave their spelling alone.</remarks>
public sealed partial class FirebaseManager : SingleTons<FirebaseManager>
{
    private bool firebaseIniting = true;

    public static FirebaseManager Ins => ins;

    /// <summary>The service has passed its check. If it never does, whatever waits for this waits for ever.</summary>
    public bool fireBaseReady { get; private set; }

    public bool IsFirebaseReady => fireBaseReady;

    /// <summary>The fetch has ended, well or badly, and whatever it brought has been copied.</summary>
    public bool is_remote_config_done { get; private set; }

    private static IAnalytics Service => Outside.Current.Analytics;

    private static bool IsDebugBuild => Outside.Current.Settings.debugBuild;

    private static string LevelText => LevelDataFragment.cur.LevelText;

    /// <summary>Until everything that acts on a campaign, or reports on one, has started.</summary>
    public static Wait WaitForStartUp() => Wait.Until(() =>
        AdsManager.InsOrNull is { IsAdsSetupDone: true } && GrandManager.InsOrNull is not null
            && InsOrNull is { fireBaseReady: true });

    protected override void OnStart() => StartRoutine(StartUp());

    private static void Send(string name, params Parameter[] parameters)
    {
        if (!IsDebugBuild)
            Service.LogEvent(name, parameters);
    }

    private IEnumerable<Wait> StartUp()
    {
        CheckFireBase();
        yield return Wait.While(() => firebaseIniting);
        if (!fireBaseReady)
        {
            Log.Warning("The analytics service did not start.");
            yield break;
        }

        Service.EnableDebugLog();
        fetch(_ => { });
    }

    private void CheckFireBase()
    {
        try
        {
            Service.CheckDependencies(status =>
            {
                fireBaseReady = status == 0;
                firebaseIniting = false;
                if (!fireBaseReady)
                    Log.Warning($"The analytics service cannot run here: status {status}.");
            });
        }
        catch (Exception exception)
        {
            firebaseIniting = false;
            Log.Warning($"The analytics service cannot be checked: {exception.Message}");
        }
    }

    private void fetch(Action<bool> completionHandler)
    {
        var remote = Outside.Current.RemoteConfig;
        try
        {
            // Values can be read only once they are active, so the copy waits for the activation.
            remote.Fetch(cacheTime: TimeSpan.Zero, isFetched =>
            {
                if (isFetched)
                    remote.Activate(() => Finish(true));
                else
                    Finish(false);
            });
        }
        catch (Exception exception)
        {
            is_remote_config_done = true;
            Log.Warning($"The remote configuration cannot be fetched: {exception.Message}");
        }

        void Finish(bool isFetched)
        {
            is_remote_config_done = true;
            Log.Debug(isFetched ? "The remote configuration was fetched." : "The remote configuration could not be fetched.");
            if (isFetched)
                RemoteKeys.RefrectProperties(remote, AdsManager.Ins);
            completionHandler(isFetched);
        }
    }
}
