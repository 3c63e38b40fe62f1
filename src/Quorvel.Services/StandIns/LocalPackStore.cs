/*
 * Sells packs without taking money. Open has to be answered first, since it fills the product
 * table that Buy looks in; Buy then shows a prompt and hands back the product, or null if there
 * was no purchase.
 */
using System.Globalization;
using Quorvel.Game.Monetisation;
using Quorvel.Game.Theme;

namespace Quorvel.Services;

/// <summary>Stands in for the store, with the prices of content/prices.json and a prompt that charges nothing.</summary>
public sealed class LocalPackStore : StandIn, IPackStore
{
    private Dictionary<string, Product> products = [];

    public void Open(IReadOnlyList<Pack> packs, Action<IReadOnlyList<Product>> opened) => Answer(() =>
    {
        var prices = Content.Load<Dictionary<string, decimal>>("prices.json");
        // Every pack needs an entry in the price file and an id of its own, or this throws and
        // opened is not called. A price of 4.9 becomes "$4.90" in any culture.
        products = packs.ToDictionary(pack => pack.Id, pack =>
            new Product(pack.Id, prices[pack.Id], "USD", prices[pack.Id].ToString("$0.00", CultureInfo.InvariantCulture)));
        opened([.. products.Values]);
    });

    public void Buy(string id, Action<Product?> ended) => Answer(() =>
    {
        // An id that is unknown, or asked for before Open has been answered, ends with null and no
        // prompt.
        if (!IsFailing && products.TryGetValue(id, out var product))
            Prompt(product, ended);
        else
            ended(null);
    });

    private static void Prompt(Product product, Action<Product?> ended)
    {
        var card = new OutsideCard("Purchase");
        var popup = card.AddPopup("standin.purchase", 860, 780, hue: Hue.Navy);
        popup.Panel.AddImage("icons/shop", 190).At(-170, 150);
        // The price in the words of the buy buttons, so that the player sees the same figure twice.
        var (first, second) = IAPPrime.SplitPrice(product.PriceText, product.CurrencyCode);
        popup.Panel.AddLabel(Phrase.Literal($"{first} {second}"), Lettering.Gold(96), 380).At(140, 150);
        popup.Panel.AddLabel("standin.purchase_note", Lettering.Brown(44), 720, lines: 2).At(0, -45);
        // Both buttons report through Dismiss, so ended runs after the card has gone.
        popup.Panel.AddButton("Cancel", "standin.cancel", Hue.Red, () => card.Dismiss(() => ended(null)), 340).At(-185, -235);
        popup.Panel.AddButton("Buy", "standin.buy", Hue.Green, () => card.Dismiss(() => ended(product)), 340).At(185, -235);
        card.Present();
    }
}
