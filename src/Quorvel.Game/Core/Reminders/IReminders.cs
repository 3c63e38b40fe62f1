namespace Quorvel.Game.Core;

/// <summary>The device's service for notifications that appear while the game is away. It reports nothing back.</summary>
public interface IReminders
{
    void RegisterChannel(ReminderChannel channel);

    void DeleteChannel(string id);

    /// <summary>Returns the service's number for the reminder.</summary>
    int Schedule(Reminder reminder);

    /// <summary>Drops the game's pending reminders, and those already shown.</summary>
    void CancelAll();
}

/// <summary>A group of reminders that the player can switch off together, and how it may draw attention.</summary>
public sealed record ReminderChannel(string Id, string Name, string Description)
{
    /// <summary>From 0, none, to 4, high.</summary>
    public int Importance { get; init; }

    public bool BypassesDoNotDisturb { get; init; }

    public bool ShowsBadge { get; init; }

    public bool UsesLights { get; init; }

    public bool Vibrates { get; init; }

    public bool IsPublicOnLockScreen { get; init; }
}

/// <summary>One notification, due at a local wall time.</summary>
public sealed record Reminder(string ChannelId, string Title, string Text, DateTime FireTime)
{
    public string SmallIcon { get; init; } = "small_icon";

    public string LargeIcon { get; init; } = "large_icon";

    public string Accent { get; init; } = "#FF4600";

    public bool IsBigText { get; init; } = true;

    public bool ShowsTime { get; init; } = true;
}
