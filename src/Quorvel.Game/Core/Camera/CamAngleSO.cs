namespace Quorvel.Game.Core;

/// <summary>Authored factors for a camera's angle.</summary>
public sealed record CamAngleSO(float[] camMul)
{
    public float GetMaxMul() => camMul.Max();

    public float GetMinMul() => camMul.Min();
}
