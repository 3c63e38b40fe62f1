namespace Quorvel.Engine;

/// <summary>The loudspeaker. It plays any number of clips at once.</summary>
public interface ISoundOutput
{
    void Play(AudioSource source, AudioClip clip, float volume, bool loops);

    /// <summary>Ends everything that a source is playing.</summary>
    void Stop(AudioSource source);
}

/// <summary>The output of a machine without sound.</summary>
public sealed class Silence : ISoundOutput
{
    public void Play(AudioSource source, AudioClip clip, float volume, bool loops) { }

    public void Stop(AudioSource source) { }
}
