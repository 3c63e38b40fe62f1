/*
 * Tells analytics and attribution about each purchase, and measures the time from first launch to
 * first purchase. OnStart has StampFirstLaunch store the launch time once the clock is valid;
 * Report, which ProcessPurchase runs before the grant, later reads it through
 * FireEventFromInstallToFirstIap.
 */
using System.Globalization;
using Quorvel.Game.Analytics;

namespace Quorvel.Game.Monetisation;

// What analytics and attribution are told about a purchase.
public sealed partial class IAPPrime
{
    private const string FirstLaunchKey = "IAP_first_Purchase";
    private const string FirstPurchaseKey = "IAP_first_Purchase_event_fired";

    /// <summary>Reports, once per installation, how long after the first launch the first purchase came.</summary>
    public static void FireEventFromInstallToFirstIap(Product product)
    {
        // The flag is set before anything is sent, so a failure further down does not lead to a
        // second attempt.
        if (!OneTimeFlags.TrySet(FirstPurchaseKey))
            return;

        var isStamped =
            DateTime.TryParse(Outside.Current.Store.Get(FirstLaunchKey), CultureInfo.InvariantCulture, out var firstLaunch);
        // The cast drops fractions: 90.9 seconds are reported as 90. A missing or unreadable stamp
        // gives 0.
        var seconds = isStamped ? (long)(UnbiasedTime.TrueDateTime - firstLaunch).TotalSeconds : 0;
        FirebaseManager.Ins.iap_firstpurchased(seconds, product.Id, GetPackageName(product.Id), LevelDataFragment.cur.LevelText,
            (float)product.Price * AppsflyerEventRegister.NetShare);
    }

    private static void StampFirstLaunch()
    {
        // Runs at every start, so an existing stamp must be kept or the first launch would move.
        if (Outside.Current.Store.Has(FirstLaunchKey))
            return;

        // The "s" format is the same in every culture and goes down to whole seconds, so the
        // invariant parse above can read it back.
        var stamp = UnbiasedTime.TrueDateTime.ToString("s", CultureInfo.InvariantCulture);
        Outside.Current.Store.Set(FirstLaunchKey, stamp);
        Log.Debug($"SET FIRST {stamp}");
    }

    private void Report(Product product)
    {
        var (analytics, name, level) = (FirebaseManager.Ins, GetPackageName(product.Id), LevelDataFragment.cur.LevelText);
        analytics.iapPurchased(product.Id, name, curPlacement, level);
        analytics.iapPurchased_confirmed(product.Id, name, curPlacement, level);
        AppsflyerEventRegister.af_Purchase(product.Price, product.CurrencyCode, af_quantity: 1, product.Id);
        FireEventFromInstallToFirstIap(product);

        analytics.CheckIapPackBought();
        switch (Find(product.Id))
        {
            case { Kind: PackKind.NoAds }:
                analytics.CheckRemoveAdsPackBought();
                break;
            // Matched by id, not by kind, so STARTER_PACK_MINI does not come here.
            case { Id: STARTER_PACK }:
                analytics.CheckStarterPackBought();
                break;
            case { Kind: PackKind.Seasonal }:
                analytics.CheckSeasonPackBought();
                break;
        }

        analytics.CheckPurchasedValue((float)product.Price, product.CurrencyCode);
    }
}
