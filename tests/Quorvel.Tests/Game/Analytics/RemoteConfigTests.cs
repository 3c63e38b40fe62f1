/*
 * Puts remote configuration texts in front of the game, starts it, and checks which of them it
 * takes over. The constructor prepares a fresh game, tests then set remote values, usually through
 * StartWith, and only after that does the game start. Results are read from AdsManager.Ins for
 * plain values and from GrandManager.ins for the JSON ones, while Game.Log shows whether a bad
 * text was passed over quietly or logged as an error. The later tests go beyond reading: they win
 * a level under extreme numbers and start up with services that fail, stay silent or answer late.
 */
using Quorvel.Game.Analytics;
using Quorvel.Game.Board;
using Quorvel.Game.Core;
using Quorvel.Game.Monetisation;
using Quorvel.Game.Screens;
using Quorvel.Services;
using Quorvel.Tools;

namespace Quorvel.Tests.Analytics;

public sealed class RemoteConfigTests : Journey
{
    /// <summary>
    /// The error lines that NoRemoteTextStopsALevelFromStarting tolerates; any other logged error
    /// fails it.
    /// </summary>
    private static readonly string[] Complaints =
        ["BUG R BAN EI", "NormalTriggerConfig cannot be read", "NormalTunnelConfig cannot be read"];

    /// <summary>
    /// xUnit builds a new instance for each case, so each one gets its own prepared game whose
    /// settings and remote values can still be changed before it starts.
    /// </summary>
    public RemoteConfigTests() => Prepare();

    /// <summary>
    /// With no remote value set, the start itself must write the file and take its values over in
    /// the same run. The count of 41 is exact, so adding or removing a key means changing it here.
    /// </summary>
    [Fact]
    public void TheFileOfAFirstRunHoldsEveryKeyAndIsReadAtOnce()
    {
        Game.Start();
        var written = Json.Read<Dictionary<string, string>>(File.ReadAllText(Game.Folder.PathOf("remote-config.json")));
        Assert.Equal((41, "27102000"), (written.Count, written["TriggerTruncateThreshold"]));
        Assert.True(AdsManager.Ins.IsMinigame);
        Assert.Empty(Game.Log.Warnings);
    }

    /// <summary>
    /// Values are copied in a fixed order, and the copy stops at the first unreadable one. With
    /// "7.0" the earlier IsCreativeDebug is already true, Babysit_Level keeps 4, and
    /// SwapCarTutLevel keeps 4 as well although its own text "6" is sound. 4294967303 is 2^32 + 7,
    /// so it passes as a whole number and comes out as 7 once cut to 32 bits.
    /// </summary>
    [Theory]
    [InlineData("7", 7, 6)]
    [InlineData("4294967303", 7, 6)]
    [InlineData("7.0", 4, 4)]
    [InlineData("", 4, 4)]
    public void TheFirstValueThatCannotBeReadEndsTheCopy(string babysit, int expected, int laterKey)
    {
        StartWith(("IsCreativeDebug", "YES"), ("Babysit_Level", babysit), ("SwapCarTutLevel", "6"));
        Assert.Equal((true, expected, laterKey),
            (AdsManager.Ins.IsCreativeDebug, AdsManager.Ins.Babysit_Level, AdsManager.Ins.SwapCarTutLevel));
    }

    /// <summary>
    /// The campaign is found inside the comma-separated list of CampTier_4. In the first run the
    /// tier gives 4 and 3, even though AdsConfigPrime asks for 1 slot; after the restart the tier
    /// no longer applies and both read 1.
    /// </summary>
    [Fact]
    public void ACampaignsTierHoldsOnlyInTheRunThatFirstLearnsOfIt()
    {
        Game.Settings.campaign = "spring";
        StartWith(("CampTier_4", "winter,spring"), ("CampTier_A", "spring"), ("AdsConfigPrime", """{"NUMSLOTRW":1}"""));
        Assert.Equal((4, 3), (GrandManager.ins.adsConfig.numReviveRw, GrandManager.ins.adsConfig.numSlotRw));
        Assert.Single(Reported("getcamp"));

        Game.Restart();
        Assert.Equal((1, 1), (GrandManager.ins.adsConfig.numReviveRw, GrandManager.ins.adsConfig.numSlotRw));
    }

