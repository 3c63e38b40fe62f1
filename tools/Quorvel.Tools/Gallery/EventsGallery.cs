/*
 * Brings events and daily features into chosen states and photographs them. Take passes one game
 * through the steps of the mission day, then starts again on the race day. Steps share the
 * simulated clock and the data fragments, so their order matters: a later step meets what an
 * earlier one left. Many of them write a score, streak or date into a fragment and come home again
 * through Arrive, so that home reacts to it. Meet waits for a screen that opens by itself, while
 * Visit opens one by its button.
 */
using Quorvel.Game.Board;
using Quorvel.Game.Core;
using Quorvel.Game.Events;
using Quorvel.Game.Monetisation;
using Quorvel.Game.Screens;

namespace Quorvel.Tools;

/// <summary>The live events and the daily features.</summary>
internal sealed class EventsGallery : IGallery
{
    private const int AllUnlocked = 30;

    // Inside the jigsaw's weeks: an odd Tuesday, and an even Sunday.
    private static readonly DateTime MissionDay = new(2025, 10, 21, 10, 0, 0);
    private static readonly DateTime RaceDay = new(2025, 10, 26, 10, 0, 0);

    public void Take(Studio studio)
    {
        FirstArrival(studio, studio.Start(AllUnlocked, MissionDay));
        Dailies(studio, studio.Game);
        Treasure(studio, studio.Game);
        Streak(studio, studio.Game);
        Mission(studio, studio.Game);
        Jigsaw(studio, studio.Game);

        Meet<CanvasTreasureStart>(studio, studio.Start(AllUnlocked, RaceDay), "buses");
        studio.Game.SettleAtHome();
        Race(studio, studio.Game);
    }

    /// <summary>
    /// SettleAtHome dismisses whatever comes before T and stops once T is open. It also returns
    /// when home stays quiet for two seconds, so its return alone does not prove that T came.
    /// </summary>
    private static void Meet<T>(Studio studio, Driver game, string? state = null, double settleSeconds = 0.8)
        where T : UICanvasPrime
    {
        game.SettleAtHome(game.IsOpen<T>);
        studio.Shot<T>(state, settleSeconds);
    }

    /// <summary>
    /// Settling first closes what covers home, including an earlier showing of T, so the tap
    /// reaches the button and T opens on the present data.
    /// </summary>
    private static void Visit<T>(Studio studio, string button, string? state = null) where T : UICanvasPrime
    {
        studio.Game.SettleAtHome();
        studio.Game.Tap($"CanvasHome/{button}");
        studio.Shot<T>(state);
    }

    /// <summary>
    /// Needs T to be open already, and leaves it open with the help closed again. The path comes
    /// from the class name, as in "CanvasCarGrand/Info".
    /// </summary>
    private static void Help<T>(Studio studio) where T : UICanvasPrime
    {
        studio.Game.Tap($"{typeof(T).Name}/Info");
        studio.Shot<T>("help");
        studio.Game.Tap("Help/Ok");
    }

    /// <summary>
    /// The change is made between two arrivals: pending screens are cleared under the old state,
    /// then home is entered anew under the new one. ArriveHome closes offers and stops there, so an
    /// event screen that the change brings up is still open for the shot.
    /// </summary>
    private static void Arrive(Driver game, Action before)
    {
        game.SettleAtHome();
        before();
        game.ArriveHome();
    }

    private static void FirstArrival(Studio studio, Driver game)
    {
        Meet<CanvasHappyBirthdayOffer>(studio, game);
        Meet<CanvasWinstreakStart>(studio, game);
        Meet<CanvasBeginPuzzleBreak>(studio, game);
        game.SettleAtHome();
        studio.Shot<CanvasHome>("events");
        UIManager.ins.OpenUI<CanvasTreasureStart>();
        studio.Shot<CanvasTreasureStart>("passengers");

        // Dating the sale to the day on the game's clock puts the offer into its sale state for
        // the next visit.
        PuzzleBreakDataFragment.cur.gameData.buyAllSaleDate = MissionDay;
        Visit<CanvasHappyBirthdayOffer>(studio, "PartyPack", "sale");
    }

