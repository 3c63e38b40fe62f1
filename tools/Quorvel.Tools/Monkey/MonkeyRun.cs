namespace Quorvel.Tools;

/// <summary>What came of one run of the monkey, which ends at its first fault.</summary>
internal sealed class MonkeyRun
{
    public int seed;
    public int taps;
    public HashSet<string> screens = [];
    public string? fault;
    public bool isStuck;

    /// <summary>The lines that lead to the fault, if there is one.</summary>
    public List<string> script = [];

    public static MonkeyRun Play(int seed, double minutes)
    {
        var run = new MonkeyRun { seed = seed };
        using var game = new Driver(new DriverOptions { Seed = seed }).Boot();
        var (runner, framesLeft) = (new Script(game, TextWriter.Null), minutes * 60 * Driver.FramesPerSecond);
        game.Stepped += () =>
        {
            if (game.Log.Errors is [var error, ..])
                throw new DriverException(error);

            framesLeft--;
            run.taps += Input.WasPressed ? 1 : 0;
            run.screens.UnionWith(game.OpenScreenNames);
        };

        try
        {
            foreach (var line in new Monkey(game, new Dice(seed)).Lines(() => framesLeft <= 0))
            {
                run.script.Add(line);
                runner.Run(line);
            }

            run.script.Clear();
        }
        catch (Exception exception)
        {
            run.fault = exception is DriverException ? exception.Message : exception.ToString();
            run.isStuck = exception is StuckException;
        }

        return run;
    }
}
