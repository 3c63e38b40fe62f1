using Quorvel.Game.Monetisation;

namespace Quorvel.Game.Screens;

/// <summary>A pack on a wide card under a pop-up: its name, what it holds, and its price.</summary>
internal sealed class PackCard : Shape
{
    private const float TileSide = 142;

    public PackCard(string productId, Phrase title, Hue hue, string placement, Action? bought = null)
        : base(Surfaces.Frame(hue) with { Radius = 48, Lip = 14 }, "Pack")
    {
        (Size, IsSolid) = (new Vector2(940, 276), true);
        this.AddLabel(title, Lettering.White(52, hue), 600).At(-140, 90).Aligned(TextAlign.Left);
        Contents = this.AddWell(620, 156).At(-136, -28);
        Contents.Add(new GoodsRow(TileSide)).Showing(IAPPrime.GoodsOf(productId));
        Add(new IAPButtonPro(productId, placement, bought, 250, 124)).At(316, -30);
    }

    public Widget Contents { get; }

    /// <summary>Adds a clock, and returns the label for the time left.</summary>
    public Label AddTimer() => this.AddTag(default, 236, 56, "icons/clock").At(322, 86).Label;
}
