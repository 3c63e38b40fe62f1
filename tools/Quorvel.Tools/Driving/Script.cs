using System.Globalization;

namespace Quorvel.Tools;

/// <summary>Carries out the lines of a drive script.</summary>
public sealed class Script(Driver game, TextWriter output)
{
    /// <exception cref="DriverException">The line is no command, or the command failed.</exception>
    public void Run(string line)
    {
        switch (line.Split(' ', 2, StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            case [] or [['#', ..], ..]:
                break;
            case ["wait", var seconds]:
                game.Wait(Seconds(seconds));
                break;
            case ["until", var screen]:
                game.Until(() => game.Screens.Any(open => open.GetType().Name == screen), screen);
                break;
            case ["tap", var path]:
                game.Tap(path);
                break;
            case ["drag", var paths] when paths.Split(' ', StringSplitOptions.RemoveEmptyEntries) is [var from, var to]:
                game.Drag(from, to);
                break;
            case ["type", var text]:
                game.Type(text);
                break;
            case ["clock", var seconds]:
                game.Clock.Advance(TimeSpan.FromSeconds(Seconds(seconds)));
                break;
            case ["store", var key]:
                output.WriteLine(game.Store.Get(key) ?? "(absent)");
                break;
            case ["shot", var file]:
                game.Shot(file);
                break;
            case [var word] when Plain(word) is { } command:
                command();
                break;
            default:
                throw new DriverException("That is not a command.");
        }
    }

    private static double Seconds(string text) =>
        double.TryParse(text, CultureInfo.InvariantCulture, out var seconds) && Math.Abs(seconds) < int.MaxValue
            ? seconds
            : throw new DriverException($"'{text}' is not a number of seconds.");

    private Action? Plain(string word) => word switch
    {
        "background" => game.Background,
        "foreground" => game.Foreground,
        "restart" => game.Restart,
        "play" when game.IsInMinigame => () => game.PlayMinigame(),
        "lose" when game.IsInMinigame => game.LoseMinigame,
        "play" => () => game.PlayLevel(),
        "lose" => game.LoseLevel,
        "screens" => () => output.WriteLine(string.Join(' ', game.Screens.Select(screen => screen.GetType().Name))),
        "widgets" => ListWidgets,
        _ => null,
    };

    private void ListWidgets()
    {
        foreach (var thing in game.Tappables)
            output.WriteLine($"tap {Paths.Of(thing)}");
        foreach (var label in game.Labels.Select(item => (Label)item.Widget))
            output.WriteLine($"text {Paths.Of(label)} \"{Driver.TextOf(label).ReplaceLineEndings(" ")}\"");
    }
}
