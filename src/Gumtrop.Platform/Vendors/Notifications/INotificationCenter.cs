namespace Gumtrop.Platform.Vendors;

public sealed record NotificationChannel(string Id, string Name, int Importance, string Description);

public sealed record LocalNotification(
    string Title,
    string Text,
    string SmallIcon,
    string LargeIcon,
    DateTime FireTime,
    TimeSpan? RepeatInterval = null);

/// <summary>The device's reminders, which fire whether or not the game is running.</summary>
public interface INotificationCenter
{
    void Initialize();

    void CancelAll();

    void RegisterChannel(NotificationChannel channel);

    void Send(LocalNotification notification, string channelId);
}
