/*
 * Schedules reminders when the game goes to the background or quits, and clears them on start and
 * on return. App notices drive it: each scheduling pass first cancels what is pending, then books
 * two reminders a day and three extra evening ones through NotificationSupport. A flag set around
 * adverts holds back the background pass only, and is dropped on return or quit.
 */
namespace Quorvel.Game.Core;

/// <summary>Keeps a week of reminders scheduled while the player is away, and none while they are here.</summary>
public sealed class NotificationManager : SingletonBehaviour<NotificationManager>
{
    private const string TITLE_12H = "Customers are waiting for you";
    private const string NOTI_12H = "Return to Quorvel today";
    private const string TITLE_20H = "It's time to relax";
    private const string NOTI_20H = "Take on the challenge and become the ultimate parking puzzle master";
    private const string TITLE_2D = "🎁 Daily Reward has been delivered";
    private const string NOTI_2D = "Don't miss out! Claim it now";
    private const string TITLE_4D = "Only 10% can complete this level";
    private const string NOTI_4D = "Think you are one of them? 🤔 Let's give it a try";
    private const string TITLE_7D = "😻 Customers are waiting for you";
    private const string NOTI_7D = "Do you miss them? Come back and take them home ~";

    private const int LastDay = 7;

    /// <summary>While set, going to the background schedules nothing.</summary>
    public bool isPauseToShowAds { get; set; }

    public void Init()
    {
        // Reminders name this channel by its id, so it is registered before the first of them can
        // be scheduled.
        NotificationSupport.RegisterChannel();
        CancelAll();
    }

    public void SendDayNotification()
    {
        // Quitting from the background comes here a second time.
        Outside.Current.Reminders.CancelAll();
        // Both ends count, so this covers eight days. Times already past are skipped: leaving at
        // 14:00 loses today's noon reminder, which makes 15 here and 18 with the three below.
        for (var day = 0; day <= LastDay; day++)
        {
            NotificationSupport.CreateNotificationDayZ(NOTI_12H, TITLE_12H, day, hour: 12, minute: 0);
            NotificationSupport.CreateNotificationDayZ(NOTI_20H, TITLE_20H, day, hour: 20, minute: 0);
        }

        // The body text comes before the title in these calls; both are strings, so a swap would
        // still compile.
        NotificationSupport.CreateNotificationDayZ(NOTI_2D, TITLE_2D, day: 2, hour: 21, minute: 0);
        NotificationSupport.CreateNotificationDayZ(NOTI_4D, TITLE_4D, day: 4, hour: 21, minute: 0);
        NotificationSupport.CreateNotificationDayZ(NOTI_7D, TITLE_7D, day: 7, hour: 21, minute: 0);
    }

    public void SendQuitApplicationNotification()
    {
        if (!isPauseToShowAds)
            SendDayNotification();
    }

    public void SendShortNoti(int time) => Log.Debug("Show notification");

    protected override void OnStart() => Init();

    protected override void OnAppNotice(AppNotice notice)
    {
        switch (notice)
        {
            case AppNotice.Background:
                SendQuitApplicationNotification();
                break;
            case AppNotice.Foreground:
                CancelAll();
                break;
            case AppNotice.Quit:
                // Quitting during an advert is a real departure, so the reminders are scheduled
                // whatever the flag says.
                isPauseToShowAds = false;
                SendDayNotification();
                break;
        }
    }

    private void CancelAll()
    {
        // Clearing the flag here limits an advert's pause to one trip away; the next one schedules
        // again.
        Outside.Current.Reminders.CancelAll();
        isPauseToShowAds = false;
    }
}
