/*
 * Holds the campaign to its rules: the shipped files match the generator's output, the plan brings
 * in mechanics one at a time, the opening levels grow gently, and levels with a tutorial can be
 * won. Most tests only read recipes or level files. The broken-level theory feeds the entries of
 * Breaks through the real checker, and the last two tests call Start before they touch the running
 * game.
 */
using Quorvel.Game.Board;
using Quorvel.Game.Core;
using Quorvel.Game.Screens;
using Quorvel.Tools;

namespace Quorvel.Tests.Board;

public sealed class CampaignTests : Journey
{
    /// <summary>
    /// Each key is both the case's name and the words sought in the checker's message. The mechanic
    /// picks the level that introduces it, so the data the action spoils is there to be spoiled.
    /// For "waits for itself" the second key entry is moved onto a vehicle that blocks the first
    /// entry's, so that each waits for the other.
    /// </summary>
    private static readonly Dictionary<string, (Mechanics Mechanic, Action<BusLevelSO> Break)> Breaks = new()
    {
        ["inside the lot"] = (Mechanics.Gray, level => level.busPosDatas[0].position.X = 5),
        ["overlap"] = (Mechanics.Gray, level => level.busPosDatas[0].position = level.busPosDatas[1].position),
        ["nodeIndexList"] = (Mechanics.Gray, level => level.busPosDatas.ForEach(record => record.nodeIndexList.Reverse())),
        ["totalMinionNum"] = (Mechanics.Gray, level => level.totalMinionNum++),
        ["a position for each"] = (Mechanics.Police, level => level.policeCarIndex = level.policeCarIndex[1..]),
        ["freed in time"] = (Mechanics.Ambulance, level => level.ambulanceCountDatas[0].countNum = 0),
        ["single line"] = (Mechanics.FireTruck, level => level.mapType = MapType.DoubleLine),
        ["one key for each lock"] = (Mechanics.Keys, level => level.keyDatas.RemoveAt(0)),
        ["waits for itself"] =
            (Mechanics.Keys, level => level.keyDatas[1].index = level.busPosDatas[level.keyDatas[0].index].nodeIndexList[0]),
        ["straight behind"] = (Mechanics.Ropes, level =>
            level.itemRopeDatas = [new() { indexXeKeo = 0, indexXeFollow = level.busPosDatas.Count - 1 }]),
        ["in its mouth"] = (Mechanics.Tunnels, level => level.tunnelDataPacks[0].position.X += 0.2f),
        ["every segment"] = (Mechanics.Slide, level => level.busSlideDataList.RemoveRange(0, 4)),
    };

    public static TheoryData<string> Rules => [.. Breaks.Keys];

    [Fact]
    public void TheShippedFilesAreWhatTheGeneratorWrites()
    {
        // The comparison is exact, so a change to a recipe or the writer fails here until the
        // files are written again.
        foreach (var (path, text) in CampaignWriter.Files(Tuning.Recipes(LevelsVerb.Repository)))
            Assert.True(
                text == File.ReadAllText(Path.Combine(LevelsVerb.Repository, "content", path)), $"{path} is out of date.");
    }

    [Fact]
    public void EverythingIsIntroducedAloneOnAnEasyLevelAndThenKeepsComingBack()
    {
        var recipes = CampaignPlan.Recipes;
        foreach (var (index, mechanic) in CampaignPlan.NewMechanics)
        {
            Assert.Equal(index, recipes.First(recipe => recipe.Has(mechanic)).Index);
            // Equality, where Has would let others through, is what proves that the mechanic comes
            // alone.
            Assert.Equal((mechanic, BusMapHardness.Easy), (recipes[index].Mechanics, recipes[index].Hardness));
            Assert.True(recipes.Count(recipe => recipe.Has(mechanic)) >= 8, $"{mechanic} is rare.");
        }

        Assert.All(Enum.GetValues<MapType>(), layout => Assert.True(recipes.Count(recipe => recipe.Layout == layout) >= 8));
        Assert.DoesNotContain(recipes.Zip(recipes.Skip(1)), pair => pair.First.Shape == pair.Second.Shape);
    }

    [Fact]
    public void TheOpeningLevelsGrowByAFewVehiclesAtATime()
    {
        const int Opening = 30, MostNewPassengers = 48;
        var largest = 0;
        for (var index = 0; index < Opening; index++)
        {
            var passengers = Shipped(index).totalMinionNum;
            Assert.True(passengers <= largest + MostNewPassengers, $"Level {index} has {passengers} passengers after {largest}.");
            // The limit counts from the largest level so far: after 100 and then 60 passengers,
            // the next may have 148.
            largest = Math.Max(largest, passengers);
        }
    }

