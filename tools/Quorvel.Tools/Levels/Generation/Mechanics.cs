/*
 * Gives each mechanic a bit of its own, so that one value holds any mixture, joined with | and
 * tested with &.
 */
namespace Quorvel.Tools;

/// <summary>What a level can hold besides plain vehicles.</summary>
[Flags]
public enum Mechanics
{
    None = 0,
    Gray = 1 << 0,
    Police = 1 << 1,
    FireTruck = 1 << 2,
    Ambulance = 1 << 3,
    Keys = 1 << 4,
    Tunnels = 1 << 5,
    Vip = 1 << 6,
    Ropes = 1 << 7,
    Links = 1 << 8,
    School = 1 << 9,
    Leaders = 1 << 10,
    Slide = 1 << 11,
    MultiDirection = 1 << 12,
    DoubleDeckers = 1 << 13,
    Military = 1 << 14,
    AutoMove = 1 << 15,
}
