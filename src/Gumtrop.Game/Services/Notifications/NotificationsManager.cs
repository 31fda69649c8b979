/*
 * Schedules the local reminders at first run. OnFirstRun sets up the notification center, clears
 * what is pending, works out two dates from today and passes both reminders to Send, which
 * registers the channel and then sends. Tomorrow's time is also written to the save under
 * WeekDaysSavedDateKey.
 */
namespace Gumtrop.Services;

/// <summary>Replaces the pending reminders by two: one for tomorrow evening and one for the coming Saturday.</summary>
public sealed class NotificationsManager : Component
{
    public const string WeekDaysSavedDateKey = "WeekdaysNotificationSavedKey";

    private const string Title = "Gumtrop!";
    private const string Icon = "app_icon_large";
    private const int DefaultImportance = 3;

    /// <summary>
    /// After a start on a Friday both reminders fall on the same Saturday, ten minutes apart.
    /// </summary>
    private static readonly TimeSpan NextDayTime = new(18, 45, 0);
    private static readonly TimeSpan SaturdayTime = new(18, 35, 0);

    private static readonly NotificationChannel WeekDays =
        new("weekdays_notification_channel", "WeekDays Channel", DefaultImportance, "For weekdays notifications");

    private static readonly NotificationChannel WeekendDays =
        new("weekend_days_notification_channel", "WeekendDays Channel", DefaultImportance, "For WeekendDays notifications");

    private static INotificationCenter Center => Host.Service<INotificationCenter>();

    /// <summary>The first such day that is not before the start.</summary>
    public static DateTime GetNextWeekday(DateTime start, DayOfWeek day) => start.AddDays((day - start.DayOfWeek + 7) % 7);

    public static DateTime? GetDateTimeFromString(string key) => SavedTime.ReadPacked(key);

    public static bool IsWeekendToday() => Clock.Now.DayOfWeek is DayOfWeek.Saturday or DayOfWeek.Sunday;

    public static bool IsWeekdaysToday() => !IsWeekendToday();

    /// <summary>
    /// Due in two minutes on a channel of its own, and it asks for a repeat every 13 minutes, while
    /// the two real reminders set none.
    /// </summary>
    public void FireTestNotification() => Send(
        new NotificationChannel("default_channel", "Default Channel", DefaultImportance, "For Generic Notifications"),
        new LocalNotification(
            "Test Notification! 1",
            "1 : This is a test notification!",
            Icon,
            Icon,
            FireTime: Clock.Now.AddMinutes(2),
            RepeatInterval: TimeSpan.FromMinutes(13)));

    /// <summary>Every start has already replaced the reminders, so this only lets the frame end.</summary>
    public Task CancelPreviousAndScheduleNewNotifications() => Wait.NextFrame(this);

    protected override void OnFirstRun()
    {
        Center.Initialize();
        // Has to come before the sends, or it would cancel the new reminders too.
        Center.CancelAll();

        var today = Clock.Now.Date;
        // Counted from midnight, so the hour of the start does not matter: Monday at 23:50 still
        // gives Tuesday at 18:45.
        var tomorrowEvening = today.AddDays(1) + NextDayTime;
        SavedTime.WriteText(WeekDaysSavedDateKey, tomorrowEvening);
        Send(WeekDays, Reminder(tomorrowEvening));
        // On a Wednesday (6 - 3 + 7) % 7 adds 3 days; on a Saturday it adds 0, which means 18:35
        // the same day.
        Send(WeekendDays, Reminder(GetNextWeekday(today, DayOfWeek.Saturday) + SaturdayTime));
    }

    private static LocalNotification Reminder(DateTime fireTime) =>
        new(Title, LocalNotificationController.PickMessage(), Icon, Icon, fireTime);

    private static void Send(NotificationChannel channel, LocalNotification notification)
    {
        Center.RegisterChannel(channel);
        Center.Send(notification, channel.Id);
    }
}
