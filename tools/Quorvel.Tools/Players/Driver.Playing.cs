using Quorvel.Game.Board;
using Quorvel.Game.Core;
using Quorvel.Game.Screens;

namespace Quorvel.Tools;

// The automatic players, at the driver's hands.
public sealed partial class Driver
{
    /// <summary>Plays the current level carefully until it is decided, and says whether it was won.</summary>
    public bool PlayLevel() => PlayLevel(new CarefulPlayer());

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

    private static (int, int) BoardProgress => (BusStation.cur.MovedBus, ParkingLot.cur.MinionsLeft);

    /// <summary>Does what a tutorial asks for, and says whether one is under way.</summary>
    private bool FollowTutorial() => false; // UNBUILT
}
