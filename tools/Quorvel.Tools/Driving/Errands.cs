using Quorvel.Game.Core;
using Quorvel.Game.Screens;

namespace Quorvel.Tools;

/// <summary>Short walks through the game that galleries and tests have in common.</summary>
public static class Errands
{
    private const double QuietSeconds = 2;
    private const int MostTaps = 80;

    /// <summary>The buttons that put an automatic screen away, in the order in which they are tried.</summary>
    private static readonly string[] WaysOut = ["Close", "Continue", "Claim", "Start"];

    /// <summary>Dismisses whatever an arrival at home brings up, until nothing more comes.</summary>
    /// <param name="game">The game.</param>
    /// <param name="isWanted">Stops early as soon as this holds.</param>
    public static Driver SettleAtHome(this Driver game, Func<bool>? isWanted = null)
    {
        isWanted ??= () => false;
        for (var taps = 0; game.TryUntil(() => !IsFree() || isWanted(), QuietSeconds) && !game.TryUntil(isWanted, 0.6); taps++)
        {
            if (taps > MostTaps)
                game.Until(IsFree, "a way back to the home screen");
            else if (WaysOut.FirstOrDefault(game.CanTap) is { } way)
                game.Tap(way);
            else
                game.TapAnywhere();
        }

        return game;

        bool IsFree() => game.IsOpen<CanvasHome>() && game.CanTap(CanvasHome.cur.playButton);
    }

    /// <summary>Taps where home has no button, as a reveal asks.</summary>
    public static void TapAnywhere(this Driver game) => game.Tap(new Vector2(0, 300));

    /// <summary>
    /// Enters the next level at once, as Play does, ahead of anything that home would show. In a level it does nothing.
    /// </summary>
    public static Driver EnterLevel(this Driver game)
    {
        if (!GrandManager.ins.IsGame)
            GrandManager.ins.InToGame();
        return game;
    }

    /// <summary>Draws the debug panel's usual pattern.</summary>
    public static void DrawUnlockPattern(this Driver game)
    {
        var (topRight, bottomLeft) = (new Vector2(400, 800), new Vector2(-400, -800));
        game.Drag(game.PointOn(game.Find($"{nameof(MKTCheatCanvas)}/Toggle")), topRight, bottomLeft, topRight, topRight);
    }
}
