/*
 * Builds the two panels of the defeat screen, the revive offer and the final one, and wires their
 * buttons to the handlers. Texts and pictures that depend on the defeat are left blank here and
 * filled at each opening, mostly by ShowReason. The offer has two boards in the same place, and
 * ShowReason and WarnOfStreak choose between them.
 */
using Quorvel.Game.Monetisation;

namespace Quorvel.Game.Screens;

public sealed partial class CanvasLose
{
    /// <summary>
    /// Two buttons 368 wide, centred at -196 and 196, leave a gap of 24 between them.
    /// </summary>
    private const float ButtonX = 196;

    private readonly Widget firstPanel;
    private readonly Widget secondPanel;
    private readonly Ribbon title;
    private readonly Widget normalLoseBoard;
    private readonly Image reasonPicture;
    private readonly Widget streakLoseBoard;
    private readonly Label offerText;
    private readonly KitButton moneyButton;
    private readonly KitButton adsReviveButton;
    private readonly KitButton homeButton;
    private readonly KitButton retryButton;
    private readonly Ribbon levelTitle;
    private readonly PackCarousel packs;

    public CanvasLose()
    {
        SortingOrder = Layers.Popup;
        this.AddDimmer();

        firstPanel = this.AddGroup("Offer");
        var offer = firstPanel.AddPanel(900, 900, Hue.Red).At(0, 230);
        title = offer.AddRibbon(default, 610, Hue.Red).At(0, 444);
        offer.AddCloseButton(OnClickExit).At(416, 420);
        normalLoseBoard = AddBoard(offer, Hue.Teal);
        reasonPicture = normalLoseBoard.AddImage("", 300, 240).At(-150, 4);
        normalLoseBoard.AddImage("items/revive", 280).At(170, 4).Pulsing();
        streakLoseBoard = AddBoard(offer, Hue.Orange);
        streakLoseBoard.AddImage("streak/icon", 290).At(-110, 4);
        streakLoseBoard.AddImage("icons/warning", 190).At(160, -10).Pulsing(0.08f, 0.7f);
        // Shared by both boards, so whichever method swaps the boards has to set this text too.
        offerText = offer.AddLabel(default, Lettering.Brown(46), 760, lines: 3).At(0, -122);
        moneyButton = offer.AddButton("GoldRevive", default, Hue.Green, OnClickReviveGold, 368).At(0, -308);
        adsReviveButton = offer.AddRewardedButton("AdRevive", "common.free", OnClickRevive, 368).At(ButtonX, -308);

        var basePack = new PackCard(IAPPrime.REVIVE_PACK_1, "pack.revive", Hue.Purple, PackPlacement, OnBoughtPack);
        var extraPack = new PackCard(IAPPrime.REVIVE_EXTRA_PACK, "pack.revive_extra", Hue.Pink, PackPlacement, OnBoughtExtraPack);
        // The countdown runs while the extra pack is on, even when the carousel has slid it out of
        // view, since sliding changes only its X. When the offer ends, CheckExtraPack drops the
        // carousel back to the first pack.
        extraPack.Attach(new ExtraRevivePackCountDown(extraPack.AddTimer(), CheckExtraPack));
        packs = firstPanel.Add(new PackCarousel(basePack, extraPack, dwellSeconds: 3, slideSeconds: 0.52f)).At(0, -400);

        var peek = firstPanel.AddTag("lose.peek", 640, 92, "icons/hand", Hue.Navy).At(0, -690).Named("Peek");
        // Pressing fades the whole screen out and releasing brings it back, so the board can be
        // seen while the revive is still on offer.
        peek.Pressed += OnHandTouchPanel;
        peek.Released += OnHAndReleasePanel;

        secondPanel = this.AddPanel(900, 900).Named("Final");
        levelTitle = secondPanel.AddRibbon(default, 610).At(0, 444);
        secondPanel.AddWell(760, 380).At(0, 150).AddImage("screens/broken-down", 560, 340);
        secondPanel.AddLabel("lose.failed", Lettering.White(84, Hue.Red), 760).At(0, -134);
        homeButton = secondPanel.AddButton("Home", "common.home", Hue.Blue, OnClickBack, 368)
            .WithIcon("icons/home").At(-ButtonX, -308);
        // Stands in the middle until CheckHomeButton moves it aside to make room for Home.
        retryButton = secondPanel.AddButton("Retry", "common.retry", Hue.Green, OnClickRetry, 368)
            .WithIcon("icons/replay").At(0, -308);
    }

    /// <summary>
    /// Gives both boards the same size and place, so that swapping them takes only two switches.
    /// The rays are 760 across on a card 360 high, hence the masked group around them.
    /// </summary>
    private static Shape AddBoard(Widget panel, Hue hue) => panel.AddCard(hue, 760, 360).At(0, 160)
        .With(board => board.AddGroup("Light").Filling(6, 6, 6, 16).Masking().AddRays(760));

    /// <summary>
    /// Any reason other than the two vehicle cases gets the no-space texts. The level title belongs
    /// to the second panel, but is filled here so that PopSecond only has to switch panels.
    /// </summary>
    private void ShowReason()
    {
        (normalLoseBoard.IsOn, streakLoseBoard.IsOn) = (true, false);
        (title.Label.Phrase, reasonPicture.Sprite, offerText.Phrase) = LoseType switch
        {
            CanvasGamePlay.AMBULANCE_NOT_ARRIVE_IN_TIME => ("lose.too_late", Tip.Ambulance.Sprite, "lose.offer_moves"),
            CanvasGamePlay.FIRE_TRUCK_NOT_ARRIVE_IN_TIME => ("lose.too_late", Tip.FireTruck.Sprite, "lose.offer_time"),
            _ => ("lose.no_space", "items/slot", "lose.offer_slot"),
        };
        levelTitle.Label.Show("common.level", LevelDataFragment.cur.GetFireBaseLevel());
    }

    private void WarnOfStreak()
    {
        (normalLoseBoard.IsOn, streakLoseBoard.IsOn) = (false, true);
        (title.Label.Phrase, offerText.Phrase) = ("common.sure", "lose.streak_warning");
        streakLoseBoard.PopIn(fromScale: 0.6f);
    }
}
