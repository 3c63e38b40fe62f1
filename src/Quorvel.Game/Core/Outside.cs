/*
 * Gathers the services that the game reaches through one shared instance, such as the network, the
 * device and the advertisements. Start-up must assign Current before any code reads it.
 */
using Quorvel.Game.Analytics;
using Quorvel.Game.Monetisation;

namespace Quorvel.Game.Core;

/// <summary>Everything beyond the game that it talks to. Whoever boots the game says what stands behind each door.</summary>
public sealed record Outside
{
    private static Outside? current;

    /// <summary>
    /// Throws until it is assigned, so a wrong start-up order shows at the first read and not later
    /// as a null.
    /// </summary>
    public static Outside Current
    {
        get => current ?? throw new InvalidOperationException("The game has not been booted.");
        internal set => current = value;
    }

    /// <summary>
    /// Like the members below it is required and init-only, so an initialiser that leaves one out
    /// does not compile.
    /// </summary>
    public required Settings Settings { get; init; }

    public required IKeyValueStore Store { get; init; }

    public required IHttp Http { get; init; }

    public required IDevice Device { get; init; }

    public required IReminders Reminders { get; init; }

    public required IReview Review { get; init; }

    public required IHaptics Haptics { get; init; }

    public required IAnalytics Analytics { get; init; }

    public required IRemoteConfig RemoteConfig { get; init; }

    public required IAttribution Attribution { get; init; }

    public required IMediation Mediation { get; init; }

    public required IAdNetwork AdNetwork { get; init; }

    public required IConsent Consent { get; init; }

    public required IPackStore PackStore { get; init; }
}
