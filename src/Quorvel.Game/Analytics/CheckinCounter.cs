namespace Quorvel.Game.Analytics;

/// <summary>
/// Reports, at fixed minutes of a player's first two launches, the advertising seen and how far attribution has got.
/// </summary>
public sealed class CheckinCounter : SingleTons<CheckinCounter>
{
    public const string FirstSessionKey = "chekin_first_session";
    public const string SecondSessionKey = "chekin_second_session";

    private static readonly int[] Minutes = [1, 3, 5, 7, 10, 20, 30, 60];

    public static int InterCount { get; set; }

    public static int BannerCount { get; set; }

    public static int AdsRewardIngameCount { get; set; }

    /// <summary>The attribution service has named a campaign.</summary>
    public static bool IsAfCallback { get; set; }

    /// <summary>Our own server has named a campaign.</summary>
    public static bool IsServerCallback { get; set; }

    /// <summary>A campaign's tier has been applied.</summary>
    public static bool IsClientSet { get; set; }

    /// <summary>The remote advertising configuration was applied while a campaign was known.</summary>
    public static bool IsRemoteSet { get; set; }

    protected override void OnStart()
    {
        if (OneTimeFlags.TrySet(FirstSessionKey))
            StartRoutine(CheckIn("session 1"));
        else if (OneTimeFlags.TrySet(SecondSessionKey))
            StartRoutine(CheckIn("session 2"));
    }

    private static IEnumerable<Wait> CheckIn(string session)
    {
        yield return FirebaseManager.WaitForStartUp();
        foreach (var minutes in Minutes)
        {
            yield return Wait.Until(() => GameTime.RealNow > minutes * Variables.TIME_SPACE_MINUTE);
            var campaign = DataManager.ins.gameData.campName;
            FirebaseManager.Ins.checkin(session, minutes, InterCount, BannerCount, AdsRewardIngameCount, campaign,
                IsAfCallback, IsServerCallback, IsClientSet, IsRemoteSet);
            Log.Debug(string.Join('\n', $"CHECKIN {session}", minutes, InterCount, BannerCount, AdsRewardIngameCount, campaign,
                IsAfCallback, IsServerCallback, IsClientSet, IsRemoteSet));
        }
    }
}
