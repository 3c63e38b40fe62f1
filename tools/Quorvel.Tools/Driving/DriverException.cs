namespace Quorvel.Tools;

/// <summary>The driver was asked for something that a player could not do just now.</summary>
public sealed class DriverException(string message) : Exception(message);
