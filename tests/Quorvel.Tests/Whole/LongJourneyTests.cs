/*
 * Plays 21 simulated days in one game, restarting it between days, and checks at the end what the
 * player has met and kept. Each day wins levels up to a rising target, and before a level that
 * starts from home it visits the features whose icons can be tapped. A listener on the game's
 * steps gathers the names of open screens throughout, to be compared with the list of unlocks.
 */
using Quorvel.Game.Core;
using Quorvel.Game.Events;
using Quorvel.Game.Minigame;
using Quorvel.Game.Monetisation;
using Quorvel.Game.Online;
using Quorvel.Game.Screens;
using Quorvel.Tools;

namespace Quorvel.Tests.Whole;

/// <summary>A new player who comes every day for three weeks, wins a few levels, and tries whatever home offers.</summary>
public sealed class LongJourneyTests : Journey
{
    /// <summary>
    /// Spread by whole-number division: the target is 59 * 1 / 21 = 2 on the first day, 5 on the
    /// second and 59 on the last.
    /// </summary>
    private const int Days = 21, Wins = 59;

    /// <summary>The first day of the jigsaw, in the second week of the minigame.</summary>
    private static readonly DateTime FirstDay = new(2025, 10, 20, 18, 0, 0);

    /// <summary>
    /// Each of these screens must have been open during at least one step of the journey.
    /// </summary>
    private static readonly string[] Unlocks =
    [
        nameof(CanvasEmergencyBooster), nameof(CanvasSpecialCarTut), nameof(CanvasDailyLogin), nameof(CanvasTreasureStart),
        nameof(CanvasWinstreakStart), nameof(CanvasWinstreak), nameof(CanvasCarGrand), nameof(CanvasSpaceMission),
        nameof(CanvasBeginPuzzleBreak), nameof(CanvasPuzzleBreak), nameof(CanvasMinigame), nameof(CanvasLeaderBoard),
        nameof(CanvasOfferStarter), nameof(CanvasOfferRemoveAdsPack), nameof(CanvasOfferRemoveAdsBundle),
    ];

    private static int Level => LevelDataFragment.cur.gameData.level;

    [Fact]
    public void ANewPlayerReachesLevelSixtyAndMeetsEveryUnlock()
    {
        HashSet<string> seen = [];
        Prepare(new DriverOptions { Now = FirstDay }).Start().Watch();
        // Looks at every step, so a screen that closes again by itself is counted too.
        Game.Stepped += () => seen.UnionWith(Game.OpenScreenNames);
        for (var day = 1; day <= Days; day++)
        {
            while (Level < Wins * day / Days)
                WinALevel();
            Game.Background();
            // Set from the first day rather than moved on by 24 hours, so the time spent playing
            // does not add up and each day starts at 18:00. The restart comes after it, so that
            // the game loads on the new day.
            Game.Clock.Now = FirstDay.AddDays(day);
            Game.Restart();
        }

        // The last day ended in a restart as well, so these checks read progress that was saved
        // and loaded again.
        Assert.Equal(60, LevelDataFragment.cur.GetFireBaseLevel());
        Assert.Empty(Unlocks.Except(seen));
        var taught = LevelDataFragment.cur.gameData;
        Assert.True(taught.isSwapCarTutShowed && taught.isVipBusTutShowed && taught.isSwapMinionTutShowed);
        Assert.True(WinstreakDataFragment.cur.gameData.bestStreakEver > 0);
        Assert.True(PuzzleBreakDataFragment.cur.IsFinishPuzzleType(PuzzleBreakType.Chest_1));
        Assert.Equal(1, MiniGameLevelDataFragment.cur.gameData.levelCompleted);
        Assert.True(LeaderboardDataFragment.cur.gameData.isJoinWeekly);
    }

    private void WinALevel()
    {
        var (regular, level) = (new Regular(Game, new CarefulPlayer()), Level);
        if (GrandManager.ins.IsHome)
            LookAround(regular);
        // A higher level is not enough, because the victory screen may still be open when the
        // number changes.
        regular.PlayUntil(() => Level > level && !Game.IsOpen<CanvasVictory>());
        if (GrandManager.ins.IsHome)
            Game.SettleAtHome();
    }

    private void LookAround(Regular regular)
    {
        Game.SettleAtHome();
        Visit("Race", () => TapIfThere("StartPanel/Go"));
        Visit("Mission", () => TapIfThere("StartPanel/Go"));
        Visit("Leaderboard", () => TapIfThere("JoinPrompt/Join"));
        Visit("Jigsaw", PlaceEarnedPieces);
        if (!MiniGameLevelDataFragment.cur.IsCompleteThisWeek())
            Visit("Minigame", WinTheMinigame);

        // Does nothing while the icon cannot be tapped, as before its unlock. Afterwards the
        // regular plays through whatever the visit opened until home's Play button is within
        // reach, so the next visit starts from home.
        void Visit(string icon, Action stay)
        {
            if (!TapIfThere($"CanvasHome/{icon}"))
                return;

            stay();
            regular.PlayUntil(() => Game.CanTap("CanvasHome/Play"));
            Game.SettleAtHome();
        }
    }

    private bool TapIfThere(string path)
    {
        if (!Game.CanTap(path))
            return false;

        Game.Tap(path);
        Game.Wait(1);
        return true;
    }

    private void PlaceEarnedPieces()
    {
        // Pieces may be left with no move for them yet, so both are asked; either one ends the
        // loop.
        while (PuzzleBreakDataFragment.cur.IsAnyPieceLeft() && Game.JigsawMove() is not null)
        {
            Game.DragJigsawPiece();
            Game.Wait(1);
        }
    }

    private void WinTheMinigame()
    {
        Game.EnterMinigame();
        Assert.True(Game.PlayMinigame());
    }
}
