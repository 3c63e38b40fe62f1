namespace Quorvel.Engine;

/// <summary>Where the game's diagnostic lines go.</summary>
public interface ILog
{
    void Write(LogLevel level, string message);
}

/// <summary>How much a log line matters. An error is a fault of ours; trouble outside the game is a warning.</summary>
public enum LogLevel
{
    Debug,
    Warning,
    Error,
}
