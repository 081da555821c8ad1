namespace Platform.Notifications;

/// <summary>A notification channel: the device groups and mutes notifications by it.</summary>
/// <param name="Id">The channel's id, which notifications name.</param>
/// <param name="Name">The name the player sees in the settings.</param>
/// <param name="Description">The channel's description.</param>
/// <param name="Importance">How strongly its notifications interrupt.</param>
public sealed record NotificationChannel(string Id, string Name, string Description, NotificationImportance Importance);
