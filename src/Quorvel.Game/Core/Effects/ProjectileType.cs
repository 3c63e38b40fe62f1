namespace Quorvel.Game.Core;

/// <summary>The kinds of pooled effect.</summary>
public enum ProjectileType
{
    HitSpark,
    DoneExplode,
    LittleSpark,
}
