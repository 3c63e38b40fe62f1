/*
 * Takes the place of the game's sound output and records what is playing while the sound and music
 * switches are tapped.
 */
using Quorvel.Tools;

namespace Quorvel.Tests.Core;

public sealed class AudioTests : Journey, ISoundOutput
{
    private readonly List<(AudioSource Source, string Clip)> playing = [];

    // The click of the tap that turns sound off is still heard: it sounds before the switch, and runs out.
    [Theory]
    [InlineData("Sound", "BGM UIClick", "BGM")]
    [InlineData("Music", "UIClick", "UIClick")]
    public void ASwitchSilencesItsOwnSourceThroughARestartUntilItIsOnAgain(string setting, string onTap, string stillHeard)
    {
        // The output is replaced before the start, so the first music is recorded too.
        Prepare(new DriverOptions { Level = 2 }).Sound = this;
        Game.Start();
        OpenSettings();
        Game.TapWhenReady($"CanvasSetting/{setting}");
        Assert.Equal(onTap.Split(' '), Heard());

        // Forgets the old run, so that what is heard next was started after the restart.
        playing.Clear();
        Game.Restart();
        OpenSettings();
        Assert.Equal([stillHeard], Heard());

        Game.TapWhenReady($"CanvasSetting/{setting}");
        Game.Tap("CanvasSetting/Close");
        Assert.Equal(["BGM", "UIClick"], Heard());
    }

    /// <summary>
    /// A clip that does not loop also stays listed until its source is stopped or the list is
    /// cleared.
    /// </summary>
    void ISoundOutput.Play(AudioSource source, AudioClip clip, float volume, bool loops) => playing.Add((source, clip.Name));

    void ISoundOutput.Stop(AudioSource source) => playing.RemoveAll(sound => sound.Source == source);

    private IEnumerable<string> Heard() => playing.Select(sound => sound.Clip).Distinct().Order();

    private void OpenSettings() => Game.TapWhenReady("Bar/Settings");
}
