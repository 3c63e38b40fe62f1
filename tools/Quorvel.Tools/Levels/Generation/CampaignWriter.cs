/*
 * Composes every level of the plan and yields the text of each level file, then that of the
 * campaign's tables. Files is an iterator, so nothing happens until it is enumerated; then all
 * levels are composed before the first text comes out. Tables reads the finished levels together
 * with the plan's milestones, so the recipes must be in campaign order.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Quorvel.Game.Board;
using Quorvel.Game.Core;

namespace Quorvel.Tools;

/// <summary>Turns the plan into the files that ship: the levels, and the campaign's tables.</summary>
public static class CampaignWriter
{
    /// <summary>Each file's text, by its path under content/.</summary>
    public static IEnumerable<(string Path, string Text)> Files(IReadOnlyList<Recipe> recipes)
    {
        // AsOrdered keeps each level at its recipe's position, on which the file names and Tables
        // rely. A recipe that cannot be composed throws here, before any file is yielded.
        var levels = recipes.AsParallel().AsOrdered().WithDegreeOfParallelism(4).Select(LevelComposer.Compose).ToList();
        foreach (var (index, level) in levels.Index())
            yield return ($"levels/{Campaign.FileOf(index)}.json", Json.Write(level) + "\n");

        // Parsed and written again only for the layout: indented, and with "\n" on any platform.
        var tables = JsonNode.Parse(Json.Write(Tables(levels)))!;
        yield return (
            "campaign.json", tables.ToJsonString(new JsonSerializerOptions { WriteIndented = true, NewLine = "\n" }) + "\n");
    }

    /// <summary>
    /// Looks levels up by their campaign index, so the list must reach the last key of
    /// NewMechanics.
    /// </summary>
    private static Campaign Tables(List<BusLevelSO> levels) => new()
    {
        levelCount = levels.Count,
        oldLevel_5 = Campaign.FileOf(CampaignPlan.RefreshTutorial),
        oldLevel_15 = Campaign.FileOf(CampaignPlan.SortTutorial),
        tutDatas =
        [
            .. CampaignPlan.NewMechanics
                .Select(entry => new TutData { level = entry.Key, index = VehicleToPointAt(levels[entry.Key]) })
                .Where(tutorial => tutorial.index >= 0),
        ],
        colorLinkTutLevel = LevelOf(Mechanics.Links),
        multiDirTutLevel = LevelOf(Mechanics.MultiDirection),
        doubleDeckerTutLevel = LevelOf(Mechanics.DoubleDeckers),
        autoBusTutLevel = LevelOf(Mechanics.AutoMove),
        itemUnlockLevelIndex =
        [
            .. CampaignPlan.NewMechanics.Keys
                .Concat([CampaignPlan.RefreshTutorial, CampaignPlan.ClearTutorial, CampaignPlan.SortTutorial])
                .Order(),
        ],
    };

    /// <summary>
    /// Single throws unless exactly one level introduces the mechanic.
    /// </summary>
    private static int LevelOf(Mechanics mechanic) => CampaignPlan.NewMechanics.Single(entry => entry.Value == mechanic).Key;

    /// <summary>The vehicle that shows an introduction's mechanic; -1 for those that no hand points at.</summary>
    private static int VehicleToPointAt(BusLevelSO level) => level.keyDatas.Select(key => key.index)
        .Concat(level.itemRopeDatas.Select(rope => rope.indexXeKeo))
        .Concat(level.leaderBusIndex)
        .Concat(level.busAutoMoveIndexList)
        .FirstOrDefault(level.busPosDatas.FindIndex(record => record.color.IsSpecialType()));
}
