using Quorvel.Game.Events;

namespace Quorvel.Game.Monetisation;

// Which offers open by themselves on arriving at home. Their spacing is in game time, and is not saved.
public sealed partial class BuyingPackDataFragment
{
    private const int MostPerArrival = 2;
    private const int DefeatsForNeverGiveUp = 3;
    private const int SeasonedLevel = 50;
    private const int LeftInPeaceLevel = 100;

    private const float ShortSpacing = 480;
    private const float BundleSpacing = 720;
    private const float LongStarterSpacing = 960;
    private const float JigsawPackSpacing = 1200;

    private float welcomeBackTimePoint = float.MinValue;
    private float happyBirthdayTimePoint = float.MinValue;
    private float adsBundleTimePoint = float.MinValue;
    private float staterPackCappingTimePoint = float.MinValue;
    private bool isEventShowedSinceOpen;

    // Each is set while a pop-up that the last arrival opened has not closed; they stand in their order of priority.
    public bool IsShowingWelcomeBack { get; set; }

    public bool IsShowingEventPack { get; set; }

    public bool IsShowingRemoveAdsBundle { get; set; }

    public bool IsShowingNeverGiveUp { get; set; }

    public bool IsShowingStarter { get; set; }

    public bool IsShowingRemoveAds { get; set; }

    public bool IsShowingAnyOffer => IsShowingWelcomeBack || IsShowingEventPack || IsShowingRemoveAdsBundle
        || IsShowingNeverGiveUp || IsShowingStarter || IsShowingRemoveAds;

    /// <summary>An interstitial has been shown since the offer to remove them last opened.</summary>
    public bool IsJustInter { get; private set; }

    public int InterShowedNum { get; private set; }

    private static bool HasAdsToRemove =>
        !AdsManager.isNoAds && !VipPassDataFragment.cur.IsBlockAds && !GrandManager.ins.IsHideAdsPack();

    private static bool IsWelcomeBackOnOffer => WelcomeBackDataFragment.cur.CheckShowingWelcomeBackPack(out _);

    public static void SetInterFlag()
    {
        if (CurOrNull is not { } offers)
            return;

        offers.InterShowedNum++;
        offers.IsJustInter = true;
    }

    /// <summary>
    /// Opens the first two offers that are due. The rest are not even asked, so that none of their stamps moves.
    /// </summary>
    public void CheckShowOnHome()
    {
        UpdateShowFlag();
        if (Level == AdsManager.Ins.TreasureLevel && !TreasureDataFragment.cur.gameData.isTreasureOpened)
            return;

        var shown = 0;
        IsShowingWelcomeBack = Try(IsWelcomeBackPack);
        IsShowingEventPack = false;
        IsShowingEventPack = Try(() => IsHappyBirthdayPack() || IsShowEventPack());
        IsShowingRemoveAdsBundle = Try(IsShowRemoveAdsBundle);
        IsShowingNeverGiveUp = Try(IsShowNeverGiveUp);
        IsShowingStarter = Try(IsShowStarterPack);
        IsShowingRemoveAds = !IsShowingRemoveAdsBundle && Try(IsShowRemoveAds);

        bool Try(Func<bool> offer)
        {
            var isOpened = shown < MostPerArrival && offer();
            shown += isOpened ? 1 : 0;
            return isOpened;
        }
    }

    /// <summary>Forgets what this run has shown, and the run of defeats.</summary>
    public void ResetStuff()
    {
        welcomeBackTimePoint = happyBirthdayTimePoint = adsBundleTimePoint = staterPackCappingTimePoint = float.MinValue;
        IsShowingWelcomeBack = IsShowingEventPack = IsShowingRemoveAdsBundle = IsShowingNeverGiveUp = false;
        IsShowingStarter = IsShowingRemoveAds = IsJustInter = isEventShowedSinceOpen = false;
        InterShowedNum = ConsecutiveLoseNum = 0;
    }

    /// <summary>Brings the starter pack and the bundle a minute nearer.</summary>
    public void CheatCapping()
    {
        staterPackCappingTimePoint -= (float)Variables.TIME_SPACE_MINUTE;
        adsBundleTimePoint -= (float)Variables.TIME_SPACE_MINUTE;
    }

    /// <summary>Whether so many seconds have passed since the stamp, which then moves to now.</summary>
    private static bool PassSpacing(ref float stamp, float seconds)
    {
        if (GameTime.Now - stamp <= seconds)
            return false;

        stamp = GameTime.Now;
        return true;
    }

    private static bool Open<T>() where T : OfferPopup, new()
    {
        UIManager.ins.OpenUI<T>().Setup(isDelay: true);
        return true;
    }

    // In each check the spacing comes last, so that its stamp moves only when the pop-up opens.
    private bool IsWelcomeBackPack() => IsWelcomeBackOnOffer && IsCappingWelcomeBack() && Open<CanvasOfferWelcomeback>();

    private bool IsHappyBirthdayPack() => PuzzleBreakDataFragment.cur.CheckEventPackAvailable()
        && IsCappingHappyBirthday() && Open<CanvasHappyBirthdayOffer>();

    private bool IsShowEventPack() => gameData is { isShowEventPack: true, eventPackBuyIndex: < EVENT_PACK_NUM }
        && IsCappingEventPack() && IsEventPackAvailable() && Open<CanvasOfferHalloween>();

    private bool IsShowRemoveAdsBundle() => !IsWelcomeBackOnOffer && HasAdsToRemove && gameData.isShowRemoveAdsBundle
        && IsCappingRemoveAdsBundle() && Open<CanvasOfferRemoveAdsBundle>();

    private bool IsShowNeverGiveUp() => gameData.isShowNeverGiveUp && IsCappingNeverGiveUp()
        && CheckNeverGiveUpAvailable(out _) && Open<CanvasOfferNeverGiveUp>();

    private bool IsShowStarterPack() =>
        gameData is { isShowStarterPack: true, isStarterPackBought: false } && IsCappingStarter() && Open<CanvasOfferStarter>();

    private bool IsShowRemoveAds() =>
        HasAdsToRemove && gameData.isShowRemoveAds && IsRemoveAdsCapping() && Open<CanvasOfferRemoveAdsPack>();

    private bool IsCappingWelcomeBack() => PassSpacing(ref welcomeBackTimePoint, ShortSpacing);

    private bool IsCappingHappyBirthday() => PassSpacing(ref happyBirthdayTimePoint, JigsawPackSpacing);

    private bool IsCappingRemoveAdsBundle() => PassSpacing(ref adsBundleTimePoint, BundleSpacing);

    private bool IsCappingNeverGiveUp() => ConsecutiveLoseNum >= DefeatsForNeverGiveUp;

    /// <summary>The seasonal pack gets one chance a run.</summary>
    private bool IsCappingEventPack() => !isEventShowedSinceOpen && (isEventShowedSinceOpen = true);

    private bool IsCappingStarter() => Level < LeftInPeaceLevel && PassSpacing(
        ref staterPackCappingTimePoint, Level < SeasonedLevel || CheckStaterPackMini(out _) ? ShortSpacing : LongStarterSpacing);

    private bool IsRemoveAdsCapping()
    {
        if (Level >= LeftInPeaceLevel || InterShowedNum < (Level < SeasonedLevel ? 5 : 10) || !IsJustInter)
            return false;

        (IsJustInter, InterShowedNum) = (false, 0);
        return true;
    }
}
