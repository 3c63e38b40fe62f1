/*
 * Tests the ways into the weekly minigame and what a play costs, reports and pays, from the home
 * screen, a link or a lost level. Most of the setting up goes through OpenEntry, which starts the
 * game at the minigame's screen with a chosen record and amount of gold. The tests then tap
 * through the screens and compare the record, the gold and the reported events. Several quit or
 * leave at an awkward moment, to show that nothing is paid or counted twice.
 */
using Quorvel.Game.Core;
using Quorvel.Game.Minigame;
using Quorvel.Game.Monetisation;
using Quorvel.Tools;

namespace Quorvel.Tests.Minigame;

public sealed class EntryTests : MinigameJourney
{
    private const string Link = "quorvel://open?minigame";

    /// <summary>
    /// The first win is left through Replay and the second through Next, yet one level is counted.
    /// The two plays take the free ones from 3 down to 1.
    /// </summary>
    [Fact]
    public void AWeekIsWonOnceAndTheNextBringsANewLevelAndFreePlays()
    {
        OpenEntry();
        Game.EnterMinigame();
        Assert.True(Game.PlayMinigame());
        ChooseInSettings("Replay");
        Assert.True(Game.PlayMinigame());
        Game.TapWhenReady("WinPanel/Next");
        Game.SettleAtHome(Game.IsOpen<CanvasMinigame>).Wait(0.5);
        Assert.Equal(
            (1, 1, false), (Record.gameData.levelCompleted, Record.gameData.freePlayLeft, Game.CanTap("CanvasMinigame/Play")));

        // Home looks at the new day a few seconds after midnight, and may bring up what a week away has earned.
        Game.Clock.Advance(TimeSpan.FromDays(7));
        Game.Wait(5);
        Game.SettleAtHome(() => Game.CanTap("CanvasMinigame/Close"));
        // The screen that stayed open still shows last week's count. Once it is closed and opened
        // again the new week's three plays are there, and entering uses one of them, which leaves
        // 2.
        Assert.Contains("Free plays: 1/3", Game.Texts);
        Game.Tap("CanvasMinigame/Close");
        Game.SettleAtHome().TapWhenReady("CanvasHome/Minigame");
        Game.EnterMinigame();
        Assert.Equal((1, 2), (MiniBusLevelSo.active.mapFlag, Record.gameData.freePlayLeft));
    }

    /// <summary>
    /// A paid play costs 100, so 99 gold is one short. Closing the advertisement early must not
    /// start a play either, and neither attempt may report a start.
    /// </summary>
    [Fact]
    public void APaidPlayIsReportedOnlyOnceItHasBeenPaid()
    {
        OpenEntry(new() { freeResetWeekMark = 0, freePlayLeft = 0 }, gold: 99);
        Game.Tap("Paid/Pay");
        Game.Tap("Paid/Advertisement");
        Watch(toTheEnd: false);
        Assert.Equal((99, true), (Gold, GrandManager.ins.IsHome));
        Assert.Empty(Reported("g_challenge_start"));

        Game.Wait(2);
        Game.Tap("Paid/Advertisement");
        Watch(toTheEnd: true);
        Assert.True(GrandManager.ins.IsMiniGame);
        Assert.Contains("\"ads\"", Assert.Single(Reported("g_challenge_play")));
    }

    /// <summary>
    /// Three plays start: one free and two at 100 gold, which takes 500 down to 300. Two ends are
    /// reported, one for the restart and one for the loss, although Retry is tapped twice after
    /// losing.
    /// </summary>
    [Fact]
    public void TheGateReportsAnAbandonedPlayWithItsOwnCountsAndALostOneOnlyOnce()
    {
        OpenEntry(new() { freeResetWeekMark = 0, freePlayLeft = 1 });
        Game.EnterMinigame();
        Game.SendNextVehicle();
        ChooseInSettings("Replay");
        Game.EnterMinigame("CanvasRestartMinigameConfirm/Pay");
        // The comma after the 1 keeps counts such as 10 from matching.
        Assert.Matches("\"restart\".*\"move_count\":1,", Assert.Single(Reported("g_challenge_end")));

        Patrol.LoseHandle(CanvasGameplayMinigame.NOT_ENOUGH_PEOPLE);
        Game.TapWhenReady("LosePanel/Retry");
        Game.TapWhenReady("CanvasRestartMinigameConfirm/Close");
        Game.TapWhenReady("LosePanel/Retry");
        Game.EnterMinigame("CanvasRestartMinigameConfirm/Pay");
        Assert.Equal((300, 2, 3), (Gold, Reported("g_challenge_end").Count, Reported("g_challenge_start").Count));
    }

