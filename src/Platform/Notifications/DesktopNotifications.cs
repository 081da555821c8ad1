namespace Platform.Notifications;

/// <summary>
/// The desktop's stand-in for the phone's local notifications: it records the schedule and reports each scheduled
/// notification in a line of text. A desktop notifier, where one is given, is shown due notifications by
/// <see cref="DeliverDue"/>.
/// </summary>
public sealed class DesktopNotifications(Action<string> report, Action<ScheduledNotification>? notifier = null) : RecordingNotifications
{
    /// <inheritdoc />
    public override void Schedule(ScheduledNotification notification)
    {
        base.Schedule(notification);
        report($"Notification {notification.Id} on '{notification.ChannelId}' scheduled for {notification.FirstDelivery:yyyy-MM-dd HH:mm}: {notification.Title}");
    }

    /// <summary>Hands every notification whose delivery time has come to the notifier and moves it on by its interval.</summary>
    public void DeliverDue(DateTime localNow)
    {
        foreach (var due in Scheduled.Where(n => n.FirstDelivery <= localNow).ToArray())
        {
            notifier?.Invoke(due);
            Cancel(due.Id);
            if (due.RepeatInterval > TimeSpan.Zero)
            {
                base.Schedule(due with { FirstDelivery = due.FirstDelivery + due.RepeatInterval });
            }
        }
    }
}
