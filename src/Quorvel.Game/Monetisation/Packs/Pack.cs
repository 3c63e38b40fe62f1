namespace Quorvel.Game.Monetisation;

/// <summary>Something that can be bought: its id in the store, its name in analytics, and what it grants.</summary>
public sealed record Pack(string Id, string Name, Goods Goods = default, PackKind Kind = PackKind.Plain)
{
    /// <summary>Whether it can be bought again and again.</summary>
    public bool IsConsumable => Kind != PackKind.NoAds;
}

/// <summary>What a pack does besides adding its goods.</summary>
public enum PackKind
{
    Plain,
    NoAds,
    Starter,
    NeverGiveUp,
    Seasonal,
    Pass,
    WelcomeBack,
}
