namespace Quorvel.Game.Board;

/// <summary>Most of the board's sounds come with a vibration.</summary>
internal static class BoardSounds
{
    public static void Play(SoundType sound, HapticType vibration)
    {
        AudioManager.PlaySound(sound);
        AudioManager.MakeVibrate(vibration);
    }
}
