/*
 * Runs as one routine over the jigsaw screen. It lifts a single piece above a dimming mask and
 * loops a hand from it to its spot until the player has placed it, then shows two captions in
 * turn, each waiting for a tap. The piece is lent by the screen, and the routine learns of the
 * placing only by seeing the piece change parent.
 */
namespace Quorvel.Game.Events;

/// <summary>The jigsaw's first visit: a hand shows the drag, then two captions explain the count and the chests.</summary>
internal sealed class JigsawTutorial : Widget
{
    private const float FadeSeconds = 0.32f;
    private const float GestureSeconds = 3.42f;
    private const float ReadingSeconds = 1.92f;

    /// <summary>
    /// Of the 3.42 seconds the hand rests for the first 0.68, reaches the spot at about 2.57 and
    /// waits there while it fades.
    /// </summary>
    private static readonly Curve handTutCurve = new((0, 0), (0.2f, 0), (0.75f, 1), (1, 1));
    private static readonly Curve handAlphaCurve = new((0, 0), (0.12f, 1), (0.85f, 1), (1, 0));

    private readonly Shape mask;
    private readonly Widget dragCaption;
    private readonly Widget countCaption;
    private readonly Widget chestCaption;
    private readonly Widget pieceHolder;
    private readonly Image hand;

    public JigsawTutorial()
    {
        mask = this.AddCover(new ShapeStyle(Hue.Navy.Ink.WithAlpha(0.5f)));
        dragCaption = AddCaption("jigsaw.tutorial_drag", 380);
        countCaption = AddCaption("jigsaw.tutorial_count", -380);
        chestCaption = AddCaption("jigsaw.tutorial_chests", 330);
        pieceHolder = this.AddGroup("Piece");
        hand = this.AddImage("icons/hand", 170);
    }

    /// <param name="piece">The one piece that stays within reach.</param>
    /// <param name="spot">Where it belongs, on the canvas.</param>
    /// <param name="countTag">The count of earned pieces.</param>
    public void Run(CPBPuzzlePiece piece, Vector2 spot, Widget countTag)
    {
        IsOn = true;
        // Hides what Steps brings in later; the mask and the drag caption are switched on by their
        // own fades.
        countCaption.IsOn = chestCaption.IsOn = hand.IsOn = false;
        StartRoutine(Steps(piece, spot, countTag));
    }

    private static Tween FadeIn(Widget widget)
    {
        widget.IsOn = true;
        return widget.Faded(0).FadeTo(1, FadeSeconds);
    }

    /// <summary>
    /// The fade starts with the call, so a caller that does not yield the result lets it run
    /// alongside the next step.
    /// </summary>
    private static Wait FadeOut(Widget widget) => Wait.For(widget.FadeTo(0, FadeSeconds).Then(() => widget.IsOn = false));

    private static IEnumerable<Wait> Explain(Widget caption)
    {
        FadeIn(caption);
        yield return Yielders.Get(ReadingSeconds);
        // The wait for a tap begins only after the reading time, so a caption stays at least 1.92
        // seconds.
        yield return Waits.Tap;
        yield return FadeOut(caption);
    }

    private IEnumerable<Wait> Steps(CPBPuzzlePiece piece, Vector2 spot, Widget countTag)
    {
        // The holder was added after the mask and so lies over it, which leaves this piece in
        // reach while the rest of the hand is covered.
        pieceHolder.Add(piece);
        FadeIn(mask);
        FadeIn(dragCaption);
        yield return Yielders.Get(2 * FadeSeconds);

        hand.Faded(0).At(piece.RootPos + new Vector2(64, -82)).IsOn = true;
        hand.SlideTo(spot + new Vector2(94, -112), GestureSeconds).Eased(handTutCurve).Repeated(Tween.Forever);
        hand.FadeTo(1, GestureSeconds).Eased(handAlphaCurve).Repeated(Tween.Forever);
        // JigsawBoard.Take adopts a placed piece into its own group, and that change of parent
        // ends the wait.
        yield return Wait.While(() => piece.Parent == pieceHolder);

        // The slide and fade repeat for ever, and would go on working against the fade out if left
        // running.
        hand.KillTweens();
        FadeOut(hand);
        FadeOut(mask);
        yield return FadeOut(dragCaption);

        countTag.PunchScale(new Vector3(0.25f), ReadingSeconds, swingsPerSecond: 3);
        yield return Wait.For(Explain(countCaption));
        yield return Wait.For(Explain(chestCaption));
        IsOn = false;
    }

    private Shape AddCaption(Phrase text, float y) => this.AddCard(Hue.Cream, 880, 190).At(0, y)
        .With(card => card.AddLabel(text, Lettering.Brown(46), 810, lines: 2).At(0, 5));
}
