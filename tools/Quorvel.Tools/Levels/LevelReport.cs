using Quorvel.Game.Board;

namespace Quorvel.Tools;

/// <summary>How the automatic players fared on one level, or on many together.</summary>
public readonly record struct LevelReport(int CarefulPlays, int CarefulWins, int RandomPlays, int RandomWins, int Broken)
{
    public float CarefulRate => (float)CarefulWins / CarefulPlays;

    public float RandomRate => (float)RandomWins / RandomPlays;

    public static LevelReport operator +(LevelReport a, LevelReport b) => new(
        a.CarefulPlays + b.CarefulPlays, a.CarefulWins + b.CarefulWins, a.RandomPlays + b.RandomPlays,
        a.RandomWins + b.RandomWins,
        a.Broken + b.Broken);

    /// <summary>Plays a level. Where it has a booster's tutorial, every other play goes without, as a replay does.</summary>
    public static LevelReport Of(BusLevelSO level, int index, TestTrack track, int carefulPlays, int randomPlays)
    {
        List<Outcome> Outcomes(int plays, Func<BoardPlayer> player) =>
            [.. Enumerable.Range(0, plays).Select(play => track.Play(level, index, player(), isTutorialDue: play % 2 == 0))];

        var careful = Outcomes(carefulPlays, () => new CarefulPlayer());
        var random = Outcomes(randomPlays, () => new RandomPlayer(Chance.Cosmetic));
        return new LevelReport(
            carefulPlays, careful.Count(outcome => outcome == Outcome.Won), randomPlays,
            random.Count(outcome => outcome == Outcome.Won),
            careful.Concat(random).Count(outcome => outcome == Outcome.Broken));
    }
}
