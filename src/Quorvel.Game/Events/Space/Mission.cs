namespace Quorvel.Game.Events;

/// <summary>One of the day's three space missions: so many wins in a row, before so many others.</summary>
public sealed record Mission(string Planet, int numGame, int numPlayer, RewardChestBundle[] Rewards)
{
    public static IReadOnlyList<Mission> All { get; } =
    [
        new("moon", numGame: 5, numPlayer: 3, [new(RewardChestType.ticket, 50)]),
        new("mars", numGame: 7, numPlayer: 4, [new(RewardChestType.swapCar, 1)]),
        new("saturn", numGame: 9, numPlayer: 5, [new(RewardChestType.swapCar, 1), new(RewardChestType.wapMinion, 1)]),
    ];
}
