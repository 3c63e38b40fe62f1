namespace Quorvel.Game.Events;

/// <summary>The seven-day login calendar. It moves on only on the day after a claim, so no prize is ever skipped.</summary>
public sealed class DailyLoginDataFragment : DataFragment<DailyLoginDataFragment, DailyLoginDataFragment.Data>
{
    public static IReadOnlyList<Prize> Prizes { get; } =
    [
        Prize.Gold(25), new(PrizeKind.Refresh), Prize.Gold(35), new(PrizeKind.Clear),
        Prize.Gold(75), new(PrizeKind.Sort), Prize.Gold(125),
    ];

    /// <summary>Starts a new day, and saves, if midnight has passed. Only the first caller after midnight hears of it.</summary>
    public bool CheckNewDay(out TimeSpan timeLeft)
    {
        timeLeft = TimeSpan.Zero;
        if (!UnbiasedTime.IsValidTime)
            return false;

        var isNewDay = ExtensionMethodUltimate.RollDays(ref gameData.baseOpenTime);
        var dayLength = TimeSpan.FromSeconds(Variables.TIME_SPACE_DAY - (isNewDay ? 0 : 1));
        timeLeft = dayLength - (UnbiasedTime.TrueDateTime - gameData.baseOpenTime);
        if (!isNewDay)
            return false;

        if (gameData.isClaimedToday)
            gameData.trackingDayIndex++;
        if (gameData.trackingDayIndex < 0 || gameData.trackingDayIndex >= Prizes.Count)
            gameData.trackingDayIndex = 0;

        gameData.isClaimedToday = false;
        gameData.isClaimMoreToday = true;
        Save();
        return true;
    }

    public int GetCurrentDayIndex() => gameData.trackingDayIndex;

    /// <summary>Takes the calendar from the cloud.</summary>
    public void OverrideDate(long timeLong, int trackingDayIndex, bool isClaimedToDay)
    {
        gameData.baseOpenTimeLong = timeLong;
        gameData.baseOpenTime = PackedDate.Unpack(timeLong);
        gameData.trackingDayIndex = trackingDayIndex;
        gameData.isClaimedToday = isClaimedToDay;
    }

    /// <summary>The stored form.</summary>
    public sealed class Data
    {
        /// <summary>The midnight that began the current day.</summary>
        public DateTime baseOpenTime = Variables.neverDate;

        public long baseOpenTimeLong;
        public int trackingDayIndex;
        public bool isClaimedToday;
        public bool isClaimMoreToday = true;
    }
}
