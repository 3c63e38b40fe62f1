namespace Quorvel.Game.Monetisation;

/// <summary>The catalogue of packs. Every buy button comes here, and only here is anything granted for money.</summary>
public sealed partial class IAPPrime : SingleTons<IAPPrime>
{
    private Dictionary<string, Product>? products;
    private Action? successAction;
    private string curPlacement = "";

    /// <summary>Whether purchases are reported.</summary>
    public bool isFireAFEvent { get; init; } = true;

    public bool HasPrices => products is not null;

    public bool IsPurchasePending { get; private set; }

    private static BuyingPackDataFragment Offers => BuyingPackDataFragment.cur;

    /// <summary>The currency code and the number, on the sides on which the store's own text has its symbol and number.</summary>
    public static (string First, string Second) SplitPrice(string priceText, string currencyCode)
    {
        var first = priceText.AsSpan().IndexOfAnyInRange('0', '9');
        var number = first < 0 ? priceText : priceText[first..(priceText.AsSpan().LastIndexOfAnyInRange('0', '9') + 1)];
        return first == 0 ? (number, currencyCode) : (currencyCode, number);
    }

    public string GetLocalPrice(string id) => products?.GetValueOrDefault(id)?.PriceText ?? "";

    public (string First, string Second) GetLocalPriceSupreme(string id) =>
        products?.GetValueOrDefault(id) is { } product ? SplitPrice(product.PriceText, product.CurrencyCode) : ("", "");

    /// <summary>Asks the store for a pack. While one purchase is pending, no other can take its placement and action.</summary>
    public void ClickPurchase(string id, string placement, Action? successAction = null)
    {
        if (IsPurchasePending)
            return;

        IsPurchasePending = true;
        (curPlacement, this.successAction) = (placement, successAction);
        Outside.Current.PackStore.Buy(id, product =>
        {
            IsPurchasePending = false;
            if (product is not null)
                ProcessPurchase(product);
        });
    }

    /// <summary>
    /// The pack has been paid for: nothing that goes wrong around the grant may keep it from being granted and saved.
    /// </summary>
    public void ProcessPurchase(Product product)
    {
        Log.Debug($"ProcessPurchase complete {product.Id}");
        if (isFireAFEvent)
            Log.Guard(() => Report(product));
        if (Find(product.Id) is { } pack)
            Log.Guard(() => Grant(pack));
        Log.Guard(successAction);
        DataManager.ins.SaveData(true);
    }

    protected override void OnStart()
    {
        Timer.ScheduleCondition(() => DataManager.IsReady, () =>
            Outside.Current.PackStore.Open(Packs, priced => products = priced.ToDictionary(product => product.Id)));
        Timer.ScheduleCondition(() => UnbiasedTime.IsValidTime, StampFirstLaunch);
    }
}
