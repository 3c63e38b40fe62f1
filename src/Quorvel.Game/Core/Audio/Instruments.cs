/*
 * Holds the timbres that SoundBank and TownTune pass to their tapes by bare name, through a static
 * using. The instances are shared and read-only, so a change to Marimba, Bell, Pluck or Bass is
 * heard in the music as well as in the effects.
 */
namespace Quorvel.Game.Core;

/// <summary>The small band that plays every sound and the music.</summary>
internal static class Instruments
{
    public static readonly Timbre Marimba = new(0.003f, (1, 1, 7), (4, 0.25f, 26), (9.2f, 0.05f, 60));
    public static readonly Timbre Bell = new(0.002f, (1, 1, 6), (2, 0.3f, 9), (3.01f, 0.14f, 14), (5.4f, 0.05f, 24));
    public static readonly Timbre Bubble = new(0.004f, (1, 1, 24), (2, 0.12f, 40));
    public static readonly Timbre Woodblock = new(0.001f, (1, 1, 60), (2.7f, 0.4f, 110));
    /// <summary>
    /// Played by the effects alone, like Bubble, Woodblock, Flute and Drum.
    /// </summary>
    public static readonly Timbre Horn = new(0.025f, (1, 1, 2), (2, 0.55f, 3), (3, 0.34f, 4), (4, 0.16f, 5), (5, 0.07f, 6));
    public static readonly Timbre Flute = new(0.03f, (1, 1, 1), (2, 0.16f, 2), (3, 0.08f, 2));
    public static readonly Timbre Pluck = new(0.004f, (1, 1, 9), (2, 0.4f, 14), (3, 0.16f, 22));
    public static readonly Timbre Bass = new(0.008f, (1, 1, 4), (2, 0.45f, 6), (3, 0.14f, 10));
    public static readonly Timbre Drum = new(0.002f, (1, 1, 14), (1.6f, 0.3f, 26));
}
