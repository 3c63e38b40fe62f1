/*
 * Checks how authored level data becomes a running board, and how it is read back. The tests fill
 * the inherited Level and set any remote configuration or saved progress before Begin, because
 * those values take effect while the board starts. They then compare the vehicles, tunnels and
 * anchors on the board with the records in Level, which stay as authored. Two tests work the other
 * way: a faulty copy must leave the active level alone, and a started board must save to the same
 * JSON.
 */
using Quorvel.Game.Board;
using Quorvel.Game.Core;
using Quorvel.Game.Monetisation;

namespace Quorvel.Tests.Board;

public sealed class LoadingTests : BoardTest
{
    /// <summary>
    /// Each key is also the word the logged error must contain. Some faults sit in another field
    /// than the one named: a police-coloured vehicle without places for its passengers is reported
    /// as policeCarIndex. The node index 2 is out of range because the test parks two vehicles, 0
    /// and 1.
    /// </summary>
    private static readonly Dictionary<string, Action<BusLevelSO>> Faults = new()
    {
        ["busMapHardness"] = level => level.busMapHardness = (BusMapHardness)3,
        ["busPosDatas"] = level => level.busPosDatas[0].type = (BusType)3,
        ["nodeIndexList"] = level => level.busPosDatas[0].nodeIndexList = [2],
        ["grayBusIndexes"] = level => level.grayBusIndexes = [-1],
        ["busSlideAnchorPoints"] = level => level.busSlideAnchorPoints = [new()],
        ["policeCarIndex"] = level => level.busPosDatas[0].color = JunkColor.PoliceCar,
        ["leaderMinionIndex"] = level => level.leaderBusIndex = [0],
        ["doubleDeckDataList"] = level => level.doubleDeckDataList =
            [new() { index = 0, firstDeckColor = JunkColor.Red, secondDeckColor = JunkColor.PoliceCar }],
    };

    public static TheoryData<string> FaultyFields => [.. Faults.Keys];

    [Theory]
    [MemberData(nameof(FaultyFields))]
    public void AFaultyLevelIsRefusedByNameAndTheBoardStaysAsItWas(string field)
    {
        ParkRow("rb");
        Begin();
        // The JSON round trip makes a separate copy, so the fault cannot reach Level, which must
        // still be winnable afterwards.
        var faulty = Json.Read<BusLevelSO>(Json.Write(Level));
        Faults[field](faulty);

        faulty.LoadLevel();

        Assert.Matches($"Level 31 .* {field} ", Assert.Single(Game.Log.Errors));
        Game.Log.Errors.Clear();
        Assert.Same(Level, BusLevelSO.active);
        AssertCanBeWon();
    }

    /// <summary>
    /// In the first case the four reds become green, yellow, blue and green, while the other
    /// colours stay. The second case names three numbers and expects no change.
    /// </summary>
    [Theory]
    [InlineData("rbrgryr", "1", "gbygbyg")]
    [InlineData("rbgV", "0,1,2", "rbgV")]
    [InlineData("rbrb", "1", "bbbb")]
    public void RemovedColoursTakeTheRemainingOnesInTurnAndTheLevelItselfIsUntouched(
        string authored, string removed, string shown)
    {
        ParkRow(authored);
        AdsManager.Ins.ChangeColorLevelThreshold = PlainIndex;
        AdsManager.Ins.NormalTriggerConfig =
            $$"""{"levelIndex":[30],"triggerThreshold":[0],"minusColorStringList":["{{removed}}"]}""";
        GrandManager.ins.FetchNormalTriggerLevel();
        LevelDataFragment.cur.gameData.permutationIndex = shown.Distinct().Count() == 1 ? 1 : 0;

        Begin();

        Assert.Equal(Colours(shown), Vehicles.Select(bus => bus.color));
        Assert.Equal(Colours(authored), Level.busPosDatas.Select(record => record.color));
    }

    [Theory]
    [InlineData(2, "yp")]
    [InlineData(7, "bgyp")]
    [InlineData(-1, "bgyp")]
    public void ARemoteCountKeepsATunnelsLastVehiclesAndTheCounterFollows(int count, string kept)
    {
        AddTunnel('r', "bgyp", 0, down: 2);
        // A count of 2 keeps the last two of "bgyp", giving 10 + 4 * 2 = 18 passengers. Both 7 and
        // -1 keep all four, giving 26.
        GrandManager.ins.normalTunnelConfig.levelIapTunnelDatas =
            [new() { levelIndex = PlainIndex, tunnelIndex = [0], tunnelNum = [count] }];

        Begin();

        Assert.Equal(Colours(kept), Station.activeTunnels[0].awaitBuses.Select(entry => entry.color));
        Assert.Equal(10 + 4 * kept.Length, Lot.MinionsLeft);
        Assert.DoesNotContain(Level.tunnelDataPacks[0].datas, entry => entry.isTaken);
        AssertCanBeWon();
    }

    [Theory]
    [InlineData(4, 0, 4)]
    [InlineData(4, 30, 3)]
    [InlineData(5, 40, 2)]
    [InlineData(6, 50, 2)]
    [InlineData(1, 30, 0)]
    public void DefeatsTakeTheEarliestAnchorsAway(int anchors, int penalty, int kept)
    {
        ParkRow("rbgypc");
        Level.anchorPoints =
            [.. Enumerable.Range(0, anchors).Select(i => new AnchorPointData { busIndex = i, anchorPoint = 9 - i })];
        LevelDataFragment.cur.gameData.hardnessPenaltyCount = penalty;

        Begin();

        // Anchors are authored in falling order. With four of them (9, 8, 7, 6) and a penalty of
        // 30, the 6 goes and 7, 8, 9 remain in rising order.
        Assert.Equal(Enumerable.Range(10 - kept, kept), Station.anchorPoints.Select(anchor => anchor.anchorPoint));
    }

    [Fact]
    public void TheWriterGivesBackTheLevelThatWasLoaded()
    {
        ParkRow("rbA");
        Park('g', -4.5f, down: 1.4f);
        Park('y', 2, size: BusType.Bus);
        (Level.ambulanceIndex, Level.ambulanceCountDatas) = ([0], [new() { index = 2, countNum = 7 }]);
        (Level.grayBusIndexes, Level.keyDatas) = ([3], [new() { index = 1, keyType = KeyType.lock_3 }]);
        Level.itemRopeDatas = [new() { indexXeKeo = 0, indexXeFollow = 3 }];
        Level.doubleDeckDataList = [new() { index = 4, firstDeckColor = JunkColor.Yellow, secondDeckColor = JunkColor.Pink }];
        Level.busPosDatas[2].type = BusType.Van;
        Begin();

        // Just these two fields are handed over, so SaveLevel must supply the rest.
        var written = new BusLevelSO { totalMinionNum = Level.totalMinionNum, ambulanceIndex = Level.ambulanceIndex };
        written.SaveLevel();

        Assert.Equal(Json.Write(Level), Json.Write(written));
    }
}
