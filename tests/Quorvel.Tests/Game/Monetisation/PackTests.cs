/*
 * Runs purchases in a started game, from the request to IAPPrime through the purchase prompt to
 * the granted goods, the shop's buttons and the effects of a pass. Buy makes a request and Answer
 * presses a button of the prompt it opens; the tests then read the live resources or Stored, which
 * parses the save again. Tests that touch the game must call Start before anything else, while the
 * price theory calls a static function and needs no game.
 */
using Quorvel.Game.Board;
using Quorvel.Game.Core;
using Quorvel.Game.Monetisation;
using Quorvel.Tools;

namespace Quorvel.Tests.Monetisation;

public sealed class PackTests : Journey
{
    /// <summary>
    /// Suffixes separated by spaces share one row. The numbers follow the order in which Stored
    /// fills Goods: gold, swapCarNum, vipBusNum, swapMinionNum. So boosterpack1 expects no gold and
    /// two of each booster, and new() stands for products that leave the balance at zero.
    /// </summary>
    private static readonly (string Suffixes, Goods Goods)[] Contents =
    [
        ("removeads halloween thanksgiving", new()),
        ("revivepack revivepack1", new(1000, 5, 0, 5)),
        ("boosterpack boosterpack1", new(0, 2, 2, 2)),
        ("starterpack2", new(600, 2, 2, 2)),
        ("starterpack", new(200, 1, 1, 1)),
        ("revivepack2", new(2500, 12, 0, 12)),
        ("boosterpack2", new(0, 6, 6, 6)),
        ("minitickets", new(250)),
        ("smalltickets", new(1100)),
        ("mediumtickets", new(2250)),
        ("bigtickets", new(5000)),
        ("supertickets", new(10500)),
        ("megatickets", new(22000)),
        ("removeadsbundle", new(500, 1, 1, 1)),
        ("nevergiveup", new(400, 2, 2, 2)),
        ("profressionalbundle", new(1100, 2, 2, 2)),
        ("masterbundle", new(5000, 8, 8, 8)),
        ("megabundle", new(17500, 15, 15, 15)),
        ("midautumn1 midautumn2 midautumn3 laborday1 laborday2 laborday3", new(350, 1, 1, 1)),
        ("rushhour1 rushhour2 rushhour3 traveldeal1 traveldeal2 traveldeal3", new(350, 1, 1, 1)),
        ("vip3", new(250, 1, 1, 1)),
        ("vip7", new(1000, 2, 2, 2)),
        ("vip15", new(2250, 5, 5, 5)),
        ("enjoypack", new(1000, 1, 1, 1)),
        ("surprisepack", new(250, 5, 5, 5)),
        ("halloween1", new(250, 1, 0, 1)),
        ("halloween2", new(800, 2, 2, 2)),
        ("halloween3", new(1600, 5, 5, 5)),
        ("halloween4 halloween4.sale", new(2650, 8, 7, 8)),
        ("welcomeback", new(500, 5, 5, 5)),
    ];

    /// <summary>
    /// Reads the saved text rather than ResourcesDataFragment.cur, so goods that were only added in
    /// memory do not count. A failed read gives default, which is zero of everything.
    /// </summary>
    private Goods Stored => Json.TryRead<ResourcesDataFragment.Data>(Game.Store.Get(nameof(ResourcesDataFragment)), out var saved)
        ? new Goods(saved.gold, saved.swapCarNum, saved.vipBusNum, saved.swapMinionNum)
        : default;

    [Fact]
    public void EachProductGrantsItsContentsAndSavesAtOnce()
    {
        Start();
        // ToDictionary throws on a repeated key, so a suffix listed twice in the table fails here.
        var expected = Contents.SelectMany(row => row.Suffixes.Split(' ').Select(suffix => ($"com.velmora.{suffix}", row.Goods)))
            .ToDictionary();
        // Both sides are sorted, so only membership matters: a product known to the game needs a
        // row in the table, and a row needs a product.
        Assert.Equal(expected.Keys.Order(), IAPPrime.packIds.Order());

        Assert.All(expected, product =>
        {
            // Clearing the balance and the pack records before each purchase lets Stored be
            // compared with one row alone, whatever the products before it granted.
            ResourcesDataFragment.cur.ResetData();
            BuyingPackDataFragment.cur.ResetData();
            Buy(product.Key);
            Assert.Equal(product.Value, Stored);
        });
    }

