namespace Quorvel.Desktop;

/// <summary>
/// Adds up the clips that are playing. The game's thread starts and stops them; the sound thread calls <see cref="Fill"/>.
/// </summary>
internal sealed class Mixer : ISoundOutput
{
    /// <summary>Sums below this pass unchanged; louder ones are bent so that they never reach full scale.</summary>
    private const float Knee = 0.7f, Ceiling = 0.98f;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];

    // A clip may still have to be synthesised, which must hold up neither thread.
    public void Play(AudioSource source, AudioClip clip, float volume, bool loops)
    {
        lock (gate)
            voices.Add(
                new Voice(source, clip.IsReady ? Task.FromResult(clip.Samples) : Task.Run(() => clip.Samples), volume, loops));
    }

    public void Stop(AudioSource source)
    {
        lock (gate)
            voices.RemoveAll(voice => voice.Source == source);
    }

    public void Fill(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].AddTo(output))
                    voices.RemoveAt(i);
            }
        }

        foreach (ref var sample in output)
        {
            if (MathF.Abs(sample) - Knee is > 0 and var excess)
                sample = MathF.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh(excess / (Ceiling - Knee)), sample);
        }
    }

    private sealed class Voice(AudioSource source, Task<float[]> clip, float volume, bool loops)
    {
        private int position;

        public AudioSource Source => source;

        /// <returns>False once it has nothing more to play.</returns>
        public bool AddTo(Span<float> output)
        {
            if (!clip.IsCompletedSuccessfully)
                return !clip.IsCompleted;

            var samples = clip.Result;
            for (var i = 0; i < output.Length && position < samples.Length; i++)
            {
                output[i] += samples[position++] * volume;
                if (loops && position == samples.Length)
                    position = 0;
            }

            return position < samples.Length;
        }
    }
}
