/*
 * Holds the product ids, the table that ties each to a reporting name, goods and kind, and the
 * lookups over it. OnStart hands the table to the store, whose prices come back keyed by the same
 * ids. GetPackageName and GoodsOf both go through Find, as do granting and reporting. Seasonal
 * rows hold no goods: GoodsOf takes theirs from SeasonalSteps at the saved eventPackBuyIndex, so
 * at index 1 any seasonal product gives 800 gold and two of each booster.
 */
namespace Quorvel.Game.Monetisation;

// Every product, and what it holds. The ids and names are known to the store and to analytics, however odd they look.
public sealed partial class IAPPrime
{
    /// <summary>
    /// The ids must stay constants: Report matches STARTER_PACK in a switch pattern, which accepts
    /// nothing else. An id also needs its row in Packs, without which Find does not know it and a
    /// purchase grants nothing.
    /// </summary>
    public const string REMOVE_ADS = "com.velmora.removeads";
    public const string REVIVE_PACK = "com.velmora.revivepack";
    public const string BOOSTER_PACK = "com.velmora.boosterpack";
    public const string STARTER_PACK = "com.velmora.starterpack2";
    /// <summary>
    /// The numbering of the ids misleads: the mini pack, with 200 gold, has starterpack, and the
    /// larger one, with 600, has starterpack2.
    /// </summary>
    public const string STARTER_PACK_MINI = "com.velmora.starterpack";
    /// <summary>
    /// Shares its reporting name and goods with REVIVE_PACK, as BOOSTER_PACK_1 does with
    /// BOOSTER_PACK; in a report only the product id tells them apart.
    /// </summary>
    public const string REVIVE_PACK_1 = "com.velmora.revivepack1";
    public const string BOOSTER_PACK_1 = "com.velmora.boosterpack1";
    public const string REVIVE_EXTRA_PACK = "com.velmora.revivepack2";
    public const string BOOSTER_EXTRA_PACK = "com.velmora.boosterpack2";
    public const string MINI_TICKETS = "com.velmora.minitickets";
    public const string SMALL_TICKETS = "com.velmora.smalltickets";
    public const string MEDIUM_TICKETS = "com.velmora.mediumtickets";
    public const string BIG_TICKETS = "com.velmora.bigtickets";
    public const string SUPER_TICKETS = "com.velmora.supertickets";
    public const string MEGA_TICKETS = "com.velmora.megatickets";
    /// <summary>
    /// Of kind NoAds like REMOVE_ADS, so it is not consumable and Grant turns ads off for it, but
    /// its row also holds 500 gold and one of each booster.
    /// </summary>
    public const string REMOVE_ADS_BUNDLE = "com.velmora.removeadsbundle";
    public const string NEVER_GIVE_UP = "com.velmora.nevergiveup";
    public const string PROFESSIONAL_BUNDLE = "com.velmora.profressionalbundle";
    public const string MASTER_BUNDLE = "com.velmora.masterbundle";
    public const string MEGA_BUNDLE = "com.velmora.megabundle";
    public const string HALLOWEEN_BUNDLE = "com.velmora.halloween";
    public const string THANKS_GIVING_OFFER = "com.velmora.thanksgiving";
    /// <summary>
    /// Constant, id and reporting name disagree here: XMAS_1 is sold as midautumn1 and reported as
    /// TRAVEL_DEAL_1, while the id traveldeal1 belongs to DEFAULT_EVENT_4. Look at the row in Packs
    /// before relying on any one of them.
    /// </summary>
    public const string XMAS_1 = "com.velmora.midautumn1";
    public const string XMAS_2 = "com.velmora.midautumn2";
    public const string XMAS_3 = "com.velmora.midautumn3";
    public const string EVENT_1 = "com.velmora.laborday1";
    public const string EVENT_2 = "com.velmora.laborday2";
    public const string EVENT_3 = "com.velmora.laborday3";
    public const string DEFAULT_EVENT_1 = "com.velmora.rushhour1";
    public const string DEFAULT_EVENT_2 = "com.velmora.rushhour2";
    public const string DEFAULT_EVENT_3 = "com.velmora.rushhour3";
    public const string DEFAULT_EVENT_4 = "com.velmora.traveldeal1";
    public const string DEFAULT_EVENT_5 = "com.velmora.traveldeal2";
    public const string DEFAULT_EVENT_6 = "com.velmora.traveldeal3";
    /// <summary>
    /// The id of a pass must agree in Packs and in IdOf, which OnVipPass searches backwards to
    /// learn which VipType was bought.
    /// </summary>
    public const string VIP_PASS_3 = "com.velmora.vip3";
    public const string VIP_PASS_7 = "com.velmora.vip7";
    public const string VIP_PASS_15 = "com.velmora.vip15";
    public const string ENJOY_PACK = "com.velmora.enjoypack";
    public const string SURPRISE_PACK = "com.velmora.surprisepack";
    public const string HAPPY_ST_BIRTHDAY_1 = "com.velmora.halloween1";
    public const string HAPPY_ST_BIRTHDAY_2 = "com.velmora.halloween2";
    public const string HAPPY_ST_BIRTHDAY_3 = "com.velmora.halloween3";
    /// <summary>
    /// Its row equals the three packs above put together: 250 + 800 + 1600 = 2650 gold, and 0 + 2 +
    /// 5 = 7 Clear. The sums are written out as plain numbers, so a change to one of the three must
    /// be carried over here and to HAPPY_ST_BIRTHDAY_SALE, which holds the same.
    /// </summary>
    public const string HAPPY_ST_BIRTHDAY_ALL = "com.velmora.halloween4";
    public const string HAPPY_ST_BIRTHDAY_SALE = "com.velmora.halloween4.sale";
    public const string WELCOME_BACK = "com.velmora.welcomeback";

