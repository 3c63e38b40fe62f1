using System.Text.Json;
using Quorvel.Game.Core;
using Quorvel.Game.Events;
using Quorvel.Game.Monetisation;
using Quorvel.Services;
using Quorvel.Tools;

namespace Quorvel.Tests.Core;

public sealed class FrameTests : Journey
{
    /// <summary>
    /// Each outcome is a second of game time and a letter: W for a win, L for a loss, R for a
    /// reward. In the last case the reward at 500 holds ads off until 545, so the win at 540 is
    /// refused and the one at 550 granted.
    /// </summary>
    [Theory]
    [InlineData("40W 50W", ".+")] // two wins inside the window
    [InlineData("100W 200L 300L", "+.+")] // the first loss after a win is let off
    [InlineData("100W 110L 120L 130L", "+..+")] // three losses inside the window
    [InlineData("100W 500R 540W 550W", "+..+")] // a reward buys 45 seconds
    public void TheGateAsksForAnInterstitialByTimeAndByCount(string outcomes, string asked)
    {
        Start(level: 10).EnterLevel();
        AdsManager.Ins.isMkt = true;
        var done = 0;
        // The query is lazy: the waits and requests run only when string.Concat walks through it,
        // once and in order. Enumerating it again would play the outcomes a second time.
        var answers = outcomes.Split(' ').Select(outcome =>
        {
            // Times are absolute, so only the difference from now is waited.
            Game.Wait(int.Parse(outcome[..^1]) - GameTime.Now);
            if (outcome[^1] == 'R')
                GrandManager.ins.TriggerPenalty();
            return outcome[^1] != 'R' && GrandManager.ins.RequireInter(outcome[^1] == 'L', "TEST", () => done++) ? '+' : '.';
        });

        Assert.Equal(asked, string.Concat(answers));
        // The callback must run for each win and loss, whether or not an ad was asked for, because
        // play goes on from it. It is checked after the line above, which does the work.
        Assert.Equal(outcomes.Count(letter => letter is 'W' or 'L'), done);
    }

    [Fact]
    public void TheGameThawsWhenTheNetworkIsBackEvenIfAMoveClosedItsScreen()
    {
        Start();
        AdsManager.Ins.IsCheckInternet = true;
        Game.Device.IsOnline = false;
        Game.Step();
        Assert.True(GameTime.Scale == 0 && Game.IsOpen<CanvasInet>());

        // Moves on while time stands still, so the thaw cannot rely on the network screen being
        // open to notice the connection.
        GrandManager.ins.InToGame();
        Game.Device.IsOnline = true;
        Game.Step();
        Assert.Equal(1, GameTime.Scale);
    }

    [Fact]
    public void TheSaveMadeAtHomeDoesNotReadAsAnAbandonedLevel()
    {
        Start();
        GrandManager.ins.IntoHome();
        // Looks at the stored text, not the live record, since the point is what the save made on
        // the way home contains.
        Assert.Contains("\"isMeantToLoseStreak\":false", Game.Store.Get(nameof(WinstreakDataFragment)));
    }

    /// <summary>
    /// The light at home must differ from the level's, or the test would prove nothing; back in the
    /// level, its height must match that of a new Atmosphere.
    /// </summary>
    [Fact]
    public void ALevelHasItsOwnLightAgainAfterAVisitHome()
    {
        Start(level: 10).EnterLevel();
        var air = Stage.Current.Atmosphere;
        GrandManager.ins.InitHome();
        var atHome = air.ToLight;
        GrandManager.ins.InitLevel();
        Assert.NotEqual(atHome, air.ToLight);
        Assert.Equal(new Atmosphere().ToLight.Y, air.ToLight.Y, 4);
    }

    /// <summary>
    /// After 299 the files repeat from 150 to 299: 300 gives 150, 449 gives 150 + 149 = 299, and
    /// 450 gives 150 again. Level 420 would give 270 but for its override, and at level 4
    /// oldLevel_5 wins over the override for the same level.
    /// </summary>
    [Theory]
    [InlineData(299, "299")]
    [InlineData(300, "150")]
    [InlineData(449, "299")]
    [InlineData(450, "150")]
    [InlineData(420, "special")]
    [InlineData(4, "old")]
    public void LevelsComeRoundAndGiveWayToTheirReplacements(int level, string file)
    {
        Start();
        var levels = LevelDataFragment.cur;
        levels.Campaign.oldLevel_5 = "old";
        levels.Campaign.overrideLevelDatas =
            [new() { levelIndex = 4, overrideLevel = "special" }, new() { levelIndex = 420, overrideLevel = "special" }];
        levels.gameData.level = level;
        Assert.Equal(file, levels.ChooseLevelFile());
    }

    /// <summary>
    /// Reminders whose hour has passed today are left out, so a start at 12:30 books one fewer than
    /// at 11:59, and 23:00 one fewer again. Returning clears them, and the second trip to the
    /// background must book a single set, not add to the first.
    /// </summary>
    [Theory]
    [InlineData(11, 59, 19)]
    [InlineData(12, 30, 18)]
    [InlineData(23, 0, 17)]
    public void AWeekOfRemindersIsScheduledOnceAndCancelledOnReturn(int hour, int minute, int count)
    {
        Prepare(new DriverOptions { Now = new DateTime(2026, 3, 4, hour, minute, 0) }).Start().Background();
        Game.Foreground();
        Assert.Empty(Game.Services.Reminders.Pending);

        Game.Background();
        Game.Quit();
        using var file = JsonDocument.Parse(File.ReadAllText(Game.Folder.PathOf("reminders.json")));
        Assert.Equal(count, file.RootElement.GetArrayLength());
    }

    /// <summary>
    /// The server's date lies two days, 172800 seconds, behind the device; the ten seconds of slack
    /// allow for start-up. In the background the time is no longer confirmed, yet the offset still
    /// applies and the day is still the 2nd.
    /// </summary>
    [Fact]
    public void TheTrustedClockFollowsARealServersDateAndIsUnconfirmedInTheBackground()
    {
        using var server = new LoopbackServer(_ => LoopbackServer.Response("", header: "Date: Mon, 02 Mar 2026 12:00:00 GMT"));
        Prepare().Settings.clockProbe = server.Address;
        Game.Start().Until(() => UnbiasedTime.IsValidTime);
        Assert.InRange(UnbiasedTime.timeOffset, -172_810, -172_800);

        Game.Background();
        Assert.Equal((false, 2), (UnbiasedTime.IsValidTime, UnbiasedTime.TrueDateTime.AddMinutes(1).Day));
    }

    [Fact]
    public void AProbeThatNeverAnswersIsGivenUpAndTriedAgain()
    {
        Prepare().Services.Router.Conduct = Conduct.Silent;
        // Boot() rather than Start(), as the silent probe is to be watched while the game is still
        // coming up. Within 11 seconds it must have been given up, for the next try to succeed 1.2
        // seconds after the router recovers.
        Game.Boot().Wait(11);
        Game.Services.Router.Conduct = Conduct.Sound;
        Assert.False(UnbiasedTime.IsValidTime);
        Assert.True(Game.TryUntil(() => UnbiasedTime.IsValidTime, seconds: 1.2));
    }
}
