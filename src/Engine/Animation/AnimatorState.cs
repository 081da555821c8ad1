namespace Engine.Animation;

/// <summary>A named state of a controller: the clip it plays, its own speed and the transitions out of it.</summary>
public sealed class AnimatorState(string name, AnimationClip? clip)
{
    private readonly List<AnimatorTransition> _transitions = [];

    /// <summary>The state's name, compared exactly.</summary>
    public string Name { get; } = name;

    /// <summary>The clip played (null: an empty state that only waits for its transitions).</summary>
    public AnimationClip? Clip { get; } = clip;

    /// <summary>Multiplies the animator's speed in this state.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>The transitions out of this state, tried in order.</summary>
    public IReadOnlyList<AnimatorTransition> Transitions => _transitions;

    /// <summary>Adds a transition to <paramref name="targetState"/> and returns it for its conditions.</summary>
    public AnimatorTransition AddTransition(string targetState)
    {
        var transition = new AnimatorTransition(targetState);
        _transitions.Add(transition);
        return transition;
    }
}
