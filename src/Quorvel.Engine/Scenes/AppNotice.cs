namespace Quorvel.Engine;

/// <summary>What can happen to the program as a whole.</summary>
public enum AppNotice
{
    Background,
    Foreground,
    FocusLost,
    FocusGained,
    LowMemory,
    Quit,
}
