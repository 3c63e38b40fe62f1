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
        var vehicle = paths.First(line => Game.Find(line[4..]) is Quorvel.Game.Board.Bus);

        script.Run(vehicle);
        script.Run(paths.Single(line => line.EndsWith("/Settings", StringComparison.Ordinal)));
        script.Run("until CanvasSetting");

        Assert.Contains("covered", Assert.Throws<DriverException>(() => script.Run("tap Bar/Settings")).Message);
        Assert.Contains("\"Level 2\"", output.ToString());
    }

    [Theory]
    [InlineData("dance")]
    [InlineData("wait soon")]
    [InlineData("tap Nowhere")]
    [InlineData("type unheard")]
    [InlineData("until CanvasVictory")]
    public void ALineThatCannotBeCarriedOutFails(string line) =>
        Assert.Throws<DriverException>(() => new Script(Start(level: 1), output).Run(line));
}
