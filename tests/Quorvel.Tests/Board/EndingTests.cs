/*
 * Covers how a level ends: lost for several reasons, carried on by a revive, won, or broken off by
 * going home or restarting. The passengers' order sets up many of the cases, because a head colour
 * that no parked vehicle can take stops the boarding and keeps the slots full. Tests of a revive
 * wait for the losing screen, call Revive and then require a win.
 */
using Quorvel.Game.Board;
using Quorvel.Game.Core;
using Quorvel.Game.Screens;

namespace Quorvel.Tests.Board;

public sealed class EndingTests : BoardTest
{
    public static TheoryData<MapType> Layouts => [.. Enum.GetValues<MapType>()];

    [Theory]
    [MemberData(nameof(Layouts))]
    public void FourStuckSlotsLoseAndAReviveOpensAFifthAndSorts(MapType layout)
    {
        Level.mapType = layout;
        ParkRow("bgyprrrrr");
        // Twenty reds, enough for the five red cars, stand before every other colour, so the first
        // four cars can take nobody in any layout.
        Begin(Times(20, 'r') + "bbbbggggyyyypppp");
        Send(0, 1, 2);
        Assert.True(Dispatcher.IsGamePlaying);

        Send(3);
        AssertLost("OUT OF SLOT");
        Revive();
        // Vehicle 0 is blue and its passengers stood behind all the reds, so it can only fill if
        // the revive sorted the queue.
        Game.Until(() => Vehicles[0].CurrentMinionNum > 0);

        Assert.False(Lot.parkSlots[5].IsAdsSlot);
        AssertCanBeWon();
    }

    [Fact]
    public void AnAmbulanceLosesOnTheMoveThatMakesZeroAndGetsFiveMoreOnARevive()
    {
        ParkRow("rrrA");
        Level.ambulanceIndex = [99];
        Level.ambulanceCountDatas = [new() { index = 3, countNum = 2 }];
        Begin(Times(12, 'r') + "AAAAAA");

        Send(0);
        Assert.True(Dispatcher.IsGamePlaying);
        // Two moves are allowed. The first leaves one and this one makes zero, so the loss is due
        // with the ambulance still in the lot.
        Tap(1);
        AssertLost("AMBULANCE NOT ARRIVE IN TIME");

        Revive();
        Game.Until(() => Dispatcher.IsGamePlaying);
        Assert.Equal(5, ((BusAmbulance)Vehicles[3]).MovesLeft);
        AssertCanBeWon();
    }

    [Fact]
    public void AFireTruckLeftWaitingLosesAndCanStillBeSentAfterARevive()
    {
        ParkRow("rF");
        Begin();
        AssertLost("FIRE TRUCK NOT ARRIVE IN TIME");

        Revive();
        AssertCanBeWon();
    }

    [Fact]
    public void AQueueThatEmptiesWhileTheLevelIsLostIsWonOnARevive()
    {
        Level.mapType = MapType.DoubleLine;
        ParkRow("r");
        Begin();
        Tap(0);
        // The loss is forced while the car is still driving, so its passengers board, and the
        // queue empties, with the level already lost.
        Dispatcher.LoseHandle(BoardNotices.AmbulanceLate, thuaLuon: false);
        Game.UntilOpen<CanvasLose>();

        Revive();
        AssertWon();
    }

    /// <summary>
    /// The bus seats red below and blue above, and the blues at the head cannot board before the
    /// reds. Slots are free, but no vehicle is left to change that. In the second case the green
    /// car fills first.
    /// </summary>
    [Theory]
    [InlineData("bbbbbbrrrrrr", false)]
    [InlineData("ggggbbbbbbrrrrrr", true)]
    public void AnUpperDeckPassengerAtTheHeadLosesOnceNoVehicleIsLeftToCome(string passengers, bool hasVehicleAboutToLeave)
    {
        Park('r', 0, size: BusType.Bus);
        Level.doubleDeckDataList = [new() { index = 0, firstDeckColor = JunkColor.Red, secondDeckColor = JunkColor.Blue }];
        if (hasVehicleAboutToLeave)
            Park('g', 2);
        Begin(passengers);

        Send([.. Enumerable.Range(0, Vehicles.Count)]);
        AssertLost("OUT OF SLOT");
        Revive();
        AssertWon();
    }

