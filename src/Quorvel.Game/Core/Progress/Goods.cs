namespace Quorvel.Game.Core;

/// <summary>So much gold and so many of each booster: what a pack or a gift holds.</summary>
public readonly record struct Goods(int Gold = 0, int Refresh = 0, int Clear = 0, int Sort = 0)
{
    public static Goods GoldAndEachBooster(int gold, int each) => new(gold, each, each, each);
}
