using Microsoft.Data.Sqlite;

namespace Quorvel.Services;

/// <summary>The game's store, in save.db. It is read once; writes collect in memory until <see cref="Commit"/>.</summary>
public sealed class SqliteStore : IKeyValueStore, IDisposable
{
    private readonly SaveFile save;
    private readonly ILog log;
    private readonly Dictionary<string, string> values;
    private readonly Dictionary<string, string?> unsaved = [];
    private bool isFailing;

    /// <exception cref="IOException">The save is there but out of reach. Going on would put a new game in its place.</exception>
    public SqliteStore(DataFolder folder, ILog log)
    {
        this.log = log;
        save = new SaveFile(folder.PathOf("save.db"));
        var backup = new SaveFile(folder.PathOf("save.backup.db"));
        try
        {
            values = save.Exists ? save.ReadAll() ?? Recover(backup) : [];
        }
        catch (SqliteException exception)
        {
            throw new IOException($"{save.Path} cannot be opened. {exception.Message}", exception);
        }

        KeepBackup(backup);
    }

    public string? Get(string key) => values.GetValueOrDefault(key);

    public void Set(string key, string value)
    {
        if (Get(key) != value)
            unsaved[key] = values[key] = value;
    }

    public void Remove(string key)
    {
        if (values.Remove(key))
            unsaved[key] = null;
    }

    /// <summary>Writes what has changed as one transaction. What cannot be written waits for the next commit.</summary>
    public void Commit()
    {
        if (unsaved.Count == 0)
            return;

        try
        {
            save.Write(unsaved);
            unsaved.Clear();
            isFailing = false;
        }
        catch (SqliteException exception)
        {
            if (!isFailing)
                log.Write(LogLevel.Warning, $"{save.Path} could not be written, and will be tried again. {exception.Message}");
            isFailing = true;
        }
    }

    /// <summary>Closes the file. What was not committed is dropped, so that the file always ends on a whole frame.</summary>
    public void Dispose() => save.Dispose();

    private Dictionary<string, string> Recover(SaveFile backup)
    {
        var kept = backup.Exists ? backup.ReadAll() : null;
        var aside = Enumerable.Range(1, int.MaxValue - 1).Select(n => $"{save.Path}.damaged-{n}")
            .First(path => !File.Exists(path));
        save.MoveTo(aside);
        save.Replace(kept ?? []);
        log.Write(
            LogLevel.Warning,
            $"The save was damaged and is now {aside}. Going on {(kept is null ? "as new" : "from the backup")}.");
        return kept ?? [];
    }

    // An empty store is not worth the backup that it would replace.
    private void KeepBackup(SaveFile backup)
    {
        try
        {
            if (values.Count > 0)
                backup.Replace(values);
        }
        catch (Exception exception) when (exception is SqliteException || exception.IsFileTrouble())
        {
            log.Write(LogLevel.Warning, $"{backup.Path} could not be written. {exception.Message}");
        }
    }
}
