/*
 * Runs script lines against a freshly started game, with the script's replies caught in one writer
 * that the assertions read back. The tests cover three matters: the paths that "widgets" lists,
 * what "watch" and "play" report, and lines that must fail with a DriverException.
 */
using Quorvel.Tools;

namespace Quorvel.Tests.Tools;

public sealed class ScriptTests : Journey
{
    private readonly StringWriter output = new();

    [Fact]
    public void WhatIsListedAsTappableCanBeTappedByThatPathAndWhatIsCoveredCannot()
    {
        var script = new Script(Start(level: 1), output);
        script.Run("wait 4");
        script.Run("widgets");
        var paths = output.ToString()
            .Split(Environment.NewLine).Where(line => line.StartsWith("tap ", StringComparison.Ordinal)).ToList();
        // Each listed line is itself a command, so it can be run as it stands; dropping its first
        // four characters, "tap ", leaves the path that Find takes.
        var vehicle = paths.First(line => Game.Find(line[4..]) is Quorvel.Game.Board.Bus);

        script.Run(vehicle);
        script.Run(paths.Single(line => line.EndsWith("/Settings", StringComparison.Ordinal)));
        script.Run("until CanvasSetting");

        Assert.Contains("covered", Assert.Throws<DriverException>(() => script.Run("tap Bar/Settings")).Message);
        Assert.Contains("\"Level 2\"", output.ToString());
    }

    [Fact]
    public void AWatchedGameReportsADebtAndABoardThatCannotGoOnIsStuck()
    {
        var script = new Script(Start(level: 1), output);
        script.Run("watch");
        script.Run("play 5");
        // With play switched off under it, the board can make no progress, so "play 30" has to end
        // in a StuckException.
        Quorvel.Game.Board.TransportCenter.cur.IsGamePlaying = false;
        Assert.Throws<StuckException>(() => script.Run("play 30"));

        Quorvel.Game.Core.ResourcesDataFragment.cur.AddClear(-1, "test");
        script.Run("wait 1");
        Assert.StartsWith("A balance is negative", Assert.Single(Game.Log.Errors));
        Game.Log.Errors.Clear();
    }

    /// <summary>
    /// Every case gets its own started game, so no line depends on another.
    /// </summary>
    [Theory]
    [InlineData("dance")]
    [InlineData("wait soon")]
    [InlineData("tap Nowhere")]
    [InlineData("service Router Grumpy")]
    [InlineData("set consentRequired maybe")]
    [InlineData("type unheard")]
    [InlineData("until CanvasVictory")]
    public void ALineThatCannotBeCarriedOutFails(string line) =>
        Assert.Throws<DriverException>(() => new Script(Start(level: 1), output).Run(line));
}
