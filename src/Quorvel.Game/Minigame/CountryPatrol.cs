/*
 * Shares one instance through cur; its WinHandle has no effect.
 */
namespace Quorvel.Game.Minigame;

// UNBUILT
public sealed class CountryPatrol
{
    public static CountryPatrol cur { get; } = new();

    public void WinHandle() { }
}
