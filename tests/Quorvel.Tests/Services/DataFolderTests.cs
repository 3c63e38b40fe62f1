/*
 * Checks what a data folder keeps between launches: the settings file, the device id and the lock
 * that lets one launch at a time own the folder. Each test works in its own temporary folder.
 */
using System.Threading.Channels;
using Quorvel.Game.Core;
using Quorvel.Services;

namespace Quorvel.Tests.Services;

public sealed class DataFolderTests : ScratchFolder
{
    private string SettingsPath => Folder.PathOf("settings.json");

    [Fact]
    public void TheFirstRunWritesDefaultSettingsThatCanBeEdited()
    {
        SettingsFile.Load(Folder, Warnings.Add);
        // Replace changes nothing if the default text is missing, and the comparison below would
        // then fail.
        File.WriteAllText(SettingsPath, File.ReadAllText(SettingsPath).Replace("\"debugBuild\": false", "\"debugBuild\": true"));

        Assert.Equal(Json.Write(new Settings { debugBuild = true }), Json.Write(SettingsFile.Load(Folder, Warnings.Add)));
        Assert.Empty(Warnings);
    }

    [Theory]
    [InlineData("{\n\"debugBuild\": true,\n\"campaign\" \"x\"}", "line 3")]
    [InlineData("{\"debugBuild\": true,\n\"minigameStart\": \"soon\"}", "line 2")]
    [InlineData("{\"debugBuild\": true,\n\"minigameStart\": 7}", "line 2")]
    [InlineData("null", "line 1")]
    public void UnreadableSettingsGiveTheDefaultsAndAreLeftAlone(string text, string place)
    {
        File.WriteAllText(SettingsPath, text);

        Assert.False(SettingsFile.Load(Folder, Warnings.Add).debugBuild);
        Assert.Contains($"{SettingsPath} cannot be read at {place}", Assert.Single(Warnings));
        Assert.Equal(text, File.ReadAllText(SettingsPath));
    }

    [Fact]
    public void TheDeviceIdLastsAndDiffersBetweenFolders()
    {
        Assert.Equal(Folder.ReadDeviceId(this), Folder.ReadDeviceId(this));
        Assert.NotEqual(Folder.ReadDeviceId(this), new DataFolder(Folder.PathOf("other")).ReadDeviceId(this));
    }

    [Fact]
    public async Task ASecondLaunchIsKeptOutAndHandsOverItsLink()
    {
        var links = Channel.CreateUnbounded<string>();
        var first = FolderLock.TryTake(Folder)!;
        // Listening begins before a link is handed over, and the second link shows that it goes on
        // after the first. Dispose must end it, or the await below would hang.
        var listening = first.ListenAsync(link => links.Writer.TryWrite(link), this);

        Assert.Null(FolderLock.TryTake(Folder));
        foreach (var link in new[] { "quorvel://open?minigame", "again" })
        {
            Assert.True(FolderLock.HandOver(Folder, link));
            Assert.Equal(link, await links.Reader.ReadAsync(TestContext.Current.CancellationToken));
        }

        first.Dispose();
        await listening;
        using var next = FolderLock.TryTake(Folder);
        Assert.NotNull(next);
    }
}
