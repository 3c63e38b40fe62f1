/*
 * Checks the mixer on tiny hand-made clips and the game's own clips for clicks. Play adds a sound
 * under a source, and Fill writes the sum of what is playing and moves it on, so each call to Mix
 * continues where the last one ended.
 */
using Quorvel.Desktop;
using Quorvel.Game.Core;

namespace Quorvel.Tests.Desktop;

public sealed class SoundTests
{
    private readonly Mixer mixer = new();
    private readonly AudioSource effects = new(), music = new();

    [Fact]
    public void OneShotsOverlapAndEndWhileALoopGoesOnUntilItsSourceIsStopped()
    {
        mixer.Play(music, Ready(0.01f, 0.02f, 0.03f), volume: 1, loops: true);
        mixer.Play(effects, Ready(0.2f, 0.2f), volume: 1, loops: false);
        mixer.Play(effects, Ready(0.2f), volume: 0.5f, loops: false);
        // The first sample is 0.01 + 0.2 + 0.5 * 0.2 = 0.31. By the fourth the one-shots are over
        // and the loop of three samples has begun again at 0.01.
        Assert.Equal([0.31f, 0.22f, 0.03f, 0.01f], Mix(4));

        mixer.Play(effects, Ready(0.2f), volume: 1, loops: false);
        mixer.Stop(music);
        Assert.Equal([0.2f, 0], Mix(2));
    }

    [Fact]
    public void NoPileOfSoundsClips()
    {
        for (var i = 0; i < 30; i++)
            mixer.Play(effects, Ready(0.8f, -0.8f), volume: 1, loops: false);

        // Thirty sounds of 0.8 would add up to 24, so the mixer has to hold the sum within 0.98
        // either way.
        Assert.Equal([0.98f, -0.98f], Mix(2));
    }

    [Fact]
    public void EverySoundStartsAndEndsInSilence() => Assert.All(SoundBank.Clips.soundDatas, sound =>
    {
        var samples = sound.clip.Samples;
        Assert.True(Math.Abs(samples[0]) < 0.01 && Math.Abs(samples[^1]) < 0.01, $"{sound.clip.Name} clicks.");
    });

    [Fact]
    public void TheMusicIsLongAndHasNoClickAtItsSeam()
    {
        var samples = SoundBank.Clips.musicDatas[0].clip.Samples;

        Assert.True(samples.Length >= 30 * AudioClip.SampleRate);
        // Carries the last step of the wave one sample further and expects the first sample there,
        // so the loop joins in slope as well as in value.
        Assert.Equal(2 * samples[^1] - samples[^2], samples[0], tolerance: 0.005);
    }

    private static AudioClip Ready(params float[] samples)
    {
        var clip = new AudioClip("test", () => samples);
        _ = clip.Samples;
        return clip;
    }

    private float[] Mix(int length)
    {
        var output = new float[length];
        mixer.Fill(output);
        // Rounding hides the small errors of float sums, so the samples can be compared exactly.
        return Array.ConvertAll(output, sample => MathF.Round(sample, 3));
    }
}
