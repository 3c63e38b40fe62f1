namespace Quorvel.Game.Events;

/// <summary>The daily reward: a little free gold every hour, and a row of four advertised items every twelve hours.</summary>
public sealed class DailyRewardDataFragment : DataFragment<DailyRewardDataFragment, DailyRewardDataFragment.Data>
{
    public const int ItemCount = 4;

    private static readonly TimeSpan CycleLength = TimeSpan.FromHours(12);

    public override void Load()
    {
        base.Load();
        if (gameData.itemFlags.Count != ItemCount)
            OnNewDayRefresh();

        Timer.ScheduleCondition(() => UnbiasedTime.IsValidTime, () => CheckNewDailyDay(out _));
    }

    /// <summary>Starts the row again, and saves, once its cycle is over.</summary>
    public bool CheckNewDailyDay(out TimeSpan timeLeft)
    {
        timeLeft = CycleLength - (UnbiasedTime.TrueDateTime - gameData.baseOpenTime);
        if (timeLeft > TimeSpan.Zero)
            return false;

        OnNewDayRefresh();
        Save();
        return true;
    }

    public void OnNewDayRefresh() => gameData.itemFlags = [.. new bool[ItemCount]];

    public void PrepareCountDown() => gameData.baseOpenTime = UnbiasedTime.TrueDateTime;

    /// <summary>Whether an advertised item is the next one in the row.</summary>
    public bool IsClaimable(int index) =>
        index is >= 0 and < ItemCount && !gameData.itemFlags[index] && (index == 0 || gameData.itemFlags[index - 1]);

    public bool CheckIfItsTimeToFree(out TimeSpan timeLeft)
    {
        var seconds = gameData.lastFreeTime + Variables.TIME_SPACE_HOUR - ExtensionMethodUltimate.GetCurrentTimeSpanToRootDate();
        timeLeft = TimeSpan.FromSeconds(Math.Max(seconds, 0));
        return seconds <= 0;
    }

    /// <summary>Takes the row from the cloud; flags that do not fit it are left out.</summary>
    public void OverrideDate(long timeLong, double lastFreeTime, IReadOnlyList<bool>? flags)
    {
        gameData.baseOpenTimeLong = timeLong;
        gameData.baseOpenTime = PackedDate.Unpack(timeLong);
        gameData.lastFreeTime = lastFreeTime;
        if (flags is { Count: ItemCount })
            gameData.itemFlags = [.. flags];
    }

    /// <summary>The stored form.</summary>
    public sealed class Data
    {
        /// <summary>When the cycle's first item was claimed; far ahead until then, so that no reset is due.</summary>
        public DateTime baseOpenTime = new(2222, 1, 1);

        public long baseOpenTimeLong;

        /// <summary>Seconds from the root date to the last free claim.</summary>
        public double lastFreeTime;

        public List<bool> itemFlags = [.. new bool[ItemCount]];
    }
}
