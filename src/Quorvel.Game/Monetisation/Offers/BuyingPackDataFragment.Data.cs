namespace Quorvel.Game.Monetisation;

public sealed partial class BuyingPackDataFragment
{
    /// <summary>The stored form. Each time is the start of a window, or the moment of a purchase.</summary>
    public sealed class Data
    {
        public DateTime baseOpenTime = Variables.neverDate;
        public long baseOpenTimeLong;
        public DateTime neverGiveUpTime = Variables.neverDate;
        public long neverGiveUpTimeLong;
        public DateTime eventTime;
        public long eventTimeLong;
        public DateTime extraBoosterPackTime;
        public long extraBoosterPackTimeLong;
        public bool isExtraBoosterPackBought;
        public DateTime extraRevivePackTime;
        public long extraRevivePackTimeLong;
        public bool isExtraRevivePackBought;

        /// <summary>The Monday on which the standing deal last changed, and how often it has.</summary>
        public DateTime defaultPackTime;
        public int defaultPackIndex;

        public DateTime starterPackMiniDate = Variables.neverDate;
        public bool isUnlockStarterPackMini;
        public int consecutiveLoseNum;

        // The offers that have been unlocked.
        public bool isShowRemoveAds;
        public bool isShowStarterPack;
        public bool isShowRemoveAdsBundle;
        public bool isShowNeverGiveUp;
        public bool isShowEventPack;

        public bool isStarterPackBought;

        /// <summary>The seasonal packs bought in this cycle, and the event that the cycle belongs to.</summary>
        public int eventPackBuyIndex;
        public int currentEventCode;

        public bool isNeverGiveUpEnable;
        public bool isBoughtNeverGiveUpLastTime;
        public bool isResetForUsPack;
    }
}