    /// <summary>
    /// A row without goods grants none, and one without a kind is Plain, for which Grant only adds
    /// the goods. Ids must be unique, since Find stops at the first match and would never reach a
    /// second row.
    /// </summary>
    private static readonly Pack[] Packs =
    [
        new(REMOVE_ADS, "REMOVE_ADS", Kind: PackKind.NoAds),
        new(REVIVE_PACK, "REVIVE_PACK", new(Gold: 1000, Refresh: 5, Sort: 5)),
        new(BOOSTER_PACK, "BOOSTER_PACK", Goods.GoldAndEachBooster(0, 2)),
        new(STARTER_PACK, "STARTER_PACK", Goods.GoldAndEachBooster(600, 2), PackKind.Starter),
        new(STARTER_PACK_MINI, "STARTER_PACK_MINI", Goods.GoldAndEachBooster(200, 1), PackKind.Starter),
        new(REVIVE_PACK_1, "REVIVE_PACK", new(Gold: 1000, Refresh: 5, Sort: 5)),
        new(BOOSTER_PACK_1, "BOOSTER_PACK", Goods.GoldAndEachBooster(0, 2)),
        new(REVIVE_EXTRA_PACK, "REVIVE_EXTRA_PACK", new(Gold: 2500, Refresh: 12, Sort: 12)),
        new(BOOSTER_EXTRA_PACK, "BOOSTER_EXTRA_PACK", Goods.GoldAndEachBooster(0, 6)),
        new(MINI_TICKETS, "MINI_TICKETS", new(Gold: 250)),
        new(SMALL_TICKETS, "SMALL_TICKETS", new(Gold: 1100)),
        new(MEDIUM_TICKETS, "MEDIUM_TICKETS", new(Gold: 2250)),
        new(BIG_TICKETS, "BIG_TICKETS", new(Gold: 5000)),
        new(SUPER_TICKETS, "SUPER_TICKETS", new(Gold: 10500)),
        new(MEGA_TICKETS, "MEGA_TICKETS", new(Gold: 22000)),
        new(REMOVE_ADS_BUNDLE, "REMOVE_ADS_BUNDLE", Goods.GoldAndEachBooster(500, 1), PackKind.NoAds),
        new(NEVER_GIVE_UP, "NEVER_GIVE_UP", Goods.GoldAndEachBooster(400, 2), PackKind.NeverGiveUp),
        new(PROFESSIONAL_BUNDLE, "PROFESSIONAL_BUNDLE", Goods.GoldAndEachBooster(1100, 2)),
        new(MASTER_BUNDLE, "MASTER_BUNDLE", Goods.GoldAndEachBooster(5000, 8)),
        new(MEGA_BUNDLE, "MEGA_BUNDLE", Goods.GoldAndEachBooster(17500, 15)),
        new(HALLOWEEN_BUNDLE, "HALLOWEEN_BUNDLE"),
        new(THANKS_GIVING_OFFER, "THANKS_GIVING_OFFER"),
        new(XMAS_1, "TRAVEL_DEAL_1", Kind: PackKind.Seasonal),
        new(XMAS_2, "TRAVEL_DEAL_2", Kind: PackKind.Seasonal),
        new(XMAS_3, "TRAVEL_DEAL_3", Kind: PackKind.Seasonal),
        new(EVENT_1, "LABOR_DAY_1", Kind: PackKind.Seasonal),
        new(EVENT_2, "LABOR_DAY_2", Kind: PackKind.Seasonal),
        new(EVENT_3, "LABOR_DAY_3", Kind: PackKind.Seasonal),
        new(DEFAULT_EVENT_1, "DEFAULT_EVENT_1", Kind: PackKind.Seasonal),
        new(DEFAULT_EVENT_2, "DEFAULT_EVENT_2", Kind: PackKind.Seasonal),
        new(DEFAULT_EVENT_3, "DEFAULT_EVENT_3", Kind: PackKind.Seasonal),
        new(DEFAULT_EVENT_4, "DEFAULT_EVENT_4", Kind: PackKind.Seasonal),
        new(DEFAULT_EVENT_5, "DEFAULT_EVENT_5", Kind: PackKind.Seasonal),
        new(DEFAULT_EVENT_6, "DEFAULT_EVENT_6", Kind: PackKind.Seasonal),
        new(VIP_PASS_3, "VIP_PASS_3", Goods.GoldAndEachBooster(250, 1), PackKind.Pass),
        new(VIP_PASS_7, "VIP_PASS_7", Goods.GoldAndEachBooster(1000, 2), PackKind.Pass),
        new(VIP_PASS_15, "VIP_PASS_15", Goods.GoldAndEachBooster(2250, 5), PackKind.Pass),
        new(ENJOY_PACK, "ENJOY_PACK", Goods.GoldAndEachBooster(1000, 1)),
        new(SURPRISE_PACK, "SURPRISE_PACK", Goods.GoldAndEachBooster(250, 5)),
        new(HAPPY_ST_BIRTHDAY_1, "HAPPY_ST_BIRTHDAY_1", new(Gold: 250, Refresh: 1, Sort: 1)),
        new(HAPPY_ST_BIRTHDAY_2, "HAPPY_ST_BIRTHDAY_2", Goods.GoldAndEachBooster(800, 2)),
        new(HAPPY_ST_BIRTHDAY_3, "HAPPY_ST_BIRTHDAY_3", Goods.GoldAndEachBooster(1600, 5)),
        new(HAPPY_ST_BIRTHDAY_ALL, "HAPPY_ST_BIRTHDAY_ALL", new(Gold: 2650, Refresh: 8, Clear: 7, Sort: 8)),
        new(HAPPY_ST_BIRTHDAY_SALE, "HAPPY_ST_BIRTHDAY_SALE", new(Gold: 2650, Refresh: 8, Clear: 7, Sort: 8)),
        new(WELCOME_BACK, "WELCOME_BACK", Goods.GoldAndEachBooster(500, 5), PackKind.WelcomeBack),
    ];

