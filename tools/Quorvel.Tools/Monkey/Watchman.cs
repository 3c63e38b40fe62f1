using Quorvel.Game.Board;
using Quorvel.Game.Core;
using Quorvel.Game.Screens;

namespace Quorvel.Tools;

/// <summary>Looks at a driven game several times a second, and logs the first broken invariant as an error.</summary>
public static class Watchman
{
    private const int FramesBetweenRounds = 6;

    public static void Watch(this Driver game) => game.Stepped += () =>
    {
        var isDue = GameTime.Frame % FramesBetweenRounds == 0 && CanvasLoading.IsDoneLoading && game.Log.Errors.Count == 0;
        if (isDue && Broken(game).FirstOrDefault() is { } fault)
            game.Log.Errors.Add(game.Failure(fault).Message);
    };

    private static IEnumerable<string> Broken(Driver game)
    {
        var stock = ResourcesDataFragment.cur;
        if (int.Min(int.Min(stock.Gold, stock.SwapCarNum), int.Min(stock.VipBusNum, stock.SwapMinionNum)) < 0)
            return [$"A balance is negative: {Json.Write(stock.gameData)}."];
        if (!GrandManager.ins.IsGame && (game.IsOpen<CanvasVictory>() || game.IsOpen<CanvasLose>()))
            return ["A level ended after it was left."];
        if (game.IsOpen<CanvasVictory>() && ParkingLot.cur.MinionsLeft != 0)
            return [$"The level was won with passengers left: {ParkingLot.cur.MinionsLeft}."];
        return GrandManager.ins.IsGame ? BoardInvariants.BrokenInPlay() : BoardInvariants.BrokenAfterLeaving();
    }
}
