namespace Quorvel.Services;

/// <summary>
/// The folder that holds everything the game writes: the save, the settings, the logs and the stand-ins' files.
/// </summary>
public sealed class DataFolder
{
    private const string DeviceIdFile = "device-id";

    /// <param name="path">Null for the platform's usual place. The folder is made if it is not there.</param>
    public DataFolder(string? path = null) =>
        Path = Directory.CreateDirectory(path ?? System.IO.Path.Combine(UsualParent(), "Quorvel")).FullName;

    public string Path { get; }

    public string PathOf(string name) => System.IO.Path.Combine(Path, name);

    /// <summary>The id of this device. It has a file of its own, so that deleting the save does not change it.</summary>
    public string ReadDeviceId(ILog log)
    {
        var (file, id) = (PathOf(DeviceIdFile), Guid.NewGuid().ToString("N"));
        try
        {
            if (File.Exists(file) && File.ReadAllText(file).Trim() is { Length: > 0 } known)
                return known;

            File.WriteAllText(file, id);
        }
        catch (Exception exception) when (exception.IsFileTrouble())
        {
            log.Write(LogLevel.Warning, $"The device id could not be kept in {file}: {exception.Message}");
        }

        return id;
    }

    // On Linux and macOS the "local" folder is the one for data; on Windows it is the one that does not follow the user.
    private static string UsualParent() => Environment.GetFolderPath(
        OperatingSystem.IsWindows() ? Environment.SpecialFolder.ApplicationData : Environment.SpecialFolder.LocalApplicationData,
        Environment.SpecialFolderOption.DoNotVerify);
}
