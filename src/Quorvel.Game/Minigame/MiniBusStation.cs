namespace Quorvel.Game.Minigame;

// UNBUILT
public sealed class MiniBusStation : SceneObject
{
    public static MiniBusStation cur { get; private set; } = null!;

    protected override void OnCreate() => cur = this;

    public void NukeVipCor() { }
}
