namespace Engine.Timing;

/// <summary>
/// The game's clocks for the current frame. Scaled time stops at time scale 0; unscaled time does not.
/// Clocks are kept in double so nominal schedules land exactly; frame times reach game code as float.
/// </summary>
public sealed class GameTime
{
    /// <summary>The fixed physics step in scaled seconds.</summary>
    public const double FixedStep = 0.02;

    private float _timeScale = 1f;

    internal GameTime(IClock clock) => Clock = clock;

    /// <summary>Wall-clock dates (UTC and local).</summary>
    public IClock Clock { get; }

    /// <summary>Scaled seconds since the previous frame.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Real seconds since the previous frame.</summary>
    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Multiplier from real to scaled time; 0 pauses scaled waits, tweens and physics.</summary>
    public float TimeScale
    {
        get => _timeScale;
        set => _timeScale = value < 0f || float.IsNaN(value) ? 0f : value;
    }

    /// <summary>Scaled seconds since the game started, at the start of this frame.</summary>
    public double TimeAsDouble { get; private set; }

    /// <summary>Scaled seconds since the game started, as float.</summary>
    public float Time => (float)TimeAsDouble;

    /// <summary>Real seconds since the game started, at the start of this frame.</summary>
    public double UnscaledTimeAsDouble { get; private set; }

    /// <summary>Real seconds since the game started, as float.</summary>
    public float UnscaledTime => (float)UnscaledTimeAsDouble;

    /// <summary>Real seconds since start-up; the same value as <see cref="UnscaledTime"/> for the whole frame.</summary>
    public float RealtimeSinceStartup => (float)UnscaledTimeAsDouble;

    /// <summary>Scaled time of the fixed step being run (or last run).</summary>
    public double FixedTimeAsDouble { get; internal set; }

    /// <summary>The fixed physics step as float.</summary>
    public float FixedDeltaTime => (float)FixedStep;

    /// <summary>Number of frames begun so far; the first frame is 1.</summary>
    public long FrameCount { get; private set; }

    internal void BeginFrame(double realSeconds)
    {
        FrameCount++;
        UnscaledDeltaTime = (float)realSeconds;
        var scaled = realSeconds * _timeScale;
        DeltaTime = (float)scaled;
        TimeAsDouble += scaled;
        UnscaledTimeAsDouble += realSeconds;
    }

    /// <summary>
    /// Turns a float duration written by game code into the double it was meant to be (0.1f becomes 0.1),
    /// so a wait of 0.1 s at a 0.1 s frame resumes on that frame rather than one later.
    /// </summary>
    public static double Seconds(float seconds)
    {
        if (float.IsNaN(seconds) || float.IsInfinity(seconds) || Math.Abs(seconds) > 7.9e27f)
        {
            return seconds;
        }

        return (double)(decimal)seconds;
    }

    /// <summary>Tolerance for comparing accumulated clocks against due times.</summary>
    public const double Epsilon = 1e-9;
}
