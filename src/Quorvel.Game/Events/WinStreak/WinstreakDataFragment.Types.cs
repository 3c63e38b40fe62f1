namespace Quorvel.Game.Events;

public sealed partial class WinstreakDataFragment
{
    /// <summary>What a checkpoint can give; <see cref="Vip"/> is the Clear booster.</summary>
    public enum RewardType
    {
        Gold,
        Refresh,
        Vip,
        Sort,
    }

    /// <summary>One of a checkpoint's rewards.</summary>
    public struct RewardBundle(RewardType type, int amount)
    {
        public RewardType rewardType = type;
        public int num = amount;

        public readonly Prize Prize => new((PrizeKind)rewardType, num);
    }

    /// <summary>The one to four rewards of a checkpoint.</summary>
    public sealed class RewardBundleList
    {
        public List<RewardBundle> list = [];
    }

    /// <summary>The stored form.</summary>
    public sealed class Data
    {
        /// <summary>The Saturday that opened the season.</summary>
        public DateTime baseOpenTime = Variables.neverDate;

        public long baseOpenTimeLong;
        public bool isStreakUnlock;

        /// <summary>Set while a level is undecided; a save that has it set comes from an abandoned level.</summary>
        public bool isMeantToLoseStreak;

        public int streak;

        /// <summary>For each checkpoint, whether it has paid this season.</summary>
        public bool[] giftState = [];

        public int bestStreakEver;
    }

    /// <summary>The checkpoints, ascending from 0, and the rewards of each: content/events/winstreak.json.</summary>
    private sealed class Ladder
    {
        public int[] checkPoints = [];
        public List<RewardBundleList> rewardBundlesList = [];
    }
}
