/*
 * Tries the SQLite store against kills, failed writes, damaged files and locks, using real files
 * in a temporary folder. Play opens the store, reads the gold, may set it, commits and closes.
 * Tests chain such runs to see what a later start finds, while Connect and Run act on the same
 * save file from outside the store.
 */
using Microsoft.Data.Sqlite;
using Quorvel.Services;

namespace Quorvel.Tests.Services;

public sealed class SqliteStoreTests : ScratchFolder
{
    private string SavePath => Folder.PathOf("save.db");

    [Fact]
    public void AKillLeavesTheStoreAsOfTheLastCommit()
    {
        using var store = new SqliteStore(Folder, this);
        store.Set("gold", "10");
        store.Set("it's \"odd\"; --", "héllo");
        store.Set("gone", "soon");
        store.Commit();
        store.Remove("gone");
        store.Commit();
        // Set after the last commit, so the open store gives 20 while the copied files give 10.
        store.Set("gold", "20");

        // What a kill leaves behind: the files as they are, with the journal not yet folded in.
        var after = new DataFolder(Folder.PathOf("after"));
        foreach (var name in new[] { "save.db", "save.db-wal" })
            File.Copy(Folder.PathOf(name), after.PathOf(name));
        using var reopened = new SqliteStore(after, this);

        Assert.Equal("20", store.Get("gold"));
        Assert.Equal(("10", "héllo", null), (reopened.Get("gold"), reopened.Get("it's \"odd\"; --"), reopened.Get("gone")));
        Assert.Empty(Warnings);
    }

    /// <summary>
    /// The first trouble holds the write lock through both commits. The trigger refuses just the
    /// level row, so gold must be undone with it: the table still reads 10, not 5.
    /// </summary>
    [Theory]
    [InlineData("BEGIN IMMEDIATE", "ROLLBACK")]
    [InlineData(
        "CREATE TRIGGER full BEFORE INSERT ON store WHEN new.key = 'level' BEGIN SELECT RAISE(FAIL, 'disk full'); END",
        "DROP TRIGGER full")]
    public void AFailedWriteKeepsNothingOfItsFrameIsLoggedOnceAndIsTriedAgain(string trouble, string relief)
    {
        Play(gold: "10");
        using var store = new SqliteStore(Folder, this);
        using var other = Connect();
        Run(other, trouble);

        store.Set("gold", "5");
        store.Set("level", "2");
        store.Commit();
        store.Commit();
        Assert.Equal("10", Run(other, "SELECT group_concat(value) FROM store"));
        Assert.Contains("save.db", Assert.Single(Warnings));

        Run(other, relief);
        // Nothing is set again here, so the commit has to write the values kept from the failed
        // tries.
        store.Commit();
        Assert.Equal("5,2", Run(other, "SELECT group_concat(value ORDER BY key) FROM store"));
    }

    [Theory]
    [InlineData(0, 100)]
    [InlineData(4096, 4000)]
    [InlineData(0, 0)]
    public void ADamagedSaveIsSetAsideAndTheGameGoesOnFromTheLastGoodStart(int offset, int garbage)
    {
        Play(gold: "10");
        // The second run starts from gold 10 and ends at 20, so the last good start is the one
        // that held 10.
        Play(gold: "20");
        // With no garbage the save becomes an empty file, which has to count as damaged too.
        var damaged = garbage > 0 ? File.ReadAllBytes(SavePath) : [];
        damaged.AsSpan(offset, garbage).Fill(0xA5);
        File.WriteAllBytes(SavePath, damaged);

        Assert.Equal("10", Play());
        Assert.Equal("10", Play());
        Assert.Equal(damaged, File.ReadAllBytes(SavePath + ".damaged-1"));
        Assert.Single(Warnings);
    }

    [Fact]
    public void WithNoSoundBackupTheGameStartsAsNewAndEveryDamagedFileIsKept()
    {
        // The second round wrecks the new save and the backup again, so the two damaged files need
        // different names.
        foreach (var text in new[] { "first wreck", "second wreck" })
        {
            File.WriteAllText(SavePath, text);
            File.WriteAllText(Folder.PathOf("save.backup.db"), "no better");
            Assert.Null(Play(gold: "1"));
        }

        Assert.Equal(
            ["first wreck", "second wreck"], Directory.GetFiles(Folder.Path, "*.damaged-?").Order().Select(File.ReadAllText));
    }

    [Fact]
    public void ALockedSaveIsNotADamagedOne()
    {
        Play(gold: "10");
        using (var other = Connect())
        {
            Run(other, "PRAGMA locking_mode = EXCLUSIVE; BEGIN EXCLUSIVE");
            Assert.Contains("save.db", Assert.Throws<IOException>(() => Play()).Message);
        }

        Assert.Equal("10", Play());
        Assert.Empty(Directory.GetFiles(Folder.Path, "*damaged*"));
    }

    private static object? Run(SqliteConnection connection, string sql)
    {
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }

    private SqliteConnection Connect()
    {
        // Without pooling, disposing the connection really closes the file and ends its lock,
        // which the next run would otherwise meet.
        var connection = new SqliteConnection($"Data Source={SavePath};Pooling=False");
        connection.Open();
        return connection;
    }

    /// <summary>One whole run of the game; gives the gold that it found at its start.</summary>
    private string? Play(string? gold = null)
    {
        using var store = new SqliteStore(Folder, this);
        var found = store.Get("gold");
        if (gold is not null)
            store.Set("gold", gold);
        store.Commit();
        return found;
    }
}
