/*
 * Checks that the reward tables are consistent enough for the code that walks them by index, and
 * that a stored quest still loads when its number of goals has changed. The table test reads the
 * live settings after a start; the quest test writes its own record to the store and reads it
 * back.
 */
using Quorvel.Game.Core;
using Quorvel.Game.Events;
using static Quorvel.Game.Events.TreasureDataFragment;

namespace Quorvel.Tests.Events;

/// <summary>The events' tables, and the records that only have to stay readable.</summary>
public sealed class EventContentTests : EventJourney
{
    [Fact]
    public void EveryRewardTableCanBeClimbedAndShown()
    {
        Start();
        var (setting, streak) = (TreasureDataFragment.cur.Setting, WinstreakDataFragment.cur);
        foreach (var type in Enum.GetValues<TreasureType>())
        {
            // Costs and gifts are paired by level, so a longer list on either side would leave a
            // level without its partner.
            Assert.Equal(setting.RequirementsOf(type).Length, setting.GiftsOf(type).Length);
            Assert.All(setting.RequirementsOf(type), cost => Assert.True(cost > 0));
        }

        // The list equals this only if it begins with 0 and strictly rises: [3, 5] would gain a 0,
        // [0, 3, 3] would lose a 3.
        Assert.Equal(streak.checkPoints.Prepend(0).Distinct().Order(), streak.checkPoints);
        Assert.Equal(streak.checkPoints.Count, streak.rewardBundlesList.Count);

        // A reveal has one icon of each kind.
        var lists = setting.minionRewardBundles.Concat(setting.busRewardBundles).Select(PrizesOf)
            .Concat(streak.rewardBundlesList.Skip(1).Select(rewards => rewards.list.Select(reward => reward.Prize)));
        // The streak's first bundle is left out because it belongs to check point 0, which no win
        // reaches.
        Assert.All(lists, prizes =>
        {
            Assert.NotEmpty(prizes);
            Assert.Distinct(prizes.Select(prize => prize.Kind));
            Assert.All(prizes, prize => Assert.True(Enum.IsDefined(prize.Kind) && prize.Amount > 0));
        });
    }

    /// <summary>
    /// Two values are stored, 4 and 7. One goal takes the 4 and the other value is dropped; three
    /// goals take both and the third stays at 0.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 4 })]
    [InlineData(3, new[] { 4, 7, 0 })]
    public void AQuestKeepsTheProgressThatFitsItsGoals(int goalCount, int[] expected)
    {
        Start();
        Game.Store.Set("quest", """{"questProgressDatas":[{"current":4},{"current":7}]}""");
        Quest.SubProgress[] goals =
            [.. Enumerable.Range(0, goalCount).Select(_ => new Quest.SubProgress(QuestIdentify.UseSwap, 9, ""))];
        var quest = new Quest("quest", goals);
        quest.Load();
        quest.Save();

        Assert.Equal(expected, goals.Select(goal => goal.current));
    }
}
