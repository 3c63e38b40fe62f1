/*
 * Photographs boards by moving one running game from level to level. For each introducing level,
 * Enter loads the board for a shot at rest, then PlayUntilShown plays on to a moment worth a
 * second shot. TakeBoosters goes back to the plain level and uses three boosters in turn on the
 * same board, so each finds what the one before has left.
 */
using Quorvel.Game.Board;
using Quorvel.Game.Core;
using Quorvel.Game.Screens;

namespace Quorvel.Tools;

/// <summary>Every mechanic and layout on the level that introduces it, standing and in play, and the boosters at work.</summary>
public sealed class BoardGallery : IGallery
{
    private const int PlainLevel = 15, FullLevel = 298;

    public void Take(Studio studio)
    {
        var introductions = CampaignPlan.NewMechanics.Select(entry => (entry.Key, $"{entry.Value}"))
            .Concat(CampaignPlan.NewLayouts.Select(entry => (entry.Key, $"{entry.Value}")))
            .Append((FullLevel, "FullLot"));
        studio.Start(PlainLevel);
        foreach (var (level, name) in introductions)
        {
            Enter(studio.Game, level);
            studio.Shot($"Board-{name}");
            PlayUntilShown(studio.Game);
            studio.Shot($"Board-{name}-playing");
        }

        TakeBoosters(studio);
    }

    private static void Enter(Driver game, int level)
    {
        // InToGame is given no level, so the level must be in the save data before the call.
        LevelDataFragment.cur.gameData.level = level;
        GrandManager.ins.InToGame();
        game.Until(() => TransportCenter.cur.IsGamePlaying);
        UIManager.ins.CloseUI<CanvasSpecialCarTut>();
        game.Wait(1.5);
    }

    /// <summary>
    /// Plays until a vehicle with something special about it is being boarded, or for some moves if there is none.
    /// </summary>
    private static void PlayUntilShown(Driver game)
    {
        const int FewMoves = 3;

        var player = new CarefulPlayer();
        // Picked once, before the first tap, so the same vehicles are watched throughout the play.
        var special = BusStation.cur.activeBus.FindAll(bus =>
            bus.Template.Model != VehicleModel.Ordinary || bus.IsLeaderBus || bus.IsLinked || bus.keyType.IsKey()
                || bus.xeKeo is not null);
        // With nothing special, three moves and passengers under way will do; otherwise a special
        // vehicle needs at least three aboard, or a key vehicle must have parked.
        bool IsShown() => special.Count == 0
            ? BusStation.cur.MovedBus >= FewMoves && TransportCenter.cur.IsMinionTransporting
            : special.Exists(bus => bus.CurrentMinionNum > 2 || (bus.HasParked && bus.keyType.IsKey()));

        // The condition also plays: each time it is asked it taps at most one vehicle. A loss ends
        // the wait too, instead of letting it time out.
        game.Until(() =>
        {
            if (player.NextTap() is { } bus && game.CanTap(bus))
                game.Tap(bus);
            return IsShown() || BoardPlayer.IsLost;
        });
        game.Wait(0.4);
    }

    private static void TakeBoosters(Studio studio)
    {
        var game = studio.Game;
        Enter(game, PlainLevel);
        BusStation.cur.BoosterUltraRandomColor();
        game.Wait(1);
        studio.Shot("Board-Refresh");

        game.Until(TransportCenter.cur.IsTimeForBooster);
        ResourcesDataFragment.cur.AddClear(1, "GALLERY");
        BusStation.cur.BoosterVipBus();
        // The booster needs a vehicle chosen, and this tap chooses the one with the greatest
        // Weight.
        game.Tap(BusStation.cur.activeBus.MaxBy(bus => bus.Weight)!);
        game.Wait(1.1);
        studio.Shot("Board-Clear");

        game.Until(TransportCenter.cur.IsTimeForBooster);
        BusStation.cur.BoosterMinionsMix();
        game.Wait(0.3);
        studio.Shot("Board-Sort");
    }
}
