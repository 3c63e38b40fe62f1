using Quorvel.Game.Theme;

namespace Quorvel.Game.Core;

/// <summary>The templates of the pooled effects.</summary>
public static class ProjectileSO
{
    /// <summary>A new effect of a kind, or null for a kind that has no template.</summary>
    public static ProjectileVariation? Create(ProjectileType type) => type switch
    {
        ProjectileType.HitSpark => Create(type, Effects.HitSpark),
        ProjectileType.DoneExplode => Create(type, Effects.DoneExplode),
        ProjectileType.LittleSpark => Create(type, Effects.LittleSpark),
        _ => null,
    };

    private static ProjectileVariation Create(ProjectileType type, ParticleStyle[] styles)
    {
        var effect = new ProjectileVariation(type, lifeTime: styles.Max(style => style.Life));
        effect.Add(new Particles(styles) { PlaysWhenShown = true });
        return effect;
    }
}
