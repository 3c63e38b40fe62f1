/*
 * Plays a short scene in two halves: opening the canvas resets the flying piece and runs the start
 * clip, and Continue runs the end clip while the piece jumps to the home screen's event button.
 * The canvas closes itself when the piece has faded out, so the flight decides how long the second
 * half lasts.
 */
using Quorvel.Game.Screens;

namespace Quorvel.Game.Events;

/// <summary>Introduces the jigsaw event, once, and throws its first piece onto the event's home icon.</summary>
public sealed class CanvasBeginPuzzleBreak : UICanvasPrime
{
    private const string startAnimName = "start";
    private const string endAnimName = "end";
    private const float jumpPower = 320;
    private const float jumpTime = 0.8f;

    private static readonly Vector2 PiecePlace = new(250, -40);
    private static readonly Curve alphaCurve = new((0, 0), (0.85f, 0), (1, 1));
    /// <summary>
    /// Dips below zero first, so a tween from 1 to 0 swells to 1.15 a quarter of the way in and
    /// only then shrinks.
    /// </summary>
    private static readonly Curve scaleCurve = new((0, 0), (0.25f, -0.15f), (0.85f, 0.65f), (1, 1));

    private readonly Puppet anim;
    private readonly Image pieceRect;

    public CanvasBeginPuzzleBreak()
    {
        SortingOrder = Layers.Popup;
        anim = Add(new Puppet("Intro"));
        var dimmer = anim.AddCover(new ShapeStyle(Hue.Navy.Ink.WithAlpha(0.9f), Hue.Teal.Ink));
        var card = anim.AddGroup("Card");
        card.AddRays(1400).At(0, 200).Tinted(Hue.Teal.Light).Faded(0.6f);
        card.AddCard(Hue.Orange, 640, 650).At(0, 200).Turned(5).AddImage(Puzzle.All[0].Picture, 580).At(0, 5);
        card.AddRibbon("jigsaw.title", 760, Hue.Pink).At(0, 660);
        card.AddLabel("jigsaw.intro", Lettering.White(54), 900, lines: 3).At(0, -340);
        card.AddButton("Continue", "common.continue", Hue.Green, OnClickContinue).At(0, -580);
        // Added to the canvas and not to the puppet, so the end clip that shrinks the card leaves
        // the piece free to fly.
        pieceRect = this.AddImage("jigsaw/piece", 320);

        anim.AddClip(startAnimName, 0.5f).Fade(dimmer, (0, 0), (0.25f, 1)).Scale(card, (0, 0), (0.32f, 1.08f), (0.5f, 1));
        anim.AddClip(endAnimName, 0.35f).Fade(dimmer, (0, 1), (0.35f, 0)).Scale(card, (0, 1), (0.1f, 1.05f), (0.35f, 0));
    }

    public void OnClickContinue()
    {
        IsLive = false;
        Cue.Play(SoundType.ClaimStuff);
        anim.Play(endAnimName);
        PieceToIcon();
    }

    public void PieceToIcon()
    {
        pieceRect.JumpTo(CanvasHome.cur.puzzleBreakButton.Position, jumpPower, jumpTime).Eased(Ease.Linear);
        pieceRect.ScaleTo(0, jumpTime).Eased(scaleCurve);
        // The alpha curve stays at 0 up to 0.85, so the piece is solid for 0.68 of its 0.8
        // seconds. Only this last fade closes the canvas.
        pieceRect.FadeTo(0, jumpTime).Eased(alphaCurve).Then(Close);
    }

    protected override void OnOpenCanvas()
    {
        BringToFront();
        IsLive = true;
        anim.Play(startAnimName);
        // The last flight left the piece at the icon and transparent, so both are put back before
        // it pops in.
        pieceRect.At(PiecePlace).Faded(1).PopIn();
        Cue.Play(SoundType.Win);
    }
}
