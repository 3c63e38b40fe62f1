namespace Quorvel.Engine;

/// <summary>What a <see cref="SpriteEmitter"/> throws out. Each pair is a range to draw from; lengths are canvas units.</summary>
public sealed record Spray
{
    /// <summary>The sprites to pick from; an empty name is a plain scrap of paper.</summary>
    public IReadOnlyList<string> Sprites { get; init; } = [""];

    public IReadOnlyList<Colour> Colours { get; init; } = [Colour.White];

    /// <summary>How many fly out at once when it is played.</summary>
    public int Burst { get; init; }

    /// <summary>How many follow each second until it is stopped.</summary>
    public float Rate { get; init; }

    public (float Min, float Max) Life { get; init; } = (0.6f, 1);

    public (float Min, float Max) Size { get; init; } = (30, 50);

    public (float Min, float Max) Speed { get; init; }

    /// <summary>Degrees anticlockwise from the right.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);

    /// <summary>The most degrees a second that one turns, either way.</summary>
    public float Spin { get; init; }

    public float Gravity { get; init; }

    /// <summary>How quickly the air slows them, per second.</summary>
    public float Drag { get; init; }

    /// <summary>Whether they grow and shrink again, rather than fade at the end.</summary>
    public bool Twinkles { get; init; }
}
