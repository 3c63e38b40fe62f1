namespace Quorvel.Game.Core;

/// <summary>The machine that the game runs on.</summary>
public interface IDevice
{
    /// <summary>Raised with each link that the game is asked to open while it runs.</summary>
    event Action<string>? LinkOpened;

    /// <summary>Stays the same when the save is deleted.</summary>
    string Id { get; }

    /// <summary>The two-letter code of the user's region, or null when it is not known.</summary>
    string? Region { get; }

    /// <summary>The two-letter code of the user's language.</summary>
    string Language { get; }

    /// <summary>Whether the services that the game is set to use can be reached; the local stand-ins always can.</summary>
    bool IsOnline { get; }

    /// <summary>The link that the game was started with, if any.</summary>
    string? LaunchLink { get; }

    /// <summary>The display's frames a second.</summary>
    double RefreshRate { get; }

    /// <summary>The frames a second that the game asks for; 0 leaves it to the window.</summary>
    int TargetFrameRate { get; set; }

    /// <summary>The strips of the picture that a notch or a rounded corner hides; a window has none.</summary>
    Margins UnsafeMargins => default;

    void OpenUrl(string address);
}
