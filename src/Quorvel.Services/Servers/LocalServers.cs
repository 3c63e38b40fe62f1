/*
 * Answers game and leaderboard requests inside the process, from accounts kept in an AccountBook.
 * Serve reads the common envelope, picks the account, lets Answer run the command and writes the
 * account back before it serialises the reply. Answer reads the same body again as the type that
 * the command needs, and leaves rankings and contests to LocalRankings and LocalContest. Those
 * change the account in memory, so their work is stored only by the Write in Serve.
 */
using System.Security.Cryptography;
using System.Text;
using Microsoft.Data.Sqlite;
using Quorvel.Game.Online;

namespace Quorvel.Services;

/// <summary>Stands in for the game server and the leaderboard server, in their wire format and on the game's clock.</summary>
public sealed class LocalServers(DataFolder folder) : IDisposable
{
    /// <summary>
    /// One instance can serve every command that has nothing to report, as it carries no data of
    /// the request.
    /// </summary>
    private static readonly GameServerReply Done = new();

    private readonly AccountBook book = new(folder);

    public HttpReply Serve(string body)
    {
        if (!Json.TryRead<Envelope>(body, out var envelope))
            return HttpReply.Failure("HTTP 400");

        try
        {
            // A "gn" request comes with a device id, which is hashed into a player id, so the same
            // device gets the same account each time. Other commands already carry the player id.
            var account = book[envelope.cmd == "gn" ? IdOfDevice(envelope.id) : envelope.id];
            // The two keys default to empty, so joining them gives whichever one the request
            // filled in. An unknown command returns before the account is written.
            if (Answer(envelope.cmd + envelope.command, body, account) is not { } reply)
                return HttpReply.Failure("HTTP 400");

            book.Write(account);
            return new HttpReply(Json.Write(reply));
        }
        catch (Exception exception) when (exception is SqliteException || exception.IsFileTrouble())
        {
            Log.Warning($"server.db cannot be used: {exception.Message}");
            // Answer may already have changed the account in memory when Write fails, so the book
            // is told to forget before the failure is reported.
            book.Forget();
            return HttpReply.Failure("HTTP 500");
        }
    }

    public void Dispose() => book.Dispose();

    /// <summary>Always eight digits, so that the name made from it fits a name's limit.</summary>
    private static string IdOfDevice(string device) =>
        $"{10_000_000 + BitConverter.ToUInt32(SHA256.HashData(Encoding.UTF8.GetBytes($"player {device}"))) % 90_000_000}";

    private object? Answer(string command, string body, Account account)
    {
        switch (command)
        {
            case "gn":
                return new ServerResponsePlayerId { stt = 0, d = new PlayerId { nId = account.id } };
            case "sg":
                // The version that the client will hold once it has this answer.
                var save = Json.Read<ServerRequestSavePlayerData>(body);
                account.cloudCopy = new PlayerSavedData { d = save.d, vrs = save.vrs + 1 };
                return Done;
            case "lg":
                return new ServerResponseLoadPlayerData { stt = 0, d = account.cloudCopy };
            case "pushPrf":
                // Replaces the whole profile rather than merging it; this is the row that
                // LocalRankings.Board ranks.
                account.profile = Json.Read<ServerLeaderboardProfileData>(body);
                return new LeaderboardServerReply<object>();
            case "readPrf":
                return new LeaderboardServerReply<ServerLeaderboardProfileData> { data = account.profile };
            case "readLdb":
                // Ranks all accounts, but the asker's own first day and country shape the rivals.
                var board = LocalRankings.Board(book.All, account, Json.Read<ServerRequestReadLeaderboard>(body));
                return new LeaderboardServerReply<ResponseReadLeaderboardData> { data = board };
            case "stm":
                LocalRankings.AddToMonth(account, Json.Read<ServerRequestPushTopMonthScore>(body));
                return Done;
            case "rtm":
                return new ServerResponseGetTopMonth { d = LocalRankings.Months(book.All) };
            case "jwc":
                var groups = LocalContest.Join(account, Json.Read<ServerRequestJoinWeeklyRace>(body));
                return new ServerResponseJoinWeeklyRace { d = groups };
            case "swc":
                LocalContest.AddPoints(account, Json.Read<ServerRequestPushWeeklyScore>(body));
                return Done;
            case "cwc":
                LocalContest.Claim(account, Json.Read<ServerRequestClaimWeeklyRace>(body));
                return Done;
            default:
                // Serve turns null into HTTP 400, so a new command needs its own case here.
                return null;
        }
    }

    /// <summary>What all requests have in common; each server has its own key for the command.</summary>
    private sealed class Envelope
    {
        public string cmd = "";
        public string command = "";
        public string id = "";
    }
}
