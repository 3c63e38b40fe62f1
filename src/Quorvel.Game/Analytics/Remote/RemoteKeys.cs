/*
 * Copies the remote configuration into an AdsManager by reflection, and writes the texts that
 * stand for its defaults. The list All drives both directions: Defaults goes from field to text,
 * while RefrectProperties reads the text of each key and has Parse turn it into the type of the
 * field. FieldOf links the two by name, so a key must be spelled exactly as the field is. Fields
 * are set one at a time, so a copy that breaks off leaves a mix of new and previous values in the
 * target.
 */
using System.Globalization;
using System.Reflection;
using Quorvel.Game.Monetisation;

namespace Quorvel.Game.Analytics;

/// <summary>
/// The keys of the remote configuration. Each is copied into the field of <see cref="AdsManager"/> that has its name.
/// </summary>
public static class RemoteKeys
{
    /// <summary>
    /// Matched against the whole text without regard to case: "TRUE" is a yes, while "true" with a
    /// space after it is in neither list and ends the copy.
    /// </summary>
    private static readonly string[] YesWords = ["1", "true", "t", "yes", "y", "on"];
    private static readonly string[] NoWords = ["0", "false", "f", "no", "n", "off", ""];

    /// <summary>In the order of copying, which matters: the first value that cannot be read ends the copy.</summary>
    public static IReadOnlyList<string> All { get; } =
    [
        nameof(AdsManager.IsAOA),
        nameof(AdsManager.AOA_FirstOpen),
        nameof(AdsManager.AOA_SessionStart),
        nameof(AdsManager.AOA_SwitchApps),
        nameof(AdsManager.AOA_SwitchApps_Seconds),
        nameof(AdsManager.timeWatchAds),
        nameof(AdsManager.timeWatchAdsInter),
        nameof(AdsManager.IsCreativeDebug),
        nameof(AdsManager.Ads_Level),
        nameof(AdsManager.Ads_Capping),
        nameof(AdsManager.Ads_Penalty),
        nameof(AdsManager.Babysit_Level),
        nameof(AdsManager.TreasureLevel),
        nameof(AdsManager.RatingLevel),
        nameof(AdsManager.SwapCarTutLevel),
        nameof(AdsManager.VipBUsTutLevel),
        nameof(AdsManager.SwapMinionTutLEvel),
        nameof(AdsManager.WinStreakLevel),
        nameof(AdsManager.IsNewCheckPointLevel),
        nameof(AdsManager.SuperLevelData),
        nameof(AdsManager.ChangeColorLevelThreshold),
        nameof(AdsManager.AdsConfigPrime),
        nameof(AdsManager.TriggerTruncateThreshold),
        nameof(AdsManager.HideAdsOfferLevel),
        nameof(AdsManager.CampTier_0),
        nameof(AdsManager.CampTier_1),
        nameof(AdsManager.CampTier_2),
        nameof(AdsManager.CampTier_3),
        nameof(AdsManager.CampTier_4),
        nameof(AdsManager.CampTier_N),
        nameof(AdsManager.CampTier_1_No_Ads),
        nameof(AdsManager.CampTier_A),
        nameof(AdsManager.IapCampName),
        nameof(AdsManager.IapTriggerConfig),
        nameof(AdsManager.IapTunnelConfig),
        nameof(AdsManager.CountryCode),
        nameof(AdsManager.NormalTriggerConfig),
        nameof(AdsManager.NormalTunnelConfig),
        nameof(AdsManager.IsCheckInternet),
        nameof(AdsManager.IsMinigame),
        nameof(AdsManager.MinigameTimeString),
    ];

    /// <summary>Each key with the text that would leave its field at the default.</summary>
    public static Dictionary<string, string> Defaults()
    {
        // A fresh instance holds what the class itself starts with, so the result does not depend
        // on values already copied into an AdsManager in use.
        var untouched = new AdsManager();
        // Booleans become words that ParseYesOrNo accepts, and numbers go out as whole numbers in
        // the invariant culture, the form that ParseInteger reads back.
        return All.ToDictionary(key => key, key => FieldOf(key).GetValue(untouched) switch
        {
            bool flag => flag ? "true" : "false",
            string text => text,
            var number => Convert.ToInt64(number, CultureInfo.InvariantCulture).ToString(CultureInfo.InvariantCulture),
        });
    }

    public static void RefrectProperties(IRemoteConfig remote, AdsManager target)
    {
        try
        {
            // Select is lazy, so each field is found, read, parsed and set before the next is
            // looked at. If the fifth value cannot be parsed, the first four stay copied and the
            // rest keep what they had.
            foreach (var field in All.Select(FieldOf))
                field.SetValue(target, Parse(remote.Read(field.Name), field.FieldType));
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            // The failure stops here and the caller gets no sign of it; other kinds of exception
            // pass through the filter.
            Log.Warning($"Error RefrectProperties: {exception.Message}");
        }
    }

    /// <summary>
    /// GetField finds public fields only. A key that named a property would give null and fail with
    /// an exception that RefrectProperties does not catch.
    /// </summary>
    private static FieldInfo FieldOf(string key) => typeof(AdsManager).GetField(key)!;

    // Every number arrives as a 64-bit integer, whatever it is stored in.
    private static object Parse(string text, Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.Boolean => ParseYesOrNo(text),
        TypeCode.Int32 => unchecked((int)ParseInteger(text)),
        TypeCode.Int64 => ParseInteger(text),
        TypeCode.Single => (float)ParseInteger(text),
        _ => text,
    };

    /// <summary>
    /// Spaces around the digits and a leading sign are allowed, a decimal point is not: "30" reads
    /// as 30, "1.5" and an empty text throw FormatException, and a number beyond 64 bits throws
    /// OverflowException. For an Int32 field Parse then keeps the low 32 bits, so 4294967297
    /// arrives as 1.
    /// </summary>
    private static long ParseInteger(string text) => long.Parse(text, NumberStyles.Integer, CultureInfo.InvariantCulture);

    /// <summary>
    /// Text in neither list throws the FormatException that RefrectProperties catches, so one bad
    /// flag also ends the copy for the keys after it.
    /// </summary>
    private static bool ParseYesOrNo(string text) =>
        YesWords.Contains(text, StringComparer.OrdinalIgnoreCase) ? true
        : NoWords.Contains(text, StringComparer.OrdinalIgnoreCase) ? false
        : throw new FormatException($"'{text}' is neither yes nor no.");
}
