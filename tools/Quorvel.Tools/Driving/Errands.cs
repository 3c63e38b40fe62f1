using Quorvel.Game.Core;
using Quorvel.Game.Screens;

namespace Quorvel.Tools;

/// <summary>Short walks through the game that galleries and tests have in common.</summary>
public static class Errands
{
    /// <summary>Dismisses whatever an arrival at home brings up, until nothing more comes.</summary>
    public static Driver SettleAtHome(this Driver game)
    {
        game.SeeOffPopUps();
        return game;
    }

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
