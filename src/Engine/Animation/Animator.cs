using Engine.Core;
using Engine.Diagnostics;

namespace Engine.Animation;

/// <summary>
/// Plays the states of an <see cref="AnimatorController"/> on its object. Each time it becomes enabled it starts
/// over: parameters back to their defaults and the default state from its beginning. It steps after the frame's
/// updates and tweens, so the animated pose is what the frame shows; transitions are taken at once, after the step
/// in which their conditions hold.
/// </summary>
public sealed class Animator : Behaviour
{
    [NotCopied]
    private readonly Dictionary<string, (AnimatorParameterType Type, float Value)> _values = new(StringComparer.Ordinal);

    [NotCopied]
    private AnimatorState? _state;

    [NotCopied]
    private ClipPlayback? _playback;

    [NotCopied]
    private double _lastTime;

    /// <summary>The states and parameters played.</summary>
    public AnimatorController? Controller { get; set; }

    /// <summary>Multiplies how fast every state plays (0 holds the pose; below 0 is taken as 0).</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>The clip of the current state, or null.</summary>
    public AnimationClip? CurrentClip => _state?.Clip;

    /// <summary>Time of the current state over its clip's length; its integer value counts completed rounds.</summary>
    public float NormalizedTime => _playback?.NormalizedTime ?? 0f;

    /// <summary>The current state's name, or null before the animator first plays.</summary>
    public string? GetCurrentStateName() => _state?.Name;

    /// <summary>True when the current state has exactly this name.</summary>
    public bool IsInState(string stateName) => _state?.Name == stateName;

    /// <summary>Jumps to a state at a normalized time of its clip; its events are called from there on.</summary>
    public void Play(string stateName, float normalizedTime = 0f)
    {
        if (!IsActiveAndEnabled)
        {
            Log.Warning($"Animator on {Name} is not playing: Play(\"{stateName}\") ignored.");
            return;
        }

        if (Controller?.FindState(stateName) is not { } state)
        {
            Log.Warning($"Animator on {Name}: state '{stateName}' could not be found.");
            return;
        }

        Enter(state, normalizedTime);
    }

    /// <summary>Sets a trigger; it stays set until a transition uses it or it is reset.</summary>
    public void SetTrigger(string name) => Set(name, AnimatorParameterType.Trigger, 1f);

    /// <summary>Clears a trigger that no transition has used yet.</summary>
    public void ResetTrigger(string name) => Set(name, AnimatorParameterType.Trigger, 0f);

    /// <summary>Sets a bool parameter.</summary>
    public void SetBool(string name, bool value) => Set(name, AnimatorParameterType.Bool, value ? 1f : 0f);

    /// <summary>Sets a whole-number parameter.</summary>
    public void SetInteger(string name, int value) => Set(name, AnimatorParameterType.Int, value);

    /// <summary>Sets a number parameter.</summary>
    public void SetFloat(string name, float value) => Set(name, AnimatorParameterType.Float, value);

    /// <summary>A bool parameter's value (false when unknown).</summary>
    public bool GetBool(string name) => Get(name) != 0f;

    /// <summary>A whole-number parameter's value (0 when unknown).</summary>
    public int GetInteger(string name) => (int)Get(name);

    /// <summary>A number parameter's value (0 when unknown).</summary>
    public float GetFloat(string name) => Get(name);

    /// <summary>Starts over: default parameters, the default state from its beginning, its first pose at once.</summary>
    protected internal override void OnEnable()
    {
        ResetParameters();
        _lastTime = Time.TimeAsDouble;
        _state = null;
        _playback = null;
        if (Controller?.DefaultStateName is { } name && Controller.FindState(name) is { } state)
        {
            Enter(state, 0f);
        }
    }

    /// <summary>Steps the current state by the frame's scaled time, then takes a transition whose conditions hold.</summary>
    protected internal override void LateUpdate()
    {
        var now = Time.TimeAsDouble;
        var elapsed = now - _lastTime;
        _lastTime = now;
        if (_state is null || _playback is null)
        {
            return;
        }

        _playback.Step(elapsed * Math.Max(0f, Speed) * Math.Max(0f, _state.Speed));
        if (IsActiveAndEnabled && _state is not null)
        {
            TryTransition(_state);
        }
    }

    private void Enter(AnimatorState state, float normalizedTime)
    {
        _state = state;
        _playback = new ClipPlayback(state.Clip ?? new AnimationClip(state.Name), GameObject, this);
        _playback.JumpTo(normalizedTime * Timing.GameTime.Seconds(_playback.Clip.Length));
        _playback.Sample();
    }

    private void TryTransition(AnimatorState current)
    {
        var candidates = Controller!.AnyStateTransitions.Where(t => t.TargetState != current.Name)
            .Concat(current.Transitions);
        foreach (var transition in candidates)
        {
            if (!IsReady(transition))
            {
                continue;
            }

            if (Controller.FindState(transition.TargetState) is not { } target)
            {
                Log.Once(LogLevel.Warning, $"animator-state:{transition.TargetState}",
                    $"Animator on {Name}: transition to missing state '{transition.TargetState}'.");
                continue;
            }

            ConsumeTriggers(transition);
            Enter(target, 0f);
            return;
        }
    }

    private bool IsReady(AnimatorTransition transition)
    {
        if (transition.Conditions.Count == 0 && !transition.HasExitTime)
        {
            return false;
        }

        if (transition.HasExitTime && NormalizedTime + 1e-6f < transition.ExitTime)
        {
            return false;
        }

        return transition.Conditions.All(c => _values.TryGetValue(c.Parameter, out var v) && c.Holds(v.Value));
    }

    private void ConsumeTriggers(AnimatorTransition transition)
    {
        foreach (var condition in transition.Conditions)
        {
            if (_values.TryGetValue(condition.Parameter, out var v) && v.Type == AnimatorParameterType.Trigger)
            {
                _values[condition.Parameter] = (v.Type, 0f);
            }
        }
    }

    private void ResetParameters()
    {
        _values.Clear();
        foreach (var parameter in Controller?.Parameters ?? [])
        {
            _values[parameter.Name] = (parameter.Type, parameter.DefaultValue);
        }
    }

    private void Set(string name, AnimatorParameterType type, float value)
    {
        if (_values.Count == 0 && Controller is not null)
        {
            ResetParameters();
        }

        if (!_values.TryGetValue(name, out var current) || current.Type != type)
        {
            Log.Once(LogLevel.Warning, $"animator-parameter:{Name}:{name}",
                $"Animator on {Name}: parameter '{name}' of kind {type} does not exist.");
            return;
        }

        _values[name] = (type, value);
    }

    private float Get(string name) => _values.TryGetValue(name, out var v) ? v.Value : 0f;
}
