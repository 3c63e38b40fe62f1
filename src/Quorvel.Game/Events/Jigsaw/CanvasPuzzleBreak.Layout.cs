/*
 * Builds the jigsaw screen's widgets once, in the constructor, and leaves their state to the other
 * half of the class, which resets them on each opening. Widgets are added from back to front, so
 * the order of the statements matters. Hand pieces are not made here, only the group that holds
 * them and the places they take.
 */
namespace Quorvel.Game.Events;

public sealed partial class CanvasPuzzleBreak
{
    private const string Notice = "notice";
    private const float HandY = -750;

    private readonly JigsawBoard boardRect;
    private readonly JigsawChest[] chests;
    private readonly Tag pieceNumTag;
    private readonly Widget pieceParentRect;
    private readonly Button infoButtonRect;
    private readonly Button exitButtonRect;
    private readonly Puppet noMovesLeftEffect;
    private readonly SpriteEmitter confettiEffect;
    private readonly JigsawTutorial tutorial;
    private readonly Popup tutObject;
    private readonly Widget blocker;

    public CanvasPuzzleBreak()
    {
        // Set on construction, so the screen can be reached through cur before it is first opened.
        cur = this;
        SortingOrder = Layers.Popup;
        this.AddCover(Surfaces.Wash(Hue.Teal));
        AddWallpaper();
        this.AddRibbon("jigsaw.title", 680, Hue.Pink).At(0, 862);
        Attach(new CPBTimeCounter(this.AddCountdown(0, 764), onEventExpired: Close));
        infoButtonRect = this.AddIconButton("Info", "icons/info", Hue.Blue, OnClickTut, 104).At(-470, 868);
        exitButtonRect = this.AddCloseButton(OnClickClose).At(470, 868);

        boardRect = Add(new JigsawBoard()).At(0, -10);
        this.AddShape(Surfaces.Pill with { Radius = 44 }, 1020, 236).At(0, 596);
        // Enum.GetValues goes in ascending order, so a chest's place in the array is its type's
        // number, which OnClickClaimChest relies on. Types 0 to 4 stand at x from -396 to 396.
        chests =
        [
            .. Enum.GetValues<PuzzleBreakType>().Select(type =>
                Add(new JigsawChest(type, () => OnClickClaimChest(type))).At(((int)type - 2) * 198, 630)),
        ];

        this.AddPanel(1020, 380, Hue.Pink).Named("Hand").At(0, HandY - 8);
        pieceNumTag = this.AddTag(default, 240, 84, "jigsaw/piece", Hue.Purple).At(0, HandY + 186);
        pieceParentRect = this.AddGroup("Pieces");

        noMovesLeftEffect = Add(new Puppet("NoPieces")).At(0, -420);
        var notice = noMovesLeftEffect.AddTag("jigsaw.no_pieces", 900, 96, hue: Hue.Red).Faded(0);
        // The notice is in by 0.15 seconds, holds until 1.4 and is gone at 1.8, rising 50 all the
        // while.
        noMovesLeftEffect.AddClip(Notice, 1.8f).Fade(notice, (0, 0), (0.15f, 1), (1.4f, 1), (1.8f, 0))
            .MoveY(notice, (0, 0), (1.8f, 50));

        // Does not start by being switched on, so ShowFinishedPicture has to call Play as well.
        confettiEffect = this.AddConfetti().With(confetti => confetti.PlaysOnEnable = false);
        tutorial = Add(new JigsawTutorial());
        tutObject = this.AddHelp(Hue.Pink, OnClickCloseTut,
            ("jigsaw/piece", "jigsaw.tutorial_count"),
            ("icons/hand", "jigsaw.tutorial_drag"),
            ("chests/royal", "jigsaw.tutorial_chests"));
        // Added last, to cover everything above while a placed piece slides or a finished picture
        // is shown.
        blocker = this.AddGroup("Blocker").Filling().Solid();
    }

    /// <summary>
    /// Slots 0, 1 and 2 lie at x -310, 0 and 310.
    /// </summary>
    private static Vector2 HandSlot(int slot) => new((slot - 1) * 310, HandY - 8);

    private void AddWallpaper()
    {
        for (var i = 0; i < 28; i++)
        {
            var (row, column) = Math.DivRem(i, 4);
            // Seven rows of four, with odd rows shifted by half a step. Image 5 is row 1, column
            // 1, and so lands at (-70, -580).
            var place = new Vector2(column * 300 + row % 2 * 150 - 520, row * 290 - 870);
            this.AddImage("jigsaw/piece", 170).At(place).Turned(i * 47).Faded(0.1f);
        }
    }
}