    [Fact]
    public void SeasonalPacksGrowThreeTimesAndAStarterPackIsHadOnce()
    {
        Start();
        foreach (var id in (string[])[.. Enumerable.Repeat(IAPPrime.XMAS_1, 4), IAPPrime.STARTER_PACK_MINI,
            IAPPrime.STARTER_PACK])
            Buy(id);
        // Four seasonal purchases count as three growing grants and two starter purchases as one,
        // which makes 2850 gold and 9 of each booster.
        Assert.Equal(Goods.GoldAndEachBooster(350 + 800 + 1500 + 200, 1 + 2 + 5 + 1), Stored);
    }

    [Fact]
    public void ACancelledAnUnknownAndAnOverlappingRequestGrantNothingAndRunNothing()
    {
        Start();
        List<string> ran = [];
        IAPPrime.ins.ClickPurchase("com.velmora.nothing", "TEST", () => ran.Add("unknown"));
        Game.Step(3);
        IAPPrime.ins.ClickPurchase(IAPPrime.BIG_TICKETS, "TEST", () => ran.Add("cancelled"));
        Answer("Cancel");
        IAPPrime.ins.ClickPurchase(IAPPrime.MINI_TICKETS, "TEST", () => ran.Add("bought"));
        // Requested while the prompt for the mini tickets is still open. The single answer below
        // settles only that first request, hence 250 gold and one callback.
        IAPPrime.ins.ClickPurchase(IAPPrime.MEGA_TICKETS, "TEST", () => ran.Add("overlapping"));
        Answer("Buy");

        Assert.Equal(["bought"], ran);
        Assert.Equal(new Goods(Gold: 250), Stored);
    }

    [Fact]
    public void APaidPackIsKeptWhenItsFollowUpFailsAndTheLaunchStampIsGone()
    {
        // Text that is no date replaces the stamp, so no duration can be worked out; the report
        // must then carry 0 and the purchase still go through.
        Start().Store.Set("IAP_first_Purchase", "garbage");
        // The callback throws, yet the 250 gold must be in the save and the exception must show up
        // as exactly one logged error.
        Buy(IAPPrime.MINI_TICKETS, () => throw new InvalidOperationException());
        Assert.Equal(250, Stored.Gold);
        Assert.Contains("\"duration_firstPurchase\":0", Assert.Single(Reported("iap_firstpurchased")));
        Assert.Single(Game.Log.Errors);
        Game.Log.Errors.Clear();
    }

    /// <summary>
    /// The code takes the side on which the symbol stood, so "0,99 €" splits into "0,99" and "EUR".
    /// A symbol of several characters such as US$ is replaced whole, a bare number gets the code
    /// behind it, and an empty text gives the code first with an empty second part, hence the
    /// trailing space.
    /// </summary>
    [Theory]
    [InlineData("$0.99", "USD", "USD 0.99")]
    [InlineData("0,99 €", "EUR", "0,99 EUR")]
    [InlineData("US$1.99", "USD", "USD 1.99")]
    [InlineData("1.99", "USD", "1.99 USD")]
    [InlineData("", "USD", "USD ")]
    public void APriceShowsItsCurrencyCodeInThePlaceOfItsSymbol(string text, string currency, string shown)
    {
        var (first, second) = IAPPrime.SplitPrice(text, currency);
        Assert.Equal(shown, $"{first} {second}");
    }

    [Fact]
    public void ThePromptShowsThePriceAsTheButtonDoes()
    {
        Start(level: 12).SettleAtHome();
        var button = UIManager.ins.OpenUI<CanvasIapShop>().FindAll<IAPButtonPro>().First(button => button.IsActive);
        Game.Until(() => IAPPrime.ins.HasPrices);
        Game.Step();
        var price = Driver.TextOf(button.Caption).ReplaceLineEndings(" ");
        int Shown() => Game.Texts.Count(text => text.ReplaceLineEndings(" ") == price);
        // Several buttons may share a price, so the count before the tap is the baseline and the
        // prompt has to add exactly one.
        var onButtons = Shown();
        Game.Tap(button);
        Game.Until(() => Game.CanTap("Purchase/Buy"));

        Assert.Equal(onButtons + 1, Shown());
        Answer("Cancel");
    }

