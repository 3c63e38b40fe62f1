/*
 * Photographs the level's HUD and the settings, shop, defeat and victory screens over it. The
 * first three helpers share one game and must run in this order, as defeat ends the level; the
 * later ones start their own. Endings are forced through the game's own calls instead of being
 * played out, so the pictures don't depend on how a level goes.
 */
using Quorvel.Game.Board;
using Quorvel.Game.Core;
using Quorvel.Game.Monetisation;
using Quorvel.Game.Screens;

namespace Quorvel.Tools;

/// <summary>The HUD, and the screens that open over a level.</summary>
public sealed class LevelGallery : IGallery
{
    /// <summary>
    /// Levels count from 0, so this is the eighth.
    /// </summary>
    private const int EasyLevel = 7;

    public void Take(Studio studio)
    {
        var game = studio.Start(EasyLevel).EnterLevel();
        studio.Shot<CanvasGamePlay>(settleSeconds: 2);
        CanvasGamePlay.PopOutOfSlotNoffStatic(CanvasGamePlay.ONE_SPACE_LEFT);
        studio.Shot<CanvasGamePlay>("notice");

        TakeSettings(studio, game);
        TakeBoosterShop(studio, game);
        TakeDefeat(studio, game);
        TakeFireTruck(studio);
        TakeVictory(studio, level: 1, "first-levels");
        TakeVictory(studio, EasyLevel, "bonus");
        TakeHard(studio, BusMapHardness.Hard);
        TakeHard(studio, BusMapHardness.SuperHard);
    }

    private static void TakeSettings(Studio studio, Driver game)
    {
        game.Tap("Bar/Settings");
        studio.Shot<CanvasSetting>("level");
        game.Tap("CanvasSetting/Language");
        studio.Shot<CanvasSetting>("languages");
        // The first tap leaves the list of languages, the second closes the settings.
        game.Tap("CanvasSetting/Close");
        game.TapWhenReady("CanvasSetting/Close");
    }

    private static void TakeBoosterShop(Studio studio, Driver game)
    {
        var stock = ResourcesDataFragment.cur;
        // Adding the negative of what is held brings both to zero, whatever the stock: 300 gold
        // and 2 boosters get -300 and -2. With none left, the Refresh tap opens the shop, and the
        // Gold tap below falls short.
        stock.Add(new Goods(-stock.Gold, -stock.SwapCarNum), nameof(LevelGallery));
        game.Tap("Boosters/Refresh");
        studio.Shot<CanvasEmergencyBooster>();
        BuyingPackDataFragment.cur.TriggerExtraBoosterPack();
        // The pack is triggered while the popup is already open, so the popup is told to check for
        // it.
        game.UntilOpen<CanvasEmergencyBooster>().CheckExtraPack();
        game.Tap("CanvasEmergencyBooster/Gold");
        studio.Shot<CanvasEmergencyBooster>("short-of-gold");
        game.Tap("CanvasEmergencyBooster/Close");
    }

    private static void TakeDefeat(Studio studio, Driver game)
    {
        // Forces the defeat; closing the offer to revive then leads to the final screen.
        TransportCenter.cur.LoseHandle(CanvasGamePlay.OUT_OF_SLOT, thuaLuon: false);
        studio.Shot<CanvasLose>("revive");
        game.Tap("CanvasLose/Close");
        studio.Shot<CanvasLose>("final");
    }

    private static void TakeFireTruck(Studio studio)
    {
        var game = studio.Start(CanvasSpecialCarIngameNoff.FIRETRUCK_TUT_LEVEL).EnterLevel();
        // Calls the handlers directly in place of playing: first the tutorial's, then the
        // notice's. After that there is no input, and the last picture waits for the game to open
        // CanvasLose.
        game.UntilOpen<CanvasSpecialCarTut>().OnBusLeave();
        game.UntilOpen<CanvasSpecialCarIngameNoff>().OnTriggerFireTruck();
        studio.Shot<CanvasSpecialCarIngameNoff>(settleSeconds: 4);
        studio.Shot<CanvasLose>("too-late");
    }

    private static void TakeHard(Studio studio, BusMapHardness hardness)
    {
        // Looks through indexes 16 to 115 for the first level of this hardness, and throws if
        // there is none.
        var level = Enumerable.Range(16, 100)
            .First(index => Campaign.ReadLevel(Campaign.FileOf(index)).busMapHardness == hardness);
        studio.Start(level).EnterLevel();
        studio.Shot<CanvasGamePlay>(hardness.ToString(), settleSeconds: 1.4);
        // Starts the same level afresh, since the victory helper ends the running game.
        TakeVictory(studio, level, hardness.ToString());
    }

    private static void TakeVictory(Studio studio, int level, string state)
    {
        studio.Start(level).EnterLevel().Wait(3);
        // Play is stopped before the victory screen is opened by hand, so the level can't go on
        // beneath it.
        TransportCenter.cur.IsGamePlaying = false;
        UIManager.ins.OpenUI<CanvasVictory>();
        studio.Shot<CanvasVictory>(state, settleSeconds: 1.8);
    }
}
