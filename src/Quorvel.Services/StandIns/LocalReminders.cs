using System.Text.Json;
using Quorvel.Game.Core;

namespace Quorvel.Services;

/// <summary>Stands in for the notification service: reminders are kept in reminders.json and logged, but never shown.</summary>
public sealed class LocalReminders(DataFolder folder) : IReminders
{
    private readonly List<Reminder> pending = [];
    private bool isWriteDue;

    public IReadOnlyList<Reminder> Pending => pending;

    public void RegisterChannel(ReminderChannel channel) => Log.Debug($"Reminder channel registered: {channel}");

    public void DeleteChannel(string id) => pending.RemoveAll(reminder => reminder.ChannelId == id);

    public int Schedule(Reminder reminder)
    {
        Log.Debug($"Reminder for {reminder.FireTime:s}: {reminder.Title}");
        pending.Add(reminder);
        isWriteDue = true;
        return pending.Count;
    }

    public void CancelAll()
    {
        pending.Clear();
        isWriteDue = true;
    }

    /// <summary>Writes the file, if this frame changed what belongs in it.</summary>
    public void Commit()
    {
        if (!isWriteDue)
            return;

        isWriteDue = false;
        try
        {
            File.WriteAllText(folder.PathOf("reminders.json"), JsonSerializer.Serialize(pending) + "\n");
        }
        catch (Exception exception) when (exception.IsFileTrouble())
        {
            Log.Warning($"The reminders cannot be written: {exception.Message}");
        }
    }
}
