namespace Quorvel.Engine;

/// <summary>How one kind of particle looks and flies. Lengths are in the emitter's own units.</summary>
/// <param name="Mesh">About one unit across, with painted parts.</param>
public sealed record ParticleStyle(Mesh Mesh, params Colour[] Colours)
{
    private static readonly Curve PopAndShrink = new((0, 0.3f), (0.2f, 1), (1, 0));

    /// <summary>How many appear at once on playing.</summary>
    public int Burst { get; init; }

    /// <summary>How many appear each second while the emitter plays.</summary>
    public float Rate { get; init; }

    public float Life { get; init; } = 0.5f;

    /// <summary>The largest size; each particle is between half of it and all of it.</summary>
    public float Size { get; init; } = 0.3f;

    /// <summary>The share of its size that a particle has, by the share of its life that has passed.</summary>
    public Easing Growth { get; init; } = PopAndShrink.At;

    /// <summary>How far particles scatter over the ground, fast at first.</summary>
    public float Scatter { get; init; } = 1;

    /// <summary>The speed that all share at birth.</summary>
    public Vector3 Drift { get; init; }

    public float Gravity { get; init; }

    /// <summary>The most degrees a second that one turns in the picture.</summary>
    public float Spin { get; init; }

    public bool Fades { get; init; }
}
