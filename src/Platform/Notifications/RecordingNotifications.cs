namespace Platform.Notifications;

/// <summary>Keeps the schedule in memory, for tests and headless runs; nothing is ever shown.</summary>
public class RecordingNotifications : INotifications
{
    private readonly List<ScheduledNotification> _scheduled = [];
    private readonly Dictionary<string, NotificationChannel> _channels = new(StringComparer.Ordinal);

    /// <inheritdoc />
    public IReadOnlyList<ScheduledNotification> Scheduled => _scheduled;

    /// <summary>The registered channels by id.</summary>
    public IReadOnlyDictionary<string, NotificationChannel> Channels => _channels;

    /// <summary>Every scheduling request so far, replaced ones included.</summary>
    public List<ScheduledNotification> History { get; } = [];

    /// <inheritdoc />
    public void RegisterChannel(NotificationChannel channel) => _channels[channel.Id] = channel;

    /// <inheritdoc />
    public virtual void Schedule(ScheduledNotification notification)
    {
        Cancel(notification.Id);
        _scheduled.Add(notification);
        History.Add(notification);
    }

    /// <inheritdoc />
    public void Cancel(int id) => _scheduled.RemoveAll(n => n.Id == id);

    /// <inheritdoc />
    public void CancelAll() => _scheduled.Clear();
}
