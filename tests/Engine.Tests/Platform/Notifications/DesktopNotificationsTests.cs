/*
 * Exercises scheduling, cancelling and delivery of notifications without waiting for real time:
 * DeliverDue is handed the current time as an argument. Tests build entries with one helper, then
 * look at the Scheduled list and at what reached the text output or the notifier.
 */
using Platform.Notifications;

namespace Engine.Tests.Platform.Notifications;

public class DesktopNotificationsTests
{
    private static readonly DateTime Noon = new(2026, 3, 1, 12, 0, 0);

    /// <summary>
    /// A repeat of TimeSpan.Zero makes a single delivery; a longer one keeps the entry scheduled
    /// after it is shown.
    /// </summary>
    private static ScheduledNotification Reminder(int id, DateTime first, TimeSpan repeat) =>
        new(id, "channel_id", "Title " + id, "Text", "icon_0", "icon_1", first, repeat);

    [Fact]
    public void Scheduling_an_id_again_replaces_it_and_leaves_other_ids()
    {
        var lines = new List<string>();
        var notifications = new DesktopNotifications(lines.Add);

        notifications.Schedule(Reminder(1, Noon, TimeSpan.Zero));
        notifications.Schedule(Reminder(2, Noon, TimeSpan.Zero));
        notifications.Schedule(Reminder(1, Noon.AddHours(1), TimeSpan.Zero));

        // The replaced entry moves to the end of the list, so id 1 now follows id 2 and is found
        // at index 1.
        Assert.Equal([2, 1], notifications.Scheduled.Select(n => n.Id));
        Assert.Equal(Noon.AddHours(1), notifications.Scheduled[1].FirstDelivery);
        // Each of the three Schedule calls writes one line, the replacement included, and the last
        // line carries the new time.
        Assert.Equal(3, lines.Count);
        Assert.Contains("2026-03-01 13:00", lines[2]);
    }

    [Fact]
    public void Cancel_removes_one_id_and_cancel_all_removes_every_one()
    {
        var notifications = new RecordingNotifications();
        notifications.Schedule(Reminder(1, Noon, TimeSpan.Zero));
        notifications.Schedule(Reminder(2, Noon, TimeSpan.Zero));

        notifications.Cancel(1);
        Assert.Equal([2], notifications.Scheduled.Select(n => n.Id));
        notifications.CancelAll();
        Assert.Empty(notifications.Scheduled);
        // History still holds both entries after the cancellations have emptied Scheduled.
        Assert.Equal(2, notifications.History.Count);
    }

    /// <summary>
    /// One hour early nothing is shown; exactly at noon counts as due. At 25 hours both noon and
    /// the next noon have passed, yet one call shows the entry once and moves it on by one repeat,
    /// to Noon plus 24 hours.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 1)]
    [InlineData(0, 1, 1)]
    [InlineData(25, 1, 1)]
    public void Due_notifications_go_to_the_notifier_and_a_repeating_one_moves_on(int hoursAfterFirst, int shown, int stillScheduled)
    {
        var shownList = new List<ScheduledNotification>();
        var notifications = new DesktopNotifications(_ => { }, shownList.Add);
        notifications.Schedule(Reminder(1, Noon, TimeSpan.FromHours(24)));

        notifications.DeliverDue(Noon.AddHours(hoursAfterFirst));

        Assert.Equal(shown, shownList.Count);
        Assert.Equal(stillScheduled, notifications.Scheduled.Count);
        Assert.Equal(shown == 0 ? Noon : Noon.AddHours(24), notifications.Scheduled[0].FirstDelivery);
    }

    [Fact]
    public void A_single_delivery_is_gone_once_shown()
    {
        // No notifier is passed, and the entry must still be removed when its time comes.
        var notifications = new DesktopNotifications(_ => { });
        notifications.Schedule(Reminder(1, Noon, TimeSpan.Zero));

        notifications.DeliverDue(Noon);

        Assert.Empty(notifications.Scheduled);
    }
}