    /// <summary>
    /// Four completed levels earn the first two chests but not the third. The game restarts
    /// straight after the second is tapped, so its claim and its gold must both be saved by then.
    /// </summary>
    [Fact]
    public void AnEarnedChestPaysOnceEvenIfTheGameIsQuitAsItOpens()
    {
        OpenEntry(new() { levelCompleted = 4 }, gold: 0);
        Assert.False(Game.CanTap("Chest2/Open") || Record.TryClaimPrize(2));
        Game.Tap("Chest0/Open");
        AwaitText("Tap to continue");
        Game.TapAnywhere();
        Game.TapWhenReady("Chest1/Open");
        Game.Restart();

        Assert.False(Record.TryClaimPrize(0) || Record.TryClaimPrize(1));
        Assert.Equal(350, Gold);
    }

    /// <summary>
    /// The start itself does not count as open, but one second later it does, with 7 * 86400 - 1 =
    /// 604,799 seconds left. A week's last instant still belongs to it: exactly 7 days gives week 0
    /// with nothing left, and one more second gives week 1. After 35 days the schedule is over.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, false, 0)]
    [InlineData(0, 1, 0, true, 604_799)]
    [InlineData(7, 0, 0, true, 0)]
    [InlineData(7, 1, 1, true, 604_799)]
    [InlineData(35, 0, 4, false, 0)]
    [InlineData(35, 1, 5, false, 0)]
    [InlineData(-9, 0, 0, false, 0)]
    public void TheScheduleRunsForFiveWeeksFromItsStart(int days, int seconds, int week, bool isAvailable, int secondsLeft)
    {
        OpenEntry();
        Game.Settings.minigameStart = UnbiasedTime.TrueDateTime.AddDays(-days).AddSeconds(-seconds);

        Assert.Equal(
            (week, isAvailable, secondsLeft),
            (Record.GetCurrentWeekIndex(), Record.IsEventAvailable(), Record.GetTimeLeft().TotalSeconds));
        // The switch in AdsManager closes the event even in the rows where the schedule has it
        // open.
        AdsManager.Ins.IsMinigame = false;
        Assert.False(Record.IsEventAvailable());
    }

    /// <summary>
    /// The level is one below the opening level, so the event is unavailable until the link lifts
    /// that gate. Another case, an added ending or a mere part of the link must leave the level
    /// running.
    /// </summary>
    [Fact]
    public void OnlyTheExactLinkLeavesALevelForTheMinigameAndLiftsItsGate()
    {
        Prepare(new DriverOptions { Level = MinigameMoves.OpeningLevel - 1 }).StartAtMinigame().EnterLevel();
        foreach (var other in new[] { "minigame", "quorvel://open?Minigame", Link + "=1", "?" })
            Game.Device.OpenLink(other);
        Assert.True(GrandManager.ins.IsGame && !Record.IsEventAvailable());

        Game.Device.OpenLink(Link);
        Assert.True(GrandManager.ins.IsHome && Game.IsOpen<CanvasMinigame>() && Record.IsEventAvailable());
    }

    [Fact]
    public void ALinkWaitsForAnAdvertisementSoThatItsReviveCannotWinALevelThatWasLeft()
    {
        Start(level: 30).EnterLevel().LoseLevel();
        Game.TapWhenReady("CanvasLose/AdRevive");
        Game.Wait(4);
        Game.Device.OpenLink(Link);
        // By now the advertisement has run long enough to earn the revive. If that still reached
        // the level left behind, the level could be won and the saved number would move on from
        // 30.
        Game.Tap("Advertisement/Close");
        Game.Wait(8);

        Assert.True(Game.IsOpen<CanvasMinigame>());
        Assert.Equal(30, LevelDataFragment.cur.gameData.level);
    }

    [Fact]
    public void ALaunchLinkOpensTheScreenEvenAfterTheEndWhereNothingCanBePlayed()
    {
        // The link is set before the start, so it is met during launch and not through OpenLink as
        // in the tests above.
        Prepare(new DriverOptions { Level = 5 }).Device.LaunchLink = Link;
        Game.Store.Set(nameof(MiniGameLevelDataFragment), """{"prizeClaimStates":[true]}""");

        Game.Start().UntilOpen<CanvasMinigame>();
        Game.Wait(0.5);

        Assert.False(Game.CanTap("CanvasMinigame/Play"));
        Assert.Contains(Game.Texts, text => text.StartsWith("There is no level"));
    }
}
