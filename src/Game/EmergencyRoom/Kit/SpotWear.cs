namespace Game.EmergencyRoom.Kit;

/// <summary>
/// How a spot wears off under a tool's touches, the counts of a cleaning step as data. Each touch takes
/// <see cref="Step"/> off the alpha of the spot's picture; <see cref="Limit"/> says when the spot is clean; once it is,
/// its collider goes off, its <see cref="Marker"/> goes and, when <see cref="FadeOutSeconds"/> is set, what is left of
/// it fades away with an ease out-sine. Make one with <see cref="Rubbed"/>, <see cref="Shot"/> or
/// <see cref="OneTouch"/>.
/// </summary>
public readonly record struct SpotWear(float Step, float Limit, bool StepFirst, TargetMark? Marker, float? FadeOutSeconds)
{
    /// <summary>
    /// A spot rubbed away (the cottons): a touch takes <paramref name="step"/> off while the alpha is at least
    /// <paramref name="cleanBelow"/>; the touch that finds it below is the one that clears it, taking nothing off.
    /// </summary>
    public static SpotWear Rubbed(float step, float cleanBelow, TargetMark? marker = null, float? fadeOutSeconds = null) =>
        new(step, cleanBelow, false, marker, fadeOutSeconds);

    /// <summary>
    /// A spot shot away (the laser's insects): every touch takes <paramref name="step"/> off, and the touch that leaves
    /// the alpha at zero or below clears it.
    /// </summary>
    public static SpotWear Shot(float step, TargetMark? marker = null, float? fadeOutSeconds = null) =>
        new(step, 0f, true, marker, fadeOutSeconds);

    /// <summary>A spot the first touch clears (a glue spot, a stitch); its picture is left as it is.</summary>
    public static SpotWear OneTouch(TargetMark? marker = null) => new(0f, float.PositiveInfinity, false, marker, null);

    /// <summary>True when a spot of this alpha is clean, before (rubbed) or after (shot) the touch takes its step.</summary>
    public bool IsClean(float alpha) => StepFirst ? alpha <= Limit : alpha < Limit;
}
