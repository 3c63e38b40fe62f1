namespace Quorvel.Game.Board;

/// <summary>The scenery behind the home screen, and where the camera rests to look at it.</summary>
public sealed class HomeModel : SceneObject
{
    private const float UsualAspect = 1.7777778f;

    public readonly SceneObject homeCamRestPoint, tableRestPoint, lightObject;

    /// <param name="screen">The size of the picture; a taller one than usual needs the camera further back.</param>
    public HomeModel(Vector2 screen)
    {
        cur = this;
        LocalPosition = HomeLook.Origin;
        var look = Add(new HomeLook());
        lightObject = look.Lighting;
        Add(new HomePointLight(look));

        var stretch = Math.Max(1, screen.Y / screen.X / UsualAspect);
        homeCamRestPoint = Add(new SceneObject("CameraRest")
        {
            LocalPosition = Vector3.Lerp(HomeLook.CameraTarget, HomeLook.CameraPosition, stretch),
            LocalRotation = Rotations.Facing(HomeLook.CameraTarget - HomeLook.CameraPosition),
        });
        tableRestPoint = Add(new SceneObject("TableRest")
        {
            LocalPosition = Vector3.Lerp(HomeLook.CameraTarget, HomeLook.TablePosition, stretch),
        });
    }

    public static HomeModel cur { get; private set; } = null!;
}
