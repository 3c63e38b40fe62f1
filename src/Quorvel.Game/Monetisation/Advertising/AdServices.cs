namespace Quorvel.Game.Monetisation;

/// <summary>The service that finds advertisements among several networks. It is asked first.</summary>
public interface IMediation
{
    string CountryCode { get; }

    /// <summary>Whether it places the player where the law asks for consent.</summary>
    bool IsInConsentRegion { get; }

    IFullScreenAd Interstitial { get; }

    IFullScreenAd Rewarded { get; }

    IBanner Banner { get; }

    void Start(string userId, bool isCreativeDebuggerOn, Action started);

    void ShowConsentFlow();
}

/// <summary>The second network: it serves app-open advertisements, and fills in when mediation has nothing.</summary>
public interface IAdNetwork
{
    IFullScreenAd AppOpen { get; }

    IFullScreenAd Interstitial { get; }

    IFullScreenAd Rewarded { get; }

    IBanner Banner { get; }

    void Start(Action started);
}

/// <summary>A place for one full-screen advertisement at a time. It reports on later frames, on the game's thread.</summary>
public interface IFullScreenAd
{
    event Action? Loaded;

    event Action<string>? LoadFailed;

    event Action? Displayed;

    event Action<string>? DisplayFailed;

    event Action? Clicked;

    event Action<AdImpression>? Paid;

    event Action? RewardEarned;

    event Action? Hidden;

    /// <summary>Whether one is loaded and has not been shown.</summary>
    bool IsReady { get; }

    void Load();

    void Show(string placement);
}

/// <summary>The strip of advertising at the bottom of the picture.</summary>
public interface IBanner
{
    /// <summary>With its height in density-independent units, and the pixels in one of those.</summary>
    event Action<float, float>? Loaded;

    event Action<string>? LoadFailed;

    event Action<AdImpression>? Paid;

    bool IsShown { get; set; }

    /// <summary>Loads it, hidden.</summary>
    void Load(string placement, Colour background, bool isCollapsible = false);
}

/// <summary>A paid showing, in the network's own words.</summary>
public sealed record AdImpression(string Network, string UnitId, string Format, string Placement, double Revenue);
