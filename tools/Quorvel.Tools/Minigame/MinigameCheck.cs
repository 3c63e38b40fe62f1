using Quorvel.Game.Minigame;
using Quorvel.Services;

namespace Quorvel.Tools;

/// <summary>Validates a minigame level, and wins it by tapping through the real game.</summary>
public sealed record MinigameCheck(List<string> Faults, bool IsWon, string Summary)
{
    private const float LeastSpareShare = 0.25f;

    /// <summary>How long a person looks at the lot before each tap, in seconds.</summary>
    private const double PersonsLook = 1.5;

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

        var (isWon, spare) = Play(week, lookingSeconds: 0, faults);
        if (spare < level.playTime * LeastSpareShare)
            faults.Add("It leaves less than a quarter of its time to spare.");

        // A newcomer meets the first week, and should not have to hurry; later weeks may ask for some speed.
        var (isWonByAPerson, personsSpare) = Play(week, PersonsLook, faults);
        if (week == 0 && personsSpare < level.playTime * LeastSpareShare)
            faults.Add("At a person's pace it leaves less than a quarter of its time to spare.");
        if (!isWonByAPerson)
            faults.Add("At a person's pace it runs out of time.");
        return new(
            faults,
            isWon,
            $"{level.AllRecords.Count} vehicles {level.totalMinionNum} passengers  {spare} of {level.playTime} s to spare, "
                + $"{personsSpare} at a person's pace");
    }

    /// <summary>Plays the week once; says whether it was won, and how many seconds were left.</summary>
    private static (bool IsWon, int Spare) Play(int week, double lookingSeconds, List<string> faults)
    {
        using var game = new Driver(new DriverOptions { Level = MinigameMoves.OpeningLevel });
        game.StartAtMinigame(week).EnterMinigame();
        var isWon = game.PlayMinigame(lookingSeconds);
        faults.AddRange(game.Log.Errors);
        return (isWon, isWon ? CanvasGameplayMinigame.cur.Time : 0);
    }
}
