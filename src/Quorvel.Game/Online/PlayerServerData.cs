using Quorvel.Game.Events;
using Quorvel.Game.Screens;

namespace Quorvel.Game.Online;

/// <summary>The cloud copy of the player's progress. The short names, in this order, are the wire format.</summary>
public sealed class PlayerServerData
{
    // The level, the gold, and the Refresh, Clear and Sort boosters.
    public int l;
    public int t;
    public int bR;
    public int bC;
    public int bS;

    // The packed date of joining, first-try wins, and the best and current streaks.
    public long jDL;
    public int fTW;
    public int wS;
    public int cWS;

    // The profile's name, cell, avatar and frame.
    public string pN = "";
    public int iC;
    public int iA;
    public int iF;

    // The daily login's packed date, day and claim.
    public long dLT;
    public int tDI;
    public bool iCT;

    // The daily reward's packed date, last free claim and claimed items.
    public long dRT;
    public double lFT;
    public List<bool> fL = [];

    // The treasure's packed date, progress and level.
    public long tTL;
    public int cP;
    public int cL;

    public static PlayerServerData GetCurrentData()
    {
        var (owned, player) = (ResourcesDataFragment.cur.gameData, PlayerRecordDataFragment.cur.gameData);
        var (login, daily) = (DailyLoginDataFragment.cur.gameData, DailyRewardDataFragment.cur.gameData);
        var (profile, treasure) = (ProfileDataFragment.cur.gameData, TreasureDataFragment.cur.gameData);
        return new PlayerServerData
        {
            l = LevelDataFragment.cur.gameData.level,
            t = owned.gold,
            bR = owned.swapCarNum,
            bC = owned.vipBusNum,
            bS = owned.swapMinionNum,
            jDL = PackedDate.Pack(player.firstOpenGameDate),
            fTW = player.firstTryWin,
            wS = player.maxWinStreak,
            cWS = player.currentWinStreak,
            pN = profile.userName,
            iC = profile.idChoose,
            iA = profile.idAvatar,
            iF = profile.idFrame,
            dLT = PackedDate.Pack(login.baseOpenTime),
            tDI = login.trackingDayIndex,
            iCT = login.isClaimedToday,
            dRT = PackedDate.Pack(daily.baseOpenTime),
            lFT = daily.lastFreeTime,
            fL = [.. daily.itemFlags],
            tTL = PackedDate.Pack(treasure.baseOpenTime),
            cP = treasure.currentProgress,
            cL = treasure.currentLevel,
        };
    }

    /// <summary>Whether it can be written into the saved records without spoiling them.</summary>
    public bool IsSound() => l is >= 0 and < Variables.NEVER && tDI >= 0 && cL >= 0
        && Math.Abs(lFT) <= (DateTime.MaxValue - Variables.rootDate).TotalSeconds
        && new[] { jDL, dLT, dRT, tTL }.All(packed => PackedDate.TryUnpack(packed, out _));

    /// <summary>Writes it into the records, in memory.</summary>
    public void FetchCurrentData()
    {
        var (owned, player, profiles) =
            (ResourcesDataFragment.cur.gameData, PlayerRecordDataFragment.cur.gameData, ProfileDataFragment.cur);
        LevelDataFragment.cur.gameData.level = l;
        (owned.gold, owned.swapCarNum, owned.vipBusNum, owned.swapMinionNum) = (t, bR, bC, bS);
        player.firstOpenGameDate = PackedDate.Unpack(jDL);
        (player.firstTryWin, player.maxWinStreak, player.currentWinStreak) = (fTW, wS, cWS);

        profiles.gameData.userName = pN;
        profiles.gameData.idChoose = IndexOrFirst(iC, profiles.spr_avatars);
        profiles.gameData.idAvatar = IndexOrFirst(iA, profiles.spr_avatars);
        profiles.gameData.idFrame = IndexOrFirst(iF, profiles.spr_frames);

        DailyLoginDataFragment.cur.OverrideDate(dLT, tDI, iCT);
        DailyRewardDataFragment.cur.OverrideDate(dRT, lFT, fL);
        TreasureDataFragment.cur.OverrideDate(tTL, cP, cL);
        CanvasGamePlay.UpdateBoosterNum();
        CanvasFloatingStuff.UpdateGold();
    }

    private static int IndexOrFirst(int index, IReadOnlyList<string> pictures) =>
        index >= 0 && index < pictures.Count ? index : 0;
}
