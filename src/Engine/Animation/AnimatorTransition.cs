namespace Engine.Animation;

/// <summary>
/// A move to another state, taken at once (no blending) as soon as every condition holds and, with
/// <see cref="HasExitTime"/>, the current state has played to <see cref="ExitTime"/> (normalized). A transition
/// without conditions needs an exit time.
/// </summary>
public sealed class AnimatorTransition(string targetState)
{
    private readonly List<AnimatorCondition> _conditions = [];

    /// <summary>The state moved to.</summary>
    public string TargetState { get; } = targetState;

    /// <summary>The tests that must all hold.</summary>
    public IReadOnlyList<AnimatorCondition> Conditions => _conditions;

    /// <summary>When true, the transition waits for the current state to reach <see cref="ExitTime"/>.</summary>
    public bool HasExitTime { get; set; }

    /// <summary>Normalized time of the current state from which the transition may be taken (1 = its end).</summary>
    public float ExitTime { get; set; } = 1f;

    /// <summary>Adds a condition.</summary>
    public AnimatorTransition When(AnimatorConditionMode mode, string parameter, float threshold = 0f)
    {
        _conditions.Add(new AnimatorCondition(mode, parameter, threshold));
        return this;
    }

    /// <summary>Adds a condition that the bool or trigger <paramref name="parameter"/> is set.</summary>
    public AnimatorTransition When(string parameter) => When(AnimatorConditionMode.If, parameter);

    /// <summary>Makes the transition wait for the current state to reach <paramref name="exitTime"/>.</summary>
    public AnimatorTransition AfterExitTime(float exitTime = 1f)
    {
        HasExitTime = true;
        ExitTime = exitTime;
        return this;
    }
}
