namespace Quorvel.Engine;

/// <summary>A sound as mono samples from -1 to 1. They are made when first asked for, on whichever thread asks.</summary>
public sealed class AudioClip(string name, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples = new(synthesise);

    public string Name => name;

    public bool IsReady => samples.IsValueCreated;

    public float[] Samples => samples.Value;
}
