/*
 * Builds the streak board's widgets once, in the constructor, leaving texts and progress empty
 * until the board opens and SetProgress and SetSubProgress fill them. The tower and the footer sit
 * in a masked view, while the claim, the confetti and the help belong to the canvas itself.
 */
namespace Quorvel.Game.Events;

public sealed partial class CanvasWinstreak
{
    private static readonly Vector2 FooterShown = new(0, -596);
    /// <summary>
    /// The view masks what lies more than 720 below its centre. The footer is 200 high, so here its
    /// top is at -800, out of sight; at FooterShown it spans -696 to -496.
    /// </summary>
    private static readonly Vector2 FooterGone = new(0, -900);

    private readonly StreakTower tower;
    private readonly Label timeLeftText;
    private readonly Label currentStreakText;
    private readonly SpriteEmitter streakTextEffect;
    private readonly Widget subBgRect;
    private readonly Bar subProgressBar;
    private readonly Label winsNeededText;
    private readonly WinstreakChest subWinstreakChest;
    private readonly StreakClaim claimPopObject;
    private readonly SpriteEmitter confettiEffect;
    private readonly Popup tutObject;

    public CanvasWinstreak() : base("streak.title", 960, 1600, Hue.Purple)
    {
        PopFrom = 0.05f;
        var view = Panel.AddGroup("View").Sized(860, 1440).At(0, -4).Masking();
        tower = view.Add(new StreakTower(view.Size));
        view.AddShape(new ShapeStyle(Colour.Clear) { Outline = 6, OutlineColour = Hue.Purple.Ink }).Filling();
        timeLeftText = view.AddCountdown(0, 660);

        // A child of the lift, so the flame and its count travel with it.
        var flame = tower.Lift.AddImage("icons/flame", 150).At(150, 20);
        currentStreakText = flame.AddLabel(default, Lettering.White(66, Hue.Red), 130).At(0, -22);
        streakTextEffect = flame.AddSplash();

        subBgRect = view.AddCard(Hue.Cream, 810, 200).Solid();
        winsNeededText = subBgRect.AddLabel(default, Lettering.Brown(36), 570, lines: 2).At(-90, 44);
        subProgressBar = subBgRect.AddBar(570, 58, Hue.Orange).At(-90, -40);
        subWinstreakChest = subBgRect.Add(new WinstreakChest(160)).At(300, 6);

        // Added to the panel, since the view's mask would cut it at -430.
        Panel.AddIconButton("Info", "icons/info", Hue.Blue, OnClickTut, 104).At(-446, 770);
        Popup.Title.BringToFront();
        Popup.CloseButton.BringToFront();
        claimPopObject = Add(new StreakClaim(OnClickClaimPopup));
        confettiEffect = this.AddConfetti();
        tutObject = this.AddHelp(Hue.Purple, OnClickExitTut,
            ("icons/flame", "streak.help_win"), ("chests/royal", "streak.help_chest"), ("icons/warning", "streak.help_lose"));
    }
}
