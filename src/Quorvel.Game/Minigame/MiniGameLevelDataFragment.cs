using Quorvel.Game.Monetisation;
using static Quorvel.Game.Events.TreasureDataFragment;

namespace Quorvel.Game.Minigame;

/// <summary>The minigame's saved record and its schedule: five weeks, each with one level and three free plays.</summary>
public sealed class MiniGameLevelDataFragment : DataFragment<MiniGameLevelDataFragment, MiniGameLevelDataFragment.Data>
{
    public const int LevelCount = 5;
    public const int FreePlaysPerWeek = 3;
    public const int ChestCount = 3;

    private const int unlockLevelIndex = 50;
    private const int maxWeek = 5;
    private const string GiftSource = "MINIGAME_GIFT";

    private static readonly TimeSpan weekSpan = TimeSpan.FromDays(7);

    private static readonly RewardBundle[][] rewardBundles =
    [
        [new(RewardType.Gold, 100), new(RewardType.SwapCar, 1)],
        [new(RewardType.Gold, 250), new(RewardType.SwapCar, 1), new(RewardType.SwapMinion, 2)],
        [new(RewardType.Gold, 600), new(RewardType.SwapCar, 3), new(RewardType.VipBus, 3), new(RewardType.SwapMinion, 3)],
    ];

    private float startPlayTime;

    private static TimeSpan SinceStart => UnbiasedTime.TrueDateTime - Outside.Current.Settings.minigameStart;

    public static int WinsForChest(int index) => index switch { 0 => 1, 1 => 3, _ => 5 };

    public override void Load()
    {
        base.Load();
        Array.Resize(ref gameData.prizeClaimStates, ChestCount);
    }

    /// <summary>
    /// 0 before the start, and growing on after the end. The very instant at which a week ends still belongs to it.
    /// </summary>
    public int GetCurrentWeekIndex() => (int)(Math.Max(0, SinceStart.Ticks - 1) / weekSpan.Ticks);

    public int GetFireBaseLevel() => GetCurrentWeekIndex() + 1;

    public int GetLevelIndex() => GetCurrentWeekIndex() % LevelCount;

    public bool IsLevelIndexAvailable() => GetCurrentWeekIndex() < LevelCount;

    public void LoadLevel() => Content.Load<MiniBusLevelSo>(MiniBusLevelSo.PathOf(GetLevelIndex())).LoadLevel();

    public bool IsEventAvailable() =>
        (LevelDataFragment.cur.gameData.level >= unlockLevelIndex || gameData.isBypassLevelCondition)
        && SinceStart > TimeSpan.Zero && SinceStart < weekSpan * maxWeek
        && AdsManager.Ins.IsMinigame;

    /// <summary>Until this week ends.</summary>
    public TimeSpan GetTimeLeft() => IsEventAvailable() ? weekSpan * (GetCurrentWeekIndex() + 1) - SinceStart : TimeSpan.Zero;

    public bool IsCompleteThisWeek() => gameData.lastWeekIndex >= GetCurrentWeekIndex();

    /// <summary>A week counts once, however often its level is replayed.</summary>
    public void OnDoneLevel()
    {
        if (IsCompleteThisWeek())
            return;

        gameData.lastWeekIndex = GetCurrentWeekIndex();
        gameData.levelCompleted++;
        Save();
    }

    public (int Won, int Goal) GetLevelCompleteCurReq() => (gameData.levelCompleted, maxWeek);

    public (int Week, int Last) GetCurrentWeekCurMax() => (GetCurrentWeekIndex() + 1, maxWeek);

    public void MinusFreePlayNum() => gameData.freePlayLeft--;

    public void CheckFreeReset()
    {
        if (gameData.freeResetWeekMark < GetCurrentWeekIndex())
            (gameData.freeResetWeekMark, gameData.freePlayLeft) = (GetCurrentWeekIndex(), FreePlaysPerWeek);
    }

    /// <summary>True for the first play of a week to end; asking uses it up.</summary>
    public bool CheckIsFirstTry()
    {
        var isFirst = gameData.firstTryIndex < GetCurrentWeekIndex();
        gameData.firstTryIndex = GetCurrentWeekIndex();
        return isFirst;
    }

    public void MarkPlayTime() => startPlayTime = GameTime.Now;

    public float GetPlayTime() => GameTime.Now - startPlayTime;

    public void BypassLevelCondition() => gameData.isBypassLevelCondition = true;

    public IReadOnlyList<RewardBundle> GetRewardBundles(int index) => rewardBundles[index is 0 or 1 ? index : 2];

    public bool IsThisPrizeEnough(int index) => gameData.levelCompleted >= WinsForChest(index);

    public bool IsThisPrizeClaimed(int index) => gameData.prizeClaimStates[index % ChestCount];

    /// <summary>Marks an earned chest and pays it in one step, so that no save can hold the one without the other.</summary>
    public bool TryClaimPrize(int index)
    {
        if (!IsThisPrizeEnough(index) || IsThisPrizeClaimed(index))
            return false;

        MarkClaimThisPrize(index);
        HandleRewards(GetRewardBundles(index));
        return true;
    }

    private static void HandleRewards(IEnumerable<RewardBundle> bundles)
    {
        foreach (var bundle in bundles.Where(bundle => bundle.IsItem))
            bundle.Prize.Grant(GiftSource);
    }

    private void MarkClaimThisPrize(int index) => gameData.prizeClaimStates[index % ChestCount] = true;

    /// <summary>The stored form.</summary>
    public sealed class Data
    {
        /// <summary>The week of the last win.</summary>
        public int lastWeekIndex = -1;

        public int levelCompleted;
        public bool[] prizeClaimStates = new bool[ChestCount];
        public int freePlayLeft = FreePlaysPerWeek;
        public int freeResetWeekMark = -1;

        /// <summary>The week of the last play that ended.</summary>
        public int firstTryIndex = -2710;

        public bool isEverFirstPopUp;
        public bool isBypassLevelCondition;
    }
}
