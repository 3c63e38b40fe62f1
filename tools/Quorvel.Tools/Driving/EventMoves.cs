using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Events;
using Quorvel.Game.Monetisation;

namespace Quorvel.Tools;

/// <summary>What a player does about the events, in whole moves.</summary>
public static class EventMoves
{
    /// <summary>Arrives home anew, and closes the offers, which come before any event.</summary>
    public static void ArriveHome(this Driver game)
    {
        GrandManager.ins.InitHome();
        game.SettleAtHome(() => !game.Screens.Any(screen => screen is OfferPopup or CanvasWelcomebackReward));
    }

    /// <summary>Drags the first piece within reach to its place in the open jigsaw, or so far beside it.</summary>
    public static void DragJigsawPiece(this Driver game, Vector2 miss = default)
    {
        game.Until(() => game.JigsawMove() is not null, "a piece to drag");
        var (from, to) = game.JigsawMove()!.Value;
        game.Drag(from, to + miss, to + miss);
    }

    /// <summary>The drag that would place the first piece within reach, if the jigsaw is open and has one.</summary>
    public static (Vector2 From, Vector2 To)? JigsawMove(this Driver game) =>
        UIManager.InsOrNull?.Find<CanvasPuzzleBreak>() is { IsOn: true } screen
        && screen.FindAll<CPBPuzzlePiece>().FirstOrDefault(one => one.IsTouchable && game.CanTap(one)) is { } piece
            ? (piece.CanvasPlace, screen.SpotOf(piece.Index) - Vector2.UnitY * CPBPuzzlePiece.LiftHeight)
            : null;
}
