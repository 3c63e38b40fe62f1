using Quorvel.Game.Analytics;
using Quorvel.Game.Monetisation;

namespace Quorvel.Game.Minigame;

/// <summary>
/// The three ways to pay for a play, and the reports of its start and end. Every screen starts plays through it.
/// </summary>
/// <remarks>A play that "abandons" takes the place of one that is still running, which is reported as restarted.</remarks>
public static class MinigamePlays
{
    public const int GoldPrice = 100;

    public static bool HasFreePlay => Record.gameData.freePlayLeft > 0;

    private static MiniGameLevelDataFragment Record => MiniGameLevelDataFragment.cur;

    public static void StartFree(bool abandons = false)
    {
        Record.MinusFreePlayNum();
        Start("free", abandons);
    }

    public static void StartAfterAdvertisement(bool abandons = false) =>
        AdsManager.Ins.ShowRewardedAd("MINIGAME_PLAY_ADS", () => Start("ads", abandons));

    /// <summary>False, with nothing spent, when the gold is short.</summary>
    public static bool TryStartForGold(bool abandons = false)
    {
        if (!TrySpend(GoldPrice, "MINIGAME_GOLD_PLAY"))
            return false;

        Start("ticket", abandons);
        return true;
    }

    internal static bool TrySpend(int gold, string source)
    {
        if (ResourcesDataFragment.cur.Gold < gold)
            return false;

        ResourcesDataFragment.cur.AddGold(-gold, source);
        return true;
    }

    internal static void ReportEnd(string result, (int Moved, int Remaining) counts) =>
        FirebaseManager.Ins.g_challenge_end(
            result, $"{Record.CheckIsFirstTry()}", Record.GetPlayTime(), counts.Moved, counts.Remaining);

    private static void Start(string cost, bool abandons)
    {
        var abandoned = MiniBusStation.cur.GetBusMovedAndRemain();
        GrandManager.ins.IntoMinigame();
        if (abandons)
            ReportEnd(FirebaseManager.RESTART, abandoned);
        FirebaseManager.Ins.g_challenge_play(cost);
        FirebaseManager.Ins.g_challenge_start();
        Record.MarkPlayTime();
    }
}
