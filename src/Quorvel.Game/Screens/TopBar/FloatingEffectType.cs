namespace Quorvel.Game.Screens;

/// <summary>The splashes of the top bar.</summary>
public enum FloatingEffectType
{
    GoldSplash,
    RefreshSplash,
    ClearSplash,
    SortSplash,
}
