namespace Quorvel.Game.Board;

/// <summary>A fire truck: its lights flash while the lot's alarm is raised and the clock runs.</summary>
public sealed class BusFireTruck : BusCovered
{
    public BusFireTruck()
        : base(JunkColor.FireTruck)
    {
        Attach(new VoidEventListener(VoidEventType.TriggerFiretruck, StartCounting));
        Attach(new VoidEventListener(VoidEventType.ShutDownFiretruck, StopCounting));
    }

    public override void OnInit()
    {
        base.OnInit();
        StopCounting();
    }

    public override void LeaveTheCity()
    {
        base.LeaveTheCity();
        Lot.CheckForSpecial();
    }

    public void StartCounting() => Look.Siren.IsOn = true;

    public void StopCounting() => Look.Siren.IsOn = false;
}
