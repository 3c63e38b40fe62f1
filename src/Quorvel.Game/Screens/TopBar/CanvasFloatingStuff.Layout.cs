/*
 * Builds the top bar and, on a canvas of its own, the effects that play above it. The gold counter
 * also has its own canvas, so SetHighLightGold can raise it without the shop and settings buttons.
 * The counter has one place for home and one for play, and OnOpenCanvas picks between them.
 * ShowPlus sets both the look of the counter and whether a click on it may open the shop.
 */
namespace Quorvel.Game.Screens;

public sealed partial class CanvasFloatingStuff
{
    /// <summary>The height of the middle of the bar.</summary>
    public const float RowY = 876;

    private const float GoldWidth = 236;
    private const float PlusWidth = 44;

    private static readonly Vector2 GoldHomePos = new(-290, RowY);
    private static readonly Vector2 GoldIngamePos = new(-490, RowY);

    private static readonly Spray Glints = new()
    {
        Sprites = ["effects/sparkle"],
        Colours = [Hue.Gold.Light, Colour.White],
        Burst = 5,
        Life = (0.25f, 0.45f),
        Speed = (150, 420),
    };

    private readonly Widget topRect;
    private readonly Canvas goldCanvas;
    private readonly Button goldButton;
    private readonly Image goldIcon;
    private readonly Label goldText;
    private readonly Widget goldPlusIcon;
    private readonly Button shopIapButton;
    private readonly RewardSplashes splashes;
    private readonly RewardSplashes vipMoneyEffect;
    private readonly SpriteEmitter goldGainEffect;
    private readonly SpriteEmitter sparkEffect;
    private readonly CoinFlight coinFlight;
    private readonly Toast shortageToast;

    public CanvasFloatingStuff()
    {
        SortingOrder = Layers.TopBar;
        topRect = this.AddGroup("Bar").Filling();
        shopIapButton = topRect.AddIconButton("Shop", "icons/shop", Hue.Purple, OnClickShopIap, 116).At(324, RowY);
        topRect.AddIconButton("Settings", "icons/settings", Hue.Blue, OnClickSetting, 116).At(456, RowY);

        goldCanvas = topRect.Add(new Canvas("Counter"));
        // The pivot is on the left edge, so a change of width in ShowPlus moves the right end and
        // leaves the coin where it is.
        goldButton = goldCanvas.Add(new Button("Gold", OnClickGoldButton)).Pivoted(0, 0.5f).Sized(GoldWidth, 84);
        goldButton.AddShape(Surfaces.Card(Hue.Cream, ShapeStyle.Round) with { OutlineColour = Lettering.Ink, Lip = 8 }).Filling();
        goldIcon = goldButton.AddImage("items/coin", 100).At(20, 2);
        goldText = goldButton.AddLabel(default, Lettering.Brown(48), 146).At(146, 4);
        goldPlusIcon = goldButton.AddBadge(default, Hue.Green, 68).At(GoldWidth + 16, 0);
        goldPlusIcon.AddImage("icons/plus", 42).At(0, 2);
        // A child of the coin, so the glints follow the counter to either of its places.
        goldGainEffect = goldIcon.Add(new SpriteEmitter(Glints));

        var effects = Add(new Canvas("Effects") { SortingOrder = Layers.Effects, IsGhost = true });
        splashes = effects.Add(new RewardSplashes());
        // Kept apart from splashes, so that it can be placed and cleared without disturbing a
        // reward that is playing.
        vipMoneyEffect = effects.Add(new RewardSplashes());
        coinFlight = effects.Add(new CoinFlight());
        shortageToast = effects.Add(new Toast(560, 96, rise: 6, holdSeconds: 0.84f));
        // The with expression copies Glints and changes the burst from 5 to 12 in the copy; the
        // counter's own glints keep 5.
        sparkEffect = effects.Add(new SpriteEmitter(Glints with { Burst = 12 })).Sized(480, 60);
    }

    private void ShowPlus(bool isOn)
    {
        // This is also the state that isGoldPlusOn reads, so with the plus hidden a click on the
        // gold does nothing.
        goldPlusIcon.IsOn = isOn;
        // The width is set from the constants, 280 with the plus and 236 without, so repeated
        // calls do not add up.
        goldButton.Width = isOn ? GoldWidth + PlusWidth : GoldWidth;
    }
}
