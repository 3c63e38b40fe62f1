namespace Quorvel.Game.Events;

/// <summary>The events' sounds.</summary>
internal static class Cue
{
    public static void Play(SoundType sound) => AudioManager.ins.PlaySound(sound);

    /// <summary>A sound that is felt as well.</summary>
    public static void Thump(SoundType sound)
    {
        Play(sound);
        AudioManager.ins.MakeVibrate(HapticKind.MediumImpact);
    }
}
