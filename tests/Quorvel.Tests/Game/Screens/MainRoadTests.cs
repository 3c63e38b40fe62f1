/*
 * Plays whole games through the driver, from winning and losing to leaving, restarting and
 * blocking input, and compares the screens with the gold, level and reported events. Each test
 * starts its own game, acts by taps or direct calls, and then waits: on a condition where a screen
 * or move has to arrive, for a fixed time where timers or animations must pass. The static
 * instances belong to the running game, so the start comes before any use of them.
 */
using Quorvel.Game.Board;
using Quorvel.Game.Core;
using Quorvel.Game.Screens;
using Quorvel.Tools;

namespace Quorvel.Tests.Screens;

public sealed class MainRoadTests : ScreenJourney
{
    [Fact]
    public void ANewPlayerIsLedThroughFiveLevelsToHomeAndKeepsItAllOverARestart()
    {
        Start();
        for (var level = 0; level < 5; level++)
        {
            Assert.Equal((level, true), (Level, GrandManager.ins.IsGame));
            Assert.True(Game.PlayLevel());
            var victory = Game.UntilOpen<CanvasVictory>();
            // Levels count from 0, so the bonus button first comes with the fifth win.
            Assert.Equal(level == 4, Game.TryFind("CanvasVictory/Bonus") is not null);
            Game.TapWhenReady("CanvasVictory/Next");
            AwaitMove(() => !victory.IsOn);
        }

        // Five wins at 10 gold each leave 50, and the fifth leads home instead of into a sixth
        // level.
        Assert.Equal((true, 50), (GrandManager.ins.IsHome, Gold));

        Game.Restart();

        Assert.Equal((true, 5, 50), (GrandManager.ins.IsHome, Level, Gold));
        Assert.Contains("Level 6", Game.Texts);
    }

    [Fact]
    public void ADefeatCanBeRevivedWithExactlyEnoughGoldAndTheNextOneRetried()
    {
        // A revive costs 150, so 149 is one short: the tap leaves the gold and the screen as they
        // were.
        Enter(gold: 149);
        Game.LoseLevel();
        Game.TapWhenReady("CanvasLose/GoldRevive");
        Game.Wait(0.2);
        Assert.Equal((149, true), (Gold, Game.IsOpen<CanvasLose>()));
        Assert.Contains("Not enough gold!", Game.Texts);
        Assert.NotNull(Game.TryFind("CanvasLose/AdRevive"));

        // 149 + 151 = 300 pays for exactly two revives. The hammered button must charge once,
        // leaving 150, and the next revive takes the rest.
        ResourcesDataFragment.cur.AddGold(151, "test");
        Hammer(Game.PointOn(Game.Find("CanvasLose/GoldRevive")), 0.1);
        Game.Until(() => TransportCenter.cur.IsGamePlaying);
        Assert.Equal(150, Gold);

        LoseAtOnce();
        Assert.Null(Game.TryFind("CanvasLose/AdRevive"));
        Game.Tap("CanvasLose/GoldRevive");
        Game.Until(() => TransportCenter.cur.IsGamePlaying);
        Assert.Equal(0, Gold);
        // A revived defeat is not booked as the end of a game; the report comes once the offer is
        // declined below.
        Assert.Empty(Reported("g_game_end"));

        LoseAtOnce();
        Game.Tap("CanvasLose/Close");
        Game.TapWhenReady("CanvasLose/Retry");
        AwaitMove(() => !Game.IsOpen<CanvasLose>());
        Assert.Contains("OUT OF SLOT", Assert.Single(Reported("g_game_end")));
        Assert.Equal((PlainLevel, 0), (Level, GrandManager.ins.LoseNumInOneGo));
    }

    [Theory]
    [InlineData(3, false, false)]
    [InlineData(4, true, false)]
    [InlineData(5, true, true)]
    public void PacksAndHomeComeIntoTheDefeatScreenOneLevelApart(int level, bool hasPacks, bool hasHome)
    {
        Start(level);
        // Enter would start and enter the level in one go, leaving no room to set this flag in
        // between.
        LevelDataFragment.cur.gameData.isSwapCarTutShowed = true;
        GrandManager.ins.InToGame();
        Game.Until(() => TransportCenter.cur.IsGamePlaying);
        LoseAtOnce();
        Assert.Equal(hasPacks, Game.TryFind("CanvasLose/Packs") is not null);

        Game.Tap("CanvasLose/Close");

        Assert.Equal(hasHome, Game.TryFind("CanvasLose/Home") is not null);
    }

