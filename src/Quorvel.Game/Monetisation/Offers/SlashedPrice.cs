/*
 * Shows a product's price with a tilted line through it. Each time it is enabled, a routine waits
 * for the store's prices, writes the text and then fits the line to it.
 */
using Quorvel.Game.Theme;

namespace Quorvel.Game.Monetisation;

/// <summary>The price of a dearer product, struck through.</summary>
public sealed class SlashedPrice : Widget
{
    private const float TextSize = 36;
    private const float minSlashWidth = 16;

    /// <summary>Digits and capitals are all about this share of the text's size wide.</summary>
    private const float LetterWidth = 0.52f;

    private readonly string id;
    private readonly Label slashedText;
    private readonly Shape slashRect;

    public SlashedPrice(string id)
    {
        this.id = id;
        slashedText = this.AddLabel(default, Lettering.Brown(TextSize), 170);
        slashRect = this.AddShape(new ShapeStyle(Hue.Red.Main, ShapeStyle.Round), 0, 6).Turned(8);
    }

    protected override void OnEnable() => StartRoutine(ShowPrice());

    private IEnumerable<Wait> ShowPrice()
    {
        yield return Wait.Until(() => IAPPrime.ins.HasPrices);
        var (first, second) = IAPPrime.ins.GetLocalPriceSupreme(id);
        slashedText.ShowLiteral($"{first} {second}");
        // The text's width is estimated from its length: 8 characters give 8 * 36 * 0.52 = 149.76,
        // and a line of 165.76. The label's own width caps the estimate for long prices.
        slashRect.Width = minSlashWidth + Math.Min(slashedText.Text.Length * TextSize * LetterWidth, slashedText.Width);
    }
}
