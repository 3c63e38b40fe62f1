/*
 * Plays short stretches of the game and compares what it reported with exact expected lines.
 * Settings and services must be arranged before the start, because reporting begins there.
 * Events() turns the analytics file into lines of a name and its parameters, which the tests
 * compare as text, so the order of parameters and the form of numbers count. Reported() covers
 * single names, among them a property that Events() leaves out. One test also runs a loopback
 * server to see the request for a campaign and the effect of its answer.
 */
using System.Text.Json;
using Quorvel.Game.Analytics;
using Quorvel.Game.Board;
using Quorvel.Game.Core;
using Quorvel.Game.Monetisation;

namespace Quorvel.Tests.Analytics;

public sealed class ReportingTests : Journey
{
    /// <summary>
    /// The order of the calls shapes the lines: the start and the loss still say 'yeah' for
    /// isFirstTry, the win after that loss says 'no'. The purchase of 100 EUR is reported with a
    /// revenue of 67.
    /// </summary>
    [Fact]
    public void AStartALossAWinAndAPurchaseAreReportedToTheLetter()
    {
        Start();
        DataManager.ins.LogFail("restart");
        ResourcesDataFragment.cur.AddSort(1, "GIFT");
        ResourcesDataFragment.cur.AddSort(-1, "USE");
        DataManager.ins.LogComplete();
        // Places the first purchase one minute in the past, which is where the 60 in
        // duration_firstPurchase comes from.
        Game.Store.Set("IAP_first_Purchase", Game.Clock.Now.AddMinutes(-1).ToString("s"));
        IAPPrime.ins.ProcessPurchase(new Product(IAPPrime.MINI_TICKETS, 100, "EUR", "100 €"));

        // The passenger and car counts are taken from the active level, so editing that level does
        // not break the expected lines.
        var level = BusLevelSO.active!;
        var counts = $"'completed_passengers':0,'car_departed':0,'pending_passengers':{level.totalMinionNum},'car_pending':{level.busPosDatas.Count}";
        const string Pack = "'pack_ID':'com.velmora.minitickets','packName':'MINI_TICKETS'";
        // Start-up events before the first checkpoint_level are skipped. From there on the list
        // must match completely, so one additional event or a changed order fails the test.
        Assert.Equal(
            [
                "checkpoint_level {'level':'1'}",
                "g_game_start {'level':'1','isFirstTry':'yeah','remaining_ticket':0,'camp_state':0,'rmcf_state':0,'action':0,'internet_connect':'True','winstreak_count':1}",
                $"g_game_end {{'level':'1','result':'lose','isFirstTry':'yeah','duration_complete':0,{counts},'internet_connect':'True','winstreak_count':0,'ads_reward_count':0,'lose_type':'restart'}}",
                "g_gameplay_earn_booster {'booster':'SORT','source':'GIFT','count':1.0,'level':1}",
                "g_gameplay_booster {'level':'1','booster':'SORT'}",
                $"g_game_end {{'level':'1','result':'win','isFirstTry':'no','duration_complete':0,{counts},'internet_connect':'True','winstreak_count':0,'ads_reward_count':0,'lose_type':'win r ko tinh'}}",
                $"iapPurchased {{{Pack},'location':'','level':'1'}}",
                $"iapPurchased_confirmed {{{Pack},'location':'','level':'1'}}",
                "af_Purchase {'af_revenue':'67','af_currency':'EUR','af_quantity':'1','af_content_id':'com.velmora.minitickets'}",
                $"iap_firstpurchased {{'duration_firstPurchase':60,{Pack},'level':'1','revenue':67.0}}",
                "earn_virtual_currency {'virtual_currency_name':'ticket','value':250,'source':'IAP','level':'1'}",
            ],
            Events().SkipWhile(line => !line.StartsWith("checkpoint_level")));
    }

