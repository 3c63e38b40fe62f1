namespace Quorvel.Game.Events;

/// <summary>The four things that an event can give. Each event's own reward kinds begin with these, in this order.</summary>
public enum PrizeKind
{
    Gold,
    Refresh,
    Clear,
    Sort,
}

/// <summary>An amount of gold or of one booster, and the ways to hand it over.</summary>
public readonly record struct Prize(PrizeKind Kind, int Amount = 1)
{
    public bool IsGold => Kind == PrizeKind.Gold;

    /// <summary>How analytics names the prize: "GOLD_50", or just the booster.</summary>
    public string RewardId => IsGold ? $"GOLD_{Amount}" : Kind.ToString().ToUpperInvariant();

    private static ResourcesDataFragment Resources => ResourcesDataFragment.cur;

    public static Prize Gold(int amount) => new(PrizeKind.Gold, amount);

    public void Grant(string source) => Add(source, isFromPending: false);

    /// <summary>Books it as pending, for an animation to land.</summary>
    public void Book(string source)
    {
        Action<int, string> book = Kind switch
        {
            PrizeKind.Gold => Resources.PendingGold,
            PrizeKind.Refresh => Resources.PendingSwapCar,
            PrizeKind.Clear => Resources.PendingVipBus,
            _ => Resources.PendingSwapMinion,
        };
        book(Amount, source);
    }

    /// <summary>Credits what was booked.</summary>
    public void Land(string source) => Add(source, isFromPending: true);

    /// <summary>For a prize that a chest will show: its gold waits for the flying coins, its boosters do not.</summary>
    public void GrantForReveal(string source)
    {
        if (IsGold)
            Book(source);
        else
            Grant(source);
    }

    private void Add(string source, bool isFromPending)
    {
        Action<int, string, bool> add = Kind switch
        {
            PrizeKind.Gold => Resources.AddGold,
            PrizeKind.Refresh => Resources.AddRefresh,
            PrizeKind.Clear => Resources.AddClear,
            _ => Resources.AddSort,
        };
        add(Amount, source, isFromPending);
    }
}
