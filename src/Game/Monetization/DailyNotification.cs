using Engine.Core;
using Platform.Notifications;

namespace Game.Monetization;

/// <summary>
/// Once per run, replaces its own pending notification with one that comes <see cref="Hours"/> hours after the
/// app's start and then every <see cref="Hours"/> hours. It cancels only its own id, so the shell's reminder stays.
/// </summary>
public sealed class DailyNotification : Behaviour
{
    public static bool isOnceDone;
    public string channelID = "DailyNotification";
    public string channelName = "DailyNotificationCH";
    public int NotificationID = 1234;
    public int Hours = 24;
    public string MessageText = "";

    /// <summary>Forgets the run's scheduling (a new run schedules again).</summary>
    internal static void ResetRun() => isOnceDone = false;

    /// <summary>First frame: the channel, the cancel of its own notification and the schedule, once per run.</summary>
    protected override void Start()
    {
        if (isOnceDone)
        {
            return;
        }

        var notifications = Host.Services.Notifications;
        notifications.RegisterChannel(new NotificationChannel(channelID, channelName, "Generic notifications", NotificationImportance.Default));
        try
        {
            notifications.Cancel(NotificationID);
            Log.Info("Notification: Daily Notification Canceled.");
        }
        catch (InvalidOperationException e)
        {
            Log.Info("Notification: Exception in Scheduling..." + e.Message);
        }

        ScheduleCustom();
        isOnceDone = true;
    }

    /// <summary>Schedules the repeating notification under its fixed id. A period below one hour is taken as one hour.</summary>
    public void ScheduleCustom()
    {
        try
        {
            var period = TimeSpan.FromHours(Math.Max(1, Hours));
            Host.Services.Notifications.Schedule(new ScheduledNotification(
                NotificationID, channelID, GameInfo.Title, MessageText, "icon_0", "icon_1", Time.Clock.Now + period, period));
            Log.Info("Notification: Scheduled Success.");
        }
        catch (InvalidOperationException e)
        {
            Log.Info("Notification: Exception in Creating..." + e.Message);
        }
    }
}
