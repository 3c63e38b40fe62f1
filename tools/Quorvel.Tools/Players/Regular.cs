using Quorvel.Game.Board;
using Quorvel.Game.Core;
using Quorvel.Game.Minigame;
using Quorvel.Game.Screens;

namespace Quorvel.Tools;

/// <summary>Somebody who only wants to play: from any screen it finds its way to the next level, and plays that.</summary>
/// <remarks>It never gives up a level, so a board that neither goes on nor ends leaves it stuck, as a dead screen does.</remarks>
public sealed class Regular(Driver game, BoardPlayer player)
{
    private const int FramesPerLook = 10;
    private const double UneasySeconds = 25, StuckSeconds = 120;

    /// <summary>The buttons that lead on, in the order in which they are tried.</summary>
    private static readonly string[] WaysOn =
        ["Agree", "Cancel", "Next", "Claim", "Collect", "Close", "Continue", "NoThanks", "GiveUp", "Ok", "Start", "Save"];

    /// <summary>And those that do when a screen has nothing else.</summary>
    private static readonly string[] LastResorts = ["Home", "Retry", "Play"];

    private (int, int) progress;
    private int idleLooks;

    private double IdleSeconds => (double)idleLooks * FramesPerLook / Driver.FramesPerSecond;

    /// <summary>Plays until the condition holds and the game is seen to be alive.</summary>
    /// <exception cref="StuckException">Nothing that it tried for two minutes got a vehicle moving.</exception>
    public void PlayUntil(Func<bool> isDone)
    {
        for (idleLooks = 0; !isDone() || IdleSeconds > UneasySeconds; idleLooks++)
        {
            if (IdleSeconds > StuckSeconds)
                throw new StuckException(game.Failure("No input leads on.").Message);

            Act();
            game.Step(FramesPerLook);
        }
    }

    private void Act()
    {
        var buttons = game.Controls;
        bool IsInReach(string path) => buttons.Exists(button => Paths.Matches(button, path));
        Widget? Named(string[] names) => names.Select(name => buttons.Find(button => button.Name == name)).FirstOrDefault(Exists);

        if (Named(WaysOn) is { } way && !IsInReach("CanvasHome/Play") && !IsInReach("Settings"))
            game.Tap(way);
        else if (Named(LastResorts) is { } resort)
            game.Tap(resort);
        else if (!CanvasLoading.IsDoneLoading)
            return;
        else if (game.IsInMinigame)
            PlayMinigame();
        else if (GrandManager.ins.IsGame)
            PlayBoard();
        else if (game.JigsawMove() is not null)
            game.DragJigsawPiece();
        else
            game.TapAnywhere();

        static bool Exists(Widget? button) => button is not null;
    }

    private void PlayBoard()
    {
        if (progress != Driver.BoardProgress)
            (progress, idleLooks) = (Driver.BoardProgress, 0);
        if (game.FollowTutorial())
            return;

        // A Clear that somebody else began has to be used, and a vehicle on the belt is free only for a moment.
        if (BusStation.cur.IsVipBus && BusStation.cur.activeBus.FindAll(game.CanTap) is { Count: > 0 } choice)
            game.Tap(choice[idleLooks % choice.Count]);
        else if (player.NextTap() is { } bus && game.CanTap(bus))
            game.Tap(bus);
    }

    // A play whose clock runs is sure to end, so that is progress enough.
    private void PlayMinigame()
    {
        var station = MiniBusStation.cur;
        if (CountryPatrol.cur.IsGamePlaying && progress != (0, (int)CanvasGameplayMinigame.cur.Time))
            (progress, idleLooks) = ((0, (int)CanvasGameplayMinigame.cur.Time), 0);

        var next = station.activeBus.Take(1).Concat(station.subActiveBus.Take(1))
            .FirstOrDefault(first => !first.IsBlockedByAnyBus() && game.CanTap(first));
        if (next is not null)
        {
            game.Tap(next);
            game.Wait(MinigameMoves.ClearingSeconds);
        }
    }
}
