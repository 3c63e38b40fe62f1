using Quorvel.Game.Online;

namespace Quorvel.Services;

/// <summary>The stand-in's weekly contest, in which each player has a group of simulated ones.</summary>
internal static class LocalContest
{
    /// <summary>What the best rival of the lowest league scores in a week; each league above adds half of that.</summary>
    private const int BestScore = 36;

    private const int Leagues = 3;

    private static readonly DateTime FirstMonday = new(1970, 1, 5);

    /// <summary>The server's wall time, at UTC+7.</summary>
    public static DateTime Now => WallClock.UtcNow.AddHours(7);

    public static ResponseJoinWeeklyRace Join(Account account, ServerRequestJoinWeeklyRace request)
    {
        var (week, share) = WeekAt(request.ti);
        (account.name, account.pictures, account.league) = (request.n, request.a, request.lg);
        account.EntryFor(week).league ??= request.lg;
        var isLastWeekOpen = account.weeks.GetValueOrDefault(week - 1) is { league: not null, isClaimed: false };
        return new ResponseJoinWeeklyRace
        {
            arr = Group(account, week, share),
            pArr = isLastWeekOpen ? Group(account, week - 1, share: 1) : [],
        };
    }

    /// <summary>Points are kept from anybody; whoever has ever joined is entered in the week by them.</summary>
    public static void AddPoints(Account account, ServerRequestPushWeeklyScore push)
    {
        var entry = account.EntryFor(WeekAt(push.ti).Week);
        entry.score += push.sc;
        entry.league ??= account.league;
    }

    public static void Claim(Account account, ServerRequestClaimWeeklyRace claim) =>
        account.weeks.GetValueOrDefault(WeekAt(claim.ti).Week - 1)?.isClaimed = true;

    /// <summary>The number of the week, and how much of it has passed. A client's time is at UTC+7 already.</summary>
    private static (int Week, double Share) WeekAt(long clientTime)
    {
        var weeks = ((clientTime == 0 ? Now : DateTime.UnixEpoch.AddMilliseconds(clientTime)) - FirstMonday).TotalDays / 7;
        return ((int)weeks, weeks % 1);
    }

    private static List<ServerJoinWeeklyRaceItem> Group(Account account, int week, double share)
    {
        var entry = account.weeks[week];
        var league = entry.league ?? 0;
        var group = week * Leagues + league;
        var rivals = Rival.Field(seed: -group, UILeaderboardWeeklyPanel.GroupSize - 1).Select(rival => Row(
            rival.Id, rival.Name, ServerRequestJoinWeeklyRace.ConvertIdToFormattedThing(rival.Avatar, rival.Frame),
            (int)(rival.Strength * BestScore * (1 + league / 2.0) * share)));
        return [.. rivals.Append(Row(account.id, account.name, account.pictures, entry.score)).OrderByDescending(row => row.sc)];

        ServerJoinWeeklyRaceItem Row(string id, string name, int pictures, int score) =>
            new() { id = id, n = name, a = pictures, sc = score, wk = week, lg = league, gr = group };
    }
}
