namespace Quorvel.Services;

/// <summary>Tells what the disk can do to us from what is our own mistake.</summary>
public static class FileTrouble
{
    public static bool IsFileTrouble(this Exception exception) => exception is IOException or UnauthorizedAccessException;
}
