using Quorvel.Game.Board;
using Quorvel.Game.Core;
using Quorvel.Game.Screens;
using Quorvel.Tools;

namespace Quorvel.Tests.Board;

/// <summary>Base of tests that lay a small level out by hand and play it on the real board, through the pointer.</summary>
public abstract class BoardTest : IDisposable
{
    /// <summary>A place in the campaign with vehicles at scale 1 and no tutorial.</summary>
    protected const int PlainIndex = 30;

    protected const float Up = 0, Right = 90, Down = 180, Left = 270;

    protected TestTrack Track { get; } = new(seed: 1);

    protected BusLevelSO Level { get; } = new();

    /// <summary>The level's vehicles by their indexes, whatever has become of them.</summary>
    protected List<Bus> Vehicles { get; private set; } = [];

    protected Driver Game => Track.Game;

    protected static ParkingLot Lot => ParkingLot.cur;

    protected static BusStation Station => BusStation.cur;

    protected static TransportCenter Dispatcher => TransportCenter.cur;

    protected static List<JunkColor> Waiting => [.. Lot.WaitingMinions.Select(minion => minion.Color)];

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Track.Dispose();
        Assert.Empty(Game.Log.Errors);
    }

    /// <summary>
    /// Reads passengers from their initials: "rrb" is red, red, blue. Capitals are special kinds, and B is blue's leader.
    /// </summary>
    protected static List<JunkColor> Colours(string initials) =>
    [
        .. initials.Select(letter => letter == 'B' ? JunkColor.LeaderBlue : (JunkColor)"brgypkwcoxtAPFVMS".IndexOf(letter)),
    ];

    protected static string Times(int count, char initial) => new(initial, count);

    /// <summary>Adds a vehicle so far to the right of the lot's middle and so far below its top, and returns its index.</summary>
    protected int Park(char colour, float x, float down = 0, float yaw = Up, BusType size = BusType.Car)
    {
        Level.busPosDatas.Add(new BusPosData
        {
            color = Colours($"{colour}")[0],
            type = size,
            position = new Vector3(x, 0, -9 - down),
            rotation = Rotations.FromYaw(yaw),
        });
        return Level.busPosDatas.Count - 1;
    }

    /// <summary>Adds free cars side by side, from the left.</summary>
    protected void ParkRow(string colours)
    {
        foreach (var (i, colour) in colours.Index())
            Park(colour, -4.5f + 0.75f * i);
    }

    /// <summary>Adds a tunnel that faces up, with a bus in its mouth, and returns that bus's index.</summary>
    protected int AddTunnel(char mouthColour, string inside, float x, float down)
    {
        var mouth = Park(mouthColour, x, down, size: BusType.Bus);
        Level.tunnelDataPacks.Add(new TunnelDataPack
        {
            datas = Colours(inside).ConvertAll(color => new TunnelBusData { color = color }),
            position = Level.busPosDatas[mouth].position - BusTunnel.Mouth,
            lockBusIndex = mouth,
        });
        return mouth;
    }

    /// <summary>Loads the level and waits for play to begin; with <paramref name="passengers"/>, exactly those come.</summary>
    protected void Begin(string? passengers = null, int index = PlainIndex, bool isTutorialDue = false)
    {
        new LotGraph(Level, JunkPile.GetScaleFactor(index)).WriteBlockingLists();
        Level.totalMinionNum = LevelRules.CountSeats(Level);
        Track.Load(Level, index, isTutorialDue);
        Vehicles = [.. Station.activeBus];
        Game.Until(() => Dispatcher.IsGamePlaying);
        if (passengers is not null)
            Script(passengers);
    }

    /// <summary>Puts exactly these passengers in the place of the supply's.</summary>
    protected static void Script(string passengers)
    {
        Lot.WaitingMinions.ToList().ForEach(JunkPile.ins.Push);
        Lot.ResetQueues();
        Station.activeBus.ForEach(bus => bus.IsBusTaken = true);
        Station.activeTunnels.ForEach(tunnel => tunnel.awaitBuses.ForEach(entry => entry.isTaken = true));
        Station.AwaitForFetchDataBus.Clear();
        Lot.AddMinionToQueue(Colours(passengers));
        Lot.FetchMinionsNUm(passengers.Length);
        Lot.RestQueues();
    }

    protected void Tap(int vehicle) => Game.Tap(Vehicles[vehicle]);

    /// <summary>Taps each vehicle, and lets the board come to rest after each.</summary>
    protected void Send(params int[] vehicles)
    {
        foreach (var vehicle in vehicles)
        {
            Tap(vehicle);
            Assert.False(Vehicles[vehicle].IsStayOnBusZone, $"Vehicle {vehicle} did not set off.");
            Settle();
        }
    }

    protected void Settle() => Game.Until(() => Lot.IsAllBusArrive() && !Dispatcher.IsMinionTransporting);

    /// <summary>Uses Clear on a vehicle, without waiting for the helicopter.</summary>
    protected void Pick(Bus bus)
    {
        Station.BoosterVipBus();
        Game.Tap(bus);
    }

    protected void AssertLost(string reason)
    {
        Game.UntilOpen<CanvasLose>();
        Assert.Equal(reason, CanvasLose.LoseType);
    }

    protected void Revive()
    {
        Dispatcher.ReviveTransport();
        UIManager.ins.CloseUI<CanvasLose>();
        Game.Step();
    }

    protected void AssertWon()
    {
        Game.UntilOpen<CanvasVictory>();
        Assert.Equal(0, Lot.MinionsLeft);
    }

    /// <summary>Leaves the rest of the level to the careful player.</summary>
    protected void AssertCanBeWon()
    {
        Assert.Equal(Outcome.Won, Track.PlayOn(new CarefulPlayer()));
        AssertWon();
    }
}
