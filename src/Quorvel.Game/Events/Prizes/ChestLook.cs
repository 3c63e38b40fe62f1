namespace Quorvel.Game.Events;

/// <summary>
/// Every chest that can be opened: the treasure's chests and gifts, the missions' planets and the race's places.
/// </summary>
public enum ChestLook
{
    Wood,
    Sapphire,
    Royal,
    GiftGreen,
    GiftPink,
    GiftRed,
    Moon,
    Mars,
    Saturn,
    First,
    Second,
    Third,
}

/// <summary>The sprites and the timing of each chest.</summary>
public static class ChestLooks
{
    public const float ChestOpeningSeconds = 1.22f;
    public const float GiftOpeningSeconds = 0.42f;

    /// <summary>The look of one of the treasure's containers.</summary>
    public static ChestLook Look(this TreasureDataFragment.RewardBundle container) =>
        (ChestLook)(container.GetRewardType() - TreasureDataFragment.RewardType.Chest_1);

    /// <summary>
    /// The closed chest of the treasure; every look has its two parts under this name, with "-base" and "-lid".
    /// </summary>
    public static string Sprite(this ChestLook look) => $"chests/{look}".Replace("Gift", "gift-").ToLowerInvariant();

    /// <summary>From the start of the opening to the moment when the lid flies up.</summary>
    public static float OpeningSeconds(this ChestLook look) =>
        look is >= ChestLook.GiftGreen and <= ChestLook.GiftRed ? GiftOpeningSeconds : ChestOpeningSeconds;
}
