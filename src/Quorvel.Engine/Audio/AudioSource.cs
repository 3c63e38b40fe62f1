namespace Quorvel.Engine;

/// <summary>
/// A channel of sound with a switch. Switching it off ends its clip, and switching it on restarts nothing.
/// </summary>
public sealed class AudioSource
{
    /// <summary>Whether <see cref="Play"/> started a clip that has not been stopped.</summary>
    private bool isPlaying;

    /// <summary>
    /// Switching it off ends what <see cref="Play"/> started. A one-shot already sounding is short and runs out, so that the
    /// click of the tap that switches sound off is heard.
    /// </summary>
    public bool IsOn
    {
        get;
        set
        {
            field = value;
            if (!value && isPlaying)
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
        {
            Output.Play(this, Clip, Volume, Loops);
            isPlaying = true;
        }
    }

    /// <summary>Plays a clip once, over whatever is playing.</summary>
    public void PlayOneShot(AudioClip clip, float volume = 1)
    {
        if (IsOn)
            Output.Play(this, clip, Volume * volume, loops: false);
    }

    /// <summary>Ends everything that it plays, one-shots too.</summary>
    public void Stop()
    {
        Output.Stop(this);
        isPlaying = false;
    }
}
