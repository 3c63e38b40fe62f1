namespace Quorvel.Game.Events;

/// <summary>The record of a day counter. No feature uses it; it is kept so that saves stay whole.</summary>
public sealed class HeartDataFragment : DataFragment<HeartDataFragment, HeartDataFragment.Data>
{
    /// <summary>The stored form.</summary>
    public sealed class Data
    {
        public DateTime baseOpenTime = Variables.neverDate;
        public long baseOpenTimeLong;
        public int trackingDayIndex;
        public bool isClaimedToday;
        public bool isClaimMoreToday = true;
    }
}