    /// <summary>
    /// Level 29 is listed twice and the first entry wins, giving 3 rather than 5. The IAP query
    /// returns the caller's fallback of 9 although IapTriggerConfig holds 1 for that level. Of the
    /// colours "2,12,101, 4" only 2 and 4 survive, the space before 4 doing no harm, and level 30,
    /// whose threshold is 0, yields none.
    /// </summary>
    [Fact]
    public void OverridesApplyByLevelToTheirOwnKindOfPlayer()
    {
        StartWith(
            ("NormalTriggerConfig", """{"levelIndex":[29,29,30],"triggerThreshold":[3,5,0],"minusColorStringList":["2,12,101, 4","","2,17"]}"""),
            ("IapTriggerConfig", """{"levelIndex":[29],"triggerThreshold":[1],"minusColorStringList":["1"]}"""),
            ("NormalTunnelConfig", """{"levelIapTunnelDatas":[null,{"levelIndex":8,"tunnelIndex":[0,1,2,3],"tunnelNum":[-2,2,0]}]}"""));
        var grand = GrandManager.ins;

        Assert.Equal((3, 9), (grand.GetTriggerNumForNormalCamp(29, 9), grand.GetTriggerNumForIapCamp(29, 9)));
        Assert.Equal([(JunkColor)2, (JunkColor)4], grand.GetMinusColorListForNormalCamp(29));
        Assert.Empty(grand.GetMinusColorListForNormalCamp(30));
        // Each query passes 5 as its fallback. Tunnel 0 has -2 and tunnel 3 has no number, so both
        // return 5, while 2 and 0 are taken as they stand. The null entry ahead of level 8 must be
        // stepped over to get here.
        Assert.Equal([5, 2, 0, 5], Enumerable.Range(0, 4)
            .Select(tunnel => grand.normalTunnelConfig.GetTunnelData(8).GetTunnelNum(tunnel, 5)));
    }

    /// <summary>
    /// One text goes to four keys at once, so it is valid JSON of the wrong shape for some of them.
    /// Whatever it is, the level must open and interLevelIndex must keep its default of 5; 1e99,
    /// for one, does not fit an integer.
    /// </summary>
    [Theory]
    [InlineData("{")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("""{"levelIndex":[0],"interLevelIndex":1e99,"include":[null],"single":null,"levelIapTunnelDatas":[{"tunnelNum":null}]}""")]
    public void NoRemoteTextStopsALevelFromStarting(string text)
    {
        StartWith([.. ((string[])["SuperLevelData", "AdsConfigPrime", "NormalTriggerConfig", "NormalTunnelConfig"])
            .Select(key => (key, text))]);
        Assert.True(Game.IsOpen<CanvasGamePlay>());
        Assert.Equal(5, GrandManager.ins.adsConfig.interLevelIndex);
        Assert.All(Game.Log.Errors, line => Assert.Contains(line, Complaints));
        Game.Log.Errors.Clear();
    }

    /// <summary>
    /// The keys differ on a bare null: NormalTriggerConfig reports it as an error, the other three
    /// keep their defaults without a word. A trigger config with levels but no thresholds or
    /// colours is an error too. The log is compared as a whole, so a complaint logged twice also
    /// fails.
    /// </summary>
    [Theory]
    [InlineData("AdsConfigPrime", "null", "")]
    [InlineData("AdsConfigPrime", " null ", "")]
    [InlineData("AdsConfigPrime", "{", "BUG R BAN EI")]
    [InlineData("AdsConfigPrime", """{"interLevelIndex":1e99}""", "BUG R BAN EI")]
    [InlineData("NormalTunnelConfig", "null", "")]
    [InlineData("NormalTunnelConfig", "{", "NormalTunnelConfig cannot be read")]
    [InlineData("NormalTriggerConfig", "null", "NormalTriggerConfig cannot be read")]
    [InlineData("NormalTriggerConfig", """{"levelIndex":[0]}""", "NormalTriggerConfig cannot be read")]
    [InlineData("SuperLevelData", "null", "")]
    public void ARemoteTextThatIsStillNullKeepsTheDefaultsQuietlyAndOneThatIsUnsoundIsAnError(
        string key, string text, string error)
    {
        StartWith((key, text));

        Assert.Equal(5, GrandManager.ins.adsConfig.interLevelIndex);
        Assert.Equal(error == "" ? [] : [error], Game.Log.Errors);
        Assert.Empty(Game.Log.Warnings);
        Game.Log.Errors.Clear();
    }

