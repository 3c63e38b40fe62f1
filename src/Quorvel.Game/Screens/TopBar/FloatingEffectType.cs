namespace Quorvel.Game.Screens;

/// <summary>The reward that a splash shows.</summary>
public enum FloatingEffectType
{
    GoldSplash,
    RefreshSplash,
    ClearSplash,
    SortSplash,
}
