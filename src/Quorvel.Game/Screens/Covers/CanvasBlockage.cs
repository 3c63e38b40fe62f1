namespace Quorvel.Game.Screens;

/// <summary>An unseen screen that swallows every press. Closing it, in any way, abandons the holds that are pending.</summary>
public sealed class CanvasBlockage : UICanvasPrime
{
    private int runningCor;

    public CanvasBlockage() => (SortingOrder, IsSolid) = (Layers.Blocker, true);

    public static CanvasBlockage Show() => UIManager.ins.OpenUI<CanvasBlockage>();

    public static void Hide() => UIManager.ins.CloseUI<CanvasBlockage>();

    /// <summary>
    /// Runs <paramref name="task"/> after so many seconds of game time; the last hold to end closes the blocker.
    /// </summary>
    public void BlockTilTime(float time, Action? task = null)
    {
        runningCor++;
        Timer.Schedule(this, time, () =>
        {
            Log.Guard(task);
            if (runningCor > 0 && --runningCor == 0)
                Close();
        });
    }

    protected override void OnCloseCanvas() => runningCor = 0;
}
