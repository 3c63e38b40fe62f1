/*
 * Takes a player through the weekly contest and the leaderboards while the test decides how the
 * server behaves and how much time passes. Join starts the game, logs wins and signs up; Reopen
 * then closes the board, changes clock and server, and opens it again, so a week can end under a
 * sound or a failing server. The tests check saved boards, reports and resources afterwards.
 * Ranking a group is plain calculation and is tested without a game.
 */
using Quorvel.Game.Core;
using Quorvel.Game.Online;
using Quorvel.Services;
using Quorvel.Tools;

namespace Quorvel.Tests.Online;

public sealed class ContestTests : Journey
{
    private static LeaderboardDataFragment Boards => LeaderboardDataFragment.cur;

    [Fact]
    public void ThePlayerStandsAmongRivalsOnEveryBoard()
    {
        Join(wins: 2);
        foreach (var list in (string[])["RankingTab", "Country", "Monthly"])
        {
            Game.TapWhenReady($"CanvasLeaderBoard/{list}");
            Game.Wait(1);
        }

        var saved = Boards.gameData;
        List<string>[] boards =
        [
            saved.cachedGlobalData.arr.ConvertAll(row => row.id), saved.cachedCountryData.arr.ConvertAll(row => row.id),
            saved.cachedTopMonthData.arr.ConvertAll(row => row.id), saved.cachedJoinWeeklyRace.arr.ConvertAll(row => row.id),
        ];
        Assert.Equal([100, 34, 10, 30], boards.Select(board => board.Count));
        // IndexOf gives -1 for a missing player and 0 for the leader, so the lower bound of 1
        // demands a player who is listed with at least one rival above.
        Assert.All(boards, board => Assert.InRange(board.IndexOf(PlayerMindControl.cur.PlayerId), 1, 99));
        Assert.Equal(2, Boards.GetCurrentScoreAndCurrentRank().Score);
    }

    [Fact]
    public void AWeeksPrizeIsPaidExactlyOnceWhateverTheServerDoesAroundIt()
    {
        Join(wins: 50);
        // The week ends while the server fails: no claim may be offered, and the prize must not be
        // marked as claimed either, or it would be lost.
        Reopen(daysLater: 7, Conduct.Failing);
        Assert.False(Boards.gameData.isClaimWeekly || Game.CanTap("ClaimPrompt/Claim"));

        Reopen(daysLater: 0, Conduct.Sound);
        // The server fails again before the prize is collected, so the 200 gold has to reach the
        // save without its help.
        Game.Services.Router.Conduct = Conduct.Failing;
        Game.Tap("CanvasLeaderBoard/Close");
        Game.TapWhenReady("Prize/Collect");
        Assert.Contains("\"gold\":200", Game.Store.Get(nameof(ResourcesDataFragment)));

        foreach (var (days, conduct) in ((int, Conduct)[])[(0, Conduct.Failing), (7, Conduct.Failing), (0, Conduct.Sound)])
        {
            Reopen(days, conduct);
            Assert.False(Game.CanTap("ClaimPrompt/Claim"));
        }

        // Counted after the further openings, so a second payment during the loop would raise the
        // number.
        Assert.Equal(4, Reported("weekly_contest_reward_claim").Count);
    }

    [Fact]
    public void AResultThatWasNotPassedOnIsThereAgainAtTheNextOpening()
    {
        Join(wins: 1);
        Reopen(daysLater: 7, Conduct.Sound);
        // The first opening showed the result but nobody tapped Continue, so this one must show it
        // again. Only after that tap are rank and score back at 0.
        Reopen(daysLater: 0, Conduct.Sound);
        Game.Tap("ContinuePrompt/Continue");
        Game.Wait(1);

        Assert.Equal((0, 0), (Boards.GetFinalRank(), Boards.GetCurrentScoreAndCurrentRank().Score));
        Assert.Empty(Reported("weekly_contest_reward_claim"));
    }

    [Fact]
    public void TheHomeButtonInvitesCountsDownAndCallsForTheClaim()
    {
        Start(LeaderboardDataFragment.LEADERBOARD_UNLOCK_LEVEL).SettleAtHome();
        var status = Game.Find("Dock/Leaderboard").FindAll<UIWeeklyCountdown>().Single().FindAll<Label>().Single();
        Assert.Equal("JOIN EVENT", status.Text);

        Game.Tap("Dock/Leaderboard");
        Game.TapWhenReady("JoinPrompt/Join");
        Game.Wait(2);
        Assert.StartsWith("4d 4h", status.Text);

        Game.Clock.Advance(TimeSpan.FromDays(5));
        Game.Wait(2.1);
        Assert.Equal("CLAIM REWARDS!", status.Text);
    }

    [Fact]
    public void ThePlayerWinsTiesAndNothingElse()
    {
        var group = new ResponseJoinWeeklyRace
        {
            arr = [new() { sc = 9 }, new() { sc = 7 }, new() { sc = 7 }, new() { sc = 7, id = "me" }],
        };
        // With scores 9, 7, 7 and 7 the player ranks second: level with two rivals, but placed
        // ahead of both.
        group.Rank("me");
        Assert.Equal((2, 0), (group.rk, group.pRk));
    }

    [Fact]
    public void PointsThatCannotBeSentAreStashedOnceAMinuteAndGoWithTheNextPush()
    {
        Join(wins: 0);
        Game.Services.Router.Conduct = Conduct.Failing;
        // With the extra second per round, the third push comes 11 seconds after the second,
        // within the same minute, and adds nothing to the stash. That is why five pushes end in a
        // score of 3.
        foreach (var seconds in (int[])[0, 61, 10, 61])
        {
            Game.Wait(seconds);
            PlayerMindControl.cur.TryPushWeeklyScore(0);
            Game.Wait(1);
        }

        Game.Services.Router.Conduct = Conduct.Sound;
        PlayerMindControl.cur.TryPushWeeklyScore(0);
        Reopen(daysLater: 1, Conduct.Sound);
        Assert.Equal((3, 0), (Boards.GetCurrentScoreAndCurrentRank().Score, Boards.GetStashedWeeklyScore()));
    }

    private void Join(int wins)
    {
        Start(level: 1);
        LevelDataFragment.cur.gameData.level = LeaderboardDataFragment.LEADERBOARD_UNLOCK_LEVEL;
        for (var i = 0; i < wins; i++)
        {
            DataManager.ins.LogComplete();
            Game.Wait(0.2);
        }

        UIManager.ins.OpenUI<CanvasLeaderBoard>();
        Game.TapWhenReady("JoinPrompt/Join");
        Game.Wait(1);
    }

    /// <summary>
    /// Clock and server change while the board is closed, so the opening is what meets the new
    /// state. The last wait gives the answers time to arrive.
    /// </summary>
    private void Reopen(int daysLater, Conduct server)
    {
        UIManager.ins.CloseUI<CanvasLeaderBoard>();
        Game.Clock.Advance(TimeSpan.FromDays(daysLater));
        Game.Services.Router.Conduct = server;
        UIManager.ins.OpenUI<CanvasLeaderBoard>();
        Game.Wait(1);
    }
}
