namespace Quorvel.Game.Board;

/// <summary>A school bus; the level says where its passengers join the queue.</summary>
public sealed class BusSchool() : Bus(VehicleTemplate.For(JunkColor.School))
{
    public override void OnInit()
    {
        base.OnInit();
        IsBusTaken = true;
    }
}
