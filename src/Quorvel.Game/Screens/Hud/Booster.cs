using Quorvel.Game.Board;

namespace Quorvel.Game.Screens;

/// <summary>One of the three boosters, and where the records keep what belongs to it.</summary>
internal sealed record Booster(int Index, string Name, string Sprite, string TitleTerm, string InfoTerm)
{
    public static readonly Booster Refresh = new(0, nameof(Refresh), "items/refresh", "booster.refresh", "booster.refresh_info");
    public static readonly Booster Clear = new(1, nameof(Clear), "items/clear", "booster.clear", "booster.clear_info");
    public static readonly Booster Sort = new(2, nameof(Sort), "items/sort", "booster.sort", "booster.sort_info");
    public static readonly IReadOnlyList<Booster> All = [Refresh, Clear, Sort];

    /// <summary>Its name in analytics.</summary>
    public string WireName => Stock.BoosterNames[Index];

    public int Count => Own(Stock.SwapCarNum, Stock.VipBusNum, Stock.SwapMinionNum);

    public int Price => Own(Stock.SwapCarPrice, Stock.VipBusPrice, Stock.SwapMinionPrice);

    public int TutorialLevel => Own(Config.SwapCarTutLevel, Config.VipBusTutLevel, Config.SwapMinionTutLevel);

    public bool IsUnlocked => Progress.level > TutorialLevel || IsTutorialShown;

    public ref bool IsTutorialShown => ref Index == 0 ? ref Progress.isSwapCarTutShowed
        : ref Index == 1 ? ref Progress.isVipBusTutShowed : ref Progress.isSwapMinionTutShowed;

    /// <summary>Whether one more may be had for an advertisement in this attempt.</summary>
    public bool HasAdvertisementLeft => Own(App.RefreshUsedNum, App.ClearUsedNum, App.SortUsedNum)
        < Own(App.adsConfig.numRefreshRw, App.adsConfig.numClearRw, App.adsConfig.numSortRw);

    private static ResourcesDataFragment Stock => ResourcesDataFragment.cur;

    private static LevelDataFragment.Data Progress => LevelDataFragment.cur.gameData;

    private static GrandManager App => GrandManager.ins;

    public void Add(int amount, string placement) =>
        Own<Action<int, string, bool>>(Stock.AddRefresh, Stock.AddClear, Stock.AddSort)(amount, placement, false);

    public void CountAdvertisement() =>
        Own<Action>(() => App.RefreshUsedNum++, () => App.ClearUsedNum++, () => App.SortUsedNum++)();

    /// <summary>Whether the board has anything for it to work on.</summary>
    public bool HasWork() => Index switch
    {
        0 => BusStation.cur.groundBus.Count > 0,
        1 => BusStation.cur.IsVipBusAble(),
        _ => !TransportCenter.cur.IsNoCarOnDuty(),
    };

    public void SayWhyNot() =>
        Own<Action>(CanvasGamePlay.PopCantRefreshNow, CanvasGamePlay.PopVipSlotTaken, CanvasGamePlay.PopNoCarToSort)();

    /// <summary>Starts it on the board. Clear pays for itself when a vehicle is picked; the others spend nothing here.</summary>
    public void Start() =>
        Own<Action>(BusStation.cur.BoosterUltraRandomColor, BusStation.cur.BoosterVipBus, BusStation.cur.BoosterMinionsMix)();

    private T Own<T>(T refresh, T clear, T sort) => Index switch { 0 => refresh, 1 => clear, _ => sort };
}
