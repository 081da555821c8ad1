namespace Platform.AppStore;

/// <summary>
/// The app store's in-app services: the review flow (prepare, then launch) and the flexible update (ask for the
/// update information, start the update, complete it). Every answer comes back on the main thread inside
/// <see cref="Update"/>; an error is given by its name, success by null.
/// </summary>
public interface IAppStore
{
    /// <summary>Prepares the review flow.</summary>
    void RequestReviewFlow(Action<string?> onAnswered);

    /// <summary>Launches the prepared review flow.</summary>
    void LaunchReviewFlow(Action<string?> onAnswered);

    /// <summary>Asks for the app's update information: days the store has known the update (null when none) and its priority, or an error.</summary>
    void RequestUpdateInfo(Action<int?, int, string?> onAnswered);

    /// <summary>Starts a flexible update.</summary>
    void StartFlexibleUpdate(Action<string?> onAnswered);

    /// <summary>Asks the store to install the update and restart.</summary>
    void CompleteUpdate(Action<string?> onAnswered);

    /// <summary>Delivers the answers due by the real time <paramref name="realSeconds"/>.</summary>
    void Update(double realSeconds);
}
