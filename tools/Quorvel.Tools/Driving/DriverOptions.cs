namespace Quorvel.Tools;

/// <summary>The device and the save that a driven game starts from.</summary>
public sealed record DriverOptions
{
    /// <summary>
    /// A real data folder. Without one the save is kept in memory, and the other files in a folder that is thrown away.
    /// </summary>
    public string? DataPath { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>The device is on UTC.</summary>
    public DateTime Now { get; init; } = new(2026, 3, 4, 12, 0, 0);

    /// <summary>Of the screenshots.</summary>
    public (int Width, int Height) Size { get; init; } = (540, 960);

    public string Language { get; init; } = Localisation.English;

    /// <summary>When set, the save starts at this 0-based level.</summary>
    public int? Level { get; init; }
}
