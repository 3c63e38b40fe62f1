/*
 * Publishes the latest created instance through cur, which is null before then.
 */
namespace Quorvel.Game.Minigame;

// UNBUILT
public sealed class MiniBusPool : SceneObject
{
    public static MiniBusPool cur { get; private set; } = null!;

    protected override void OnCreate() => cur = this;

    public void RecallAll() { }
}
