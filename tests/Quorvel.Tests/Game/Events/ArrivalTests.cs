/*
 * Tries 128 combinations of seven event states that can all want attention on the way home, and
 * checks that home ends up idle with its play button tappable. The passes share one started game,
 * so each first puts treasure, streak and race back to nothing, then applies the chosen states,
 * arrives and settles.
 */
using Quorvel.Game.Board;
using Quorvel.Game.Events;
using Quorvel.Game.Screens;
using Quorvel.Tools;

namespace Quorvel.Tests.Events;

public sealed class ArrivalTests : EventJourney
{
    /// <summary>
    /// An entry's position is its bit in the mix: mix 5 is bits 0 and 2, so 25 bus passengers are
    /// recorded and a streak of 2 has just grown.
    /// </summary>
    private static readonly Action[] Dues =
    [
        () => TreasureDataFragment.cur.RecordObject(25, TreasureDataFragment.TreasureType.Bus),
        () => TreasureDataFragment.cur.gameData.baseOpenTime -= TimeSpan.FromDays(7),
        () => (WinstreakDataFragment.cur.gameData.streak, WinstreakDataFragment.cur.IsJustIncreaseStreak) = (2, true),
        () => WinstreakDataFragment.cur.gameData.baseOpenTime -= TimeSpan.FromDays(7),
        () => DailyLoginDataFragment.cur.gameData.isClaimedToday = false,
        () => PuzzleBreakDataFragment.cur.gameData.isEverShowTut = false,
        () =>
        {
            CarRaceDataFragment.cur.StartRace();
            CarRaceDataFragment.cur.Contestants[0].score = CarRaceDataFragment.MAX_SCORE;
        },
    ];

    [Fact]
    public void HomeEndsUpFreeWhicheverEventsAreDueTogether()
    {
        // A Sunday with an even date, on which the bus half, the streak, the race and the jigsaw
        // are open together.
        StartOn("2025-10-26 10:00");
        for (var mix = 0; mix < 1 << Dues.Length; mix++)
        {
            BusLevelSO.active = new BusLevelSO();
            TreasureDataFragment.cur.ResetProgress();
            Array.Clear(WinstreakDataFragment.cur.gameData.giftState);
            WinstreakDataFragment.cur.gameData.streak = 0;
            CarRaceDataFragment.cur.ResetRace();
            foreach (var due in Dues.Where((_, bit) => (mix >> bit & 1) == 1))
                due();

            Game.ArriveHome();
            Game.SettleAtHome();
            var isBusy = HomeTreasureModule.cur.IsHandlingTreasure || HomeWinstreakModule.isWaitForOther
                || CarRaceDataFragment.cur.IsRunning;
            // The mix stands on both sides so that a failure names the combination.
            Assert.Equal((mix, false, true), (mix, isBusy, Game.CanTap(CanvasHome.cur.playButton)));
        }
    }
}
