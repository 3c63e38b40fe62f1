/*
 * Gives each option a starting value through its field initializer or the type's default, so a new
 * instance is complete before anything overwrites it.
 */
namespace Quorvel.Game.Core;

/// <summary>What settings.json holds. An empty address means that the local stand-in answers.</summary>
public sealed class Settings
{
    public bool antialiasing = true;
    public string gameServer = "";
    public string leaderboardServer = "";
    public string clockProbe = "";
    public string attributionServer = "";
    public string devKey = "";
    public string socialPage = "https://quorvel.example/community";

    public string privacyPage = "https://quorvel.example/privacy";
    public string geolocationServer = "";

    /// <summary>"local" or "none".</summary>
    public string advertisements = "local";

    public bool consentRequired;
    public string campaign = "";
    public bool debugBuild;
    public string debugUnlockSequence = "1,3,3,1,1";
    /// <summary>
    /// Midnight on a Monday, as is the next field; the kind is Unspecified, so PackedDate.Pack
    /// would keep the ticks without a zone shift.
    /// </summary>
    public DateTime jigsawStart = new(2025, 10, 20);
    public DateTime minigameStart = new(2025, 10, 13);
}
