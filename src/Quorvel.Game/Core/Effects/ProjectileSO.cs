namespace Quorvel.Game.Core;

/// <summary>The templates of the pooled effects.</summary>
public static class ProjectileSO
{
    /// <summary>A new effect of a kind, or null for a kind that has no template.</summary>
    public static ProjectileVariation? Create(ProjectileType type) => new(type, lifeTime: 0.6f); // UNBUILT: add the look as a child
}
