/*
 * Publishes the latest created station through cur, which is null before then, and holds two lists
 * that start out empty.
 */
namespace Quorvel.Game.Minigame;

// UNBUILT
public sealed class MiniBusStation : SceneObject
{
    public List<SceneObject> activeBus { get; } = []; // UNBUILT

    public List<SceneObject> subActiveBus { get; } = []; // UNBUILT

    public (int Moved, int Remaining) GetBusMovedAndRemain() => (0, 0); // UNBUILT

    public static MiniBusStation cur { get; private set; } = null!;

    protected override void OnCreate() => cur = this;

    public void NukeVipCor() { }
}
