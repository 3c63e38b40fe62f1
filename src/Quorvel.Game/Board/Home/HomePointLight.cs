namespace Quorvel.Game.Board;

/// <summary>Tells the home scenery, once, where in the world its lamps shine from.</summary>
public sealed class HomePointLight(HomeLook look) : SceneObject
{
    public void SetLight()
    {
        foreach (var (lamp, point) in HomeLook.LampPositions.Index())
            look.SetLamp(lamp, look.ToWorld(point));
    }

    protected override void OnStart() => SetLight();
}
