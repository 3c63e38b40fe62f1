/*
 * Ties a weekly record to its quests, which save under keys of their own; loading, saving and
 * resetting the record pass on to each quest.
 */
namespace Quorvel.Game.Events;

/// <summary>
/// The record of weekly quests. No feature uses it; it is kept, and rolled each week, so that saves stay whole.
/// </summary>
public sealed class QuestDataFragment(params Quest[] questList) : DataFragment<QuestDataFragment, QuestDataFragment.Data>
{
    private const int DaysPerWeek = 7;
    private const int RewardCount = 3;

    public override void Load()
    {
        base.Load();
        Array.ForEach(questList, quest => quest.Load());

        // Counts whole weeks: 16 days gives 2, and the start moves on by 14 days, keeping its
        // weekday. Less than a week, or a start in the future, gives zero or less and renews
        // nothing.
        var weeks = (UnbiasedTime.TrueDateTime - gameData.baseOpenTime).Days / DaysPerWeek;
        if (weeks <= 0)
            return;

        gameData.baseOpenTime = gameData.baseOpenTime.AddDays(weeks * DaysPerWeek);
        ResetQuests();
    }

    public override void Save()
    {
        base.Save();
        Array.ForEach(questList, quest => quest.Save());
    }

    public override void ResetData()
    {
        // Sets the start explicitly, since a DateTime defaults to year 1 and would count as many
        // weeks overdue.
        gameData = new Data { baseOpenTime = ExtensionMethodUltimate.GetLastBeginOfWeekDate() };
        PackedDate.RefreshTwins(gameData);
        ResetQuests();
    }

    private void ResetQuests()
    {
        (gameData.weeklyEnergy, gameData.rewardState) = (0, new bool[RewardCount]);
        Array.ForEach(questList, quest => quest.Renew());
    }

    /// <summary>The stored form.</summary>
    public sealed class Data
    {
        public DateTime baseOpenTime;
        public long baseOpenTimeLong;
        public int weeklyEnergy;
        public bool[] rewardState = new bool[RewardCount];
    }
}
