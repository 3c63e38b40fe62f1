/*
 * Defines the "drive" command, which boots a game with the given options and feeds it a script
 * line by line. A failure is added to the game's own error log, so script failures and errors
 * logged by the game are printed, counted and turned into the exit code together.
 */
using System.CommandLine;
using Quorvel.Desktop;
using Quorvel.Services;

namespace Quorvel.Tools;

/// <summary>"drive": plays a script against the game, from its first frame, and stops at the first line that fails.</summary>
internal static class DriveVerb
{
    public static Command Create()
    {
        // Defaults are taken from DriverOptions, so they stay in step with those of other drivers.
        var usual = new DriverOptions();
        var data =
            new Option<string?>("--data") { HelpName = "DIR", Description = "A data folder; without one, a fresh install" };
        var seed = new Option<int>("--seed") { HelpName = "N", DefaultValueFactory = _ => usual.Seed };
        var now = new Option<DateTime>("--now") { HelpName = "DATE", DefaultValueFactory = _ => usual.Now };
        var size = SizeOption.Create("The size of the screenshots");
        var script = new Argument<string>("SCRIPT") { Description = "A file of commands, or - for standard input" };
        var verb =
            new Command("drive", "Runs a script at 60 steps a second of simulated time.") { data, seed, now, size, script };
        verb.SetAction(given => Run(given.GetRequiredValue(script), new DriverOptions
        {
            DataPath = given.GetValue(data),
            Seed = given.GetValue(seed),
            Now = given.GetValue(now),
            Size = given.GetValue(size) ?? usual.Size,
        }));
        return verb;
    }

    private static int Run(string file, DriverOptions options)
    {
        using var game = new Driver(options).Boot();
        // Names the file until a line has been read, so a failure to open it is reported under its
        // name and later ones under the line.
        var place = file;
        try
        {
            using var lines = file == "-" ? Console.In : File.OpenText(file);
            var script = new Script(game, Console.Out);
            for (var number = 1; lines.ReadLine() is { } line; number++)
            {
                place = $"line {number}, '{line}'";
                script.Run(line);
            }
        }
        catch (Exception exception) when (exception is DriverException or DisplayException || exception.IsFileTrouble())
        {
            game.Log.Errors.Add($"{place}: {exception.Message}");
        }

        // Quits after a failed line too, and before the errors are counted, so that errors logged
        // while quitting are included.
        game.Quit();
        game.Log.Errors.ForEach(Console.Error.WriteLine);
        Console.WriteLine($"errors={game.Log.Errors.Count}");
        return game.Log.Errors.Count == 0 ? 0 : 1;
    }
}
