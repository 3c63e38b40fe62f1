using Quorvel.Services;

namespace Quorvel.Tests.Services;

/// <summary>A data folder that lasts for one test, and a log that remembers its warnings.</summary>
public abstract class ScratchFolder : ILog, IDisposable
{
    protected DataFolder Folder { get; } = new(Directory.CreateTempSubdirectory("quorvel-").FullName);

    protected List<string> Warnings { get; } = [];

    void ILog.Write(LogLevel level, string message) => Warnings.Add(message);

    public void Dispose()
    {
        Directory.Delete(Folder.Path, recursive: true);
        GC.SuppressFinalize(this);
    }
}
