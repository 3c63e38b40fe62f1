/*
 * Photographs the minigame's maps, one session of play, and the entry screen in several states.
 * Start makes a new game for a given week, with saved data if wanted, and the studio ends the game
 * before it. TakePlay is one chain in which each tap relies on the screen left by the last, while
 * TakeEntry gets its states from saved data and the week.
 */
using Quorvel.Game.Core;
using Quorvel.Game.Minigame;

namespace Quorvel.Tools;

/// <summary>The minigame: its five maps, its panels, and its entry screen in each state.</summary>
public sealed class MinigameGallery : IGallery
{
    public void Take(Studio studio)
    {
        for (var week = 0; week < MiniGameLevelDataFragment.LevelCount; week++)
        {
            var game = Start(studio, week);
            game.EnterMinigame();
            // Weeks count from 0 and picture names from 1, so week 0 gives "map-1".
            studio.Shot<CanvasGameplayMinigame>($"map-{week + 1}");
        }

        TakePlay(studio);
        TakeEntry(studio);
    }

    private static Driver Start(Studio studio, int week, MiniGameLevelDataFragment.Data? saved = null) =>
        studio.Prepare(MinigameMoves.OpeningLevel).StartAtMinigame(week, saved);

    private static void TakePlay(Studio studio)
    {
        var game = Start(studio, week: 0, new() { freeResetWeekMark = 0, freePlayLeft = 1 });
        // Gold for the booster, the restart and the revival that are paid for below.
        ResourcesDataFragment.cur.AddGold(500, nameof(MinigameGallery));
        studio.Shot<CanvasMinigame>(settleSeconds: 2);
        game.EnterMinigame();
        game.Tap("Booster");
        studio.Shot<CanvasGameplayMinigame>("booster");
        game.Tap("BoosterPanel/Pay");
        studio.Shot<CanvasGameplayMinigame>("pick");
        // Picks a bus that can't move by itself; Last throws if there is none.
        game.Tap(MiniBusStation.cur.activeBus.Last(bus => !MiniBusStation.cur.IsOkayToMove(bus)));
        // No input comes between these three pictures, so their waits add up: 1.12, then 4.92,
        // then 7.42 seconds after the tap, besides any wait for the screen. Changing one shifts
        // those after it. The waits also run when the filter skips a picture, which keeps the
        // timing the same.
        studio.Shot<CanvasGameplayMinigame>("saucer", settleSeconds: 1.12);
        studio.Shot<CanvasGameplayMinigame>("notice", settleSeconds: 3.8);
        studio.Shot<CanvasGameplayMinigame>("lose", settleSeconds: 2.5);
        game.Tap("Retry");
        studio.Shot<CanvasRestartMinigameConfirm>();
        game.EnterMinigame("CanvasRestartMinigameConfirm/Pay");
        game.LoseMinigame();
        studio.Shot<CanvasGameplayMinigame>("revive", settleSeconds: 3);
        game.Tap("RevivePanel/Pay");
        game.PlayMinigame();
        studio.Shot<CanvasGameplayMinigame>("win", settleSeconds: 4);
    }

    private static void TakeEntry(Studio studio)
    {
        Start(studio, week: 1, new() { freeResetWeekMark = 1, freePlayLeft = 0 });
        studio.Shot<CanvasMinigame>("paid", settleSeconds: 2);

        // The saved week matches the current one, and one of the three prizes is already claimed,
        // which leaves others to open.
        var game = Start(
            studio, week: 2, new() { lastWeekIndex = 2, levelCompleted = 3, prizeClaimStates = [true, false, false] });
        studio.Shot<CanvasMinigame>("won", settleSeconds: 2);
        game.Tap("Chest1/Open");
        studio.Shot<CanvasMinigame>("chest", settleSeconds: 2.6);

        game = studio.Prepare(level: 5);
        // The link must be set between Prepare and the start, so the Start helper can't be used
        // here.
        game.Device.LaunchLink = "quorvel://open?minigame";
        // Week indexes end at LevelCount - 1, so this week is one past the last map.
        game.StartAtMinigame(week: MiniGameLevelDataFragment.LevelCount);
        studio.Shot<CanvasMinigame>("over");
    }
}
