namespace Quorvel.Game.Events;

/// <summary>What an evaluation of the car race found.</summary>
public enum RaceStatus
{
    RaceNotStart,
    PlayerWin,
    PlayerLose,
    Racing,
}
