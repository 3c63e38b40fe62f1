namespace Quorvel.Game.Core;

/// <summary>The pool of short effects, which grows to the most of each kind that were ever seen at once.</summary>
public sealed class ProjectileManager : SingleTons<ProjectileManager>
{
    private readonly Dictionary<ProjectileType, Stack<ProjectileVariation>> grandPool =
        Enum.GetValues<ProjectileType>().ToDictionary(type => type, _ => new Stack<ProjectileVariation>());

    /// <summary>Shows the idle effect that was put back last, or a new one.</summary>
    public ProjectileVariation? Pop(ProjectileType projectileType, Vector3 pos, Quaternion rot)
    {
        if (!grandPool[projectileType].TryPop(out var effect))
            effect = ProjectileSO.Create(projectileType);
        if (effect is null)
            return null;

        (effect.Position, effect.Rotation) = (pos, rot);
        Add(effect).IsOn = true;
        return effect;
    }

    public void Push(ProjectileVariation projectileVariation)
    {
        var idle = grandPool[projectileVariation.ProjectileType];
        if (!idle.Contains(projectileVariation))
            idle.Push(projectileVariation);
        projectileVariation.PutAway();
    }
}
