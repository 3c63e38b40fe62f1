namespace Quorvel.Tools;

/// <summary>The driver was asked for something that a player could not do just now.</summary>
public class DriverException(string message) : Exception(message);

/// <summary>The game is in a state that no input can leave.</summary>
public sealed class StuckException(string message) : DriverException(message);
