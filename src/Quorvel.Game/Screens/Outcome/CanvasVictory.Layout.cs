/*
 * Builds the victory screen: the cheer, the reward panel with its two buttons, and the offers
 * below. Several pieces share one place, namely the two reward boards, the two buttons, and the
 * no-ads card with the carousel. The opening code decides which of them show, and PartButtons
 * moves the buttons apart. ShowReward fills in the figures for the level just won.
 */
using Quorvel.Game.Monetisation;

namespace Quorvel.Game.Screens;

public sealed partial class CanvasVictory
{
    private const string WellDoneBasic = "well done";
    /// <summary>
    /// Buttons 380 wide, centred at -204 and 204, leave a gap of 28 once they have parted.
    /// </summary>
    private const float ButtonX = 204;

    private readonly Widget mainPanel;
    private readonly Puppet wellDoneAnim;
    private readonly Ribbon levelTitle;
    private readonly Widget normalRewardBoard;
    private readonly Widget rouletteRewardBoard;
    private readonly Label rewardText;
    private readonly Label rouletteRewardText;
    private readonly Roulette roulette;
    private readonly KitButton nextButton;
    private readonly KitButton moreRewardButton;
    private readonly PackCard noAdsOffer;
    private readonly PackCarousel packs;

    public CanvasVictory()
    {
        SortingOrder = Layers.Popup;
        this.AddDimmer();
        mainPanel = this.AddGroup("Main");
        mainPanel.AddRays(1200).At(0, 540).Tinted(Hue.Gold.Light).Faded(0.5f);
        var panel = mainPanel.AddPanel(920, 780).At(0, 0);
        wellDoneAnim = AddCheer(mainPanel).At(0, 540);
        levelTitle = panel.AddRibbon(default, 660).At(0, 384);

        normalRewardBoard = panel.AddWell(780, 380).At(0, 90);
        normalRewardBoard.AddImage("effects/glow", 460, 370).At(0, 20);
        normalRewardBoard.AddImage("items/coins-2", 260).At(0, 40).Pulsing(0.03f);
        normalRewardBoard.AddSparkles(380, 240).At(0, 40);
        rewardText = normalRewardBoard.AddLabel(default, Lettering.Gold(96), 500).At(0, -118);

        rouletteRewardBoard = panel.AddWell(780, 380).At(0, 90);
        rouletteRewardBoard.AddImage("items/coins-3", 170).At(-90, 96);
        rouletteRewardText = rouletteRewardBoard.AddLabel(default, Lettering.Gold(96), 200).At(100, 92);
        roulette = rouletteRewardBoard.Add(new Roulette()).At(0, -66);

        nextButton = panel.AddButton("Next", "victory.next", Hue.Green, OnClickNext, 380).At(0, -226);
        moreRewardButton = panel.AddRewardedButton("Bonus", default, OnClickMoreReward, 380).At(0, -226);
        // The caption follows the same RouletteReward that PayBonus pays on harder levels, so the
        // price shown where the roulette stops is the amount received.
        roulette.Moved += () => moreRewardButton.Caption.Phrase = Kit.Price(RouletteReward);

        noAdsOffer = mainPanel
            .Add(new PackCard(IAPPrime.REMOVE_ADS, "common.no_ads", Hue.Purple, "VICTORY_NO_ADS", OnBoughtNoAds))
            .At(0, -580);
        noAdsOffer.Contents.AddImage("items/no-ads", 130).At(-230, 0);
        noAdsOffer.Contents.AddLabel("pack.no_ads_info", Lettering.Brown(38), 440, lines: 3).At(70, 0);
        var enjoy = new PackCard(IAPPrime.ENJOY_PACK, "pack.enjoy", Hue.Purple, "VICTORY_ENJOY");
        var surprise = new PackCard(IAPPrime.SURPRISE_PACK, "pack.surprise", Hue.Pink, "VICTORY_SURPRISE");
        // In the same place as the no-ads card; CheckNoAdsOffer turns on at most one of the two.
        packs = mainPanel.Add(new PackCarousel(enjoy, surprise, dwellSeconds: 2, slideSeconds: 0.32f)).At(0, -580);
        this.AddConfetti();
    }

    private static Puppet AddCheer(Widget parent)
    {
        var cheer = parent.Add(new Puppet("Cheer"));
        var clip = cheer.AddClip(WellDoneBasic, 1);
        // The stars start at 0, 0.16 and 0.32 seconds, and each takes 0.34 to settle, so the last
        // is at rest by 0.66, within the one-second clip. The middle one is larger and stands
        // higher, and the outer two tilt by 14 either way.
        for (var i = -1; i <= 1; i++)
        {
            var start = 0.16f * (i + 1);
            var socket = cheer.AddImage("icons/star-empty", i == 0 ? 250 : 190).At(i * 230, i == 0 ? 200 : 150).Turned(-14 * i);
            // Begins invisible, so only the empty socket is seen until this star's turn comes.
            var star = socket.AddImage("icons/star", socket.Width).Faded(0);
            clip.Fade(star, (start, 0), (start + 0.08f, 1)).Scale(star, (start, 0.2f), (start + 0.18f, 1.3f), (start + 0.34f, 1));
        }

        var words = cheer.AddLabel("common.well_done", Lettering.Gold(124), 960).At(0, 6);
        clip.Scale(words, (0.5f, 1), (0.68f, 1.12f), (0.9f, 1));
        return cheer;
    }

    /// <summary>
    /// Has to run before the level advances, as the title reads the current level. On an easy level
    /// the bonus pays double, so "+gold" on its button is the extra over Next; on harder levels the
    /// roulette replaces that caption as it moves.
    /// </summary>
    private void ShowReward(int gold)
    {
        levelTitle.Label.Show("common.level", LevelDataFragment.cur.GetFireBaseLevel());
        rewardText.Phrase = rouletteRewardText.Phrase = gold;
        moreRewardButton.Caption.Text = $"+{gold} {Kit.Coin}";
        (normalRewardBoard.IsOn, rouletteRewardBoard.IsOn) = (IsEasy, !IsEasy);
    }

    /// <summary>At 0 both buttons are in the middle; at 1 they stand side by side.</summary>
    private void PartButtons(float share) => (nextButton.X, moreRewardButton.X) = (-ButtonX * share, ButtonX * share);
}
