using Quorvel.Game.Core;
using Quorvel.Game.Screens;

namespace Quorvel.Tools;

/// <summary>Short walks through the game that galleries and tests have in common.</summary>
public static class Errands
{
    private const double QuietSeconds = 2;
    private const int MostPopups = 30;

    /// <summary>The buttons that put an automatic screen away, in the order in which they are tried.</summary>
    private static readonly string[] WaysOut = ["Close", "Continue", "Claim"];

    /// <summary>Dismisses whatever an arrival at home brings up, until nothing more comes.</summary>
    public static Driver SettleAtHome(this Driver game)
    {
        for (var i = 0; i < MostPopups && game.TryUntil(() => !game.CanTap("CanvasHome/Play"), QuietSeconds); i++)
        {
            game.Until(() => game.CanTap("CanvasHome/Play") || WaysOut.Any(game.CanTap), "a way back to the home screen");
            game.Wait(0.6);
            if (WaysOut.FirstOrDefault(game.CanTap) is { } way)
                game.Tap(way);
        }

        return game;
    }

    /// <summary>Enters the next level at once, as Play does, ahead of anything that home would show. In a level it does nothing.</summary>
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
