/*
 * Turns each SoundType into a clip with a volume, and adds the one piece of music. Clips is built
 * once and reaches AudioManager through AssetHolder. Each clip holds a function rather than
 * samples: when it runs, Record lays notes and noise on a Tape, or TownTune does so for the music,
 * and Master finishes the result.
 */
using static Quorvel.Game.Core.Instruments;

namespace Quorvel.Game.Core;

/// <summary>Every sound of the game, synthesised when it is first played. All are in C major, like the music.</summary>
public static class SoundBank
{
    /// <summary>
    /// Effects and music are mastered with the same figure, so differences in loudness between
    /// effects belong in Volume. The music's level is set on AudioManager's source, which takes
    /// only the clip from its AudioData.
    /// </summary>
    private const float Peak = 0.8f;

    /// <summary>
    /// AudioManager finds a sound by casting its type to a list index. GetValues returns the
    /// members in ascending order and they count up from 0, so Win, with the value 1, is the second
    /// entry. The music list is written by hand and must keep the order of MusicType.
    /// </summary>
    public static AudioClipSO Clips { get; } = new(
        [
            .. Enum.GetValues<SoundType>()
                .Select(type => new AudioData(new AudioClip($"{type}", () => Record(type).Master(Peak)), Volume(type))),
        ],
        [new AudioData(new AudioClip($"{MusicType.BGM}", () => TownTune.Record().Master(Peak)))]);

    // What is heard many times a second must stay in the background.
    private static float Volume(SoundType type) => type switch
    {
        SoundType.MinionOnBoard or SoundType.SpinTick or SoundType.PopMoney or SoundType.Siren => 0.32f,
        SoundType.Win or SoundType.BusCollide or SoundType.HardLevel or SoundType.SuperHardLevel => 0.62f,
        _ => 0.48f,
    };

    /// <summary>
    /// Times are in seconds, and each tape is long enough for its last note. In Win, the fourth
    /// bell starts at 0.62 + 3 × 0.08 = 0.86 and lasts 0.8, ending at 1.66 on a tape of 1.7. A gap
    /// of 0 starts the notes together as a chord. A SoundType without a case here still gets a
    /// clip, and throws only when that clip is recorded.
    /// </summary>
    private static Tape Record(SoundType type) => type switch
    {
        SoundType.Lose => new Tape(1.5f).Notes(Horn, [67, 66, 65], 0, 0.24f, 0.24f).Note(Horn, 64, 0.72f, 0.75f, slide: -1.5f),
        SoundType.Win => new Tape(1.7f)
            .Notes(Horn, [60, 64, 67, 72, 67], 0, 0.11f, 0.13f)
            .Notes(Horn, [64, 67, 72, 76], 0.58f, 0, 0.9f, gain: 0.4f)
            .Notes(Bell, [84, 88, 91, 96], 0.62f, 0.08f, 0.8f, gain: 0.45f),
        SoundType.UIClick => new Tape(0.1f).Note(Bubble, 74, 0, 0.09f, slide: 9).Note(Woodblock, 86, 0, 0.04f, gain: 0.3f),
        SoundType.SpinTick => new Tape(0.06f).Note(Woodblock, 88, 0, 0.06f),
        SoundType.SpinEnd => new Tape(0.9f).Notes(Bell, [79, 84, 79, 88], 0, 0.09f, 0.6f),
        SoundType.ClaimStuff => new Tape(0.75f).Notes(Bell, [76, 79, 84, 88, 91], 0, 0.055f, 0.5f),
        SoundType.BusCollide => new Tape(0.4f)
            .Note(Drum, 52, 0, 0.22f, slide: -14)
            .Noise(0, 0.1f, brightness: 0.2f, gain: 2)
            .Notes(Horn, [65, 69], 0.1f, 0, 0.17f, gain: 0.2f),
        SoundType.BusClicked =>
            new Tape(0.3f).Note(Bubble, 67, 0, 0.1f, slide: 7).Note(Bass, 45, 0.02f, 0.27f, gain: 0.7f, slide: 14),
        SoundType.HardLevel => new Tape(1.1f)
            .Notes(Drum, [43, 43], 0, 0.22f, 0.4f)
            .Notes(Horn, [45, 57, 60, 64], 0.22f, 0, 0.85f, gain: 0.3f),
        SoundType.SuperHardLevel => new Tape(1.6f)
            .Notes(Drum, [41, 41, 41, 38], 0, 0.17f, 0.45f)
            .Notes(Horn, [57, 56, 53], 0, 0.17f, 0.17f, gain: 0.5f)
            .Notes(Horn, [40, 52, 58, 61], 0.51f, 0, 1.05f, gain: 0.3f)
            .Noise(0.51f, 1, brightness: 0.5f, gain: 0.4f),
        SoundType.MinionOnBoard => new Tape(0.1f).Note(Bubble, 79, 0, 0.09f, slide: 12),
        SoundType.NotEnoughMoney => new Tape(0.42f).Note(Horn, 55, 0, 0.13f).Note(Horn, 51, 0.16f, 0.24f),
        SoundType.GainObjective => new Tape(0.45f).Notes(Marimba, [76, 81], 0, 0.07f, 0.35f),
        SoundType.PopMoney => new Tape(0.36f).Note(Bell, 91, 0, 0.07f).Note(Bell, 96, 0.055f, 0.3f),
        SoundType.PopChestGift =>
            new Tape(0.6f).Note(Bubble, 60, 0, 0.14f, slide: 14).Notes(Bell, [84, 91], 0.08f, 0.06f, 0.45f, gain: 0.4f),
        SoundType.PopItem => new Tape(0.3f).Note(Bubble, 69, 0, 0.1f, slide: 12).Note(Marimba, 84, 0.05f, 0.24f, gain: 0.6f),
        SoundType.TreasureStart => new Tape(1.3f)
            .Notes(Pluck, [60, 62, 64, 67, 69, 72, 74, 76, 79], 0, 0.05f, 0.4f)
            .Notes(Bell, [72, 79, 84], 0.48f, 0, 0.8f, gain: 0.6f),
        SoundType.BoosterRefreshStart => new Tape(1.3f)
            .Noise(0, 1.2f, brightness: 0.3f, gain: 1.6f, attack: 0.6f)
            .Notes(Bell, [72, 76, 74, 79, 76, 81, 79, 84, 81, 88, 91], 0, 0.075f, 0.5f, gain: 0.5f),
        SoundType.TextUp => new Tape(0.2f).Note(Flute, 72, 0, 0.19f, slide: 12),
        SoundType.TextDown => new Tape(0.2f).Note(Flute, 76, 0, 0.19f, slide: -12),
        SoundType.Siren => new Tape(1.5f).Notes(Flute, [79, 74, 79, 74, 79, 74], 0, 0.24f, 0.26f),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "No such sound."),
    };
}
