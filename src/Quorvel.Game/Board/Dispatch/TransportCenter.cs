namespace Quorvel.Game.Board;

// UNBUILT
public sealed class TransportCenter : SceneObject
{
    public static TransportCenter cur { get; private set; } = null!;

    protected override void OnCreate() => cur = this;

    public void NukeMap() { }
}
