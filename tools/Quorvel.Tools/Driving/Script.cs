/*
 * Turns one line of text into one action on a driven game. Run splits off the first word and tries
 * its cases from top to bottom, so a line whose pattern or guard fails falls through to a later
 * case and in the end to a DriverException. One-word commands that no earlier case takes are
 * looked up in Plain, which hands back a delegate for Run to call. Nothing is remembered here
 * between lines: what a command changes lives in the game, its services or its store.
 */
using System.Globalization;
using Quorvel.Game.Core;
using Quorvel.Services;

namespace Quorvel.Tools;

/// <summary>Carries out the lines of a drive script.</summary>
/// <remarks>
/// Beyond a player's own commands it has those that the monkey's scripts need: <c>tap X,Y</c> and <c>drag X,Y X,Y</c>;
/// <c>play SECONDS [SCREEN]</c> and <c>lose SECONDS [SCREEN]</c>, from any screen, for so long or until that one opens;
/// <c>quit</c> and <c>crash</c>, which boot again and do not wait for the loading; <c>offline</c>, <c>online</c>,
/// <c>link URL</c>, <c>service NAME CONDUCT</c>, <c>set SETTING JSON</c>, <c>remote KEY TEXT</c>, <c>store KEY TEXT</c>;
/// and <c>watch</c>, after which a broken invariant is an error.
/// </remarks>
public sealed class Script(Driver game, TextWriter output)
{
    /// <exception cref="DriverException">The line is no command, or the command failed.</exception>
    public void Run(string line)
    {
        // The split stops at two words, so the second keeps the rest of the line with its inner
        // spaces: "type a b" gives "type" and "a b".
        switch (Words(line, 2))
        {
            case [] or [['#', ..], ..]:
                break;
            case ["wait", var seconds]:
                game.Wait(Seconds(seconds));
                break;
            case ["until", var screen]:
                game.Until(() => game.Screens.Any(open => open.GetType().Name == screen), screen);
                break;
            // Must come before the path case, which would take any text: "10,20" parses as a
            // point, while "CanvasHome/Spin" gives null and falls through.
            case ["tap", var text] when Point(text) is { } point:
                game.Tap(point);
                break;
            case ["tap", var path]:
                game.Tap(path);
                break;
            case ["drag", var points] when Array.ConvertAll(Words(points), Point) is [{ } start, { } end]:
                game.Drag(start, end);
                break;
            case ["drag", var paths] when Words(paths) is [var from, var to]:
                game.Drag(from, to);
                break;
            case ["type", var text]:
                game.Type(text);
                break;
            case ["clock", var seconds]:
                game.Clock.Advance(TimeSpan.FromSeconds(Seconds(seconds)));
                break;
            // "play 30 CanvasHome" gives the seconds "30" and one screen; a second screen name
            // fails the pattern. A bare "play" has no second word and is left to Plain.
            case [("play" or "lose") and var aim, var limits] when Words(limits) is [var seconds, .. { Length: < 2 } screens]:
                PlayFor(Seconds(seconds), screens, aim == "play" ? new CarefulPlayer() : new CarelessPlayer());
                break;
            case ["link", var link]:
                game.Stage.Post(() => game.Device.OpenLink(link));
                break;
            case ["service", var words] when Words(words) is [var name, var conduct]
                && game.StandIns.TryGetValue(name, out var standIn) && Enum.TryParse<Conduct>(conduct, out var known):
                standIn.Conduct = known;
                break;
            // The value is wrapped as a one-field JSON object, so that the JSON reader converts it
            // to the field's type. That one field is then copied into the live settings, and the
            // others keep their values.
            case ["set", var words] when Words(words, 2) is [var name, var json] && typeof(Settings).GetField(name) is { } field
                && Json.TryRead<Settings>($"{{\"{name}\":{json}}}", out var given):
                field.SetValue(game.Settings, field.GetValue(given));
                break;
            case ["remote", var words] when Words(words, 2) is [var key, var text]:
                game.SetRemote(key, text);
                break;
            // Tried before the one-word form below, which would otherwise take "KEY TEXT" as a
            // single key and read instead of writing.
            case ["store", var words] when Words(words, 2) is [var key, var text]:
                game.Store.Set(key, text);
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

    private static string[] Words(string text, int most = int.MaxValue) =>
        text.Split(' ', most, StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);

    /// <summary>"X,Y" in canvas units.</summary>
    private static Vector2? Point(string text) => text.Split(',') is [var left, var right]
        && int.TryParse(left, CultureInfo.InvariantCulture, out var x)
        && int.TryParse(right, CultureInfo.InvariantCulture, out var y)
            ? new Vector2(x, y)
            : null;

    /// <summary>
    /// The comparison is false for NaN and infinity, so they are refused like text that is no
    /// number. Negative numbers pass.
    /// </summary>
    private static double Seconds(string text) =>
        double.TryParse(text, CultureInfo.InvariantCulture, out var seconds) && Math.Abs(seconds) < int.MaxValue
            ? seconds
            : throw new DriverException($"'{text}' is not a number of seconds.");

    /// <summary>
    /// The guarded "play" and "lose" must stay above the unguarded ones, or a minigame would never
    /// be reached. "quit" joins two delegates that run in order, Quit and then Reboot. Null makes
    /// the case in Run fail, which ends in its error.
    /// </summary>
    private Action? Plain(string word) => word switch
    {
        "background" => game.Background,
        "foreground" => game.Foreground,
        "restart" => game.Restart,
        "quit" => (Action)game.Quit + game.Reboot,
        "crash" => game.Reboot,
        "offline" or "online" => () => game.Device.IsOnline = word == "online",
        "watch" => game.Watch,
        "play" when game.IsInMinigame => () => game.PlayMinigame(),
        "lose" when game.IsInMinigame => game.LoseMinigame,
        "play" => () => game.PlayLevel(),
        "lose" => game.LoseLevel,
        "screens" => () => output.WriteLine(string.Join(' ', game.Screens.Select(screen => screen.GetType().Name))),
        "widgets" => ListWidgets,
        _ => null,
    };

    private void PlayFor(double seconds, string[] orUntilOpen, BoardPlayer player)
    {
        // The deadline is on the simulated clock. With no screen named the intersection is empty,
        // and time alone ends the play.
        var end = game.Clock.Now.AddSeconds(seconds);
        new Regular(game, player).PlayUntil(() => game.Clock.Now >= end || game.OpenScreenNames.Intersect(orUntilOpen).Any());
    }

    private void ListWidgets()
    {
        // The output can be fed back as script lines: Paths.Of puts underscores for spaces and
        // "#2" on a second namesake.
        foreach (var thing in game.Tappables)
            output.WriteLine($"tap {Paths.Of(thing)}");
        foreach (var label in game.Labels.Select(item => (Label)item.Widget))
            output.WriteLine($"text {Paths.Of(label)} \"{Driver.TextOf(label).ReplaceLineEndings(" ")}\"");
    }
}
