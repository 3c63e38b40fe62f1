namespace Quorvel.Game.Theme;

/// <summary>A row of tiles, one for each kind that some goods hold.</summary>
public sealed class GoodsRow(float side, Hue? hue = null) : Stack(Axis.Horizontal, gap: side * 0.08f, nameof(GoodsRow))
{
    /// <summary>The amounts from which each larger picture of gold is used.</summary>
    private static readonly int[] HeapSizes = [0, 500, 2000, 5000, 10_000, 20_000];

    public static string HeapOf(int gold) => $"items/coins-{HeapSizes.Count(size => gold >= size)}";

    public GoodsRow Showing(Goods goods)
    {
        this.ClearAllChild();
        if (goods.Gold > 0)
            this.AddRewardTile(HeapOf(goods.Gold), goods.Gold, side, hue);

        (string Sprite, int Count)[] boosters =
            [("items/refresh", goods.Refresh), ("items/clear", goods.Clear), ("items/sort", goods.Sort)];
        foreach (var (sprite, count) in boosters.Where(booster => booster.Count > 0))
            this.AddRewardTile(sprite, Kit.Times(count), side, hue);

        Arrange();
        return this;
    }
}