    [Fact]
    public void TheFirstTenLevelsGrowSteadily()
    {
        var sizes = Enumerable.Range(0, OpeningGrowth.Levels).Select(index => OpeningGrowth.Size.Of(Shipped(index)));

        Assert.Empty(OpeningGrowth.Faults([.. sizes]));
    }

    [Theory]
    [InlineData(4, 22, 100, "", new int[0])]
    [InlineData(4, 23, 100, "more vehicles", new[] { 5, 6, 7, 8, 9 })]
    [InlineData(5, 20, 111, "more passengers", new[] { 6, 7, 8, 9 })]
    [InlineData(2, 13, 60, "one and a half", new[] { 1 })]
    public void AnOpeningLevelTooLargeForItsPlaceIsCaught(int level, int vehicles, int passengers, string rule, int[] against)
    {
        // Steady, with a doubling where the first two levels may have one and growth by exactly a half or a tenth.
        OpeningGrowth.Size[] sizes =
            [new(4, 16), new(8, 40), new(12, 60), new(18, 80), .. Enumerable.Repeat(new OpeningGrowth.Size(20, 100), 6)];
        // One size is spoiled. Level 4 with 22 vehicles is exactly a tenth over the later 20s and
        // passes, while 23 is caught against levels 5 to 9. Level 2 with 13 exceeds one and a half
        // times the 8 of level 1, which is 12.
        sizes[level] = new(vehicles, passengers);

        var faults = OpeningGrowth.Faults(sizes).ToList();

        Assert.Equal(against, faults.Select(fault => fault.Against));
        Assert.All(faults, fault => Assert.Equal((level, true), (fault.Level, fault.Rule.Contains(rule, StringComparison.Ordinal))));
    }

    [Theory]
    [MemberData(nameof(Rules))]
    public void TheCheckFailsABrokenLevelAndNamesTheRule(string rule)
    {
        using var track = new TestTrack(seed: 1);
        var index = CampaignPlan.NewMechanics.Single(entry => entry.Value == Breaks[rule].Mechanic).Key;
        var level = Campaign.ReadLevel(Campaign.FileOf(index));
        Breaks[rule].Break(level);
        var output = new StringWriter();
        var check = new CampaignCheck(seed: 1, plays: 1, output);

        check.Check(level, index, track);

        Assert.False(check.Conclude());
        // The rule goes into the pattern unescaped, so the keys in Breaks have to keep clear of
        // characters that are special in a regular expression.
        Assert.Matches($"level {index}: breaks the rule: .*{rule}", output.ToString());
    }

    [Fact]
    public void EveryLevelWithATutorialCanBeWonThroughItsRealScreens()
    {
        int[] boosters = [0, CampaignPlan.RefreshTutorial, CampaignPlan.ClearTutorial, CampaignPlan.SortTutorial];
        foreach (var index in boosters.Concat(CampaignPlan.NewMechanics.Keys).Concat(CampaignPlan.NewLayouts.Keys))
        {
            Start(index);
            // Start may leave the game at home or already in the level, so the way in is taken
            // only when needed.
            if (!GrandManager.ins.IsGame)
                GrandManager.ins.InToGame();

            Assert.True(Game.PlayLevel(), $"Level {index} was lost.");
            Game.UntilOpen<CanvasVictory>();
        }
    }

    [Fact]
    public void ALevelReadAheadIsPlayedOnlyWhileItIsStillTheOneToPlay()
    {
        Start();
        var progress = LevelDataFragment.cur;
        var (first, second) = (Campaign.ReadLevel(Campaign.FileOf(0)), Campaign.ReadLevel(Campaign.FileOf(1)));
        // The two levels are told apart by their vehicle counts alone, so the test means nothing
        // if these are equal.
        Assert.NotEqual(first.busPosDatas.Count, second.busPosDatas.Count);

        progress.ReadAhead();
        progress.LoadLevel();
        Assert.Equal(first.busPosDatas.Count, BusLevelSO.active!.busPosDatas.Count);

        progress.gameData.level = 0;
        progress.ReadAhead();
        // The level changes after level 0 was read ahead, so loading must drop that one and bring
        // level 1.
        progress.gameData.level = 1;
        progress.LoadLevel();
        Assert.Equal(second.busPosDatas.Count, BusLevelSO.active!.busPosDatas.Count);
    }

    /// <summary>
    /// Reads from the repository's content folder, the one the generator's output is compared with,
    /// and throws when the file is missing.
    /// </summary>
    private static BusLevelSO Shipped(int index) => Json.Read<BusLevelSO>(
        File.ReadAllText(Path.Combine(LevelsVerb.Repository, "content", "levels", $"{Campaign.FileOf(index)}.json")));
}
