namespace Platform.Notifications;

/// <summary>How strongly a channel's notifications interrupt the player.</summary>
public enum NotificationImportance
{
    /// <summary>Shown quietly.</summary>
    Low = 2,

    /// <summary>Shown with the device's default sound.</summary>
    Default = 3,

    /// <summary>Shown with sound and as a heads-up banner.</summary>
    High = 4,
}
