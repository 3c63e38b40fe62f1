namespace Quorvel.Game.Analytics;

/// <summary>One paid showing of an advertisement, as it is reported.</summary>
public sealed record ImpressionData(
    string CountryCode, string NetworkName, string AdUnitIdentifier, string Placement, double Revenue, string AdFormat);
