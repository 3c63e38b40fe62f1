/*
 * Lays out the offer of another play: a story popup with the week, a gold price, an advertisement
 * and a purse. The fields are those that opening the screen fills in or a refused spend points at.
 */
using Quorvel.Game.Theme;

namespace Quorvel.Game.Minigame;

public sealed partial class CanvasRestartMinigameConfirm
{
    private readonly Popup popup;
    private readonly Label weekLabel;
    private readonly KitButton playGoldButton;
    private readonly GoldPurse purse;

    public CanvasRestartMinigameConfirm()
    {
        SortingOrder = Layers.Popup;
        popup = this.AddStory("minigame.again", Hue.Blue, "screens/minigame", "minigame.again_info", OnClickExit);
        weekLabel = popup.Panel.AddTag(default, 250, 68, hue: Hue.Purple).At(-240, 290).Label;
        playGoldButton = popup.Panel.AddPrices(MinigamePlays.GoldPrice, OnClickPlayGold, OnClickPlayAds);
        purse = Add(new GoldPurse());
    }
}