    private static void Dailies(Studio studio, Driver game)
    {
        DailyLoginDataFragment.cur.gameData.trackingDayIndex = 2;
        Visit<CanvasDailyLogin>(studio, "DailyLogin");
        game.Tap("CanvasDailyLogin/Claim");
        studio.Shot<CanvasDailyLogin>("claimed", 2);

        Visit<CanvasDailyReward>(studio, "DailyReward");
        DailyRewardDataFragment.cur.OverrideDate(PackedDate.Pack(MissionDay), 0, [true, true, false, false]);
        game.Tap("CanvasDailyReward/Free");
        studio.Shot<CanvasDailyReward>("half-claimed", 2);

        Visit<CanvasSpin>(studio, "Spin", "advertised");
        // These writes turn the advertised spin into an earned one. They must precede the next
        // Visit, which closes the screen and opens it again.
        SpinDataFragment.cur.MarkTime();
        (SpinDataFragment.cur.gameData.levelPassedNum, SpinDataFragment.cur.gameData.isAdsAble) = (5, false);
        Visit<CanvasSpin>(studio, "Spin", "earned");
        game.Tap("CanvasSpin/Spin");
        studio.Shot<CanvasSpin>("spent", 7.5);
    }

    private static void Treasure(Studio studio, Driver game)
    {
        // Recorded before the new arrival, so that home has a gain of 150 to present.
        Arrive(game, () =>
        {
            BusLevelSO.active = new BusLevelSO();
            TreasureDataFragment.cur.RecordObject(150, TreasureDataFragment.TreasureType.Minion);
        });
        studio.Shot<CanvasHome>("treasure-objectives");
        // The names follow the order in which home presents its steps. Each step waits for a
        // prompt, and the tap after the shot leads on to the next.
        foreach (var state in (string[])["treasure-gift", "treasure-gift-opened", "treasure-summary"])
        {
            game.Until(() => game.TryFind(nameof(TapPrompt)) is not null);
            studio.Shot<CanvasHome>(state, 0.8);
            game.TapAnywhere();
        }

        Visit<CanvasTreasureShow>(studio, "Treasure");
    }

    private static void Streak(Studio studio, Driver game)
    {
        Visit<CanvasWinstreak>(studio, "Streak");
        Help<CanvasWinstreak>(studio);
        Arrive(game, () => WinstreakDataFragment.cur.gameData.streak = 9);
        studio.Shot<CanvasWinstreak>("claim", 9);
        Visit<CanvasWinstreak>(studio, "Streak", "climbing");
        game.Tap("StreakTower/Chest");
        studio.Shot<CanvasWinstreak>("bubble");

        game.SettleAtHome();
        UIManager.ins.OpenUI<CanvasWinstreakLoseNoff>().Setup(isHome: true);
        studio.Shot<CanvasWinstreakLoseNoff>();

        // Both values become 36, so this arrival finds no gain between them; the earlier one
        // raised the streak alone and led to the claim.
        Arrive(game, () => CanvasWinstreak.RecordedStreak = WinstreakDataFragment.cur.gameData.streak = 36);
        Visit<CanvasWinstreak>(studio, "Streak", "top");
    }

    private static void Mission(Studio studio, Driver game)
    {
        var space = SpaceMissionDataFragment.cur;
        Visit<CanvasSpaceMission>(studio, "Mission", "start");
        Help<CanvasSpaceMission>(studio);
        game.TapWhenReady("StartPanel/Go");
        // An hour passes with no score made, which loses the mission.
        Arrive(game, () => game.Clock.Advance(TimeSpan.FromHours(1)));
        studio.Shot<CanvasSpaceMission>("lost", 1.5);
        game.Tap("CanvasSpaceMission/Close");
        // Each pass needs the start panel open. The tap that ends a pass opens the mission screen
        // again, with the next start panel or, after the last mission, the ended state.
        foreach (var mission in Quorvel.Game.Events.Mission.All)
        {
            game.TapWhenReady("StartPanel/Go");
            game.Clock.Advance(TimeSpan.FromMinutes(12));
            Arrive(game, () => space.Contestants[0].score = 4);
            Visit<CanvasSpaceMission>(studio, "Mission", mission.Planet);
            // The score of 4 above gave a mission under way; reaching the mission's numGame wins
            // it, and the arrival brings up the chest.
            Arrive(game, () => space.Contestants[0].score = mission.numGame);
            studio.Shot<FrameClaimChest>(mission.Planet, 1.3);
            game.SettleAtHome();
            game.Tap("CanvasHome/Mission");
        }

        studio.Shot<CanvasSpaceMission>("ended");
    }

