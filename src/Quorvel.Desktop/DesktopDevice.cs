/*
 * Tells the game about the computer it runs on, reading region, language and refresh rate afresh
 * at every call, and passes links on to the listeners of LinkOpened.
 */
using System.Globalization;
using System.Net.NetworkInformation;
using Quorvel.Game.Core;

namespace Quorvel.Desktop;

/// <summary>The computer that the window is open on.</summary>
internal sealed class DesktopDevice(Window window, Settings settings) : IDevice
{
    public event Action<string>? LinkOpened;

    public required string Id { get; init; }

    public string? LaunchLink { get; init; }

    /// <summary>
    /// Takes the last part of the culture's name if it has two characters: "zh-Hans-CN" gives CN,
    /// while "es-419" and "en" give null.
    /// </summary>
    public string? Region => CultureInfo.CurrentCulture.Name.Split('-') is [_, .., { Length: 2 } region] ? region : null;

    public string Language =>
        CultureInfo.CurrentUICulture.Name is "" ? "en" : CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;

    public bool IsOnline => !NeedsNetwork || NetworkInterface.GetIsNetworkAvailable();

    public double RefreshRate => window.RefreshRate;

    public int TargetFrameRate { get; set; }

    /// <summary>
    /// Worked out once. If no address is an absolute one beyond this machine, IsOnline is true even
    /// without a network.
    /// </summary>
    private bool NeedsNetwork { get; } =
        new[] { settings.gameServer, settings.leaderboardServer, settings.clockProbe, settings.attributionServer }
            .Any(address => Uri.TryCreate(address, UriKind.Absolute, out var uri) && !uri.IsLoopback);

    public void OpenUrl(string address)
    {
        if (!SDL.SDL3.SDL_OpenURL(address))
            Log.Warning($"{address} could not be opened: {SDL.SDL3.SDL_GetError()}");
    }

    public void OpenLink(string link) => LinkOpened?.Invoke(link);
}
