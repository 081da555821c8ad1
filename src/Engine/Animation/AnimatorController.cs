namespace Engine.Animation;

/// <summary>
/// The states, parameters and transitions an <see cref="Animator"/> runs. It is data: several animators can share one.
/// The default state is the first added unless set.
/// </summary>
public sealed class AnimatorController
{
    private readonly List<AnimatorState> _states = [];
    private readonly List<AnimatorParameter> _parameters = [];
    private readonly List<AnimatorTransition> _anyState = [];
    private string? _defaultState;

    /// <summary>The states in the order added.</summary>
    public IReadOnlyList<AnimatorState> States => _states;

    /// <summary>The parameters.</summary>
    public IReadOnlyList<AnimatorParameter> Parameters => _parameters;

    /// <summary>Transitions tried from every state, before the state's own.</summary>
    public IReadOnlyList<AnimatorTransition> AnyStateTransitions => _anyState;

    /// <summary>The state entered when the animator is enabled.</summary>
    public string? DefaultStateName
    {
        get => _defaultState ?? _states.FirstOrDefault()?.Name;
        set => _defaultState = value;
    }

    /// <summary>Adds a state playing <paramref name="clip"/>.</summary>
    public AnimatorState AddState(string name, AnimationClip? clip)
    {
        var state = new AnimatorState(name, clip);
        _states.Add(state);
        return state;
    }

    /// <summary>Declares a parameter.</summary>
    public AnimatorController AddParameter(string name, AnimatorParameterType type, float defaultValue = 0f)
    {
        _parameters.Add(new AnimatorParameter(name, type, defaultValue));
        return this;
    }

    /// <summary>Adds a transition taken from whatever state is current (except the target itself).</summary>
    public AnimatorTransition AddAnyStateTransition(string targetState)
    {
        var transition = new AnimatorTransition(targetState);
        _anyState.Add(transition);
        return transition;
    }

    /// <summary>The state of that exact name, or null.</summary>
    public AnimatorState? FindState(string name) => _states.FirstOrDefault(s => s.Name == name);
}
