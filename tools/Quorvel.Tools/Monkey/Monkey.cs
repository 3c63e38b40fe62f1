using Quorvel.Game.Core;
using Quorvel.Game.Events;
using Quorvel.Game.Monetisation;
using Quorvel.Game.Screens;
using Quorvel.Services;
using static System.FormattableString;

namespace Quorvel.Tools;

/// <summary>Makes up a script as it goes: fits of random input and mishaps, between stretches of proper play.</summary>
/// <remarks>Each line is made after the one before has been carried out, so it can aim at what is on the screen.</remarks>
internal sealed class Monkey(Driver game, Dice dice)
{
    private const int Minute = 60, Hour = 60 * Minute, Day = 24 * Hour;

    /// <summary>The levels that a save may start at: none, the tutorials, each run of unlocks, and far beyond them.</summary>
    private static readonly (int From, int To)[] Stages = [(0, 0), (1, 12), (5, 40), (25, 70), (50, 99), (50, 400)];

    private static readonly int[] ClockJumps = [Minute, 20 * Minute, 3 * Hour, 13 * Hour, Day, Day, 4 * Day, 9 * Day, 400 * Day];
    private static readonly double[] Pauses = [0, 0, 0.05, 0.1, 0.2, 0.3, 0.5, 0.5, 0.8, 1.5, 3.5];
    private static readonly string[] Words = ["Ann", "7", "-1", "<b>x</b>", "{0}", "Ωμέγα 😀", "a name too long for any field"];
    private static readonly string[] Goals = [nameof(CanvasHome), nameof(CanvasHome), nameof(CanvasVictory)];

    private static readonly string[] RemoteSwitches =
    [
        nameof(AdsManager.IsCheckInternet),
        nameof(AdsManager.IsAOA),
        nameof(AdsManager.AOA_SwitchApps),
        nameof(AdsManager.IsNewCheckPointLevel),
    ];

    /// <summary>How often each control has been tapped: the monkey is drawn to what is new.</summary>
    private readonly Dictionary<string, int> familiarity = [];

    /// <summary>Set for some fits, which would else soon end up in the settings or the shop.</summary>
    private bool keepsToTheBoard;

    public IEnumerable<string> Lines(Func<bool> isTimeUp)
    {
        foreach (var line in Circumstances())
            yield return line;

        while (!isTimeUp())
        {
            keepsToTheBoard = OneIn(3);
            foreach (var line in Enumerable.Range(0, dice.Range(10, 120)).SelectMany(_ => Fidget()).Concat(Behave()))
                yield return line;
        }

        yield return "play 30";
    }

    private static string Text(Vector2 point) => $"{(int)point.X},{(int)point.Y}";

    private bool OneIn(int chances) => dice.Range(0, chances) == 0;

    /// <summary>A date about the weeks of the jigsaw and the minigame, a save at some stage, and the settings.</summary>
    private IEnumerable<string> Circumstances()
    {
        var toEvents = (int)(game.Settings.minigameStart - game.Clock.Now).TotalSeconds;
        yield return "watch";

        // The debug panel is there to break the rules, so it stays locked.
        yield return $"set {nameof(Settings.debugUnlockSequence)} \"none\"";
        yield return $"clock {(OneIn(5) ? 0 : toEvents) + dice.Range(-2 * Day, 30 * Day)}";

        var (from, to) = dice.Pick(Stages);
        var level = dice.Range(from, to);
        if (level > 0)
        {
            var boosters = dice.Pick([0, 1, 20]);
            var stock = new ResourcesDataFragment.Data { gold = dice.Pick([0, 130, 5000]) };
            stock.swapCarNum = stock.vipBusNum = stock.swapMinionNum = boosters;
            yield return $"store {nameof(LevelDataFragment)} {{\"level\":{level}}}";
            yield return $"store {nameof(ResourcesDataFragment)} {Json.Write(stock)}";
        }

        if (OneIn(3))
            yield return $"store {nameof(CarRaceDataFragment)} {Json.Write(RaceNearItsEnd())}";
        foreach (var key in RemoteSwitches.Where(_ => OneIn(3)))
            yield return $"remote {key} true";
        if (OneIn(5))
            yield return $"set {nameof(Settings.consentRequired)} true";
        if (OneIn(8))
            yield return $"set {nameof(Settings.advertisements)} \"none\"";
        yield return ServiceTrouble();
        yield return "wait 3";
    }

