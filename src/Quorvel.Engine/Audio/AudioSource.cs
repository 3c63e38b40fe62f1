namespace Quorvel.Engine;

/// <summary>
/// A channel of sound with a switch. Switching it off ends what it plays, and switching it on restarts nothing.
/// </summary>
public sealed class AudioSource
{
    public bool IsOn
    {
        get;
        set
        {
            field = value;
            if (!value)
                Stop();
        }
    } = true;

    /// <summary>What <see cref="Play"/> plays.</summary>
    public AudioClip? Clip { get; set; }

    public bool Loops { get; set; }

    public float Volume { get; set; } = 1;

    private static ISoundOutput Output => Stage.Current.Host.Sound;

    /// <summary>Starts <see cref="Clip"/> from its beginning, in place of whatever was playing.</summary>
    public void Play()
    {
        Stop();
        if (IsOn && Clip is not null)
            Output.Play(this, Clip, Volume, Loops);
    }

    /// <summary>Plays a clip once, over whatever is playing.</summary>
    public void PlayOneShot(AudioClip clip, float volume = 1)
    {
        if (IsOn)
            Output.Play(this, clip, Volume * volume, loops: false);
    }

    public void Stop() => Output.Stop(this);
}
