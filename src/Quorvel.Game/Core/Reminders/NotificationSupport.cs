namespace Quorvel.Game.Core;

/// <summary>Builds single reminders. They go by the device's own clock, as the service that shows them does.</summary>
public static class NotificationSupport
{
    public const string channel_id = "velmora-reminders";

    public static int CurrentTimeInSecond => TimeSupport.CurrentTimeInSecond;

    private static IReminders Reminders => Outside.Current.Reminders;

    public static void RegisterChannel()
    {
        Reminders.DeleteChannel(channel_id);
        Reminders.RegisterChannel(new ReminderChannel(channel_id, "Quorvel", "Generic notifications")
        {
            Importance = 4,
            BypassesDoNotDisturb = true,
            ShowsBadge = true,
            UsesLights = true,
            Vibrates = true,
            IsPublicOnLockScreen = true,
        });
    }

    /// <summary>Schedules a reminder for a time of day, so many days from today, unless that moment is past.</summary>
    public static void CreateNotificationDayZ(string content, string title, int day, int hour, int minute)
    {
        var now = WallClock.Now;
        var thisSecond = new DateTime(now.Ticks - now.Ticks % TimeSpan.TicksPerSecond);
        var target = thisSecond.Date + new TimeSpan(day, hour, minute, 0);
        if (target >= thisSecond)
            CreateNotification(content, title, target);
    }

    public static int CreateNotification(string content, string title, DateTime time_fire) =>
        Reminders.Schedule(new Reminder(channel_id, title, content, time_fire));
}
