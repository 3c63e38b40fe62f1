/*
 * Leads a single game through the leaderboard's states, from locked to the country ranking. The
 * steps form a chain: each picture needs the level, scores, week or tab left by the steps before
 * it, so they can't be reordered freely. The local functions tap and photograph, push scores, and
 * move the clock on by a week.
 */
using Quorvel.Game.Core;
using Quorvel.Game.Online;
using Quorvel.Services;

namespace Quorvel.Tools;

/// <summary>Each tab and state of the leaderboard screen.</summary>
public sealed class LeaderboardGallery : IGallery
{
    public void Take(Studio studio)
    {
        var game = studio.Start(level: 1);
        UIManager.ins.OpenUI<CanvasLeaderBoard>();
        studio.Shot<CanvasLeaderBoard>("locked");

        // The level is raised in the running game and the profile pushed before the screen is
        // opened again, which takes it from "locked" to "join".
        LevelDataFragment.cur.gameData.level = 560;
        PlayerMindControl.cur.TryPushLeaderboardProfile();
        UIManager.ins.OpenUI<CanvasLeaderBoard>();
        studio.Shot<CanvasLeaderBoard>("join");
        Score(points: 11);
        After("JoinPrompt/Join", "contest");
        After("Info", "help");
        game.Tap("Help/Close");

        NextWeek();
        studio.Shot<CanvasLeaderBoard>("week-over");
        game.Tap("ContinuePrompt/Continue");
        Score(points: 70);
        NextWeek();
        studio.Shot<CanvasLeaderBoard>("claim");
        After("ClaimPrompt/Claim", "prize");
        game.Tap("Prize/Collect");

        After("RankingTab", "global");
        After("Rankings/Monthly", "monthly");
        // Requests fail just for the Country tab; sound conduct is restored before Retry is
        // tapped, so that the retry can succeed.
        game.Services.Router.Conduct = Conduct.Failing;
        After("Rankings/Country", "failed");
        game.Services.Router.Conduct = Conduct.Sound;
        After("Rankings/Retry", "country");

        void After(string tapped, string state)
        {
            game.TapWhenReady($"CanvasLeaderBoard/{tapped}");
            studio.Shot<CanvasLeaderBoard>(state);
        }

        void Score(int points)
        {
            for (var i = 0; i < points; i++)
            {
                PlayerMindControl.cur.TryPushWeeklyScore(level: 0);
                PlayerMindControl.cur.TryPushTopMonth(level: 0);
            }

            game.Wait(5);
        }

        void NextWeek()
        {
            // The screen is opened again after the clock moves, so that it shows the new week.
            game.Clock.Advance(TimeSpan.FromDays(7));
            UIManager.ins.OpenUI<CanvasLeaderBoard>();
        }
    }
}
