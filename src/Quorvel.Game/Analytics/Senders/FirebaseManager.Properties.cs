/*
 * Sets user properties and keeps the counters that feed them. Methods built on Raise count one
 * more, save and then report, while the CheckDefault methods report the saved count without
 * changing it. The Mark methods keep separate advertisement counters that send an event at fixed
 * totals. Saved reads through DataManager, so its data must be loaded before a counter is touched;
 * OnSetUserProperty waits for that itself.
 */
using Quorvel.Game.Events;

namespace Quorvel.Game.Analytics;

// User properties, which the service attaches to every later event, and the saved counters behind them.
public sealed partial class FirebaseManager
{
    private static readonly int[] LevelGroups = [5, 10, 20, 50];
    private static readonly int[] AdCountMarks = [5, 10, 15, 20];

    /// <summary>
    /// Not null only while an update is waiting, which is how OnSetUserProperty recognises a
    /// repeated call.
    /// </summary>
    private Routine? dayPlayedUpdate;

    private static GameData Saved => DataManager.ins.gameData;

    /// <summary>
    /// A failure ends in a warning, so callers that set several properties in a row still reach the
    /// later ones. A null value throws inside the try and ends the same way.
    /// </summary>
    public void OnSetProperty(string key, object value)
    {
        try
        {
            Service.SetUserProperty(key, value.ToString() ?? "");
        }
        catch (Exception exception)
        {
            Log.Warning($"The user property {key} cannot be set: {exception.Message}");
        }
    }

    /// <summary>Brings the count of days played up to date as soon as it can. Calls that find one waiting add nothing.</summary>
    public void OnSetUserProperty()
    {
        if (dayPlayedUpdate is not null)
            return;

        // Both are needed: the service to receive the property, and the loaded data to count the
        // day in.
        dayPlayedUpdate = Timer.ScheduleCondition(() => fireBaseReady && DataManager.IsReady, () =>
        {
            // Cleared before the work, so that a later call can schedule again even if
            // CheckDayPlayed throws.
            dayPlayedUpdate = null;
            if (!IsDebugBuild)
                CheckDayPlayed();
        });
    }

    public void CheckDayPlayed()
    {
        // Raise runs only if CheckNewDay says yes, so calls within the same day leave the count
        // alone. Going from 1 to 2 sends the event; going from 2 to 3 does not. The property below
        // is set in either case.
        if (DataManager.ins.CheckNewDay(out _) && Raise(ref Saved.dayPlayed) == 2)
            g_levelplay_1stday(LevelText);
        OnSetProperty("day_played", Saved.dayPlayed);
    }

    public void CheckRewardWatched() => OnSetProperty("watch_ads_reward", Raise(ref Saved.rewardWatched));

    public void CheckInterWatched() => OnSetProperty("watch_ads_inter", Raise(ref Saved.interWatched));

    public void CheckPurchasedValue(float value, string currencyCode)
    {
        // The new total is stored and saved before it is reported, so the property shows the
        // running sum and not this one purchase.
        Saved.purchasedValue += value;
        DataManager.ins.SaveData(false);
        OnSetProperty("total_value_purchase", Saved.purchasedValue);
        OnSetProperty("currency_code", currencyCode);
    }

    /// <summary>On the first level of a group of 5, 10, 20 or 50, names that group.</summary>
    public void CheckLevelGroup()
    {
        var level = LevelDataFragment.cur.GetFireBaseLevel();
        // Level 21 has 20 levels before it, which 5, 10 and 20 divide but 50 does not: it sets
        // group_5 to "21_25", group_10 to "21_30" and group_20 to "21_40". Level 1 opens a group
        // of all four sizes, and level 22 of none.
        foreach (var size in LevelGroups.Where(size => (level - 1) % size == 0))
        {
            var group = $"{level}_{level + size - 1}";
            Log.Debug($"CHECK LEVEL GROUP {size} -- {group}");
            OnSetProperty($"group_{size}", group);
        }
    }

    public void CheckWinStreak()
    {
        OnSetProperty("winstreak_max", WinstreakDataFragment.cur.gameData.bestStreakEver);
        OnSetProperty("winstreak_ingame", WinstreakDataFragment.cur.gameData.streak);
    }

    public void CheckCurrentLevel() => OnSetProperty("Level", LevelText);

    public void CheckIapPackBought() => OnSetProperty("iap_count", Raise(ref Saved.iapPackCount));

    public void CheckStarterPackBought() => OnSetProperty("starter_count", Raise(ref Saved.starterPackCount));

    public void CheckRemoveAdsPackBought() => OnSetProperty("remove_ads_count", Raise(ref Saved.removeAdsPackCount));

    public void CheckSeasonPackBought() => OnSetProperty("season_count", Raise(ref Saved.seasonPackCount));

    /// <summary>
    /// Shares the key iap_count with CheckIapPackBought but does not count, so it can be repeated
    /// without inflating the number.
    /// </summary>
    public void CheckDefaultIapPackBought() => OnSetProperty("iap_count", Saved.iapPackCount);

    public void CheckDefaultStarterPackBought() => OnSetProperty("starter_count", Saved.starterPackCount);

    public void CheckDefaultRemoveAdsPackBought() => OnSetProperty("remove_ads_count", Saved.removeAdsPackCount);

    public void CheckDefaultSeasonPackBought() => OnSetProperty("season_count", Saved.seasonPackCount);

    public void MarkInterWatched()
    {
        Saved.interAdsNum++;
        SendAtMark("watch_ads", Saved.interAdsNum + Saved.rewardAdsNum);
    }

    public void MarkRewardWatched()
    {
        Saved.rewardAdsNum++;
        // A rewarded advertisement counts toward both marks. With three interstitials seen, the
        // second reward makes the total 5 and sends watch_ads_5, while watch_reward_5 waits for
        // the fifth reward.
        SendAtMark("watch_ads", Saved.interAdsNum + Saved.rewardAdsNum);
        SendAtMark("watch_reward", Saved.rewardAdsNum);
    }

    private static void SendAtMark(string name, int count)
    {
        // Only an exact hit sends, so the counters must rise one at a time; a jump from 4 to 6
        // would skip the mark at 5.
        if (AdCountMarks.Contains(count))
            Send($"{name}_{count}");
    }

    /// <summary>Adds one to a counter of the global record, saves that, and gives the new count.</summary>
    private static int Raise(ref int counter)
    {
        // The ref reaches the field inside the saved record itself, so the save that follows
        // already holds the new count.
        counter++;
        DataManager.ins.SaveData(false);
        return counter;
    }
}
