/*
 * Builds the command that photographs the game's screens. Create turns the parsed arguments into a
 * call of Run, which finds the IGallery classes by reflection and passes one Studio through them
 * in order of type name. Take keeps a gallery that throws from stopping the rest, and ends its
 * game so that the errors in its log reach the studio before Run reads them. Run then prints what
 * was found and turns it into the exit code.
 */
using System.CommandLine;
using Quorvel.Desktop;

namespace Quorvel.Tools;

/// <summary>"gallery": a picture of every screen in each of its main states.</summary>
internal static class GalleryVerb
{
    public static Command Create()
    {
        var usual = new DriverOptions();
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go" };
        var language = new Option<string>("--language") { HelpName = "CODE", DefaultValueFactory = _ => usual.Language };
        var size = SizeOption.Create("The size of the pictures");
        var only =
            new Option<string?>("--only") { HelpName = "NAME", Description = "Part of a gallery's name, or else of a picture's" };
        var verb = new Command("gallery", "Takes a picture of every screen.") { folder, language, size, only };
        verb.SetAction(given => Run(
            given.GetRequiredValue(folder),
            new DriverOptions { Language = given.GetRequiredValue(language), Size = given.GetValue(size) ?? usual.Size },
            given.GetValue(only)));
        return verb;
    }

    private static int Run(string folder, DriverOptions options, string? only)
    {
        var all = typeof(IGallery).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(IGallery)))
            .ToList();
        // A null filter becomes "", which every name contains, so all galleries are chosen. "home"
        // picks HomeGallery whole; a text that is in no type's name runs all the galleries and
        // leaves the studio to filter by picture name.
        var named = all.FindAll(type => type.Name.Contains(only ?? "", StringComparison.OrdinalIgnoreCase));
        using var studio = new Studio(folder, options) { Only = named.Count > 0 ? null : only };
        foreach (var type in (named.Count > 0 ? named : all).OrderBy(type => type.Name))
            Take((IGallery)Activator.CreateInstance(type)!, studio);

        var (clipped, missing) = (studio.Clipped, studio.Missing);
        List<string> flaws =
            [.. studio.Errors, .. clipped.Select(what => $"clipped: {what}"), .. missing.Select(what => $"missing: {what}")];
        flaws.ForEach(Console.Error.WriteLine);
        Console.WriteLine(
            $"screens={studio.ScreensShown.Count} pictures={studio.Pictures} clipped={clipped.Count} missing={missing.Count}");
        // A single logged error, clipped text or missing item is enough for exit code 1.
        return flaws.Count == 0 ? 0 : 1;
    }

    private static void Take(IGallery gallery, Studio studio)
    {
        try
        {
            gallery.Take(studio);
        }
        catch (Exception exception)
        {
            // The driver's and display's own exceptions are reported by message alone; others keep
            // their stack trace.
            var reason = exception is DriverException or DisplayException ? exception.Message : exception.ToString();
            studio.Errors.Add($"{gallery.GetType().Name}: {reason}");
        }

        // Runs after a failure too, so the next gallery never inherits a half-played game.
        studio.EndGame();
    }
}
