/*
 * Sorts messages by level into three in-memory lists; a level other than Error or Warning lands in
 * Debug.
 */
namespace Quorvel.Tools;

/// <summary>Keeps what a driven game logs.</summary>
public sealed class MemoryLog : ILog
{
    public List<string> Errors { get; } = [];

    public List<string> Warnings { get; } = [];

    public List<string> Debug { get; } = [];

    public void Write(LogLevel level, string message) =>
        (level switch { LogLevel.Error => Errors, LogLevel.Warning => Warnings, _ => Debug }).Add(message);
}