    private CarRaceDataFragment.Data RaceNearItsEnd()
    {
        var race = new CarRaceDataFragment.Data { startedRace = true, timeEndEvent = DateText.Write(game.Clock.Now.AddDays(2)) };
        foreach (var racer in race.data_of_players)
            racer.timeUpdateScore = DateText.Write(game.Clock.Now);
        race.data_of_players[0].score = dice.Range(8, 11);
        return race;
    }

    private IEnumerable<string> Behave()
    {
        if (!game.Device.IsOnline)
            yield return "online";
        yield return dice.Range(0, 10) switch
        {
            < 4 => $"play 150 {dice.Pick(Goals)}",
            < 6 => $"lose 60 {nameof(CanvasLose)}",
            _ => $"play {dice.Range(2, 30)}",
        };
    }

    private IEnumerable<string> Fidget()
    {
        string[] lines = dice.Range(0, 1000) switch
        {
            < 500 when game.Stage.Input.WantsText => [$"type {dice.Pick(Words)}"],
            < 400 when game.JigsawMove() is var (from, to) => [$"drag {Text(from)} {Text(to)}"],
            < 640 => [$"tap {Aim()}"],
            < 760 => DoubleTap(Aim()),
            < 820 => [$"tap {Aim()}", $"tap {Aim()}"],
            < 880 => [$"tap {Anywhere()}"],
            < 950 => [$"drag {Aim()} {Anywhere()}"],
            < 960 => [Jump()],
            < 970 => ["background", Jump(), "foreground"],
            < 974 => ["background", "foreground"],
            < 979 => [dice.Pick(["quit", "quit", "crash"]), Jump(), ServiceTrouble(), "wait 2"],
            < 982 => [$"link quorvel://open?{dice.Pick(["minigame", "minigame", "nothing"])}"],
            < 985 => ["offline"],
            < 992 => ["online"],
            _ => [ServiceTrouble()],
        };
        return [.. lines, Invariant($"wait {dice.Pick(Pauses)}")];
    }

    private string[] DoubleTap(string point) =>
        [$"tap {point}", Invariant($"wait {dice.Pick([0, 0, 0.1, 0.25])}"), $"tap {point}"];

    private string Jump() => $"clock {dice.Pick(ClockJumps) * (OneIn(4) ? -1 : 1)}";

    private string ServiceTrouble() =>
        $"service {dice.Pick([.. game.StandIns.Keys])} {(OneIn(3) ? Conduct.Sound : dice.Pick(Enum.GetValues<Conduct>()))}";

    private string Anywhere() => Text(new Vector2(dice.Range(-0.5f, 0.5f), dice.Range(-0.5f, 0.5f)) * CanvasSpace.Size);

    /// <summary>A point on a vehicle or a control, if there is any.</summary>
    private string Aim()
    {
        var targets = OneIn(2) ? game.Tappables.ToList() : [.. game.Controls];
        targets.RemoveAll(target => keepsToTheBoard && target.Name is "Settings" or "Shop");
        if (targets.Count == 0)
            return Anywhere();

        var target = new[] { dice.Pick(targets), dice.Pick(targets) }.MinBy(one => familiarity.GetValueOrDefault(Paths.Of(one)))!;
        familiarity[Paths.Of(target)] = familiarity.GetValueOrDefault(Paths.Of(target)) + 1;
        return Text(game.PointOn(target));
    }
}
