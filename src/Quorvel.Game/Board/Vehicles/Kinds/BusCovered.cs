namespace Quorvel.Game.Board;

/// <summary>A special vehicle whose livery would give it away in grey, so that it hides under a cover instead.</summary>
public abstract class BusCovered(JunkColor kind) : Bus(VehicleTemplate.For(kind))
{
    public override void OnInit()
    {
        base.OnInit();
        IsBusTaken = kind.IsScheduled();
        Look.IsCovered = false;
    }

    public override void TurnToGray()
    {
        IsGrayBus = Look.IsCovered = true;
        ShowMark(isArrow: false, isQuestion: true);
    }

    public override void TurnToGrayForLock()
    {
        Look.IsCovered = true;
        ShowMark(isArrow: false, isQuestion: false);
    }

    public override void TurnBackNormalFromGray()
    {
        IsGrayBus = Look.IsCovered = false;
        ShowMark(isArrow: true, isQuestion: false);
        Look.PlayShowBurst();
    }
}

/// <summary>A police car; the level says where its passengers join the queue.</summary>
public sealed class BusPolice() : BusCovered(JunkColor.PoliceCar);

/// <summary>A military vehicle; the level says where its passengers join the queue.</summary>
public sealed class BusMilitary() : BusCovered(JunkColor.Military);
