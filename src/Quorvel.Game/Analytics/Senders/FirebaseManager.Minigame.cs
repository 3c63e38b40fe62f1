using Quorvel.Game.Minigame;

namespace Quorvel.Game.Analytics;

// The events of the minigame.
public sealed partial class FirebaseManager
{
    public const string WIN = "win";
    public const string LOSE = "lose";
    public const string RESTART = "restart";

    private static Parameter Week => ("week", $"{MiniGameLevelDataFragment.cur.GetCurrentWeekIndex() + 1}");

    public void g_challenge_play(string play_cost) => Send("g_challenge_play", Week, ("play_cost", play_cost));

    public void g_challenge_start() => Send("g_challenge_start", Week);

    /// <summary>The counts are passed in, as a restart has laid out a fresh board by the time that it reports.</summary>
    public void g_challenge_end(string result, string isFirstTry, double duration, int moveCount, int remainingCars)
    {
        Parameter[] common = [Week, ("result", result), ("isFirstTry", isFirstTry), ("duration_level", duration)];
        Parameter[] byResult = result switch
        {
            WIN => [("duration_win", duration)],
            LOSE or RESTART => [($"duration_{result}", duration), ("move_count", moveCount), ("remaining_cars", remainingCars)],
            _ => [],
        };
        Send("g_challenge_end", [.. common, .. byResult]);
    }

    public void g_challenge_booster(string booster) => Send("g_challenge_booster", Week, ("booster", booster));
}
