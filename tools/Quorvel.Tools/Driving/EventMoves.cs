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
        var screen = game.UntilOpen<CanvasPuzzleBreak>();
        game.Until(() => game.JigsawPiecesWithinReach().Any(), "a piece to drag");
        var piece = game.JigsawPiecesWithinReach().First();
        var drop = screen.SpotOf(piece.Index) + miss - Vector2.UnitY * CPBPuzzlePiece.LiftHeight;
        game.Drag(piece.CanvasPlace, drop, drop);
    }

    public static IEnumerable<CPBPuzzlePiece> JigsawPiecesWithinReach(this Driver game) =>
        game.Stage.Root.FindAll<CPBPuzzlePiece>().Where(one => one is { IsActive: true, IsTouchable: true } && game.CanTap(one));
}