    [Theory]
    [InlineData("Home", "back to home", true)]
    [InlineData("Replay", "restart", false)]
    public void LeavingThroughTheSettingsBooksOneDefeatHoweverOftenItIsTapped(string button, string reason, bool endsAtHome)
    {
        Enter();
        Game.Wait(200);
        Game.TapWhenReady("Bar/Settings");
        Game.Wait(0.3);
        // The taps go to a fixed point, whatever has replaced the button there, so a second
        // booking would show as a second reported line.
        Hammer(Game.PointOn(Game.Find($"CanvasSetting/{button}")), 0.1);
        AwaitMove(() => !Game.IsOpen<CanvasSetting>());

        Assert.Contains(reason, Assert.Single(Reported("g_game_end")));
        Assert.Equal(endsAtHome, GrandManager.ins.IsHome);
    }

    [Fact]
    public void SettingsAndTheLanguageOutliveARestart()
    {
        Prepare(new DriverOptions { Level = PlainLevel, Language = "de" }).Start().EnterLevel();
        Assert.Equal("de", Localisation.Language);
        Game.TapWhenReady("Bar/Settings");
        Game.TapWhenReady("CanvasSetting/Music");
        Game.Tap("CanvasSetting/Language");
        Game.TapWhenReady("CanvasSetting/vi");

        Game.Restart();

        Assert.Equal(
            ("vi", false, true), (Localisation.Language, DataManager.ins.gameData.isMusicOn, DataManager.ins.gameData.isSoundOn));
    }

    [Fact]
    public void OverlappingHoldsCloseTheBlockerWithTheLastAndAMoveAbandonsThem()
    {
        Enter();
        List<string> ran = [];
        CanvasBlockage.Show().BlockTilTime(0.3f, () => ran.Add("short"));
        CanvasBlockage.Show().BlockTilTime(1, () => ran.Add("long"));
        // At 0.5 s the short hold has run out but the long one still blocks; at 1.1 s both are
        // over.
        Game.Wait(0.5);
        Assert.False(Game.CanTap("Bar/Settings"));
        Game.Wait(0.6);
        Assert.True(Game.CanTap("Bar/Settings"));

        CanvasBlockage.Show().BlockTilTime(0.3f, () => ran.Add("abandoned"));
        GrandManager.ins.InToGame();
        Game.Wait(1);

        Assert.Equal(["short", "long"], ran);
    }

    /// <summary>
    /// The closed hold must neither run its callback nor stay counted, or the 0.3 s hold that
    /// follows would leave the blocker open.
    /// </summary>
    [Theory]
    [InlineData("close")]
    [InlineData("move")]
    public void AClosedBlockerForgetsItsPendingHoldsSoThatTheNextHoldClosesItAgain(string closing)
    {
        Enter();
        List<string> ran = [];
        CanvasBlockage.Show().BlockTilTime(0.3f, () => ran.Add("abandoned"));
        if (closing == "close")
            CanvasBlockage.Hide();
        else
            GrandManager.ins.InToGame();
        Game.Wait(1);

        CanvasBlockage.Show().BlockTilTime(0.3f, () => ran.Add("later"));
        Game.Wait(0.5);

        Assert.Equal(["later"], ran);
        Assert.False(Game.IsOpen<CanvasBlockage>());
    }

    [Theory]
    [InlineData(100, 11, 9)]
    [InlineData(5, 5, 1)]
    public void ACoinFlightCreditsAllItsGoldInShares(int amount, int firstShare, int steps)
    {
        Enter();
        ResourcesDataFragment.cur.PendingGold(amount, "test");
        CanvasFloatingStuff.cur.PopGoldNoff(Vector2.Zero, amount);

        // The set keeps each distinct balance above the starting 0, so its least value is the
        // first share and its size the number of steps: 100 begins with 11 and takes 9 steps, 5
        // comes at once.
        SortedSet<int> seen = [];
        for (var frame = 0; frame < 2 * Driver.FramesPerSecond; frame++)
        {
            Game.Step();
            if (Gold > 0)
                seen.Add(Gold);
        }

        Assert.Equal((firstShare, amount, steps), (seen.Min, seen.Max, seen.Count));
    }
}
