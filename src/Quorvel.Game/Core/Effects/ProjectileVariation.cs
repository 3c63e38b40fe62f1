namespace Quorvel.Game.Core;

/// <summary>One pooled effect. Its children play whenever it is switched on.</summary>
/// <param name="projectileType">The stack that it goes back to.</param>
/// <param name="lifeTime">The real seconds after which it puts itself back; without any, its user does.</param>
public sealed class ProjectileVariation(ProjectileType projectileType, float? lifeTime) : SceneObject(projectileType.ToString())
{
    private Vector3 rootScale;

    public ProjectileType ProjectileType => projectileType;

    /// <summary>Scales the effect until it is put back.</summary>
    public ProjectileVariation SetScale(Vector3 scale)
    {
        LocalScale = scale;
        return this;
    }

    internal void PutAway()
    {
        IsOn = false;
        LocalScale = rootScale;
    }

    protected override void OnCreate() => rootScale = LocalScale;

    protected override void OnEnable()
    {
        if (lifeTime is { } seconds)
            Timer.SchedulePro(this, seconds, () => ProjectileManager.ins.Push(this));
    }
}
