namespace Gumtrop.Sandbox;

/// <summary>A notification that waits for its time.</summary>
public sealed record PendingReminder(string Channel, LocalNotification Notification);

/// <summary>Lists the pending reminders in reminders.json. Nothing ever pops up on the desktop.</summary>
public sealed class SandboxNotifications : INotificationCenter
{
    public const string FileName = "reminders.json";

    private readonly HashSet<string> channels = [];
    private List<PendingReminder> pending = [];

    public IReadOnlyList<PendingReminder> Pending => pending;

    public void Initialize() => pending = SandboxFiles.ReadOrForget<List<PendingReminder>>(FileName) ?? [];

    public void CancelAll()
    {
        pending.Clear();
        SandboxFiles.Write(FileName, pending);
    }

    public void RegisterChannel(NotificationChannel channel) => channels.Add(channel.Id);

    public void Send(LocalNotification notification, string channelId)
    {
        // A phone drops what is sent on a channel that it does not know.
        if (channels.Contains(channelId))
        {
            pending.Add(new PendingReminder(channelId, notification));
            SandboxFiles.Write(FileName, pending);
        }
    }
}
