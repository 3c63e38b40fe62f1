using System.IO.Pipes;
using System.Security.Cryptography;
using System.Text;

namespace Quorvel.Services;

/// <summary>Keeps a data folder to one running game, and lets a second launch hand that game its link.</summary>
public sealed class FolderLock : IDisposable
{
    private const int LongestLink = 2048;
    private const PipeOptions Private = PipeOptions.Asynchronous | PipeOptions.CurrentUserOnly;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    private readonly FileStream? lockFile;
    private readonly CancellationTokenSource closing = new();
    private readonly string pipeName;

    private FolderLock(FileStream? lockFile, string pipeName) => (this.lockFile, this.pipeName) = (lockFile, pipeName);

    /// <summary>Null when another game holds the folder. The system frees the lock however its holder ends.</summary>
    public static FolderLock? TryTake(DataFolder folder)
    {
        var path = folder.PathOf("running.lock");
        try
        {
            return new FolderLock(File.Open(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None), PipeName(folder));
        }
        catch (Exception exception) when (exception.IsFileTrouble())
        {
            // A folder in which not even the lock can be made has no save that two games could spoil.
            return exception is IOException && File.Exists(path) ? null : new FolderLock(null, PipeName(folder));
        }
    }

    /// <summary>Gives a link to the game that holds the folder; false when it does not answer.</summary>
    public static bool HandOver(DataFolder folder, string link)
    {
        try
        {
            using var pipe = new NamedPipeClientStream(".", PipeName(folder), PipeDirection.Out, Private);
            pipe.Connect(Patience);
            pipe.Write(Encoding.UTF8.GetBytes(link));
            return true;
        }
        catch (Exception exception) when (exception is TimeoutException || exception.IsFileTrouble())
        {
            return false;
        }
    }

    /// <summary>Passes on each link that is handed over, on another thread, until the lock is disposed of.</summary>
    public async Task ListenAsync(Action<string> received, ILog log)
    {
        var buffer = new byte[LongestLink];
        try
        {
            await using var pipe = new NamedPipeServerStream(pipeName, PipeDirection.In, 1, PipeTransmissionMode.Byte, Private);
            while (true)
            {
                await pipe.WaitForConnectionAsync(closing.Token);
                var length = await pipe.ReadAtLeastAsync(buffer, buffer.Length, throwOnEndOfStream: false, closing.Token);
                received(Encoding.UTF8.GetString(buffer, 0, length));
                pipe.Disconnect();
            }
        }
        catch (OperationCanceledException)
        {
            // The game is closing.
        }
        catch (Exception exception) when (exception is System.Net.Sockets.SocketException || exception.IsFileTrouble())
        {
            log.Write(LogLevel.Warning, $"Links from a second launch cannot be received. {exception.Message}");
        }
    }

    public void Dispose()
    {
        closing.Cancel();
        lockFile?.Dispose();
    }

    private static string PipeName(DataFolder folder) => "quorvel-"
        + Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(Path.TrimEndingDirectorySeparator(folder.Path))), 0, 8);
}
