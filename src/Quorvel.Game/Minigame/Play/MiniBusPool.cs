/*
 * Keeps idle vehicles, stacked by type, and idle passengers, and lists those in play. The Get
 * methods reuse an idle object or build one, set it up and list it as active. Push undoes this
 * only for a listed object, so a second Push cannot stack it twice.
 */
using Quorvel.Game.Board;

namespace Quorvel.Game.Minigame;

/// <summary>Hands out the minigame's vehicles and passengers, and takes them back for the next play.</summary>
public sealed class MiniBusPool : SingleTons<MiniBusPool>
{
    /// <summary>
    /// Every type gets its stack here, so looking one up by type cannot fail.
    /// </summary>
    private readonly Dictionary<BusType, Stack<MiniBus>> idleBuses = Enum.GetValues<BusType>()
        .ToDictionary(type => type, _ => new Stack<MiniBus>());
    private readonly Stack<Minion> idleMinions = new();
    private readonly List<MiniBus> activeBuses = [];
    private readonly List<Minion> activeMinions = [];

    public static MiniBusPool cur => ins;

    public static Colour GetColor(JunkColor color) => Palette.Of(color);

    public static void ChangeColor(MiniBus bus, JunkColor color) => bus.color = color;

    public MiniBus GetBus(BusType type, JunkColor color, Vector3 position, Quaternion rotation)
    {
        var bus = Add(idleBuses[type].TryPop(out var idle) ? idle : new MiniBus(type));
        (bus.Position, bus.Rotation, bus.color, bus.Name, bus.IsOn) = (position, rotation, color, $"{color}{type}", true);
        activeBuses.Add(bus);
        // This must follow the placing, because OnInit stores the current position and angles as
        // the vehicle's stand.
        bus.OnInit();
        return bus;
    }

    public Minion GetMinion(JunkColor color)
    {
        var minion = Add(idleMinions.TryPop(out var idle) ? idle : new Minion());
        minion.IsOn = true;
        minion.ChangeColor(color);
        activeMinions.Add(minion);
        minion.OnInit();
        return minion;
    }

    public void Push(MiniBus bus)
    {
        // An unlisted vehicle is still switched off, but goes no further.
        bus.IsOn = false;
        if (!activeBuses.Remove(bus))
            return;

        idleBuses[bus.busType].Push(bus);
        bus.OnPush();
    }

    public void Push(Minion minion)
    {
        if (!activeMinions.Remove(minion))
            return;

        minion.KillTweens();
        Add(minion).IsOn = false;
        idleMinions.Push(minion);
    }

    /// <summary>
    /// Push removes from the active list, so the loop walks a copy.
    /// </summary>
    public void RecallMinion() => activeMinions.ToList().ForEach(Push);

    public void RecallAll()
    {
        RecallMinion();
        activeBuses.ToList().ForEach(Push);
    }
}
