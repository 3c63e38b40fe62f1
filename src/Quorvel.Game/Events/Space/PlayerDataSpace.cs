/*
 * Adds a player-or-bot type to a contestant; a pilot built without arguments counts as a bot.
 */
namespace Quorvel.Game.Events;

/// <summary>One pilot in the space mission.</summary>
public sealed class PlayerDataSpace : Contestant
{
    public RacePlayerType spacePlayerType = RacePlayerType.Bot;

    public PlayerDataSpace() { }

    public PlayerDataSpace(RacePlayerLevel level, RacePlayerType type)
    {
        spacePlayerType = type;
        Enter(level, type);
    }
}
