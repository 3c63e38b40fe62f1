namespace Quorvel.Game.Core;

/// <summary>Plays the effects, the music and the haptics, each as far as the player's settings allow.</summary>
public sealed class AudioManager : SingleTons<AudioManager>
{
    private const float MusicVolume = 0.26f;

    private AudioClipSO? audioClipSO;

    public AudioSource SoundAudioSource { get; } = new();

    public AudioSource MusicAudioSource { get; } = new() { Loops = true, Volume = MusicVolume };

    private static GameData Saved => DataManager.ins.gameData;

    /// <summary>What every button sounds like.</summary>
    public static void Click() => InsOrNull?.PlaySound(SoundType.UIClick);

    public void PlaySound(SoundType type)
    {
        if (audioClipSO?.soundDatas.ElementAtOrDefault((int)type) is { } sound)
            SoundAudioSource.PlayOneShot(sound.clip, sound.volume);
    }

    public void PlayMusic(MusicType type)
    {
        MusicAudioSource.Clip = audioClipSO?.musicDatas.ElementAtOrDefault((int)type)?.clip;
        MusicAudioSource.Play();
    }

    public void MakeVibrate(HapticKind kind)
    {
        if (Saved.isVibrateOn)
            Outside.Current.Haptics.Play(kind);
    }

    /// <summary>
    /// Brings the two sources in line with the saved switches. Music that is switched on must be started again.
    /// </summary>
    public void UpdateAudio()
    {
        SoundAudioSource.IsOn = Saved.isSoundOn;
        MusicAudioSource.IsOn = Saved.isMusicOn;
    }

    public void SetSoundState(bool isOn) => SoundAudioSource.IsOn = Saved.isSoundOn = isOn;

    public void SetMusicState(bool isOn) => MusicAudioSource.IsOn = Saved.isMusicOn = isOn;

    public void SetVibrateState(bool isOn) => Saved.isVibrateOn = isOn;

    protected override void OnStart() => Timer.ScheduleCondition(() => AssetHolder.InsOrNull is not null, () =>
    {
        Outside.Current.Haptics.Initialise();
        audioClipSO = AssetHolder.ins.audioClipSO;
        UpdateAudio();
    });
}
