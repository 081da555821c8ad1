namespace Platform.Notifications;

/// <summary>A local notification the device delivers at a time, then again every interval.</summary>
/// <param name="Id">The app's own id for it, so it can be replaced or cancelled alone.</param>
/// <param name="ChannelId">The channel it is posted on.</param>
/// <param name="Title">Its title.</param>
/// <param name="Text">Its text.</param>
/// <param name="SmallIcon">The small icon's resource name.</param>
/// <param name="LargeIcon">The large icon's resource name.</param>
/// <param name="FirstDelivery">Local time of the first delivery.</param>
/// <param name="RepeatInterval">Time between deliveries; zero for a single one.</param>
public sealed record ScheduledNotification(
    int Id, string ChannelId, string Title, string Text, string SmallIcon, string LargeIcon, DateTime FirstDelivery, TimeSpan RepeatInterval);