    [Fact]
    public void ADebugBuildSendsOnlyPropertiesAndAttribution()
    {
        // The build kind is set before the start, so that start-up reporting already obeys it.
        Prepare().Settings.debugBuild = true;
        Game.Start();
        // This goes out as attribution, so it must be the one line in Events(), which would also
        // show any ordinary event that slipped through. The property group_5 is checked
        // separately.
        AppsflyerEventRegister.pass_level();
        Assert.Equal(["af_level_achieved {'level':'1'}"], Events());
        Assert.Single(Reported("group_5"));
    }

    // A launch counts from its start, even one too short to check in.
    [Theory]
    [InlineData(new[] { 240, 70, 70 }, new[] { "'session 1','minutes':1", "'session 1','minutes':3", "'session 2','minutes':1" })]
    [InlineData(new[] { 30, 70, 70 }, new[] { "'session 2','minutes':1" })]
    public void OnlyTheFirstTwoLaunchesCheckIn(int[] launches, string[] checkIns)
    {
        Start();
        // Start() has opened the first launch, and each Restart() ends one and opens the next.
        // With 240, 70, 70 the first reports minutes 1 and 3, the second minute 1, the third
        // nothing. With 30, 70, 70 the first is too short to report but still uses up session 1.
        foreach (var seconds in launches)
        {
            Game.Wait(seconds);
            Game.Restart();
        }

        // Cuts out the 23 characters from the session to the first digit of the minutes, so it
        // depends on the length of the event's name and on single-digit minutes and sessions.
        Assert.Equal(checkIns, Events().Where(line => line.StartsWith("checkin")).Select(line => line[19..42]));
    }

    /// <summary>
    /// The id becomes one path segment: its slashes and question mark are escaped, and "..", which
    /// would climb a level in the path, becomes empty. The event, in contrast, carries the id
    /// unescaped.
    /// </summary>
    [Theory]
    [InlineData("a/../b?c", "a%2F..%2Fb%3Fc")]
    [InlineData("..", "")]
    public void TheAttributionIdStaysOneSegmentAndTheServersCampaignStandsIn(string id, string segment)
    {
        using var server = new LoopbackServer(_ => LoopbackServer.Response("""{"Campaign_Name":"remarketing-7"}"""));
        Prepare().Settings.attributionServer = server.Address;
        Game.Services.Attribution.Id = id;
        // The server's answer arrives some time after the start, so the test waits for the
        // campaign name to change before it restarts.
        Game.Start().Until(() => DataManager.ins.gameData.campName == "remarketing-7");

        Game.Restart();
        // Assert.Single covers both runs: the campaign has been asked for once in total.
        Assert.Equal($"GET /api/appflyerdata/{segment}/campaign/bus/android HTTP/1.1", Assert.Single(server.Requests).Head[0]);
        Assert.Contains($"requestAppsflyerdata {{'AppsflyerID':'{id}'}}", Events());
        Assert.NotEmpty(Reported("campname_rmk"));
    }

    [Theory]
    [InlineData("not json")]
    [InlineData("""{"campaign":null,"af_status":null}""")]
    public void BadConversionDataChangesNothing(string text)
    {
        Start();
        AppsflyerObjectScriptPrime.ins.onConversionDataSuccess(text);
        // Lets a few frames pass, so that a change put off to a later frame would be seen too.
        Game.Step(3);
        Assert.Equal("", DataManager.ins.gameData.campName);
    }

    /// <summary>
    /// Reads the file afresh on each call and keeps events and attribution, without names that
    /// begin with "ad_". Double quotes become single ones to keep expected lines readable. Raw JSON
    /// text is used, so 1.0 and 1 stay different.
    /// </summary>
    private List<string> Events() =>
    [
        .. File.ReadLines(Game.Services.AnalyticsFile.Path).Select(line => JsonElement.Parse(line))
            .Where(line => line.GetProperty("kind").GetString() is "event" or "attribution")
            .Where(line => !line.GetProperty("name").ToString().StartsWith("ad_"))
            .Select(line => $"{line.GetProperty("name")} {line.GetProperty("parameters").GetRawText().Replace('"', '\'')}"),
    ];
}
