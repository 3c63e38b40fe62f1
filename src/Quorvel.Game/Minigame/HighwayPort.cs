/*
 * Publishes itself through cur in OnCreate, so cur is null before that; both camera points are
 * this object.
 */
namespace Quorvel.Game.Minigame;

// UNBUILT
public sealed class HighwayPort : SceneObject
{
    public static HighwayPort cur { get; private set; } = null!;

    protected override void OnCreate() => cur = this;

    public bool isTablet => false;

    public SceneObject playCamRestPoint => this;

    public SceneObject playCamTabletPoint => this;
}
