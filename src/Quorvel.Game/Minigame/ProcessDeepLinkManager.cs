using Quorvel.Game.Monetisation;
using Quorvel.Game.Screens;

namespace Quorvel.Game.Minigame;

/// <summary>
/// Receives the links that the game is opened with. The query "minigame" sends the player to the minigame's screen.
/// </summary>
public sealed class ProcessDeepLinkManager : SingleTons<ProcessDeepLinkManager>
{
    /// <summary>A minigame link waits for the home screen, which clears this when it acts on it.</summary>
    public static bool IsShowMinigame { get; set; }

    public string deeplinkURL { get; private set; } = "[none]";

    private static bool IsAdvertisementOpen =>
        CanvasLoading.IsDoneLoading && (MaxManager.Ins.IsRewardedOpen || MaxManager.Ins.IsInterOpen);

    public void onDeepLinkActivated(string url)
    {
        deeplinkURL = url;
        if (url.Split('?') is not [_, "minigame", ..])
            return;

        // An advertisement's reward, a revive say, belongs to the level that the link is about to leave.
        if (IsAdvertisementOpen)
        {
            Timer.ScheduleCondition(() => !IsAdvertisementOpen, () => onDeepLinkActivated(url));
            return;
        }

        IsShowMinigame = true;
        Log.Debug($"RESTART {CanvasLoading.IsDoneLoading}");
        if (CanvasLoading.IsDoneLoading)
            GrandManager.ins.IntoHome();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!isAwakable)
            return;

        var device = Outside.Current.Device;
        device.LinkOpened += onDeepLinkActivated;
        if (device.LaunchLink is { Length: > 0 } link)
            onDeepLinkActivated(link);
    }
}
