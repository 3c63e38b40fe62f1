using Quorvel.Game.Monetisation;

namespace Quorvel.Game.Core;

/// <summary>
/// The app frame: it owns the three modes and the moves between them, and stops the game while the network is gone.
/// </summary>
public sealed partial class GrandManager : SingleTons<GrandManager>
{
    public bool IsInternetConnected { get; private set; } = true;

    /// <summary>Whether the connection watcher takes the game to be online; closing its screen says so too.</summary>
    public bool isNet { get; private set; } = true;

    public bool IsPause { get; private set; }

    public void PauseGame()
    {
        GameTime.Scale = 0;
        IsPause = true;
    }

    public void UnpauseGame()
    {
        if (!IsInternetConnected)
            return;

        GameTime.Scale = 1;
        IsPause = false;
    }

    public void ResetFlag() => isNet = true;

    protected override void OnStart()
    {
        MatchDisplayRate();
        if (!Outside.Current.Device.IsOnline)
            Freeze();

        // The first interstitial after the early levels does not wait for the capping window.
        if (LevelDataFragment.cur.IsBabySitLevel())
            interTimePoint = float.MinValue;
    }

    protected override void OnFrame() => CheckHandle();

    protected override void OnAppNotice(AppNotice notice)
    {
        if (notice == AppNotice.Foreground)
            MatchDisplayRate();
        else if (notice == AppNotice.LowMemory)
            GC.Collect();
    }

    private static void MatchDisplayRate() => Outside.Current.Device.TargetFrameRate = (int)Outside.Current.Device.RefreshRate;

    private void CheckHandle()
    {
        var mayPlay = !AdsManager.Ins.IsCheckInternet || Outside.Current.Device.IsOnline;

        // A move closes the no-internet screen, which sets isNet while the game is still frozen; hence both flags.
        if (mayPlay && !(isNet && IsInternetConnected))
            Thaw();
        else if (!mayPlay && isNet)
            Freeze();
    }

    private void Freeze()
    {
        IsInternetConnected = isNet = false;
        PauseGame();
        UIManager.ins.OpenUI<CanvasInet>();
    }

    private void Thaw()
    {
        IsInternetConnected = isNet = true;
        UnpauseGame();
        UIManager.ins.CloseUI<CanvasInet>();
    }
}
