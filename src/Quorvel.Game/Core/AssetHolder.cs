namespace Quorvel.Game.Core;

/// <summary>Holds the authored things that several features share.</summary>
public sealed class AssetHolder : SingleTons<AssetHolder>
{
    public AudioClipSO audioClipSO { get; } = SoundBank.Clips;

    // How a reward icon pops out, is shown off, flies to the play button and vanishes.
    public Curve treasurePopDisplayCurve { get; } = new((0, 0), (0.6f, 1.15f), (1, 1));

    public Curve treasurePopShowOnDisplayCurve { get; } = new((0, 0), (0.55f, 1.08f), (1, 1));

    public Curve treasurePopToPlayCurve { get; } = new((0, 0), (0.3f, -0.08f), (1, 1));

    public Curve treasurePopOnDisappear { get; } = new((0, 0), (0.35f, -0.15f), (1, 1));
}
