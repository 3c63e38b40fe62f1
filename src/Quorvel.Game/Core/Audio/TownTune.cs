using static Quorvel.Game.Core.Instruments;

namespace Quorvel.Game.Core;

/// <summary>
/// The music: sixteen easy-going bars of marimba over a plucked band. The last notes ring on into the first bar.
/// </summary>
internal static class TownTune
{
    private const float Beat = 60f / 106;
    private const int BeatsPerBar = 4;

    /// <summary>How late, in beats, every second quaver comes.</summary>
    private const float Swing = 0.07f;

    private static readonly Chord C = new(48, [60, 64, 67]), Dm = new(50, [62, 65, 69]), Em = new(52, [59, 64, 67]);
    private static readonly Chord F = new(41, [60, 65, 69]), G = new(43, [59, 62, 67]), Am = new(45, [60, 64, 69]);

    /// <summary>Each bar's chord and its melody in quavers, where 0 is a rest.</summary>
    private static readonly (Chord Chord, int[] Melody)[] Bars =
    [
        (C, [76, 0, 79, 0, 76, 74, 72, 0]),
        (Am, [0, 69, 72, 0, 76, 0, 0, 0]),
        (F, [77, 0, 81, 0, 77, 76, 74, 72]),
        (G, [74, 0, 0, 71, 67, 0, 0, 0]),
        (C, [76, 0, 79, 0, 84, 0, 79, 76]),
        (Am, [81, 0, 76, 0, 72, 0, 0, 76]),
        (Dm, [77, 76, 74, 0, 69, 0, 74, 0]),
        (G, [71, 0, 74, 0, 79, 0, 0, 0]),
        (F, [81, 0, 0, 81, 0, 79, 77, 0]),
        (G, [79, 0, 0, 74, 0, 0, 0, 0]),
        (Em, [79, 0, 0, 79, 0, 77, 76, 0]),
        (Am, [76, 0, 0, 72, 0, 0, 69, 72]),
        (Dm, [74, 0, 77, 0, 81, 0, 77, 0]),
        (G, [79, 0, 74, 0, 71, 0, 74, 0]),
        (C, [72, 0, 76, 79, 84, 0, 0, 0]),
        (G, [0, 0, 0, 0, 0, 67, 71, 74]),
    ];

    public static Tape Record()
    {
        var tape = new Tape(Bars.Length * BeatsPerBar * Beat);
        foreach (var (bar, (chord, melody)) in Bars.Index())
        {
            var isSecondHalf = bar >= Bars.Length / 2;
            for (var quaver = 0; quaver < melody.Length; quaver++)
            {
                var time = (bar * BeatsPerBar + quaver / 2f + quaver % 2 * Swing) * Beat;
                Accompany(tape, chord, quaver, time);
                if (melody[quaver] > 0)
                    Sing(tape, melody[quaver], time, isSecondHalf);
            }
        }

        return tape;
    }

    // The faint second note is an echo, which gives the tune a little room.
    private static void Sing(Tape tape, int pitch, float time, bool isDoubled)
    {
        tape.Note(Marimba, pitch, time, 0.7f).Note(Marimba, pitch, time + Beat * 0.75f, 0.5f, gain: 0.16f);
        if (isDoubled)
            tape.Note(Bell, pitch + 12, time, 0.7f, gain: 0.16f);
    }

    private static void Accompany(Tape tape, Chord chord, int quaver, float time)
    {
        tape.Noise(time, 0.06f, brightness: 0.8f, gain: quaver % 2 == 0 ? 0.08f : 0.14f, attack: 0.008f);
        if (quaver is 0 or 3 or 4)
            tape.Note(Bass, chord.Root + (quaver == 4 ? 7 : 0), time, quaver == 3 ? Beat * 0.4f : Beat * 1.3f, gain: 0.6f);
        if (quaver is 2 or 5 or 6)
            tape.Notes(Pluck, chord.Notes, time, gap: 0.012f, 0.35f, gain: quaver == 5 ? 0.1f : 0.19f);
    }

    private sealed record Chord(int Root, float[] Notes);
}
