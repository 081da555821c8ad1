namespace Platform.Notifications;

/// <summary>The device's local notifications: channels, scheduling, and cancelling one or all of the app's.</summary>
public interface INotifications
{
    /// <summary>The app's notifications still scheduled, in the order they were scheduled.</summary>
    IReadOnlyList<ScheduledNotification> Scheduled { get; }

    /// <summary>Registers (or updates) a channel.</summary>
    void RegisterChannel(NotificationChannel channel);

    /// <summary>Schedules a notification; one already scheduled under the same id is replaced.</summary>
    void Schedule(ScheduledNotification notification);

    /// <summary>Cancels the app's notification with this id; other ids are left alone.</summary>
    void Cancel(int id);

    /// <summary>Cancels every notification the app has scheduled.</summary>
    void CancelAll();
}
