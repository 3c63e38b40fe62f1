/*
 * Builds the local services, bundles them into the one Outside that the game boots on, and keeps
 * the concrete objects within reach of the caller. The constructor wires everything, StartGame
 * then hands the bundle to GameBoot, and Dispose ends what was opened here. The folder, settings,
 * store and device come from the caller.
 */
using Quorvel.Game.Boot;
using Quorvel.Game.Core;

namespace Quorvel.Services;

/// <summary>
/// The outside world as a fresh install has it: a local stand-in for every service, writing to the data folder.
/// </summary>
public sealed class LocalServices : IDisposable
{
    private readonly Outside outside;
    private readonly LocalServers servers;

    public LocalServices(DataFolder folder, Settings settings, IKeyValueStore store, IDevice device)
    {
        // These two come first because the services below are given them. Web is ready already,
        // since property initialisers run before the constructor's body.
        AnalyticsFile = new AnalyticsFile(folder);
        servers = new LocalServers(folder);
        // The double assignments put the same object in the bundle and in a property, so a caller
        // who acts on the property reaches the very service the game uses.
        outside = new Outside
        {
            Settings = settings,
            Store = store,
            Device = device,
            Http = Router = new WebRouter(Web, servers),
            Reminders = Reminders = new LocalReminders(folder),
            Review = Review = new LocalReview(),
            Haptics = new NoHaptics(),
            Analytics = Analytics = new LocalAnalytics(AnalyticsFile),
            RemoteConfig = RemoteConfig = new LocalRemoteConfig(folder),
            Attribution = Attribution = new LocalAttribution(AnalyticsFile, settings, device),
            Mediation = Mediation = new LocalAds("mediation", settings),
            AdNetwork = AdNetwork = new LocalAds("second", settings),
            Consent = Consent = new LocalConsent(settings, store),
            PackStore = PackStore = new LocalPackStore(),
        };
    }

    public AnalyticsFile AnalyticsFile { get; }

    public WebClient Web { get; } = new();

    public WebRouter Router { get; }

    public LocalReminders Reminders { get; }

    public LocalReview Review { get; }

    public LocalAnalytics Analytics { get; }

    public LocalRemoteConfig RemoteConfig { get; }

    public LocalAttribution Attribution { get; }

    public LocalAds Mediation { get; }

    public LocalAds AdNetwork { get; }

    public LocalConsent Consent { get; }

    public LocalPackStore PackStore { get; }

    /// <summary>
    /// Boots the game on these services. Committing the store at <see cref="Stage.FrameEnded"/> is up to the caller.
    /// </summary>
    public Stage StartGame(Host host, int seed)
    {
        var stage = GameBoot.Start(host, outside, seed);
        // Reminders are committed at the end of each frame, apart from the store.
        stage.FrameEnded += Reminders.Commit;
        return stage;
    }

    /// <summary>
    /// The store is not disposed of here, as it belongs to the caller.
    /// </summary>
    public void Dispose()
    {
        Web.Dispose();
        servers.Dispose();
    }
}