    [Fact]
    public void AnEmptiedVipSlotIsNoHelpToAFullStation()
    {
        ParkRow("bgyprc");
        Begin("rrrr" + "ccccbbbbggggyyyypppp");
        Send(0, 1, 2);
        // Red goes to the VIP slot, so sending the fourth car fills the ordinary ones. Once the
        // reds have boarded, the next passengers' car is still in the lot with no slot to take.
        Pick(Vehicles[4]);
        Send(3);

        Game.Until(() => Vehicles[4].CurrentMinionNum == 4);
        Assert.True(Dispatcher.IsGamePlaying);
        AssertLost("OUT OF SLOT");
    }

    [Theory]
    [InlineData("rbgy", MapType.SingleLine)]
    [InlineData("rbgy", MapType.DoubleLine)]
    [InlineData("rbgy", MapType.TripleLine)]
    [InlineData("rbgypk", MapType.SingleLine)]
    [InlineData("rbgypk", MapType.TripleLine)]
    public void VehiclesThatFillTogetherAllLeaveBeforeTheVictory(string colours, MapType layout)
    {
        const float FarewellSeconds = 2.48f, Frame = 1 / 60f;

        Level.mapType = layout;

        // The colours take turns, so each vehicle's last passenger is among the last to board. The last vehicle's colour
        // heads the line, so nobody boards until every vehicle stands in a slot.
        ParkRow(colours);
        Begin(string.Concat(Enumerable.Repeat(colours[^1] + colours[..^1], 4)));
        // Four slots are open at the start, so each vehicle beyond the fourth needs one more.
        for (var i = 4; i < colours.Length; i++)
            Lot.UnlockPossibleAdsParkSlot();
        Send([.. Enumerable.Range(0, colours.Length - 1)]);

        Tap(colours.Length - 1);
        // The second condition ends the wait when victory comes too early, so the counts below
        // report it.
        Game.Until(() => GrandManager.ins.BusOutNum == colours.Length || UIManager.ins.IsUICanvasOpened<CanvasVictory>());
        var lastDeparture = GameTime.Now;
        Game.UntilOpen<CanvasVictory>();

        Assert.Equal((colours.Length * 4, colours.Length), (GrandManager.ins.MinionOutNum, GrandManager.ins.BusOutNum));
        Assert.All(Lot.parkSlots, slot => Assert.Null(slot.AssignedBus));
        Assert.InRange(GameTime.Now - lastDeparture, FarewellSeconds, FarewellSeconds + 2 * Frame);
    }

    [Fact]
    public void TheRatingLevelAsksForAReviewOnItsFirstWinOnly()
    {
        ParkRow("r");
        // Operands run from left to right, so the first win has to be the longer one, by the time
        // the review takes.
        Assert.InRange(SecondsToVictory() - SecondsToVictory(), 0.64f, 1);
        Assert.Equal("2710", Game.Store.Get("RATING_END_LEVEL"));

        float SecondsToVictory()
        {
            Begin(index: 2);
            var start = GameTime.Now;
            Tap(0);
            AssertWon();
            return GameTime.Now - start;
        }
    }

    [Fact]
    public void AReviewThatNeverAnswersDoesNotCostTheVictory()
    {
        Game.Services.Review.Conduct = Quorvel.Services.Conduct.Silent;
        ParkRow("r");
        Begin(index: 2);
        Tap(0);
        AssertWon();
    }

    [Theory]
    [InlineData("Refresh")]
    [InlineData("Sort")]
    [InlineData("Clear")]
    [InlineData("Key")]
    public void GoingHomeOrRestartingEndsWhateverIsUnderWay(string activity)
    {
        ParkRow("rbg");
        Level.keyDatas = [new() { index = 0, keyType = KeyType.key_1 }, new() { index = 1, keyType = KeyType.lock_1 }];
        foreach (var isRestart in (bool[])[true, false])
        {
            Begin("ggggbbbbrrrr");
            Send(0);
            Action start = activity switch
            {
                "Refresh" => Station.BoosterUltraRandomColor,
                "Sort" => Station.BoosterMinionsMix,
                "Clear" => () => Pick(Vehicles[2]),
                _ => () => Game.Wait(0.9),
            };
            start();

            if (isRestart)
                Begin();
            else
                GrandManager.ins.IntoHome();
            // Four seconds give anything left running time to show itself. A restart must then
            // hold the new level's three vehicles and its key and lock, and home none of them.
            Game.Wait(4);

            Assert.Equal(isRestart, Dispatcher.IsGamePlaying);
            Assert.Equal(
                isRestart ? 3 : 0, JunkPile.ins.FindAll<Bus>().Count(bus => bus is { IsActive: true, IsStayOnBusZone: true }));
            Assert.Equal(isRestart ? 2 : 0, JunkPile.ins.FindAll<ItemKey>().Count(key => key.IsActive));
            Assert.False(Helicoptar.cur.IsOn);
        }
    }
}
