using System.Text.Json;
using Quorvel.Game.Core;
using Quorvel.Game.Events;
using Quorvel.Game.Online;
using Quorvel.Game.Screens;
using Quorvel.Services;
using Quorvel.Tools;

namespace Quorvel.Tests.Online;

public sealed class ServerTests : Journey
{
    private const string Welcome = """{"stt":0,"d":{"nId":"42"}}""";

    private static PlayerMindControl Service => PlayerMindControl.cur;

    [Fact]
    public void EachCommandIsPostedToItsServerInItsWireFormat()
    {
        using var server = Serve(_ => LoopbackServer.Response(Welcome));
        Game.Start();
        Service.TrySaveData();
        Service.TryPushTopMonth(0);
        Service.TryPushWeeklyScore(0);
        Service.TryClaimWeeklyRace();
        var reads = Timer.PlayCoroutine(Service.TryReadLeaderboard(false, 100, _ => { }).Concat(Service.TryGetProfile(_ => { }))
            .Concat(Service.TryLoadTopMonth(_ => { })).Concat(Service.TryJoinWeeklyRace(_ => { })));
        Game.Until(() => !reads.IsRunning);

        var snapshot = JsonElement.Parse(JsonElement.Parse(server.Requests.ElementAt(3).Body).GetProperty("d").GetString()!);
        Assert.Equal("l t bR bC bS jDL fTW wS cWS pN iC iA iF dLT tDI iCT dRT lFT fL tTL cP cL",
            string.Join(' ', snapshot.EnumerateObject().Select(member => member.Name)));
        Assert.Equal(
            [
                "/bus/res {'cmd':'gn','id':'driven-device'}",
                "/bus/res {'cmd':'lg','id':'42'}",
                @"/ruko/api/res {'command':'pushPrf','pjId':8,'id':'42','name':'User42','cc':'GB','ava':0,'sc':1,'info':'{\'iI\':0,\'fI\':0}'}",
                $"/bus/res {{'cmd':'sg','id':'42','d':{Json.Write(snapshot.GetRawText()).Replace('"', '\'')},'pl':0,'aV':0,'vrs':0}}",
                "/bus/res {'cmd':'stm','id':'42','n':'User42','a':0,'cc':'GB','sc':1}",
                "/bus/res {'cmd':'swc','id':'42','sc':1,'ti':0}",
                "/bus/res {'cmd':'cwc','id':'42','ti':0}",
                "/ruko/api/res {'command':'readLdb','pjId':8,'id':'42','cc':'GB','skip':0,'limit':100}",
                "/ruko/api/res {'command':'readPrf','pjId':8,'id':'42'}",
                "/bus/res {'cmd':'rtm','id':'42'}",
                "/bus/res {'cmd':'jwc','id':'42','n':'User42','a':0,'cc':'GB','lg':0,'ti':0}",
            ],
            server.Requests.Select(request => $"{request.Head[0].Split(' ')[1]} {request.Body.Replace('"', '\'')}"));
        Assert.All(server.Requests, request => Assert.Contains("Content-Type: application/json", request.Head));
    }

    [Theory]
    [InlineData("refused")]
    [InlineData("error")]
    [InlineData("oversized")]
    [InlineData("")]
    [InlineData("{}")]
    [InlineData("<html>")]
    [InlineData("""{"stt":0,"d":7}""")]
    public void ABadServerLeavesTheRunOfflineAndTheBoardsOfferingARetry(string trouble)
    {
        using var server = Serve(_ => trouble switch
        {
            "error" => LoopbackServer.Response(Welcome, 500),
            "oversized" => LoopbackServer.Response(Welcome + new string(' ', 5_000_000)),
            _ => LoopbackServer.Response(trouble),
        });
        if (trouble == "refused")
            server.Dispose();
        Game.Start();
        Assert.False(Service.IsSaveInThisSession);
        Assert.Equal(trouble == "refused" ? 0 : 3, server.Requests.Count);

        OpenBoards();
        Game.TapWhenReady("JoinPrompt/Join");
        Game.TapWhenReady("Contest/Retry");
        Assert.True(Game.CanTap("Contest/Retry"));
        Game.Tap("RankingTab");
        Game.TapWhenReady("Rankings/Retry");
        Assert.Null(Game.TryFind("CanvasLeaderBoard/Loading"));
    }

    [Fact]
    public void HostileRowsAreDrawnAsWellAsTheyCanBeAndASilentServerIsGivenUp()
    {
        using var server = Serve(request =>
            request.Body.Contains("\"cc\":\"GB\",\"skip\"") ? null
            : LoopbackServer.Response(
                request.Body.Contains("readLdb") ? """{"data":{"arr":[null,{"name":"<sprite=x>","info":"?"},{"name":null,"info":"{\"iI\":99}"}]}}"""
                : request.Body.Contains("rtm") ? """{"d":{"arr":null,"h":[null,[null,{"n":"Old"}]]}}"""
                : request.Body.Contains("jwc") ? """{"d":{"arr":[null,{"n":"Odd","a":-5001}],"pArr":null,"pRk":1}}"""
                : Welcome));
        Game.Start();
        OpenBoards();

        foreach (var (tap, text) in ((string, string)[])[("Join", "Odd"), ("RankingTab", "<sprite=x>"), ("Monthly", "Old")])
        {
            Game.TapWhenReady($"CanvasLeaderBoard/{tap}");
            Game.Until(() => Game.Screens.SelectMany(screen => screen.FindAll<Label>())
                .Any(label => Driver.TextOf(label) == text), text);
        }

        Game.Tap("Rankings/Country");
        Game.Until(() => Game.CanTap("Rankings/Retry"));
        Assert.Equal(0, LeaderboardDataFragment.cur.GetFinalRank());
    }

    [Theory]
    [InlineData("""{"l":3,"iA":99,"iF":-1,"tDI":1,"fL":null}""", true)]
    [InlineData("""{"l":-3}""", false)]
    [InlineData("""{"l":3,"tTL":4611686018427387903}""", false)]
    [InlineData("""{"l":3,"lFT":1e300}""", false)]
    [InlineData("{", false)]
    public void ACloudCopyIsCheckedBeforeAnythingIsWritten(string snapshot, bool isRestored)
    {
        using var server = Serve(_ => LoopbackServer.Response($$$"""{"stt":0,"d":{"nId":"42","vrs":1,"d":{{{Json.Write(snapshot)}}}}}"""));
        Game.Boot().Until(() => Game.Store.Has(PlayerMindControl.IS_EVER_LOAD) || CanvasLoading.IsDoneLoading);

        Assert.Equal(isRestored, Game.Store.Has(PlayerMindControl.IS_EVER_LOAD));
        Assert.Contains($"\"level\":{(isRestored ? 3 : 0)},", Game.Store.Get(nameof(LevelDataFragment)));
        Assert.Equal((0, 0), (ProfileDataFragment.cur.gameData.idAvatar, ProfileDataFragment.cur.gameData.idFrame));
    }

    [Theory]
    [InlineData(int.MaxValue, 2e11, 3155378975999999999)]
    [InlineData(int.MaxValue, 0, 0)]
    [InlineData(int.MinValue, -2e11, 0)]
    public void ACloudCopyOfExtremeNumbersStillGivesAGameThatCanBePlayed(int count, double seconds, long date)
    {
        var snapshot = new PlayerServerData { l = 45, iCT = date == 0, lFT = seconds, fL = [true, false, true, false] };
        snapshot.t = snapshot.bR = snapshot.bC = snapshot.bS = snapshot.fTW = snapshot.wS = snapshot.cWS = snapshot.cP = count;
        snapshot.tDI = snapshot.cL = Math.Max(count, 0);
        snapshot.jDL = snapshot.dLT = snapshot.dRT = snapshot.tTL = date;
        var copy = Json.Write(Json.Write(snapshot));
        using var server = Serve(_ => LoopbackServer.Response($$$"""{"stt":0,"d":{"nId":"42","vrs":1,"d":{{{copy}}}}}"""));

        Game.Start().SettleAtHome();
        UIManager.ins.OpenUI<CanvasDailyLogin>();
        UIManager.ins.OpenUI<CanvasDailyReward>();
        Game.Wait(2);
        Game.Clock.Advance(TimeSpan.FromDays(1));
        Game.Restart();
        Game.EnterLevel();

        Assert.Equal(45, LevelDataFragment.cur.gameData.level);
        Assert.True(DailyLoginDataFragment.cur.GetCurrentDayIndex() >= 0);
    }

    [Theory]
    [InlineData(1, 2.9, "")]
    [InlineData(1, 3.1, "failed")]
    [InlineData(0.5, 5.9, "")]
    [InlineData(0.5, 6.1, "failed")]
    [InlineData(0, 20, "")]
    public void ARequestIsGivenUpAfterThreeSecondsOfGameTime(float scale, double seconds, string outcome)
    {
        Start(level: 0);
        Game.Services.Router.Conduct = Conduct.Silent;
        GameTime.Scale = scale;
        var heard = "";
        RukoServerApi.ins.SendWebRequest(new WebRequestM("{}", _ => heard = "answered", _ => heard = "failed"));

        Game.Wait(seconds);

        Assert.Equal(outcome, heard);
    }

    [Fact]
    public void ProgressComesBackFromTheCloudAfterTheSaveIsDeleted()
    {
        var folder = Directory.CreateTempSubdirectory("quorvel-");
        var options = new DriverOptions { DataPath = folder.FullName };
        Prepare(options with { Level = 3 }).Start();
        ResourcesDataFragment.cur.AddGold(640, "TEST");
        Service.TrySaveData();
        Game.Wait(1);
        Prepare();
        Array.ForEach(Directory.GetFiles(options.DataPath, "save*"), File.Delete);

        Prepare(options).Start();
        Assert.Equal((3, 640), (LevelDataFragment.cur.gameData.level, ResourcesDataFragment.cur.Gold));
        Prepare();
        folder.Delete(recursive: true);
    }

    private static void OpenBoards()
    {
        LevelDataFragment.cur.gameData.level = LeaderboardDataFragment.LEADERBOARD_UNLOCK_LEVEL;
        UIManager.ins.OpenUI<CanvasLeaderBoard>();
    }

    private LoopbackServer Serve(Func<LoopbackServer.Asked, string?> answer)
    {
        var server = new LoopbackServer(answer);
        Prepare(new DriverOptions { Level = 0 }).Settings.gameServer = server.Address + RukoServerApi.GamePath;
        Game.Settings.leaderboardServer = server.Address + RukoServerApi.LeaderboardPath;
        return server;
    }
}
