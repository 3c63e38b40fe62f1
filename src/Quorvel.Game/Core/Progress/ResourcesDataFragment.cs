using Quorvel.Game.Analytics;
using Quorvel.Game.Minigame;
using Quorvel.Game.Screens;

namespace Quorvel.Game.Core;

/// <summary>
/// The saved gold and boosters. Every change names its source for analytics; callers check what the player can afford.
/// </summary>
/// <remarks>
/// A reward that flies in is booked as pending when it is decided, and added with <c>isTruncatePending</c> as it lands.
/// Whatever never landed is credited at the next entry to home or a level. The record does not save itself.
/// </remarks>
public sealed class ResourcesDataFragment : DataFragment<ResourcesDataFragment, ResourcesDataFragment.Data>
{
    private const string Currency = "ticket";
    private const string Refresh = "REFRESH";
    private const string Clear = "CLEAR";
    private const string Sort = "SORT";
    private const string PendingSource = "PENDING RESOURCE";

    public int Gold => gameData.gold;

    /// <summary>Refresh boosters.</summary>
    public int SwapCarNum => gameData.swapCarNum;

    /// <summary>Clear boosters.</summary>
    public int VipBusNum => gameData.vipBusNum;

    /// <summary>Sort boosters.</summary>
    public int SwapMinionNum => gameData.swapMinionNum;

    public int SwapCarPrice => 75;

    public int VipBusPrice => 125;

    public int SwapMinionPrice => 100;

    public IReadOnlyList<string> BoosterNames { get; } = [Refresh, Clear, Sort];

    /// <summary>Play never leaves a debt, so a stored amount below zero is damage.</summary>
    public override void Load()
    {
        base.Load();
        foreach (var amount in typeof(Data).GetFields().Where(field => field.GetValue(gameData) is < 0))
            amount.SetValue(gameData, 0);
    }

    public void AddGold(int amount, string placement, bool isTruncatePending = false)
    {
        Log.Debug($"ADD GOLD {amount} {placement}");
        amount = Credit(ref gameData.gold, ref gameData.pendingGold, amount, isTruncatePending);
        CanvasFloatingStuff.UpdateGold();
        CanvasGameplayMinigame.UpdateGoldMinigameStatic();

        if (amount < 0)
            FirebaseManager.Ins.spend_virtual_currency(Currency, -amount, placement);
        else if (!isTruncatePending)
            FirebaseManager.Ins.earn_virtual_currency(Currency, amount, placement);
    }

    public void AddRefresh(int amount, string placement, bool isTruncatePending = false) =>
        AddBooster(Refresh, ref gameData.swapCarNum, ref gameData.pendingSwapCar, amount, placement, isTruncatePending);

    public void AddClear(int amount, string placement, bool isTruncatePending = false) =>
        AddBooster(Clear, ref gameData.vipBusNum, ref gameData.pendingVipBus, amount, placement, isTruncatePending);

    public void AddSort(int amount, string placement, bool isTruncatePending = false) =>
        AddBooster(Sort, ref gameData.swapMinionNum, ref gameData.pendingSwapMinion, amount, placement, isTruncatePending);

    /// <summary>Adds each kind of which the goods hold any.</summary>
    public void Add(Goods goods, string placement)
    {
        if (goods.Gold != 0)
            AddGold(goods.Gold, placement);
        if (goods.Refresh != 0)
            AddRefresh(goods.Refresh, placement);
        if (goods.Clear != 0)
            AddClear(goods.Clear, placement);
        if (goods.Sort != 0)
            AddSort(goods.Sort, placement);
    }

    public void PendingGold(int amount, string placement)
    {
        FirebaseManager.Ins.earn_virtual_currency(Currency, amount, placement);
        gameData.pendingGold += amount;
    }

    public void PendingSwapCar(int amount, string placement) => Book(Refresh, ref gameData.pendingSwapCar, amount, placement);

    public void PendingVipBus(int amount, string placement) => Book(Clear, ref gameData.pendingVipBus, amount, placement);

    public void PendingSwapMinion(int amount, string placement) => Book(Sort, ref gameData.pendingSwapMinion, amount, placement);

    public void ProcessPending()
    {
        ProcessPendingGold();
        AddRefresh(gameData.pendingSwapCar, PendingSource, true);
        AddClear(gameData.pendingVipBus, PendingSource, true);
        AddSort(gameData.pendingSwapMinion, PendingSource, true);
    }

    public void ProcessPendingGold() => AddGold(gameData.pendingGold, PendingSource, true);

    /// <summary>Returns the amount really added, which from the pending pile is at most what lies there.</summary>
    private static int Credit(ref int owned, ref int pending, int amount, bool isTruncatePending)
    {
        if (isTruncatePending)
        {
            amount = Math.Min(amount, Math.Max(pending, 0));
            pending -= Math.Max(amount, 0);
        }

        owned = int.CreateSaturating((long)owned + amount);
        return amount;
    }

    private static void AddBooster(
        string booster, ref int owned, ref int pending, int amount, string placement, bool isTruncatePending)
    {
        amount = Credit(ref owned, ref pending, amount, isTruncatePending);
        CanvasGamePlay.UpdateBoosterNum();

        if (amount < 0)
            FirebaseManager.Ins.g_gameplay_booster(LevelDataFragment.cur.LevelText, booster);
        else if (!isTruncatePending)
            FirebaseManager.Ins.g_gameplay_earn_booster(booster, placement, amount);
    }

    private static void Book(string booster, ref int pending, int amount, string placement)
    {
        FirebaseManager.Ins.g_gameplay_earn_booster(booster, placement, amount);
        pending += amount;
    }

    /// <summary>The stored form.</summary>
    public sealed class Data
    {
        public int gold;
        public int swapCarNum;
        public int vipBusNum;
        public int swapMinionNum;
        public int pendingGold;
        public int pendingSwapCar;
        public int pendingVipBus;
        public int pendingSwapMinion;
    }
}
