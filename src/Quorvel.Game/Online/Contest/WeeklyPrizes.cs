/*
 * Lists the prizes by rank and pays one out, crediting the player's resources first and then
 * reporting each kind of goods it holds.
 */
using Quorvel.Game.Analytics;

namespace Quorvel.Game.Online;

/// <summary>What the first three of a group win.</summary>
public static class WeeklyPrizes
{
    /// <summary>
    /// Ordered by rank, so rank 1 is index 0; UIWeeklyItem gives a podium step to as many ranks as
    /// there are entries.
    /// </summary>
    public static IReadOnlyList<Goods> All { get; } =
        [Goods.GoldAndEachBooster(200, 1), Goods.GoldAndEachBooster(0, 1), new(Refresh: 1, Sort: 1)];

    public static void Pay(Goods prize)
    {
        ResourcesDataFragment.cur.Add(prize, "WEEKLY_CONTEST");
        (string Type, int Value)[] lines =
            [("TICKET", prize.Gold), ("REFRESH", prize.Refresh), ("CLEAR", prize.Clear), ("SORT", prize.Sort)];
        foreach (var (type, value) in lines.Where(line => line.Value > 0))
            FirebaseManager.Ins.weekly_contest_reward_claim(type, value);
    }
}
