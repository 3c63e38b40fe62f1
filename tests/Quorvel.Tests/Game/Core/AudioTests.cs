using Quorvel.Tools;

namespace Quorvel.Tests.Core;

public sealed class AudioTests : Journey, ISoundOutput
{
    private readonly List<(AudioSource Source, string Clip)> playing = [];

    [Theory]
    [InlineData("Sound", "BGM")]
    [InlineData("Music", "UIClick")]
    public void ASwitchSilencesItsOwnSourceThroughARestartUntilItIsOnAgain(string setting, string stillHeard)
    {
        Prepare(new DriverOptions { Level = 2 }).Sound = this;
        Game.Start();
        OpenSettings();
        Game.TapWhenReady($"CanvasSetting/{setting}");
        Assert.Equal([stillHeard], Heard());

        playing.Clear();
        Game.Restart();
        OpenSettings();
        Assert.Equal([stillHeard], Heard());

        Game.TapWhenReady($"CanvasSetting/{setting}");
        Game.Tap("CanvasSetting/Close");
        Assert.Equal(["BGM", "UIClick"], Heard());
    }

    void ISoundOutput.Play(AudioSource source, AudioClip clip, float volume, bool loops) => playing.Add((source, clip.Name));

    void ISoundOutput.Stop(AudioSource source) => playing.RemoveAll(sound => sound.Source == source);

    private IEnumerable<string> Heard() => playing.Select(sound => sound.Clip).Distinct().Order();

    private void OpenSettings() => Game.TapWhenReady("Bar/Settings");
}
