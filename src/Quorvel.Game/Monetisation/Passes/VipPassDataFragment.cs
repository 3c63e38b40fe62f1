using Quorvel.Game.Screens;

namespace Quorvel.Game.Monetisation;

/// <summary>
/// The saved VIP passes. While one runs it keeps interstitials and the banner away, opens a slot and pays daily gold.
/// </summary>
public sealed class VipPassDataFragment : DataFragment<VipPassDataFragment, VipPassDataFragment.Data>
{
    public const int VIP_TICKET_NUM = 125;

    /// <summary>Whether a pass was running at the last check; false until the first.</summary>
    public bool IsBlockAds { get; private set; }

    public static int DaysOf(VipType pass) => pass switch { VipType.Vip_3 => 3, VipType.Vip_7 => 7, _ => 15 };

    public override void Load()
    {
        base.Load();
        Timer.ScheduleCondition(() => UnbiasedTime.IsValidTime, () => CheckNewDay());
    }

    /// <summary>At the first asking after midnight, makes the daily gold due again.</summary>
    public bool CheckNewDay()
    {
        if (!ExtensionMethodUltimate.RollDays(ref gameData.baseOpenTime))
            return false;

        gameData.isVip_3_DailyClaimed = gameData.isVip_7_DailyClaimed = gameData.isVip_15_DailyClaimed = false;
        Save();
        return true;
    }

    /// <summary>As of the pass's last check.</summary>
    public bool IsActive(VipType pass) => ActiveFlag(pass);

    public bool IsClaimed(VipType pass) => ClaimedFlag(pass);

    /// <summary>Judges a pass by the clock, and stores the verdict. It still runs at the very second that it ends.</summary>
    public bool CheckVip(VipType pass, out TimeSpan timeLeft)
    {
        var left = TimeSpan.FromDays(DaysOf(pass)) - (UnbiasedTime.TrueDateTime - StartDate(pass));
        var isActive = ActiveFlag(pass) = left >= TimeSpan.Zero;
        timeLeft = isActive ? left : TimeSpan.Zero;
        UpdateNoAdsState();
        return isActive;
    }

    /// <summary>Starts a pass from now, whatever was left of it.</summary>
    public void SetVip(VipType pass)
    {
        StartDate(pass) = UnbiasedTime.TrueDateTime;
        CheckVip(pass, out _);
    }

    public void ClaimDaily(VipType pass)
    {
        ClaimedFlag(pass) = true;
        ResourcesDataFragment.cur.AddGold(VIP_TICKET_NUM, $"VIP_DAILY_{DaysOf(pass)}");
        CanvasFloatingStuff.cur?.PopItemStuff(FloatingEffectType.GoldSplash);
    }

    public void UpdateNoAdsState() => IsBlockAds = Enum.GetValues<VipType>().Any(IsActive);

    /// <summary>Checks all three passes, and says whether any runs.</summary>
    public bool CheckGrandAdsStatePrime()
    {
        foreach (var pass in Enum.GetValues<VipType>())
            CheckVip(pass, out _);
        return IsBlockAds;
    }

    private static ref T Pick<T>(VipType pass, ref T of3, ref T of7, ref T of15) =>
        ref pass == VipType.Vip_3 ? ref of3 : ref pass == VipType.Vip_7 ? ref of7 : ref of15;

    private ref bool ActiveFlag(VipType pass) =>
        ref Pick(pass, ref gameData.isVip_3_Active, ref gameData.isVip_7_Active, ref gameData.isVip_15_Active);

    private ref bool ClaimedFlag(VipType pass) =>
        ref Pick(pass, ref gameData.isVip_3_DailyClaimed, ref gameData.isVip_7_DailyClaimed, ref gameData.isVip_15_DailyClaimed);

    private ref DateTime StartDate(VipType pass) =>
        ref Pick(pass, ref gameData.baseOpenTime_3, ref gameData.baseOpenTime_7, ref gameData.baseOpenTime_15);

    /// <summary>The stored form.</summary>
    public sealed class Data
    {
        public bool isVip_3_Active;
        public bool isVip_7_Active;
        public bool isVip_15_Active;
        public bool isVip_3_DailyClaimed;
        public bool isVip_7_DailyClaimed;
        public bool isVip_15_DailyClaimed;

        /// <summary>The midnight at which the current day of claims began.</summary>
        public DateTime baseOpenTime = Variables.rootDate;
        public long baseOpenTimeLong;

        public DateTime baseOpenTime_3 = Variables.rootDate;
        public long baseOpenTimeLong_3;
        public DateTime baseOpenTime_7 = Variables.rootDate;
        public long baseOpenTimeLong_7;
        public DateTime baseOpenTime_15 = Variables.rootDate;
        public long baseOpenTimeLong_15;
        public bool isEverBuyLargestPack;
    }
}

/// <summary>The three passes, by their length in days.</summary>
public enum VipType
{
    Vip_3,
    Vip_7,
    Vip_15,
}
