using Quorvel.Game.Board;

namespace Quorvel.Game.Events;

public sealed partial class TreasureDataFragment
{
    /// <summary>What a half of the week counts: red passengers from Monday, blue vehicles from Friday.</summary>
    public enum TreasureType
    {
        Minion,
        Bus,
    }

    /// <summary>The four items (gold, Refresh, Clear, Sort), then the chests and the gifts that hold several of them.</summary>
    public enum RewardType
    {
        Gold,
        SwapCar,
        VipBus,
        SwapMinion,
        Chest_1,
        Chest_2,
        Chest_3,
        Gift_1,
        Gift_2,
        Gift_3,
    }

    /// <summary>So many of an item, or one chest or gift.</summary>
    public struct RewardBundle(RewardType type, int amount)
    {
        public int rewardFlag = (int)type;
        public int num = amount;

        public readonly bool IsItem => GetRewardType() < RewardType.Chest_1;

        /// <summary>Only an item is a prize; a container holds prizes.</summary>
        public readonly Prize Prize => new((PrizeKind)rewardFlag, num);

        public readonly RewardType GetRewardType() => (RewardType)rewardFlag;
    }

    /// <summary>The two ladders and what the containers hold: content/events/treasure.json.</summary>
    public sealed class TreasureSetting
    {
        public RewardBundle[] minionRewardBundles = [];
        public RewardBundle[] busRewardBundles = [];
        public RewardBundle[] chest_1 = [];
        public RewardBundle[] chest_2 = [];
        public RewardBundle[] chest_3 = [];
        public RewardBundle[] gift_1 = [];
        public RewardBundle[] gift_2 = [];
        public RewardBundle[] gift_3 = [];
        public int[] minionReqPerLevel = [];
        public int[] busReqPerLevel = [];

        public int[] RequirementsOf(TreasureType type) => type == TreasureType.Minion ? minionReqPerLevel : busReqPerLevel;

        public RewardBundle[] GiftsOf(TreasureType type) => type == TreasureType.Minion ? minionRewardBundles : busRewardBundles;
    }

    /// <summary>The stored form.</summary>
    public sealed class Data
    {
        /// <summary>The start of the half that the progress belongs to.</summary>
        public DateTime baseOpenTime = Variables.rootDate;

        public long baseOpenTimeLong;
        public TreasureType lastTreasureType;
        public TreasureType currentTreasureType;
        public int currentProgress;
        public int currentLevel;
        public bool isTreasureOpened;
    }
}
