namespace Quorvel.Game.Events;

/// <summary>One driver in the car race.</summary>
public sealed class PlayerDataRace : Contestant
{
    /// <summary>The lane: 0 for the player.</summary>
    public int id;

    public RacePlayerType racePlayerType = RacePlayerType.Bot;

    public PlayerDataRace() { }

    public PlayerDataRace(int lane, RacePlayerLevel level, RacePlayerType type)
    {
        (id, racePlayerType) = (lane, type);
        Enter(level, type);
    }
}
