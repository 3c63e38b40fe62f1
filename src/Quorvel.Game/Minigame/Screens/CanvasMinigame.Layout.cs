/*
 * Builds the entry popup of the minigame once: the week tag, the bar of wins with its chests, the
 * ways to play, and the cover, confetti and icons for a claimed prize. Several captions lie on the
 * same spot, and CheckPlayButton and CountTimeLeft switch on those that fit the state. AddChest
 * works out a chest's place from the wins it asks for, so that the chests and the bar keep one
 * scale.
 */
using Quorvel.Game.Events;
using Quorvel.Game.Theme;

namespace Quorvel.Game.Minigame;

public sealed partial class CanvasMinigame
{
    private const float BarWidth = 690, BarX = -36, BarY = -220;
    /// <summary>
    /// CaptionY is shared by the free plays, the update warning, the time left and the line above
    /// the prices.
    /// </summary>
    private const float CaptionY = -408, PlayY = -534;

    private readonly Popup popup;
    private readonly Tag weekTag;
    private readonly Label wonLabel;
    private readonly Bar progress;
    private readonly MinigameChest[] chests;
    private readonly Label freeLabel;
    private readonly Widget timeLeftObject;
    private readonly Label timeLeftText;
    private readonly Label updateWarning;
    private readonly KitButton playButton;
    private readonly Widget paidGroup;
    private readonly KitButton playGoldButton;
    private readonly Shape darkCover;
    private readonly SpriteEmitter confetti;
    private readonly PrizeIcons prizeIcons;
    private readonly TapPrompt prompt;

    public CanvasMinigame()
    {
        SortingOrder = Layers.Popup;
        popup = this.AddPopup("home.minigame", 940, 1360, OnClickExit, Hue.Teal);
        var panel = popup.Panel;
        panel.AddHeader("minigame/header", Hue.Purple, 820, 380).At(0, 380);
        weekTag = panel.AddTag(default, 280, 72, hue: Hue.Orange).At(0, 190);
        panel.AddLabel("minigame.rules", Lettering.Brown(40), 820, lines: 2).At(0, 92);

        panel.AddWell(820, 370).At(0, -160);
        progress = panel.AddBar(BarWidth, 52).At(BarX, BarY);
        // The position in this list becomes the index by which the record knows the chest's wins
        // and prize, so moving a look ties it to another prize.
        chests = [.. new[] { ChestLook.Wood, ChestLook.Sapphire, ChestLook.Royal }.Select(AddChest)];
        wonLabel = panel.AddLabel(default, Lettering.Brown(42), 600).At(0, -298);

        freeLabel = panel.AddLabel(default, Lettering.Brown(44), 760).At(0, CaptionY);
        updateWarning = panel.AddLabel("minigame.update_warning", Lettering.Brown(36), 820, lines: 2).At(0, CaptionY);
        timeLeftObject = panel.AddGroup("TimeLeft").At(0, CaptionY);
        timeLeftObject.AddLabel("minigame.next_week", Lettering.Brown(42), 380).Aligned(TextAlign.Right).At(-200, 0);
        timeLeftText = timeLeftObject.AddCountdown(195, 0);
        playButton = panel.AddButton("Play", "common.play", Hue.Green, OnClickPlay, 480).At(0, PlayY);
        paidGroup = panel.AddGroup("Paid");
        paidGroup.AddLabel("minigame.no_free_plays", Lettering.Brown(44), 760).At(0, CaptionY);
        playGoldButton = paidGroup.AddPrices(MinigamePlays.GoldPrice, OnClickPlayGold, OnClickPlayAds, PlayY);

        darkCover = this.AddCover(new ShapeStyle(Hue.Navy.Ink)).Named("Reveal");
        darkCover.AddRays(1300).Faded(0.3f);
        // Kept from starting by itself, since the confetti belongs to Claim, which plays it.
        confetti = this.AddConfetti().With(emitter => emitter.PlaysOnEnable = false);
        prizeIcons = Add(new PrizeIcons());
        prompt = Add(new TapPrompt());
    }

    private MinigameChest AddChest(ChestLook look, int index)
    {
        var wins = MiniGameLevelDataFragment.WinsForChest(index);
        // Wins as a share of all levels, measured from the middle of the bar; the cast keeps the
        // fraction. Half the levels give -36 + 0 - 14 = -50, all of them -36 + 345 - 14 = 295.
        var x = BarX + BarWidth * ((float)wins / MiniGameLevelDataFragment.LevelCount - 0.5f) - 14;
        popup.Panel.AddBadge(wins, Hue.Blue, 68).At(x, BarY);
        return popup.Panel.Add(new MinigameChest(look, () => OnClickGift(index))).Named($"Chest{index}").At(x, BarY + 130);
    }
}
