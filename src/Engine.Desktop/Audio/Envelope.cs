namespace Engine.Desktop.Audio;

/// <summary>
/// Attack, decay, sustain and release of one note. The attack rises on a smooth curve, the
/// decay falls exponentially toward the sustain level while the note is held, and the release
/// fades to exactly zero on a cosine curve, so no note starts or ends with a click.
/// </summary>
internal readonly record struct Envelope(
    double AttackSeconds,
    double DecaySeconds,
    double SustainLevel,
    double ReleaseSeconds)
{
    /// <summary>A struck or plucked note: quick attack, decay to silence, short release.</summary>
    public static Envelope Pluck(double decaySeconds, double releaseSeconds = 0.05) =>
        new(0.003, decaySeconds, 0, releaseSeconds);

    /// <summary>Seconds from note start until the release has ended.</summary>
    public double TotalSeconds(double gateSeconds) => gateSeconds + ReleaseSeconds;

    /// <summary>Level (0..1) at <paramref name="seconds"/> into a note held for <paramref name="gateSeconds"/>.</summary>
    public double LevelAt(double seconds, double gateSeconds)
    {
        if (seconds < gateSeconds)
        {
            return HeldLevelAt(seconds);
        }
        var intoRelease = seconds - gateSeconds;
        if (ReleaseSeconds <= 0 || intoRelease >= ReleaseSeconds)
        {
            return 0;
        }
        var fade = 0.5 + 0.5 * Math.Cos(Math.PI * intoRelease / ReleaseSeconds);
        return HeldLevelAt(gateSeconds) * fade;
    }

    private double HeldLevelAt(double seconds)
    {
        if (seconds < AttackSeconds)
        {
            var rise = Math.Sin(0.5 * Math.PI * seconds / AttackSeconds);
            return rise * rise;
        }
        if (DecaySeconds <= 0)
        {
            return SustainLevel;
        }
        var decayed = Math.Exp(-(seconds - AttackSeconds) / DecaySeconds);
        return SustainLevel + (1 - SustainLevel) * decayed;
    }
}
