/*
 * Photographs loading, the first guided level, three booster introductions and the levels that
 * introduce vehicles or layouts. The first game also supplies the campaign, whose level indexes
 * pick the games that follow. Each later level gets a new game, so no tutorial carries over into
 * the next.
 */
using Quorvel.Game.Board;
using Quorvel.Game.Core;
using Quorvel.Game.Screens;

namespace Quorvel.Tools;

/// <summary>Loading, the guided first level, the boosters' introductions and the tutorials of the special vehicles.</summary>
public sealed class TutorialGallery : IGallery
{
    public void Take(Studio studio)
    {
        // Boot is used in place of Start so that the loading screen can still be caught, half a
        // second in.
        var game = studio.Prepare().Boot();
        game.Wait(0.5);
        studio.Shot(nameof(CanvasLoading));
        studio.Shot<CanvasBabyTut>(settleSeconds: 0.9);

        var campaign = LevelDataFragment.cur.Campaign;
        TakeBooster(studio, Config.SwapCarTutLevel, "Refresh");
        TakeBooster(studio, Config.VipBusTutLevel, "Clear");
        TakeBooster(studio, Config.SwapMinionTutLevel, "Sort");

        int[] layouts =
            [campaign.colorLinkTutLevel, campaign.multiDirTutLevel, campaign.doubleDeckerTutLevel, FirstBarrierLevel(campaign)];
        // Indexes count from 0 and picture names from 1: index 9 becomes "level-10". A level in
        // both lists would be taken twice under one name.
        foreach (var level in campaign.tutDatas.Select(entry => entry.level).Concat(layouts))
        {
            studio.Start(level).EnterLevel();
            studio.Shot<CanvasSpecialCarTut>($"level-{level + 1}", settleSeconds: 2.9);
        }
    }

    /// <summary>
    /// Reads the levels in order up to the first with a double or triple barrier, and throws if
    /// there is none.
    /// </summary>
    private static int FirstBarrierLevel(Campaign campaign) => Enumerable.Range(0, campaign.levelCount)
        .First(level => Campaign.ReadLevel(Campaign.FileOf(level)).mapType is MapType.DoubleBarrier or MapType.TripleBarrier);

    private static void TakeBooster(Studio studio, int level, string booster)
    {
        var game = studio.Start(level).EnterLevel();
        studio.Shot<CanvasEmergencyBooster>($"new-{booster}");
        game.Tap("Claim");
        studio.Shot<CanvasGamePlay>($"spotlight-{booster}", settleSeconds: 2.2);
        game.Tap($"Boosters/{booster}");
        // Only "Clear" gets a further picture after the tap, of the choice it asks for.
        if (booster == "Clear")
            studio.Shot<CanvasGamePlay>("spotlight-pick");
    }
}
