namespace Quorvel.Game.Core;

/// <summary>The things that are announced to whoever cares, with no more said than that they happened.</summary>
public enum VoidEventType
{
    None,
    OnBusMoveOutParkZone,
    OnRevive,
    TriggerFiretruck,
    ShutDownFiretruck,
    TriggerAmbulance,
    ShutDownAmbulance,
    OnBusLeaveTheCity,
}
