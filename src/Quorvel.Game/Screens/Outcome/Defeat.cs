using Quorvel.Game.Events;
using Quorvel.Game.Monetisation;

namespace Quorvel.Game.Screens;

/// <summary>What losing a level, or walking away from one, costs.</summary>
internal static class Defeat
{
    public static void Book(string reason)
    {
        DataManager.ins.LogFail(reason);
        SpaceMissionDataFragment.cur.gameData.data_of_players[0].score = 0;
        WinstreakDataFragment.cur.IsJustLose = true;
        WinstreakDataFragment.cur.BackToLastCheckPoint();
        BuyingPackDataFragment.cur.ConsecutiveLoseNum++;
    }

    /// <summary>Drops the treasure gathered in this attempt, and moves on through the interstitial gate.</summary>
    public static void Leave(string placement, Action move)
    {
        TreasureDataFragment.cur.NukeRecord();
        GrandManager.ins.RequireInter(isLose: true, placement, move);
    }
}
