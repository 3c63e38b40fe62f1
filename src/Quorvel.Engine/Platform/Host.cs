namespace Quorvel.Engine;

/// <summary>What the engine needs of the machine that it runs on.</summary>
public sealed record Host
{
    public required ILog Log { get; init; }

    public required TimeProvider Clock { get; init; }

    public required IContent Content { get; init; }

    public ISoundOutput Sound { get; init; } = new Silence();
}
