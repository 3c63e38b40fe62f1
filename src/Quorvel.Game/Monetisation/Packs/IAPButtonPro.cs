using Quorvel.Game.Theme;

namespace Quorvel.Game.Monetisation;

/// <summary>The buy button of a product, which shows its price as soon as the store has said it.</summary>
public sealed class IAPButtonPro : KitButton
{
    private const string EMPTY = "-----";

    private bool isInitialized;

    /// <summary>A button that makes the buy request itself.</summary>
    public IAPButtonPro(string id, string placement, Action? successAction = null, float width = 420, float height = 140)
        : base($"Buy_{IAPPrime.GetPackageName(id)}", Phrase.Raw(EMPTY), Hue.Green, null, width, height)
    {
        this.id = id;
        Clicked += () =>
        {
            AudioManager.Click();
            IAPPrime.ins.ClickPurchase(id, placement, successAction);
        };
    }

    /// <summary>Raised once the price is showing.</summary>
    public event Action? onDoneGetPrize;

    public string id { get; }

    /// <summary>The currency and the number go on a line each.</summary>
    public bool isSeperateLine { get; init; }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (!isInitialized)
            StartRoutine(ShowPrice());
    }

    private IEnumerable<Wait> ShowPrice()
    {
        yield return Wait.Until(() => IAPPrime.InsOrNull is { HasPrices: true });
        var (first, second) = IAPPrime.ins.GetLocalPriceSupreme(id);
        Caption.ShowLiteral($"{first}{(isSeperateLine ? '\n' : ' ')}{second}");
        isInitialized = true;
        onDoneGetPrize?.Invoke();
    }
}
