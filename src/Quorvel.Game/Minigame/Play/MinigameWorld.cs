namespace Quorvel.Game.Minigame;

/// <summary>Everything of the minigame that lives in the 3D scene.</summary>
public sealed class MinigameWorld : SceneObject
{
    public MinigameWorld()
    {
        Add(new MiniBusPool());
        Add(new MiniBusStation());
        Add(new HighwayPort());
        Add(new MiniUFO());
        Add(new CountryPatrol());
    }
}
