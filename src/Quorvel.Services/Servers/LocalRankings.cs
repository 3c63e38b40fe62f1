/*
 * Builds score lists by mixing real accounts with rivals generated from a seed and sorting the lot
 * by score. Board ranks the profiles that accounts have pushed, then filters and pages them.
 * AddToMonth sums points under a month index, and Months reads those totals back for this month
 * and the earlier ones. Rivals are not stored: the seed recreates them, so a list keeps its names
 * between requests while their scores grow with the days.
 */
using Quorvel.Game.Online;

namespace Quorvel.Services;

/// <summary>The stand-in's boards of levels and its monthly rankings, filled up with simulated players.</summary>
internal static class LocalRankings
{
    // One fewer than is shown, so that the player always has a place.
    private const int BoardRivals = LeaderboardDataFragment.RowsPerBoard - 1;
    private const int MonthRivals = 9;

    private const int EarlierMonths = 3;
    private const int EveryNthIsCompatriot = 3;
    private const int LowestLevel = 12;
    private const int BestLevel = 640;
    private const int BestLevelsADay = 5;

    /// <summary>
    /// Counts months in one running number, so stepping back over New Year is plain subtraction:
    /// January 2025 is 2025 * 12 + 0 = 24300, and 24299 is December 2024.
    /// </summary>
    private static int ThisMonth => LocalContest.Now.Year * 12 + LocalContest.Now.Month - 1;

    public static ResponseReadLeaderboardData Board(
        IEnumerable<Account> accounts, Account asker, ServerRequestReadLeaderboard request)
    {
        // Held at zero, so a clock set back before firstSeen cannot pull the rivals' scores down.
        var days = Math.Max(0, (WallClock.UtcNow - asker.firstSeen).TotalDays);
        var rivals = Rival.Field(seed: 0, BoardRivals).Select((rival, place) => new ServerLeaderboardProfileData
        {
            id = rival.Id,
            name = rival.Name,
            cc = place % EveryNthIsCompatriot == 1 ? asker.profile?.cc ?? "" : "ZZ",
            sc = LowestLevel + (long)(rival.Strength * (BestLevel + BestLevelsADay * days)),
            info = new LeaderboardUserInfo { iI = rival.Avatar, fI = rival.Frame }.ToJson(),
        });
        // OfType drops accounts that have not pushed a profile. The country filter has to come
        // before Skip and Take, or pages would come up short.
        var rows = accounts.Select(account => account.profile).OfType<ServerLeaderboardProfileData>().Concat(rivals)
            .Where(row => request.cc == "" || row.cc == request.cc)
            .OrderByDescending(row => row.sc);
        return new ResponseReadLeaderboardData { arr = [.. rows.Skip(request.skip).Take(request.limit)] };
    }

    public static void AddToMonth(Account account, ServerRequestPushTopMonthScore push)
    {
        account.name = push.n;
        account.months[ThisMonth] = account.months.GetValueOrDefault(ThisMonth) + push.sc;
    }

    public static ResponseTopMonthData Months(IReadOnlyCollection<Account> accounts) => new()
    {
        arr = Month(accounts, ThisMonth, days: LocalContest.Now.Day),
        h = [.. Enumerable.Range(1, EarlierMonths).Select(back => Month(accounts, ThisMonth - back, days: 31))],
    };

    private static List<ServerTopMonthItem> Month(IEnumerable<Account> accounts, int month, int days)
    {
        var players = accounts.Where(account => account.months.ContainsKey(month))
            .Select(account => new ServerTopMonthItem { id = account.id, n = account.name, sc = account.months[month] });
        var rivals = Rival.Field(seed: month, MonthRivals)
            .Select(rival =>
                new ServerTopMonthItem { id = rival.Id, n = rival.Name, sc = 1 + (int)(rival.Strength * BestLevelsADay * days) });
        return [.. players.Concat(rivals).OrderByDescending(row => row.sc)];
    }
}
