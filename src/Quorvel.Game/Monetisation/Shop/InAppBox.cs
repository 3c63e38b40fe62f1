using Quorvel.Game.Theme;

namespace Quorvel.Game.Monetisation;

/// <summary>A box of the shop's list: a cream sheet for what is sold, above a strip with its name and its buy button.</summary>
public class InAppBox : Widget
{
    public const string Placement = "IAP_SHOP";

    protected const float PictureX = -330;

    private const float StripY = -122;

    public InAppBox(string name, Phrase title, Hue hue) : base(name)
    {
        Size = new Vector2(1010, 400);
        this.AddShape(Surfaces.Card(hue, 48)).Filling();
        Sheet = this.AddShape(Surfaces.Sheet(hue) with { Radius = 36 }, 974, 240).Named("Sheet").At(0, 62);
        this.AddLabel(title, Lettering.White(52, hue), 570).At(-180, StripY).Aligned(TextAlign.Left);
    }

    /// <summary>The box of a pack of goods, with a word of praise if it has one.</summary>
    public InAppBox(string id, Phrase title, Hue hue, string sprite, Phrase praise = default)
        : this(IAPPrime.GetPackageName(id), title, hue)
    {
        Sheet.AddImage("effects/glow", 300, 230).At(PictureX, 0).Tinted(Hue.Gold.Main);
        Sheet.AddImage(sprite, 250, 200).At(PictureX, 0);
        Sheet.Add(new GoodsRow(150, Hue.Cream)).Showing(IAPPrime.GoodsOf(id)).At(140, 0);
        AddBuyButton(id);
        if (!praise.IsEmpty)
            this.AddTag(praise, 250, 54, hue: Hue.Red).At(360, Height / 2 - 14);
    }

    public Widget Sheet { get; }

    public void Enable(bool isOn) => IsOn = isOn;

    protected IAPButtonPro AddBuyButton(string id) =>
        Add(new IAPButtonPro(id, Placement, width: 340, height: 108)).At(312, StripY);
}