    [Fact]
    public void EveryBoxOfTheShopCanBeBoughtAndThoseThatArePointlessThenGo()
    {
        Start(level: 12).SettleAtHome();
        var shop = UIManager.ins.OpenUI<CanvasIapShop>();
        // False sorts before true, which puts the bundle that removes advertisements first and
        // keeps the others in their order.
        var buttons = shop.FindAll<IAPButtonPro>().Where(button => button.IsActive)
            .OrderBy(button => button.id != IAPPrime.REMOVE_ADS_BUNDLE).ToList();
        Assert.Equal(15, buttons.Count);

        // Where is evaluated lazily, so IsActive is read just before each button's turn and a
        // button hidden by an earlier purchase is skipped. That is how 15 buttons lead to 14
        // purchases.
        foreach (var button in buttons.Where(button => button.IsActive))
        {
            shop.FindAll<ScrollList>().Single().ScrollTo(button);
            Game.Step();
            Game.Tap(button);
            Answer("Buy");
            if (Game.IsOpen<CanvasVipNoffGift>())
                Game.TapWhenReady("CanvasVipNoffGift/Continue");
        }

        Assert.Equal(14, DataManager.ins.gameData.iapPackCount);
        Assert.Equal(9, buttons.Count(button => button.IsActive));
        Assert.Null(Game.TryFind("Banner"));
    }

    [Fact]
    public void AScreenThatIsOpenedAgainWhileSlidingOutStays()
    {
        Start();
        UIManager.ins.OpenUI<CanvasIapShop>().Close();
        UIManager.ins.OpenUI<CanvasOfferStarter>().Close();
        // Short enough that both screens are still sliding out when they are reopened; the later
        // wait of a second lets the old slides run to their end.
        Game.Wait(0.1);
        UIManager.ins.OpenUI<CanvasIapShop>();
        UIManager.ins.OpenUI<CanvasOfferStarter>().Setup(isDelay: false);
        Game.Wait(1);
        Assert.True(Game.IsOpen<CanvasIapShop>() && Game.IsOpen<CanvasOfferStarter>());
    }

    [Fact]
    public void APassPaysDailyOpensASlotAndRunsOutEvenForAnOwnerOfNoAds()
    {
        Start(level: 2);
        Buy(IAPPrime.REMOVE_ADS);
        Buy(IAPPrime.VIP_PASS_3);
        Game.TapWhenReady("CanvasVipNoffGift/Continue");
        Assert.Equal(2, ParkingLot.cur.parkSlots.Count(slot => slot.IsAdsSlot));
        // Each round claims once, checks that a second claim on the same day is refused, and moves
        // on a day. After three rounds the pass has run out.
        for (var day = 0; day < 3; day++)
        {
            var shop = UIManager.ins.OpenUI<CanvasIapShop>();
            shop.FindAll<ScrollList>().Single().ScrollTo((Widget)Game.Find("CanvasIapShop/Vip_3"));
            Game.TapWhenReady("Vip_3/Claim");
            Assert.False(Game.CanTap("Vip_3/Claim"));
            shop.Close();
            Game.Wait(1);
            Game.Clock.Advance(TimeSpan.FromDays(1));
        }

        GrandManager.ins.InToGame();
        // 250 gold from the purchase and three daily claims of 125 make 625.
        Assert.Equal(250 + 3 * 125, ResourcesDataFragment.cur.Gold);
        Assert.Equal(3, ParkingLot.cur.parkSlots.Count(slot => slot.IsAdsSlot));
    }

    /// <summary>
    /// The slot costs 125 gold: exactly that much buys it and leaves 0, while 124 stays untouched
    /// and all three slots remain locked.
    /// </summary>
    [Theory]
    [InlineData(125, 0, 2)]
    [InlineData(124, 124, 3)]
    public void ASlotIsSoldOnlyToWhoCanPay(int gold, int goldLeft, int lockedSlots)
    {
        Start(level: 2).Wait(3);
        ResourcesDataFragment.cur.AddGold(gold, "TEST");
        Game.Tap(ParkingLot.cur.parkSlots[5]);
        Game.TapWhenReady("CanvasOfferAdsSlot/Gold");
        Assert.Equal(
            (goldLeft, lockedSlots), (ResourcesDataFragment.cur.Gold, ParkingLot.cur.parkSlots.Count(slot => slot.IsAdsSlot)));
    }

    /// <summary>
    /// The request only opens the prompt, and the goods come with the answer. It does not suit a
    /// request that opens no prompt, because Answer waits for one.
    /// </summary>
    private void Buy(string id, Action? then = null)
    {
        IAPPrime.ins.ClickPurchase(id, "TEST", then);
        Answer("Buy");
    }

    private void Answer(string button)
    {
        Game.TapWhenReady($"Purchase/{button}");
        Game.Step();
    }
}
