namespace Quorvel.Game.Board;

// UNBUILT
public sealed class HomeModel : SceneObject
{
    public static HomeModel cur { get; private set; } = null!;

    protected override void OnCreate() => cur = this;

    public SceneObject homeCamRestPoint { get; } = new();
}