    private static void Race(Studio studio, Driver game)
    {
        var race = CarRaceDataFragment.cur;
        Visit<CanvasCarGrand>(studio, "Race", "start");
        Help<CanvasCarGrand>(studio);
        game.TapWhenReady("StartPanel/Go");
        // Two hours without a score lose the race, so that the losing panel can be shot before a
        // second race is started.
        Arrive(game, () => game.Clock.Advance(TimeSpan.FromHours(2)));
        Meet<CanvasCarGrand>(studio, game, "lost", 1.5);

        game.Tap("LosePanel/Go");
        game.Tap("CanvasCarGrand/Close");
        // Set before Go is tapped, so that the race starts with this index.
        race.gameData.raceIndex = 2;
        game.TapWhenReady("StartPanel/Go");
        game.Clock.Advance(TimeSpan.FromMinutes(26));
        Arrive(game, () => race.Contestants[0].score = 6);
        Visit<CanvasCarGrand>(studio, "Race", "racing");

        // The 6 above left the race running; MAX_SCORE finishes it, and the next arrival shows it
        // as won.
        Arrive(game, () => race.Contestants[0].score = CarRaceDataFragment.MAX_SCORE);
        studio.Shot<CanvasCarGrand>("won", 1.5);
        game.Tap("CanvasCarGrand/Claim");
        game.Wait(1);
        game.TapAnywhere();
        studio.Shot<FrameClaimChest>("opening", 1.5);
        studio.Shot<FrameClaimChest>("opened", 1.2);
        game.TapAnywhere();
        studio.Shot<CanvasCarGrand>("ended", 1);
        game.Tap("EndedPanel/Go");
        studio.Shot<CanvasCarGrand>("over");

        // Set after the other race shots because nothing here turns it off again: a shot added
        // below would be taken with it on.
        AdsManager.Ins.isMkt = true;
        game.SettleAtHome().Tap("CanvasHome/Race");
        game.TapWhenReady("CanvasCarGrand/Cheat");
        studio.Shot<CanvasCarGrand>("cheats");
    }

    private static void Jigsaw(Studio studio, Driver game)
    {
        var record = PuzzleBreakDataFragment.cur;
        // Granted before the screen opens. The drags below live on this stock, and DragJigsawPiece
        // throws if no piece comes within reach in time.
        record.gameData.puzzlePieceNum = 40;
        Visit<CanvasPuzzleBreak>(studio, "Jigsaw");
        studio.Shot<CanvasPuzzleBreak>("tutorial", 1.8);
        game.DragJigsawPiece();
        foreach (var state in (string[])["tutorial-count", "tutorial-chests"])
        {
            studio.Shot<CanvasPuzzleBreak>(state, 2.6);
            game.TapAnywhere();
        }

        Help<CanvasPuzzleBreak>(studio);
        // Each drag first waits for a piece within reach, so the loop needs no pauses of its own
        // between placements.
        while (!record.IsFinishCurrentPuzzle())
            game.DragJigsawPiece();
        studio.Shot<CanvasPuzzleBreak>("finished", 2.6);
        game.TapWhenReady("Chest_1/Open");
        studio.Shot<CanvasPuzzleBreak>("chest", 0.7);

        // Completes the puzzles in between on the record alone, without dragging; the Visit below
        // then opens the screen on the last one.
        while (!record.IsLastPuzzle())
            record.HandleDonePuzzle();
        Visit<CanvasPuzzleBreak>(studio, "Jigsaw", "last");
        while (record.IsAnyPieceLeft())
            game.DragJigsawPiece();
        game.Wait(0.5);
        // With the stock used up, one more drag is tried on purpose to bring up the no-pieces
        // state, which is shot after just 0.2 seconds.
        game.DragJigsawPiece();
        studio.Shot<CanvasPuzzleBreak>("no-pieces", 0.2);
    }
}
