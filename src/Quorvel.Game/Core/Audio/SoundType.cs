/*
 * Numbers the sounds and the music; AudioManager uses each value as a list index, so the values
 * must run from 0 without gaps.
 */
namespace Quorvel.Game.Core;

/// <summary>The sound effects.</summary>
public enum SoundType
{
    Lose,
    Win,
    UIClick,
    SpinTick,
    SpinEnd,
    ClaimStuff,
    BusCollide,
    BusClicked,
    HardLevel,
    SuperHardLevel,
    MinionOnBoard,
    NotEnoughMoney,
    GainObjective,
    PopMoney,
    PopChestGift,
    PopItem,
    TreasureStart,
    BoosterRefreshStart,
    TextUp,
    TextDown,
    Siren,
}

/// <summary>The pieces of music.</summary>
public enum MusicType
{
    BGM,
}
