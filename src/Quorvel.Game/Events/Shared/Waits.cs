using Quorvel.Game.Monetisation;

namespace Quorvel.Game.Events;

/// <summary>What the events' routines wait for.</summary>
internal static class Waits
{
    public static Wait ValidTime { get; } = Wait.Until(() => UnbiasedTime.IsValidTime);

    /// <summary>A press anywhere, whatever it lands on.</summary>
    public static Wait Tap { get; } = Wait.Until(() => Input.WasPressed);

    public static Wait Second => Yielders.Get(1);

    /// <summary>Takes no time at all when the condition does not hold to begin with.</summary>
    public static Wait While(Func<bool> condition) => condition() ? Wait.While(condition) : Wait.For([]);

    /// <summary>The offers that come before the treasure's and the streak's own pop-ups.</summary>
    public static IEnumerable<Wait> Offers()
    {
        var offers = BuyingPackDataFragment.cur;
        yield return While(() => offers.IsShowingRemoveAdsBundle);
        yield return While(() => offers.IsShowingNeverGiveUp);
        yield return While(() => offers.IsShowingStarter);
        yield return While(() => offers.IsShowingRemoveAds);
    }
}
