namespace Quorvel.Game.Board;

/// <summary>Most of the board's sounds come with a vibration.</summary>
internal static class BoardSounds
{
    public static void Play(SoundType sound, HapticKind vibration)
    {
        AudioManager.ins.PlaySound(sound);
        AudioManager.ins.MakeVibrate(vibration);
    }
}
