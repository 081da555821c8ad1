namespace Platform.AppStore;

/// <summary>
/// The app store of our own for the desktop and for tests: each request answers in the next frame, with the error
/// set for it (or success). On the desktop nothing is installed; the review flow and the update only report back.
/// </summary>
public sealed class ScriptedAppStore : IAppStore
{
    private readonly List<Action> _pending = [];

    /// <summary>The error of preparing the review flow, or null.</summary>
    public string? ReviewRequestError { get; set; }

    /// <summary>The error of launching the review flow, or null.</summary>
    public string? ReviewLaunchError { get; set; }

    /// <summary>The error of the update information request, or null.</summary>
    public string? UpdateInfoError { get; set; }

    /// <summary>Days the store has known the update (null: no update known).</summary>
    public int? StalenessDays { get; set; }

    /// <summary>The update's priority.</summary>
    public int UpdatePriority { get; set; }

    /// <summary>The error the update's completion ends with, or null when it ends well.</summary>
    public string? CompleteError { get; set; } = "ERROR_INSTALL_NOT_ALLOWED";

    /// <summary>How many review flows were launched.</summary>
    public int ReviewsLaunched { get; private set; }

    /// <summary>How many flexible updates were started.</summary>
    public int UpdatesStarted { get; private set; }

    /// <inheritdoc />
    public void RequestReviewFlow(Action<string?> onAnswered) => _pending.Add(() => onAnswered(ReviewRequestError));

    /// <inheritdoc />
    public void LaunchReviewFlow(Action<string?> onAnswered)
    {
        ReviewsLaunched++;
        _pending.Add(() => onAnswered(ReviewLaunchError));
    }

    /// <inheritdoc />
    public void RequestUpdateInfo(Action<int?, int, string?> onAnswered) =>
        _pending.Add(() => onAnswered(StalenessDays, UpdatePriority, UpdateInfoError));

    /// <inheritdoc />
    public void StartFlexibleUpdate(Action<string?> onAnswered)
    {
        UpdatesStarted++;
        _pending.Add(() => onAnswered(null));
    }

    /// <inheritdoc />
    public void CompleteUpdate(Action<string?> onAnswered) => _pending.Add(() => onAnswered(CompleteError));

    /// <inheritdoc />
    public void Update(double realSeconds)
    {
        var due = _pending.ToList();
        _pending.Clear();
        foreach (var answer in due)
        {
            answer();
        }
    }
}
