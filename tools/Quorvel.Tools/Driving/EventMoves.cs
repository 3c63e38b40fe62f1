using Quorvel.Engine;
using Quorvel.Game.Core;
using Quorvel.Game.Events;
using Quorvel.Game.Monetisation;
using Quorvel.Game.Screens;
using Quorvel.Game.Theme;

namespace Quorvel.Tools;

/// <summary>What a player does about the events, in whole moves.</summary>
public static class EventMoves
{
    private const double QuietSeconds = 1.5;
    private const int MostPopUps = 60;

    /// <summary>A place where a tap reaches no button of home or of a reveal.</summary>
    private static readonly Vector2 Nowhere = new(0, 300);

    /// <summary>The buttons that lead on from a pop-up, in the order in which they are tried.</summary>
    private static readonly string[] WaysOn = ["Claim", "LosePanel/Go", "Close", "Start", "Continue"];

    public static void TapAnywhere(this Driver game) => game.Tap(Nowhere);

    /// <summary>Takes whatever an arrival offers and closes the rest, until home has been left in peace for a while.</summary>
    /// <param name="game">The game.</param>
    /// <param name="isWanted">Stops early as soon as this holds.</param>
    public static void SeeOffPopUps(this Driver game, Func<bool>? isWanted = null)
    {
        for (var turn = 0; game.TryUntil(() => IsBusy(game) || isWanted?.Invoke() is true, QuietSeconds); turn++)
        {
            if (game.TryUntil(isWanted ?? (() => false), seconds: 0.5))
                return;
            if (turn > MostPopUps)
                game.Until(() => !IsBusy(game), "home to be free");

            var way = game.Screens.Reverse().SelectMany(screen => WaysOn.Select(name => $"{screen.Name}/{name}")).FirstOrDefault(game.CanTap);
            if (way is not null)
                game.Tap(way);
            else
                game.TapAnywhere();
        }
    }

    /// <summary>Arrives home anew, and closes the offers, which come before any event.</summary>
    public static void ArriveHome(this Driver game)
    {
        GrandManager.ins.InitHome();
        game.SeeOffPopUps(() => !game.Screens.Any(screen => screen is OfferPopup or CanvasWelcomebackReward));
    }

    /// <summary>Drags the first piece within reach to its place in the open jigsaw, or so far beside it.</summary>
    public static void DragJigsawPiece(this Driver game, Vector2 miss = default)
    {
        var screen = game.UntilOpen<CanvasPuzzleBreak>();
        CPBPuzzlePiece? piece = null;
        game.Until(() => (piece = screen.FindAll<CPBPuzzlePiece>().FirstOrDefault(one => one.IsTouchable && game.CanTap(one))) is not null);
        var drop = screen.SpotOf(piece!.Index) + miss - Vector2.UnitY * CPBPuzzlePiece.LiftHeight;
        game.Drag(piece.CanvasPlace, drop, drop);
    }

    private static bool IsBusy(Driver game) =>
        !game.CanTap(CanvasHome.cur.playButton) || game.Screens.Any(screen => screen.SortingOrder is >= Layers.Popup and <= Layers.Shop);
}
