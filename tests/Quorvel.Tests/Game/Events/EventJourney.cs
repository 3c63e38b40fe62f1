using System.Globalization;
using Quorvel.Game.Core;
using Quorvel.Game.Events;
using Quorvel.Game.Screens;
using Quorvel.Tools;

namespace Quorvel.Tests.Events;

/// <summary>Base of the events' tests: a player at home on a chosen day, with every event unlocked.</summary>
public abstract class EventJourney : Journey
{
    // In March 2026 the 2nd is a Monday. The race has the even days, the mission the odd ones, and the jigsaw is over.
    protected const string Monday = "2026-03-02 10:00";
    protected const string Wednesday = "2026-03-04 10:00";
    protected const string Thursday = "2026-03-05 10:00";
    protected const string Saturday = "2026-03-07 10:00";

    /// <summary>What the player owns, with what is still flying in.</summary>
    protected static Goods Wallet => ResourcesDataFragment.cur.gameData is var held
        ? new(held.gold + held.pendingGold, held.swapCarNum + held.pendingSwapCar, held.vipBusNum + held.pendingVipBus,
            held.swapMinionNum + held.pendingSwapMinion)
        : default;

    protected static DateTime Date(string text) => DateTime.Parse(text, CultureInfo.InvariantCulture);

    protected static Goods Plus(Goods goods, params IEnumerable<Prize> prizes) =>
        prizes.Aggregate(goods, (sum, prize) => prize.Kind switch
        {
            PrizeKind.Gold => sum with { Gold = sum.Gold + prize.Amount },
            PrizeKind.Refresh => sum with { Refresh = sum.Refresh + prize.Amount },
            PrizeKind.Clear => sum with { Clear = sum.Clear + prize.Amount },
            _ => sum with { Sort = sum.Sort + prize.Amount },
        });

    protected static IEnumerable<Prize> PrizesOf(TreasureDataFragment.RewardBundle gift) =>
        (gift.IsItem ? [gift] : TreasureDataFragment.cur.GetChestGiftReward(gift.GetRewardType())).Select(item => item.Prize);

    protected Driver StartOn(string date, int level = 30, bool hasAdvertisements = false)
    {
        Prepare(new DriverOptions { Now = Date(date), Level = level });
        Game.Settings.advertisements = hasAdvertisements ? "local" : "none";
        return Game.Start().SettleAtHome();
    }

    /// <summary>Sets the trusted clock, whose offset from the device's is a fraction of a second, to an exact moment.</summary>
    protected void SetClock(string date) => Game.Clock.Advance(Date(date) - UnbiasedTime.TrueDateTime);

    protected T Open<T>(string homeButton) where T : UICanvasPrime
    {
        Game.TapWhenReady($"CanvasHome/{homeButton}");
        Game.Wait(0.5);
        return Game.UntilOpen<T>();
    }

    /// <summary>Starts again on what the store holds, as after a power cut.</summary>
    protected void Crash() => Game.Start();

    protected void WatchAdvertisement(string button)
    {
        Game.TapWhenReady(button);
        Game.Wait(4);
        Game.Tap("Close");
        Game.Wait(0.5);
    }

    /// <summary>Has the next level won, without playing it, and stops on the victory screen.</summary>
    protected void WinAtOnce()
    {
        Game.EnterLevel().Wait(1);
        UIManager.ins.OpenUI<CanvasVictory>();
    }
}
