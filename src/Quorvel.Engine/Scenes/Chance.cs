namespace Quorvel.Engine;

/// <summary>The stage's two sources of chance, kept apart so that adding a sparkle never changes how a level plays.</summary>
public static class Chance
{
    public static Dice Rules => Stage.Current.RuleChance;

    public static Dice Cosmetic => Stage.Current.CosmeticChance;
}
