using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Quorvel.Services;

/// <summary>One SQLite file with the table store(key, value). It connects when needed, and afresh after a failure.</summary>
internal sealed class SaveFile(string path) : IDisposable
{
    /// <summary>The endings of the files that make up a database.</summary>
    private static readonly string[] Parts = ["-wal", "-shm", ""];

    private SqliteConnection? writer;

    public string Path => path;

    public bool Exists => File.Exists(path);

    /// <summary>Everything in the file, or null when it is damaged.</summary>
    /// <exception cref="SqliteException">It may be sound, but cannot be read now: it is locked, say.</exception>
    public Dictionary<string, string>? ReadAll()
    {
        try
        {
            return ReadFrom(path);
        }
        catch (SqliteException exception) when (exception.SqliteErrorCode is raw.SQLITE_CANTOPEN or raw.SQLITE_READONLY)
        {
            // In a read-only folder SQLite cannot make the index of its journal, and reads only if told to do without.
            return ReadFrom($"{new Uri(path).AbsoluteUri}?immutable=1");
        }
    }

    /// <summary>Writes all the changes or none; a null value removes its key.</summary>
    public void Write(IEnumerable<KeyValuePair<string, string?>> changes)
    {
        try
        {
            writer ??= Connect(path);
            Execute(writer, "PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL; BEGIN IMMEDIATE");
            Execute(writer, "CREATE TABLE IF NOT EXISTS store (key TEXT PRIMARY KEY NOT NULL, value TEXT NOT NULL)");
            foreach (var (key, value) in changes)
            {
                using var command = writer.CreateCommand();
                command.CommandText = value is null
                    ? "DELETE FROM store WHERE key = $key"
                    : "INSERT OR REPLACE INTO store (key, value) VALUES ($key, $value)";
                command.Parameters.AddWithValue("$key", key);
                command.Parameters.AddWithValue("$value", value ?? "");
                command.ExecuteNonQuery();
            }

            Execute(writer, "COMMIT");
        }
        catch (SqliteException)
        {
            // Closing rolls the transaction back.
            Dispose();
            throw;
        }
    }

    /// <summary>Makes the file hold exactly these values. The old file stays until the new one is whole.</summary>
    public void Replace(Dictionary<string, string> values)
    {
        using var fresh = new SaveFile(path + ".new");
        foreach (var part in Parts)
            File.Delete(fresh.Path + part);
        fresh.Write(values!);
        fresh.MoveTo(path);
    }

    /// <summary>Renames the file together with its journal.</summary>
    public void MoveTo(string newPath)
    {
        Dispose();
        foreach (var part in Parts)
        {
            if (File.Exists(path + part))
                File.Move(path + part, newPath + part, overwrite: true);
            else
                File.Delete(newPath + part);
        }
    }

    public void Dispose()
    {
        writer?.Dispose();
        writer = null;
    }

    private static Dictionary<string, string>? ReadFrom(string source)
    {
        try
        {
            using var connection = Connect(source);
            using var command = connection.CreateCommand();
            command.CommandText = "PRAGMA quick_check";
            if (command.ExecuteScalar() is not "ok")
                return null;

            command.CommandText = "SELECT key, value FROM store WHERE key IS NOT NULL AND value IS NOT NULL";
            using var rows = command.ExecuteReader();
            Dictionary<string, string> values = [];
            while (rows.Read())
                values[rows.GetString(0)] = rows.GetString(1);
            return values;
        }
        catch (SqliteException exception)
            when (exception.SqliteErrorCode is raw.SQLITE_CORRUPT or raw.SQLITE_NOTADB or raw.SQLITE_ERROR)
        {
            // The plain error is the missing table of a file that was cut down to nothing.
            return null;
        }
    }

    private static SqliteConnection Connect(string source)
    {
        var settings = new SqliteConnectionStringBuilder { DataSource = source, Pooling = false, DefaultTimeout = 1 };
        var connection = new SqliteConnection(settings.ToString());
        connection.Open();
        return connection;
    }

    // Straight to SQLite, because a command would wait a second for a lock, and a frame must not.
    private static void Execute(SqliteConnection connection, string sql) =>
        SqliteException.ThrowExceptionForRC(raw.sqlite3_exec(connection.Handle, sql), connection.Handle);
}
