namespace Quorvel.Game.Events;

/// <summary>What a quest's goal counts.</summary>
public enum QuestIdentify
{
    CollectHexa,
    UseRefresh,
    UseHammer,
    CollectCoin,
    UseSwap,
    UseSpinWheel,
}

/// <summary>A weekly quest: a few goals, whose progress it saves under a key of its own.</summary>
public sealed class Quest(string uniqueKey, params Quest.SubProgress[] questSubProgressList)
{
    public QuestData questData { get; private set; } = new();

    public void Load()
    {
        if (!DataFragment.LoadData<QuestData>(out var stored, uniqueKey))
        {
            Renew();
            return;
        }

        questData = stored;
        foreach (var (goal, progress) in questSubProgressList.Zip(questData.questProgressDatas))
            goal.current = progress.current;
    }

    public void Save()
    {
        foreach (var (goal, progress) in questSubProgressList.Zip(questData.questProgressDatas))
            progress.current = goal.current;

        DataFragment.SaveData(questData, uniqueKey);
    }

    public void Renew()
    {
        questData = new QuestData();
        foreach (var goal in questSubProgressList)
        {
            goal.current = 0;
            questData.questProgressDatas.Add(new ProgressData { questIdentify = goal.questIdentify });
        }

        Save();
    }

    /// <summary>One goal of a quest, and how far it has come.</summary>
    public sealed record SubProgress(QuestIdentify questIdentify, int goal, string targetDescription)
    {
        public int current { get; set; }
    }

    /// <summary>The stored form.</summary>
    public sealed class QuestData
    {
        public bool isClaimed;
        public List<ProgressData> questProgressDatas = [];
    }

    /// <summary>The stored form of one goal.</summary>
    public sealed class ProgressData
    {
        public QuestIdentify questIdentify;
        public int current;
    }
}
