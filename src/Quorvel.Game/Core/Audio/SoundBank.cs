namespace Quorvel.Game.Core;

/// <summary>Every sound of the game, synthesised.</summary>
public static class SoundBank
{
    public static AudioClipSO Clips { get; } = new([], []); // UNBUILT
}
