/*
 * Passes the game's log messages to a Serilog logger that writes rolling files, until it is
 * disposed of.
 */
using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Quorvel.Services;

/// <summary>The log in the data folder: a few files of limited size, the oldest of which are dropped.</summary>
public sealed class FileLog(DataFolder folder) : ILog, IDisposable
{
    private const int BytesPerFile = 2_000_000;
    /// <summary>
    /// With the size limit above, the logs take up about 10 MB at most.
    /// </summary>
    private const int FilesKept = 5;

    private readonly Logger logger = new LoggerConfiguration()
        .MinimumLevel.Debug()
        .WriteTo.File(
            folder.PathOf("logs/quorvel.log"),
            fileSizeLimitBytes: BytesPerFile,
            rollOnFileSizeLimit: true,
            retainedFileCountLimit: FilesKept)
        .CreateLogger();

    /// <summary>
    /// The message goes in as a value, not as the template, so braces in it are kept as they are;
    /// "l" leaves out the quotes.
    /// </summary>
    public void Write(LogLevel level, string message) => logger.Write(
        level switch
        {
            LogLevel.Error => LogEventLevel.Error,
            LogLevel.Warning => LogEventLevel.Warning,
            _ => LogEventLevel.Debug,
        },
        "{Text:l}",
        message);

    public void Dispose() => logger.Dispose();
}
