namespace Quorvel.Game.Core;

/// <summary>The global saved record: settings, marks and counters that belong to no one feature.</summary>
public sealed class GameData
{
    /// <summary>Without this mark the record is not ours, and a new game begins.</summary>
    public const int ValidKey = 10320232;

    public int dataKey;
    public bool isFirstOpen;
    public int itemDictVer;

    public bool isMusicOn;
    public bool isSoundOn;
    public float musicVolume;
    public float soundVolume;
    public bool isVibrateOn;

    /// <summary>The start of the day that the count of days played is in.</summary>
    public DateTime baseOpenTime;
    public long baseOpenTimeLong;

    /// <summary>The 1-based level from which the next first start, and the next first win, is due to be reported.</summary>
    public int levelCheckpointStart;
    public int levelCheckPointEnd;

    public int dayPlayed;
    public int rewardWatched;
    public int interWatched;
    public float purchasedValue;
    public int iapPackCount;
    public int starterPackCount;
    public int removeAdsPackCount;
    public int seasonPackCount;

    /// <summary>The 0-based level whose first outcome was last reported.</summary>
    public int firstTryLevelMark;

    public bool isAmbulanceCarTutShowed;
    public bool isPoliceCarTutShowed;
    public bool isFireTruckCarTutShowed;
    public bool isVipCarTutShowed;
    public bool isMilitaryTutShowed;
    public bool isSchoolTutShowed;
    public bool isKeyTutShowed;
    public bool isRopeTutShowed;
    public bool isLeaderBusTutShowed;

    /// <summary>The advertising campaign that brought the player, and the same as our own server names it.</summary>
    public string campName = "";
    public string campName_3 = "";
    public string appsflyerId = "";
    public long remoteConfigTime;
    public long campNameTime;
    public bool isSetCampNameTime;

    public int interAdsNum;
    public int rewardAdsNum;

    // Always 0, but a part of the stored form.
    public int fpanmf125;
    public int fpanmf1253135;
    public int fpanmf5123;
    public int fpanmf51235;
    public int fpanmf3421;

    /// <summary>The record of a new game.</summary>
    public static GameData INit() => new()
    {
        dataKey = ValidKey,
        isFirstOpen = true,
        isMusicOn = true,
        isSoundOn = true,
        musicVolume = 1,
        soundVolume = 1,
        isVibrateOn = true,
        baseOpenTime = Variables.neverDate,
        baseOpenTimeLong = PackedDate.Pack(Variables.neverDate),
        levelCheckpointStart = 1,
        levelCheckPointEnd = 1,
        firstTryLevelMark = -1,
        remoteConfigTime = PackedDate.Pack(Variables.neverDate),
        campNameTime = PackedDate.Pack(Variables.neverDate),
    };
}
