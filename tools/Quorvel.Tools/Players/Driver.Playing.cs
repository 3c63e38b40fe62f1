using Quorvel.Game.Board;
using Quorvel.Game.Core;
using Quorvel.Game.Screens;

namespace Quorvel.Tools;

// The automatic players, at the driver's hands.
public sealed partial class Driver
{
    /// <summary>Plays the current level carefully, and again after a defeat, as even care loses the hard ones at times.</summary>
    /// <returns>Whether it was won in the end.</returns>
    public bool PlayLevel()
    {
        const int MostAttempts = 40;

        for (var attempt = 1; !PlayLevel(new CarefulPlayer()); attempt++)
        {
            if (attempt == MostAttempts)
                return false;

            // Past the offer of a revive, and whatever advertisement or notice follows.
            Until(() => !TryTap("CanvasLose/Retry") && !TryTap("Close") && !BoardPlayer.IsLost, "the next attempt");
        }

        return true;
    }

    /// <summary>Plays the current level to lose it.</summary>
    public void LoseLevel()
    {
        if (PlayLevel(new CarelessPlayer()))
            throw Failure("The level was won, though every move was the worst in sight.");
    }

    /// <summary>Returns as soon as the level is decided, which is some seconds before its last screen opens.</summary>
    public bool PlayLevel(BoardPlayer player)
    {
        Until(() => CanvasLoading.IsDoneLoading && GrandManager.ins.IsGame, "a level");
        var (idleFrames, progress) = (0, BoardProgress);
        while (!BoardPlayer.IsWon && !BoardPlayer.IsLost)
        {
            if (!FollowTutorial() && player.NextTap() is { } bus && CanTap(bus))
                Tap(bus);
            Step();

            (idleFrames, progress) = (progress == BoardProgress ? idleFrames + 1 : 0, BoardProgress);
            if (idleFrames > Patience * FramesPerSecond)
                throw Failure("The automatic player cannot go on.");
        }

        return BoardPlayer.IsWon;
    }

    internal static (int, int) BoardProgress => (BusStation.cur.MovedBus, ParkingLot.cur.MinionsLeft);

    /// <summary>Does what a tutorial asks for, and says whether one is under way.</summary>
    internal bool FollowTutorial()
    {
        string[] boosters = ["Refresh", "Clear", "Sort"];
        int[] levels = [Config.SwapCarTutLevel, Config.VipBusTutLevel, Config.SwapMinionTutLevel];
        var isSpotlit = UIManager.ins.Find<CanvasGamePlay>()?.SceneDistance is not null;
        if (IsOpen<CanvasEmergencyBooster>())
            return TryTap("CanvasEmergencyBooster/Claim");
        if (isSpotlit && BusStation.cur.IsVipBus && TransportCenter.tempClearBus is { } car)
            Tap(CameraCon.ins.cam.ToCanvas(car.Position).XY());
        else if (isSpotlit && TransportCenter.cur.IsTimeForBooster())
            TryTap($"CanvasGamePlay/{boosters[Array.IndexOf(levels, PuzzleBoard.Level)]}");
        else if (CanvasSpecialCarTut.IsOpen && !BoardPlayer.FreeVehicles.Exists(CanTap))
            Tap(Vector2.Zero);
        return isSpotlit;
    }

    private bool TryTap(string path)
    {
        var isReady = CanTap(path);
        if (isReady)
            Tap(path);
        return isReady;
    }
}
