namespace Quorvel.Game.Board;

/// <summary>The size of a vehicle.</summary>
public enum BusType
{
    Car,
    Van,
    Bus,
}

/// <summary>The seat table, for wherever seats are counted without asking a vehicle.</summary>
public static class BusTypeSeats
{
    public static int GetSeatNum(this BusType size) => size switch
    {
        BusType.Car => 4,
        BusType.Van => 6,
        BusType.Bus => 10,
        _ => throw new ArgumentOutOfRangeException(nameof(size), size, "No such vehicle size."),
    };
}
