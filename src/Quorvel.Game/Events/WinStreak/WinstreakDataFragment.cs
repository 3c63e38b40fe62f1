using Quorvel.Game.Monetisation;

namespace Quorvel.Game.Events;

/// <summary>The win streak: from Saturday to Tuesday wins climb a ladder, and a loss falls back to the last checkpoint.</summary>
public sealed partial class WinstreakDataFragment : DataFragment<WinstreakDataFragment, WinstreakDataFragment.Data>
{
    /// <summary>Stands for the streak as it is now, wherever a streak is asked for.</summary>
    public const int CurrentStreak = -1;

    private const string Source = "WIN_STREAK";

    // From Monday: the window closes on Wednesday and opens on Saturday.
    private static readonly TimeSpan firstOffset = TimeSpan.FromDays(2);
    private static readonly TimeSpan secondOffset = TimeSpan.FromDays(5);
    private static readonly TimeSpan duration = TimeSpan.FromDays(4);

    private readonly Ladder ladder = Content.Load<Ladder>("events/winstreak.json");

    public IReadOnlyList<int> checkPoints => ladder.checkPoints;

    /// <summary>By checkpoint; the first, the foot of the ladder, gives nothing.</summary>
    public IReadOnlyList<RewardBundleList> rewardBundlesList => ladder.rewardBundlesList;

    public bool IsJustIncreaseStreak { get; set; }

    public bool IsJustLose { get; set; }

    /// <summary>What <see cref="IsTimeForStreak"/> last said.</summary>
    public bool IsAvailable { get; set; }

    public override void Load()
    {
        base.Load();
        Array.Resize(ref gameData.giftState, checkPoints.Count);
        if (!gameData.isMeantToLoseStreak)
            return;

        SetLoseStreakFlag(false);
        BackToLastCheckPoint();
    }

    public override void ResetData()
    {
        base.ResetData();
        gameData.giftState = new bool[checkPoints.Count];
    }

    public void ResetFlag() => IsJustIncreaseStreak = IsJustLose = false;

    /// <summary>Once unlocked it stays so, and the remote level is no longer asked: it may not be known yet.</summary>
    public bool IsStreakUnlock() =>
        gameData.isStreakUnlock
        || (gameData.isStreakUnlock = LevelDataFragment.cur.gameData.level >= AdsManager.Ins.WinStreakLevel);

    public bool IsTimeForStreak(out TimeSpan timeLeft)
    {
        var now = UnbiasedTime.TrueDateTime;
        var start = SeasonStart(now);
        IsAvailable = IsStreakUnlock() && now >= start;
        timeLeft = IsAvailable ? start + duration - now : TimeSpan.Zero;
        return IsAvailable;
    }

    /// <summary>Starts a season, and saves, if the open window is not the stored one.</summary>
    public bool IsNewStreakSession()
    {
        var start = SeasonStart(UnbiasedTime.TrueDateTime);
        if (start - gameData.baseOpenTime <= duration)
            return false;

        gameData.baseOpenTime = start;
        gameData.streak = 0;
        gameData.giftState = new bool[checkPoints.Count];
        Save();
        return true;
    }

    public bool IsOutLevel() => gameData.streak >= checkPoints[^1];

    public int GetClampStreak() => Math.Min(gameData.streak, checkPoints[^1]);

    public int GetCurrentCheckPoint(int streak = CurrentStreak) => checkPoints[GetCurrentCheckPointIndex(streak)];

    public int GetCurrentCheckPointIndex(int streak = CurrentStreak) =>
        Array.FindLastIndex(ladder.checkPoints, checkPoint => checkPoint <= OrCurrent(streak));

    /// <summary>The way through a segment of the ladder. One whose checkpoint has yet to pay stays current, and full.</summary>
    public (int Progress, int Cost) GetSubProgressAndCost(int streak = CurrentStreak)
    {
        if (IsOutLevel())
            return (1, 1);

        var index = GetCurrentCheckPointIndex(streak);
        if (index > 0 && (!gameData.giftState[index] || index == checkPoints.Count - 1))
            index--;

        var cost = checkPoints[index + 1] - checkPoints[index];
        return (Math.Min(OrCurrent(streak) - checkPoints[index], cost), cost);
    }

    public bool IsEnoughStreak() => GetSubProgressAndCost() is var (progress, cost) && progress >= cost;

    /// <summary>Counts a won level, inside the window and below the top.</summary>
    public void InCreaseStreak()
    {
        // The level is decided, so quitting from here on is not abandoning it.
        SetLoseStreakFlag(false);
        if (IsOutLevel() || !IsTimeForStreak(out _))
            return;

        gameData.streak++;
        gameData.bestStreakEver = Math.Max(gameData.bestStreakEver, gameData.streak);
    }

    public void BackToLastCheckPoint()
    {
        if (CanvasWinstreak.RecordedStreak >= 0)
            CanvasWinstreak.RecordedStreak = gameData.streak;

        CanvasWinstreak.IsJustLoseStreak = true;
        gameData.streak = GetCurrentCheckPoint();
    }

    public void SetLoseStreakFlag(bool isGonnaLoseStreak) => gameData.isMeantToLoseStreak = isGonnaLoseStreak;

    /// <summary>Whether losing or leaving now would cost progress.</summary>
    public bool IsNeedToNoffLoseStreak() => IsAvailable && GetSubProgressAndCost().Progress > 0 && !IsOutLevel();

    public void PendingRewardBundle(RewardBundle bundle) => bundle.Prize.Book(Source);

    public void HandleRewardBundle(RewardBundle bundle) => bundle.Prize.Land(Source);

    /// <summary>The Saturday of the running season or, between two, of the coming one.</summary>
    private static DateTime SeasonStart(DateTime now)
    {
        var weekStart = now.BeginOfWeek();
        return now < weekStart + firstOffset ? weekStart + firstOffset - duration : weekStart + secondOffset;
    }

    private int OrCurrent(int streak) => streak < 0 ? Math.Max(gameData.streak, 0) : streak;
}
