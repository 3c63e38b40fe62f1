using Quorvel.Game.Online;

namespace Quorvel.Services;

/// <summary>A simulated player. The same field and place always give the same one.</summary>
/// <param name="Strength">From 1 for the best of its field down to nearly 0.</param>
internal sealed record Rival(string Id, string Name, int Avatar, int Frame, double Strength)
{
    /// <summary>A field of rivals; <paramref name="seed"/> tells one board, month or group from another.</summary>
    public static IEnumerable<Rival> Field(int seed, int count)
    {
        var (dice, profiles) = (new Dice(seed), ProfileDataFragment.cur);
        var names = profiles.names.Distinct().ToList();
        dice.Shuffle(names);
        return Enumerable.Range(0, count).Select(place => new Rival(
            $"rival-{seed}-{place}", names[place],
            dice.Range(0, profiles.spr_avatars.Count), dice.Range(0, profiles.spr_frames.Count),
            Strength: Math.Pow(1 - (place + (double)dice.Fraction()) / count, 2)));
    }
}
