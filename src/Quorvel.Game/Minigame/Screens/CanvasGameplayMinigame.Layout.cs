/*
 * Builds the widgets of the play screen once, in the constructor, and redraws the clock in
 * ShowTime. The four story panels hang under externPanel, which starts off, so that Pop can show
 * one by switching the children and then their parent. Fields hold the widgets that later calls
 * change or point at; the others are placed here and act through the handlers given to them.
 * ShowTime is run by the setter of Time.
 */
using Quorvel.Game.Screens;
using Quorvel.Game.Theme;
using static Quorvel.Game.Minigame.MinigameKit;

namespace Quorvel.Game.Minigame;

public sealed partial class CanvasGameplayMinigame
{
    /// <summary>
    /// The pill is red from this count down: 11 is still blue, 10 is red.
    /// </summary>
    private const int HurrySeconds = 10;
    /// <summary>
    /// The booster button and its guide share this place; CheckBoosterGuide switches one on as it
    /// switches the other off.
    /// </summary>
    private const float BoosterY = Edges.Bottom;

    private static readonly Spray Cross =
        new() { Sprites = ["minigame/wrong"], Burst = 1, Life = (0.6f, 0.6f), Size = (150, 150), Twinkles = true };

    private readonly Widget topRect;
    private readonly Shape timePill;
    private readonly Label timeText;
    private readonly KitButton boosterButton;
    private readonly Widget boosterGuide;
    private readonly SpriteEmitter wrongEffect;
    private readonly Toast notice;
    /// <summary>
    /// Pop takes each child of this group for a panel and switches off all but the chosen one, so
    /// any other widget added here would vanish with them.
    /// </summary>
    private readonly Widget externPanel;
    private readonly Popup revivePanel;
    private readonly Popup losePanel;
    private readonly Popup winPanel;
    private readonly Popup boosterPanel;
    private readonly KitButton reviveGoldButton;
    private readonly KitButton boosterGoldButton;
    private readonly GoldPurse purse;
    private readonly RewardSplashes popParticles;

    public CanvasGameplayMinigame()
    {
        SortingOrder = Layers.Base;
        topRect = this.AddGroup("Bar").Filling();
        timePill = topRect.AddShape(Surfaces.Raised(Hue.Blue), 320, 104).At(24, CanvasFloatingStuff.RowY);
        timePill.AddImage("icons/clock", 108).At(-134, 4);
        timeText = timePill.Add(new Label(default, Lettering.White(54))).Filling(84, 4, 22, 14);
        topRect.AddIconButton("Settings", "icons/settings", Hue.Blue, OnClickSetting, 116).At(456, CanvasFloatingStuff.RowY);

        boosterButton = this.AddButton("Booster", default, Hue.Purple, PopBoosterPanel, 250, 150).At(0, BoosterY);
        boosterButton.AddImage("minigame/saucer", 200, 150).At(0, 18);
        boosterGuide = this.AddCard(Hue.Purple, 800, 140).Named("Guide").At(0, BoosterY).Off();
        boosterGuide.AddImage("minigame/saucer", 190, 150).At(-300, 16).Bobbing(8, 1);
        boosterGuide.AddLabel("minigame.pick_vehicle", Lettering.White(44, Hue.Purple), 560, lines: 2).At(90, 4);
        wrongEffect = Add(new SpriteEmitter(Cross));
        notice = Add(new Toast(1000, 124, rise: 52, holdSeconds: 1.24f));

        externPanel = this.AddGroup("Panels").Off();
        boosterPanel = externPanel
            .AddStory("minigame.saucer", Hue.Purple, "minigame/lift", "minigame.saucer_info", OnClickExitBoosterPanel)
            .Named("BoosterPanel");
        // Kept so that the notice of missing gold can be placed by this button.
        boosterGoldButton = boosterPanel.Panel.AddPrices(BoosterPrice, OnClickBoosterGold, OnClickBoosterAds);

        // Given no exit handler, unlike the booster panel: the player leaves by one of the two
        // prices or by giving up.
        revivePanel = externPanel.AddStory("minigame.time_up", Hue.Orange, "icons/clock", "minigame.revive_info")
            .Named("RevivePanel");
        reviveGoldButton = revivePanel.Panel.AddPrices(RevivePrice, OnClickReviveGold, OnClickRevive);
        revivePanel.AddButton("GiveUp", "minigame.give_up", Hue.Red, OnClickDeadAnyway, 360, 116).At(0, -560);

        losePanel = externPanel.AddStory("minigame.lost", Hue.Red, "screens/broken-down", "minigame.lost_info")
            .Named("LosePanel");
        losePanel.Panel.AddButton("Home", "common.home", Hue.Blue, OnClickDeadAnyway, ButtonWidth).WithIcon("icons/home")
            .At(-ButtonX, ButtonY);
        losePanel.Panel.AddButton("Retry", "common.retry", Hue.Green, OnClickRestart, ButtonWidth).WithIcon("icons/replay")
            .At(ButtonX, ButtonY);

        winPanel = externPanel.AddStory("minigame.won", Hue.Green, "icons/trophy", "minigame.won_info").Named("WinPanel");
        winPanel.Panel.AddButton("Next", "common.continue", Hue.Green, OnClickNext, 480).At(0, ButtonY);
        winPanel.AddConfetti();

        purse = Add(new GoldPurse());
        popParticles = Add(new RewardSplashes());
    }

    /// <summary>
    /// Called by the setter of Time, so it must not set Time itself, or the two would call each
    /// other without end.
    /// </summary>
    private void ShowTime(int seconds)
    {
        // MinusHalfMin can take the count below zero: 20 less 30 is -10, which is drawn as 0 while
        // Time keeps the -10.
        timeText.Phrase = TimeSpan.FromSeconds(Math.Max(0, seconds)).AsCountdown();
        // Chosen anew at each change, so a countdown started again above the limit turns the pill
        // back to blue.
        timePill.Style = Surfaces.Raised(seconds <= HurrySeconds ? Hue.Red : Hue.Blue, ShapeStyle.Round, lip: 10);
    }
}