    /// <summary>What the first, second and third seasonal pack of a cycle hold, whichever product is bought.</summary>
    public static IReadOnlyList<Goods> SeasonalSteps { get; } =
        [Goods.GoldAndEachBooster(350, 1), Goods.GoldAndEachBooster(800, 2), Goods.GoldAndEachBooster(1500, 5)];

    public static IEnumerable<string> packIds => Packs.Select(pack => pack.Id);

    /// <summary>
    /// Names the widget of a buy button as well as the pack in reports; an unknown id gives an
    /// empty name.
    /// </summary>
    public static string GetPackageName(string productId) => Find(productId)?.Name ?? "";

    /// <summary>What buying a product now would add; screens show this, so that they cannot promise anything else.</summary>
    public static Goods GoodsOf(string productId) => Find(productId) switch
    {
        { Kind: PackKind.Seasonal } => SeasonalSteps.ElementAtOrDefault(Offers.gameData.eventPackBuyIndex),
        var pack => pack?.Goods ?? default,
    };

    /// <summary>
    /// Compares ids exactly, case included, and gives null when none matches. GoodsOf then falls
    /// back to default goods, and ProcessPurchase skips the grant but still saves.
    /// </summary>
    public static Pack? Find(string productId) => Array.Find(Packs, pack => pack.Id == productId);
}
