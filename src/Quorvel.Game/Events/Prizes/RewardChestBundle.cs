namespace Quorvel.Game.Events;

/// <summary>What a rival event's chest can hold: gold, Refresh, Clear or Sort.</summary>
public enum RewardChestType
{
    ticket,
    swapCar,
    vip,
    wapMinion,
}

/// <summary>One reward shown by <see cref="FrameClaimChest"/>.</summary>
public readonly record struct RewardChestBundle(RewardChestType rewardChestType, int quantity)
{
    public Prize Prize => new((PrizeKind)rewardChestType, quantity);
}
