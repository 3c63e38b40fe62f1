/*
 * Tallies one attempt at a level and works out from the active level how many minions and buses
 * are still to leave. IntoLevelHandle clears every tally before it loads the level, so a retry
 * starts from zero.
 */
using Quorvel.Game.Board;

namespace Quorvel.Game.Core;

// What is counted during one attempt at a level.
public sealed partial class GrandManager
{
    /// <summary>Defeats, revived or not.</summary>
    public int LoseNumInOneGo { get; set; }

    /// <summary>Refresh boosters taken for an advertisement.</summary>
    public int RefreshUsedNum { get; set; }

    public int ClearUsedNum { get; set; }

    public int SortUsedNum { get; set; }

    /// <summary>Extra slots opened for an advertisement.</summary>
    public int MoreSlotUsedNum { get; set; }

    public int MinionOutNum { get; private set; }

    public int BusOutNum { get; private set; }

    public int AdsRewardWatchedIngameNum { get; set; }

    public void AddMinionAndBusOut(int minionNum, int busNum)
    {
        MinionOutNum += minionNum;
        BusOutNum += busNum;
    }

    public void ResetMinionAndBusOut() => MinionOutNum = BusOutNum = 0;

    public (int MinionsOut, int BusesOut, int MinionsLeft, int BusesLeft) GetMinionAndBusOutNum()
    {
        // A blank level stands in when none is active, so the sums below still have an object to
        // read.
        var level = BusLevelSO.active ?? new BusLevelSO();
        // Buses come from three lists: 10 placed, tunnels of 3 and 2, and 4 sliding make 19, so 5
        // out leave 14.
        var buses = level.busPosDatas.Count + level.tunnelDataPacks.Sum(pack => pack.datas.Count) + level.busSlideDataList.Count;
        return (MinionOutNum, BusOutNum, level.totalMinionNum - MinionOutNum, buses - BusOutNum);
    }

    private void ResetLevelCounters()
    {
        LoseNumInOneGo = RefreshUsedNum = ClearUsedNum = SortUsedNum = MoreSlotUsedNum = AdsRewardWatchedIngameNum = 0;
        ResetMinionAndBusOut();
    }
}
