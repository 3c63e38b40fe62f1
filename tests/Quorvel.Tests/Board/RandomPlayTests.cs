/*
 * Searches for broken states by playing composed boards at random. For each board the test draws a
 * recipe, loads the level, then alternates one random action with one short time step and checks
 * the invariants after each step. About a quarter of the boards are then abandoned to see that
 * nothing goes on running, and the others are played on with revives. One Dice per seed makes the
 * choices in all these phases, so adding or moving a draw changes everything that follows it for
 * that seed.
 */
using Quorvel.Game.Board;
using Quorvel.Game.Core;
using Quorvel.Game.Monetisation;
using Quorvel.Game.Screens;
using Quorvel.Tools;

namespace Quorvel.Tests.Board;

/// <summary>
/// Small boards with many mechanics at once, played by a fidget who taps, boosts, revives and restarts at any moment.
/// </summary>
public sealed class RandomPlayTests : BoardTest
{
    private const int BoardsPerSeed = 12;
    private const double StepSeconds = 0.05;
    /// <summary>
    /// 900 steps of 0.05 seconds give at most 45 seconds of fidgeting per board.
    /// </summary>
    private const int FidgetSteps = 900;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void TheBoardsBooksAlwaysBalanceAndPlayAlwaysGoesOnOrEnds(int seed)
    {
        var dice = new Dice(seed);
        for (var board = 0; board < BoardsPerSeed; board++)
        {
            var level = Compose(dice);
            Track.Load(level, PlainIndex);
            for (var step = 0; step < FidgetSteps && !BoardPlayer.IsWon; step++)
            {
                Fidget(level, dice);
                Game.Stage.Step(StepSeconds);
                CheckBoard();
            }

            if (dice.Fraction() < 0.25f)
                LeaveAndCheckThatNothingStirs();
            else
                PlayToTheEnd(dice);
            // Catches faults that were logged instead of thrown.
            Assert.Empty(Game.Log.Errors);
        }
    }

    private static BusLevelSO Compose(Dice dice)
    {
        var layout = dice.Pick(Enum.GetValues<MapType>());
        // Seven draws are merged into one set of flags. Repeats and None add nothing, so a board
        // can have fewer than seven mechanics.
        var mechanics =
            Enumerable.Range(0, 7).Aggregate(Mechanics.None, (all, _) => all | dice.Pick(Enum.GetValues<Mechanics>()));
        // Fire trucks are masked out unless the layout is a single line.
        return LevelComposer.Compose(new Recipe(PlainIndex, Vehicles: 30, Colours: 4, LotShape.Plainest)
        {
            Layout = layout,
            Mechanics = layout == MapType.SingleLine ? mechanics : mechanics & ~Mechanics.FireTruck,
            Variant = dice.Range(0, 1000),
            Pressure = dice.Range(0, 6),
        });
    }

    private static void CheckBoard() => Assert.Empty(BoardInvariants.BrokenInPlay());

    private void Fidget(BusLevelSO level, Dice dice)
    {
        var canBoost = Dispatcher.IsTimeForBooster() && !Station.IsVipBus;
        // A single draw selects the action, and a draw whose guard fails does nothing. A restart
        // comes up once in 1000 draws and a tap in 400 of them, while 200 to 599 leave the board
        // to run.
        switch (dice.Range(0, 1000))
        {
            case < 100 when Game.IsOpen<CanvasLose>():
                Revive();
                break;
            case 100:
                Track.Load(level, PlainIndex);
                break;
            case > 100 and < 104 when canBoost:
                Lot.UnlockPossibleAdsParkSlot();
                break;
            case >= 110 and < 130 when canBoost && Station.groundBus.Count > 0:
                Station.BoosterUltraRandomColor();
                break;
            case >= 130 and < 160 when canBoost && !Dispatcher.IsNoCarOnDuty():
                Station.BoosterMinionsMix();
                break;
            case >= 160 and < 200 when canBoost && Station.IsVipBusAble():
                Station.BoosterVipBus();
                break;
            case >= 600 when !Game.IsOpen<CanvasLose>():
                Track.Press(dice.Pick(JunkPile.ins.ActiveBuses));
                UIManager.ins.CloseUI<CanvasOfferAdsSlot>();
                break;
        }
    }

    private void PlayToTheEnd(Dice dice)
    {
        const int MostRevives = 40;

        UIManager.ins.CloseUI<CanvasOfferAdsSlot>();
        var outcome = Track.PlayOn(new RandomPlayer(dice), CheckBoard);
        // The limit keeps a hopeless board from looping forever. A board still lost after 40
        // revives passes, since only Broken counts as a failure.
        for (var revives = 0; outcome == Outcome.Lost && revives < MostRevives; revives++)
        {
            Game.UntilOpen<CanvasLose>();
            Revive();
            outcome = Track.PlayOn(new RandomPlayer(dice), CheckBoard);
        }

        Assert.NotEqual(Outcome.Broken, outcome);
    }

    private void LeaveAndCheckThatNothingStirs()
    {
        UIManager.ins.CloseAllUI();
        Dispatcher.NukeMap();
        JunkPile.ins.RecallAll();
        // The wait gives delayed work of the abandoned board time to show itself, for instance by
        // opening the lose or victory screen.
        Game.Wait(6);

        Assert.Empty(BoardInvariants.BrokenAfterLeaving());
        Assert.False(Game.IsOpen<CanvasLose>() || Game.IsOpen<CanvasVictory>());
        Assert.DoesNotContain(JunkPile.ins.Children, child => child.IsActive);
    }
}
