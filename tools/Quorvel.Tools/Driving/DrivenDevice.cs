/*
 * Answers the game's questions about its machine from properties that a test or script can set,
 * and keeps a list of the addresses the game asks to open instead of opening them.
 */
using Quorvel.Game.Core;

namespace Quorvel.Tools;

/// <summary>The pretended machine under a driven game.</summary>
public sealed class DrivenDevice : IDevice
{
    public event Action<string>? LinkOpened;

    public string Id { get; set; } = "driven-device";

    public string? Region { get; set; } = "GB";

    public string Language { get; set; } = Localisation.English;

    public bool IsOnline { get; set; } = true;

    public string? LaunchLink { get; set; }

    public double RefreshRate => Driver.FramesPerSecond;

    public int TargetFrameRate { get; set; }

    /// <summary>
    /// Kept across Reboot, which clears just the link listeners.
    /// </summary>
    public List<string> OpenedUrls { get; } = [];

    public void OpenUrl(string address) => OpenedUrls.Add(address);

    /// <summary>
    /// Without a listener the link is dropped.
    /// </summary>
    public void OpenLink(string link) => LinkOpened?.Invoke(link);

    /// <summary>Forgets the listeners of a run that has ended.</summary>
    internal void Reboot() => LinkOpened = null;
}