    [Theory]
    [InlineData(int.MaxValue)]
    [InlineData(int.MinValue)]
    [InlineData(-1)]
    public void NoRemoteNumberStopsALevelFromBeingWon(int number)
    {
        // Prepares again, replacing the constructor's game with one that stands at level 45.
        Prepare(new DriverOptions { Level = 45 });
        // Reflection gives the number to each public field of AdsConfig, so a field added later is
        // covered without touching this test.
        var config = Json.Write(typeof(AdsConfig).GetFields().ToDictionary(field => field.Name, _ => number));
        // Keys whose first value reads as a whole number all get the extreme one; the two JSON
        // keys then carry it inside their own texts, with the trigger aimed at level 45.
        StartWith(
        [
            .. LocalRemoteConfig.FirstValues().Where(key => long.TryParse(key.Value, out _))
                .Select(key => (key.Key, $"{number}")),
            ("AdsConfigPrime", config),
            ("NormalTriggerConfig", $$"""{"levelIndex":[45],"triggerThreshold":[{{number}}],"minusColorStringList":["0,1,2"]}"""),
        ]);

        Game.EnterLevel();
        Game.Wait(3);
        // The win comes from opening the victory screen directly, not from playing; what counts is
        // that the level then moves from 45 to 46.
        UIManager.ins.OpenUI<CanvasVictory>();
        Game.Wait(3);

        Assert.Equal(46, LevelDataFragment.cur.gameData.level);
    }

    /// <summary>
    /// The comparison is to the letter, so writing must keep the order of the keys and add no
    /// spaces.
    /// </summary>
    [Fact]
    public void AnAuthoredSetOfOverridesComesBackFromItsOwnText()
    {
        const string Triggers = """{"levelIndex":[29,30],"triggerThreshold":[3,0],"minusColorStringList":["2,12",""]}""";
        const string Tunnels = """{"levelIapTunnelDatas":[{"levelIndex":8,"tunnelIndex":[1],"tunnelNum":[2]}]}""";

        StartWith(("IapTriggerConfig", Triggers), ("NormalTunnelConfig", Tunnels));

        Assert.Equal((Triggers, Tunnels), (GrandManager.ins.GetIapConfig(), GrandManager.ins.GetTunnelConfigForNormal()));
    }

    /// <summary>
    /// Failing services may cost at most 7 seconds of start-up; silent and late ones share a limit
    /// of 27, since until an answer comes they look alike.
    /// </summary>
    [Theory]
    [InlineData(Conduct.Failing, 7)]
    [InlineData(Conduct.Silent, 27)]
    [InlineData(Conduct.Late, 27)]
    public void StartUpEndsInTimeWhateverEveryServiceDoes(Conduct conduct, float seconds)
    {
        var all = Game.Services;
        foreach (var service in (StandIn[])[all.Analytics, all.RemoteConfig, all.Attribution, all.Consent, all.Mediation,
            all.AdNetwork, all.Router])
            service.Conduct = conduct;
        Game.Start();
        Assert.InRange(GameTime.RealNow, 0, seconds);

        // Waits well past the moment when late answers arrive, so that one of them freezing the
        // game after start-up would show in the time scale.
        Game.Wait(4 * StandIn.LateSeconds);
        Assert.Equal(1, GameTime.Scale);
    }

    /// <summary>
    /// Sets the values first and starts afterwards, so the run under test finds them in place
    /// during its own start-up.
    /// </summary>
    private void StartWith(params (string Key, string Text)[] changes)
    {
        Array.ForEach(changes, change => Game.SetRemote(change.Key, change.Text));
        Game.Start();
    }
}
