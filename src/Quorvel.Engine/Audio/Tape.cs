namespace Quorvel.Engine;

/// <summary>
/// How an instrument sounds: sine partials, each a multiple of the pitch with a strength and a speed of dying away.
/// </summary>
/// <param name="Attack">Seconds to full strength; a few thousandths at least, or the note clicks.</param>
public sealed record Timbre(float Attack, params (float Multiple, float Strength, float Decay)[] Partials);

/// <summary>A stretch of sound that notes and noises are added to. What runs past its end comes round to its start.</summary>
public sealed class Tape(float seconds)
{
    private const float Release = 0.03f;

    private readonly float[] samples = new float[(int)(seconds * AudioClip.SampleRate)];
    private readonly Dice dice = new(seed: 1);

    /// <summary>Pitches are in semitones: 60 is middle C, and 69 is 440 Hz.</summary>
    /// <param name="slide">The semitones by which the pitch moves in the course of the note.</param>
    public Tape Note(Timbre timbre, float pitch, float start, float length, float gain = 1, float slide = 0)
    {
        var count = (int)(length * AudioClip.SampleRate);
        foreach (var (multiple, strength, decay) in timbre.Partials)
        {
            var step = 440 * MathF.Pow(2, (pitch - 69) / 12) * multiple / AudioClip.SampleRate;
            var (bend, fade) = (Math.Pow(2, slide / 12 / count), MathF.Exp(-decay / AudioClip.SampleRate));
            var (phase, speed, level) = (0.0, (double)step, gain * strength);
            for (var i = 0; i < count && level > 1e-4f; i++, phase += speed, speed *= bend, level *= fade)
                Add(start, i, (float)Math.Sin(Math.Tau * phase) * level * Envelope(i, count, timbre.Attack));
        }

        return this;
    }

    /// <summary>Notes one after another, <paramref name="gap"/> seconds apart, or together when that is 0.</summary>
    public Tape Notes(Timbre timbre, float[] pitches, float start, float gap, float length, float gain = 1)
    {
        foreach (var (i, pitch) in pitches.Index())
            Note(timbre, pitch, start + i * gap, length, gain);
        return this;
    }

    /// <summary>A breath of noise that dies away.</summary>
    /// <param name="brightness">From near 0, a rumble, to 1, a hiss.</param>
    public Tape Noise(float start, float length, float brightness, float gain = 1, float attack = 0.002f)
    {
        var count = (int)(length * AudioClip.SampleRate);
        var (smooth, slow) = (0f, 0f);
        for (var i = 0; i < count; i++)
        {
            // The difference of two running means lets one band through.
            smooth += (dice.Range(-1f, 1) - smooth) * brightness;
            slow += (smooth - slow) * brightness / 2;
            var left = 1 - (float)i / count;
            Add(start, i, (smooth - slow) * gain * left * left * Envelope(i, count, attack));
        }

        return this;
    }

    /// <summary>The samples, scaled so that the loudest is <paramref name="peak"/>.</summary>
    public float[] Master(float peak)
    {
        var factor = peak / samples.Max(MathF.Abs);
        return Array.ConvertAll(samples, sample => sample * factor);
    }

    private static float Envelope(int index, int count, float attack) =>
        Math.Min(1, index / (attack * AudioClip.SampleRate)) * Math.Min(1, (count - index) / (Release * AudioClip.SampleRate));

    private void Add(float start, int index, float value) =>
        samples[((int)(start * AudioClip.SampleRate) + index) % samples.Length] += value;
}
