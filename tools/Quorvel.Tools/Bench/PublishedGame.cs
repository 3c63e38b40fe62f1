using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Quorvel.Tools;

/// <summary>The game as players get it: published for this machine, self-contained, and compiled ahead of time.</summary>
internal static class PublishedGame
{
    private const string ProgramName = "quorvel";

    /// <summary>The program in <paramref name="folder"/>, or else in a folder that it publishes first.</summary>
    public static string Find(string? folder)
    {
        var program = Path.Combine(Path.GetFullPath(folder ?? Publish()), ProgramName + (OperatingSystem.IsWindows() ? ".exe" : ""));
        return File.Exists(program) ? program : throw new DriverException($"There is no published game at {program}.");
    }

    // Into the build's own ignored folder, so that a second run only brings it up to date.
    private static string Publish()
    {
        var root = SourceRoot();
        var output = Path.Combine(root, "artifacts", "bench", RuntimeInformation.RuntimeIdentifier);
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            WorkingDirectory = root,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var argument in (string[])["publish", Path.Combine("src", "Quorvel.Desktop"), "-c", "Release",
                     "-r", RuntimeInformation.RuntimeIdentifier, "--self-contained", "-o", output])
            start.ArgumentList.Add(argument);

        Console.Error.WriteLine($"Publishing the game to {output}.");
        using var publish = Process.Start(start)!;
        var said = publish.StandardError.ReadToEndAsync();
        var shown = publish.StandardOutput.ReadToEnd();
        publish.WaitForExit();
        return publish.ExitCode == 0 ? output : throw new DriverException($"The game did not publish:\n{shown}{said.Result}");
    }

    private static string SourceRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Quorvel.slnx")))
                return folder.FullName;
        }

        throw new DriverException("The tools run outside the source tree, so give the published game's folder.");
    }
}
