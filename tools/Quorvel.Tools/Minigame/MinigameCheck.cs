using Quorvel.Game.Minigame;
using Quorvel.Services;

namespace Quorvel.Tools;

/// <summary>Validates a minigame level, and wins it by tapping through the real game.</summary>
public sealed record MinigameCheck(List<string> Faults, bool IsWon, string Summary)
{
    private const float LeastSpareShare = 0.25f;

    public static void CheckAll(CampaignCheck total, TextWriter output)
    {
        for (var week = 0; week < MiniGameLevelDataFragment.LevelCount; week++)
        {
            var (faults, isWon, summary) = Of(week);
            output.WriteLine($"minigame {week} {summary}");
            total.Count($"minigame {week}", faults, isWon);
        }
    }

    public static MinigameCheck Of(int week)
    {
        if (!Json.TryRead<MiniBusLevelSo>(new ContentFolder().Read(MiniBusLevelSo.PathOf(week)), out var level))
            return new(["It cannot be read."], IsWon: true, "not played");

        List<string> faults = [.. MinigameRules.Faults(level, MinigameComposer.ShippedMaps)];
        if (faults.Count > 0 || !MinigameRules.IsWinnable(level))
            return new(faults, IsWon: faults.Count > 0, "not played");

        using var game = new Driver(new DriverOptions { Level = MinigameMoves.OpeningLevel });
        game.StartAtMinigame(week).EnterMinigame();
        var isWon = game.PlayMinigame();
        var spare = CanvasGameplayMinigame.cur.Time;
        if (spare < level.playTime * LeastSpareShare)
            faults.Add("It leaves less than a quarter of its time to spare.");
        faults.AddRange(game.Log.Errors);
        return new(
            faults,
            isWon,
            $"{level.AllRecords.Count} vehicles {level.totalMinionNum} passengers  {spare} of {level.playTime} s to spare");
    }
}
