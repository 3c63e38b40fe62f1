namespace Quorvel.Game.Board;

/// <summary>The board's factory and pools: it hands out vehicles, passengers and tunnels, and clears the board of them.</summary>
public sealed class JunkPile : SceneObject
{
    /// <summary>The colour that each <see cref="JunkColor"/> up to the last special kind is shown in.</summary>
    public readonly IReadOnlyList<Colour> junkColorList =
        [.. Enum.GetValues<JunkColor>().Where(color => !color.IsLeaderColor()).Select(Palette.Of)];

    private readonly Dictionary<VehicleTemplate, Stack<Bus>> busPools = [];
    private readonly Stack<Minion> minionPool = new();
    private readonly Stack<BusTunnel> busTunnelPool = new();
    private readonly List<Bus> activeBuses = [];
    private readonly List<Minion> minions = [];
    private readonly List<BusTunnel> activeTunnels = [];

    /// <summary>What was made for this level alone: links, ropes and keys in flight.</summary>
    private readonly List<SceneObject> props = [];

    public JunkPile() => ins = this;

    public static JunkPile ins { get; private set; } = null!;

    /// <summary>Whether what is handed out is named after its size and colour, for inspection.</summary>
    public bool IsRenameStuff { get; set; }

    /// <summary>The scale of this level's vehicles.</summary>
    public float ScaleFactor { get; set; } = 1;

    /// <summary>Every vehicle handed out since the board was cleared; those that have left town are switched off.</summary>
    public IReadOnlyList<Bus> ActiveBuses => activeBuses;

    /// <summary>Every passenger there is; those in the pool say so.</summary>
    public IReadOnlyList<Minion> ActiveMinions => minions;

    /// <summary>The early levels, which have few vehicles, show them larger.</summary>
    public static float GetScaleFactor(int level) => level switch
    {
        4 or 17 or 27 or 66 or 97 => 1.1f,
        10 or 16 or 20 or 21 or 23 => 1.15f,
        14 or 22 or 24 or 26 or 62 or 71 or 95 => 1.05f,
        15 or 18 or 19 => 1.2f,
        68 => 1.09f,
        >= 0 and <= 13 => 1.22f,
        _ => 1,
    };

    public static void ChangeColor(Bus bus, JunkColor color)
    {
        bus.color = color;
        bus.Repaint();
    }

    public Colour GetColor(JunkColor junkColor) => junkColorList[(int)junkColor];

    /// <summary>The special vehicle of that colour, or else an ordinary one of that size.</summary>
    public Bus GetBus(BusType type, JunkColor junkColor, Vector3 pos, Quaternion rotation)
    {
        var template = VehicleTemplate.For(junkColor, type);
        return HandOut(PoolOf(template).TryPop(out var pooled) ? pooled : Make(template), junkColor, pos, rotation);
    }

    public Bus? GetSpecialBus(JunkColor junkColor, Vector3 pos, Quaternion rotation) =>
        junkColor.IsSpecialType() ? GetBus(default, junkColor, pos, rotation) : null;

    public BusMultiDirection GetBusMultiDirection(BusType type, JunkColor junkColor, Vector3 pos, Quaternion rotation) =>
        HandOut(new BusMultiDirection(type), junkColor, pos, rotation);

    public BusAutoMove GetBusAutoMove(BusType type, JunkColor junkColor, Vector3 pos, Quaternion rotation) =>
        HandOut(new BusAutoMove(type), junkColor, pos, rotation);

    public BusDoubleDecker GetBusDoubleDecker(
        JunkColor firstDeckColor, JunkColor secondDeckColor, Vector3 pos, Quaternion rotation) =>
        HandOut(new BusDoubleDecker(firstDeckColor, secondDeckColor), firstDeckColor, pos, rotation);

    public Minion GetMinion(JunkColor junkColor)
    {
        if (!minionPool.TryPop(out var minion))
            minions.Add(minion = Add(new Minion()));

        (minion.IsOn, minion.IsPushed) = (true, false);
        minion.OnInit();
        minion.ChangeColor(junkColor);
        if (IsRenameStuff)
            minion.Children[0].Name = junkColor.ToString();
        return minion;
    }

    public BusTunnel GetTunnel()
    {
        var tunnel = busTunnelPool.TryPop(out var pooled) ? pooled : Add(new BusTunnel());
        tunnel.IsOn = true;
        activeTunnels.Add(tunnel);
        tunnel.OnInit();
        return tunnel;
    }

    /// <summary>Takes something in where it stands, to be destroyed when the board is cleared.</summary>
    public T AddProp<T>(T prop) where T : SceneObject
    {
        Adopt(prop);
        props.Add(prop);
        return prop;
    }

    /// <param name="bus">The vehicle to take back.</param>
    /// <param name="isRecordCheck">Whether to keep it out of the pool while the traffic record names it.</param>
    public void Push(Bus bus, bool isRecordCheck)
    {
        bus.IsOn = false;
        bus.OnPush();
        if (bus.IsPushed || (isRecordCheck && TrafficRecord.cur.IsBusRecorded(bus)))
            return;

        bus.IsPushed = true;
        bus.RemoveLeaderTag();
        PoolOf(bus.Template).Push(Add(bus));
    }

    public void Push(Minion minion)
    {
        if (minion.IsPushed)
            return;

        (minion.IsPushed, minion.IsOn) = (true, false);
        minion.KillTweens();
        minion.RemoveLeaderTag();
        minionPool.Push(Add(minion));
    }

    /// <summary>Clears the board.</summary>
    public void RecallAll()
    {
        minions.ForEach(Push);
        props.ForEach(prop => prop.DestroyNow());
        foreach (var bus in activeBuses)
        {
            Push(bus, isRecordCheck: false);
            if (!bus.Template.IsPooled)
                bus.DestroyNow();
        }

        foreach (var tunnel in activeTunnels)
        {
            tunnel.IsOn = false;
            tunnel.OnPush();
            busTunnelPool.Push(tunnel);
        }

        props.Clear();
        activeBuses.Clear();
        activeTunnels.Clear();
    }

    private static Bus Make(VehicleTemplate template) => template.Model switch
    {
        VehicleModel.Ambulance => new BusAmbulance(),
        VehicleModel.PoliceCar => new BusPolice(),
        VehicleModel.FireTruck => new BusFireTruck(),
        VehicleModel.VipProMax => new BusVipProMax(),
        VehicleModel.Military => new BusMilitary(),
        VehicleModel.School => new BusSchool(),
        _ => new Bus(template),
    };

    private Stack<Bus> PoolOf(VehicleTemplate template) =>
        busPools.TryGetValue(template, out var pool) ? pool : busPools[template] = new Stack<Bus>();

    private T HandOut<T>(T bus, JunkColor color, Vector3 position, Quaternion rotation) where T : Bus
    {
        if (!activeBuses.Contains(bus))
            activeBuses.Add(bus);

        Add(bus);
        (bus.LocalPosition, bus.LocalRotation, bus.IsOn, bus.IsPushed) = (position, rotation, true, !bus.Template.IsPooled);
        ChangeColor(bus, color);
        bus.Name = $"Bus{activeBuses.IndexOf(bus)}";
        if (IsRenameStuff)
        {
            (bus.Name, bus.Look.Name) = bus is BusDoubleDecker decker
                ? ("Double Bus", $"{decker.firstDeckColor} and {decker.secondDeckColor}")
                : (bus.busType.ToString(), color.ToString());
        }

        bus.OnInit();
        return bus;
    }
}
