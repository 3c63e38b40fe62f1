namespace Quorvel.Game.Events;

/// <summary>One reward of a chest, standing still with its quantity.</summary>
public sealed class RewardChest : Widget
{
    private readonly RewardTile tile;

    public RewardChest(float side) => tile = this.Sized(side).AddRewardTile("", default, side);

    public void SetUp(RewardChestBundle reward) =>
        (tile.Icon.Sprite, tile.Amount.Phrase) = (reward.Prize.Sprite(), Kit.Times(reward.quantity));
}
