using Quorvel.Game.Board;
using Quorvel.Game.Monetisation;

namespace Quorvel.Game.Events;

/// <summary>The weekly treasure: a ladder of gifts climbed by collecting objectives in won levels, anew each half week.</summary>
public sealed partial class TreasureDataFragment : DataFragment<TreasureDataFragment, TreasureDataFragment.Data>
{
    /// <summary>The progress reported once every level is claimed, so that the last bar reads as full.</summary>
    private const int EndlessProgress = 9999999;

    private static readonly TimeSpan splitWeekOffset = TimeSpan.FromDays(4);
    private static readonly TimeSpan postHalfWeek = TimeSpan.FromDays(3);

    public TreasureSetting Setting { get; } = Content.Load<TreasureSetting>("events/treasure.json");

    public TreasureType CurrentTreasureType => gameData.currentTreasureType;

    /// <summary>Objectives collected since the last level entry. They count only once they are brought home.</summary>
    public int RecordedNum { get; private set; }

    /// <summary>The levels claimed in this half.</summary>
    public int Level => Math.Clamp(gameData.currentLevel, 0, Requirements.Length);

    public int Progress => Math.Max(gameData.currentProgress, 0);

    private int[] Requirements => Setting.RequirementsOf(CurrentTreasureType);

    /// <summary>The level being worked on, or the last one once all are claimed.</summary>
    private int ShownLevel => Math.Min(Level, Requirements.Length - 1);

    public override void Load()
    {
        base.Load();
        KeepOnLadder();
    }

    public override void ResetData()
    {
        base.ResetData();
        CheckTreasureType();
        gameData.lastTreasureType = CurrentTreasureType;
    }

    /// <summary>Takes a half from the cloud. Its type follows from its date, or it would pay out on the other ladder.</summary>
    public void OverrideDate(long timeLong, int progress, int level)
    {
        gameData.baseOpenTime = PackedDate.Unpack(timeLong);
        gameData.currentTreasureType = gameData.lastTreasureType =
            gameData.baseOpenTime.DayOfWeek == DayOfWeek.Friday ? TreasureType.Bus : TreasureType.Minion;
        (gameData.currentProgress, gameData.currentLevel) = (progress, level);
        KeepOnLadder();
    }

    /// <summary>Once open, the treasure stays open even if its level is raised.</summary>
    public bool IsTreasureAvailable() =>
        gameData.isTreasureOpened |= LevelDataFragment.cur.gameData.level >= AdsManager.Ins.TreasureLevel;

    /// <summary>
    /// Starts a new half when the stored one is over, dropping whatever was not claimed, and says whether it did.
    /// </summary>
    public bool CheckNewEventTime(out TimeSpan timeLeft)
    {
        var now = UnbiasedTime.TrueDateTime;
        CheckTreasureType();
        var halfStart = now.BeginOfWeek() + (CurrentTreasureType == TreasureType.Bus ? splitWeekOffset : TimeSpan.Zero);
        timeLeft = LengthOf(CurrentTreasureType) - (now - halfStart);
        if (now - gameData.baseOpenTime <= LengthOf(gameData.lastTreasureType))
            return false;

        gameData.lastTreasureType = CurrentTreasureType;
        gameData.baseOpenTime = halfStart;
        ResetProgress();
        return true;
    }

    public void ResetProgress() => (gameData.currentProgress, gameData.currentLevel) = (0, 0);

    public (int Current, int Require) GetCurrentAndRequireProgress() =>
        (IsOutLevel() ? EndlessProgress : Progress, GetCurrentCost());

    public (int Current, int Require) GetCurrentAndRequireTruncateProgress()
    {
        var (current, require) = GetCurrentAndRequireProgress();
        return (Math.Min(current, require), require);
    }

    public bool IsFullAtCurrentLevel() => IsOutLevel() || Progress >= GetCurrentCost();

    public bool IsOutLevel() => Level >= Requirements.Length;

    public int GetCurrentCost() => Requirements[ShownLevel];

    /// <summary>-1 when no level follows.</summary>
    public int GetNextCost() => Level + 1 < Requirements.Length ? Requirements[Level + 1] : -1;

    /// <summary>Whether the progress covers the next level as well as this one.</summary>
    public bool IsProgressOverLoad() => GetNextCost() >= 0 && Progress >= GetCurrentCost() + GetNextCost();

    /// <summary>Moves past a full level; what was collected beyond it carries over.</summary>
    public bool IncreaseLevel()
    {
        if (IsOutLevel() || !IsFullAtCurrentLevel())
            return false;

        (gameData.currentProgress, gameData.currentLevel) = (Progress - GetCurrentCost(), Level + 1);
        return true;
    }

    /// <summary>
    /// Notes objectives collected in the level being played; a hard level counts double, a super-hard one triple.
    /// </summary>
    public void RecordObject(int amount, TreasureType treasureType)
    {
        if (IsTreasureAvailable() && treasureType == CurrentTreasureType && BusLevelSO.active is { } level)
            RecordedNum += amount * ((int)level.busMapHardness + 1);
    }

    /// <summary>Moves the recorded objectives into the progress, and returns how many.</summary>
    public int ProcessRecord()
    {
        if (!IsTreasureAvailable() || IsOutLevel())
            return 0;

        var gained = RecordedNum;
        gameData.currentProgress = Progress + gained;
        NukeRecord();
        return gained;
    }

    public void NukeRecord() => RecordedNum = 0;

    public RewardBundle GetCurrentGift() => Setting.GiftsOf(CurrentTreasureType)[ShownLevel];

    public RewardBundle[] GetChestGiftReward(RewardType rewardType) => rewardType switch
    {
        RewardType.Chest_1 => Setting.chest_1,
        RewardType.Chest_2 => Setting.chest_2,
        RewardType.Chest_3 => Setting.chest_3,
        RewardType.Gift_1 => Setting.gift_1,
        RewardType.Gift_2 => Setting.gift_2,
        RewardType.Gift_3 => Setting.gift_3,
        _ => throw new ArgumentOutOfRangeException(nameof(rewardType), rewardType, "An item holds nothing."),
    };

    /// <summary>Grants an item, or all that a container holds. Gold is left pending for the reveal's coins.</summary>
    public void PendingReward(RewardBundle rewardBundle, string goldPlacement)
    {
        if (rewardBundle.IsItem)
        {
            rewardBundle.Prize.GrantForReveal(goldPlacement);
            return;
        }

        foreach (var content in GetChestGiftReward(rewardBundle.GetRewardType()))
            PendingReward(content, "");
    }

    private static TimeSpan LengthOf(TreasureType type) => type == TreasureType.Minion ? splitWeekOffset : postHalfWeek;

    private void CheckTreasureType()
    {
        var now = UnbiasedTime.TrueDateTime;
        gameData.currentTreasureType = now - now.BeginOfWeek() > splitWeekOffset ? TreasureType.Bus : TreasureType.Minion;
    }

    private void KeepOnLadder() => (gameData.currentProgress, gameData.currentLevel) = (Progress, Level);
}
