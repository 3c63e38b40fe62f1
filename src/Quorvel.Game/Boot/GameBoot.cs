namespace Quorvel.Game.Boot;

/// <summary>Starts a run of the game. All that is left to its caller is to step the stage, and to draw it if it likes.</summary>
public static class GameBoot
{
    [KeptBetweenBoots]
    private static StaticState? pristine;

    public static Stage Start(Host host, Outside outside, int seed)
    {
        var stage = new Stage(host, seed);
        (pristine ??= new StaticState(typeof(GameBoot).Assembly)).Restore();
        Outside.Current = outside;
        stage.AddScene(GameScenes.Loading());
        return stage;
    }
}
