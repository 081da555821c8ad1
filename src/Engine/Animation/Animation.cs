using Engine.Core;

namespace Engine.Animation;

/// <summary>
/// The simple clip player: a list of clips, one playing at a time, with queued clips that follow when it ends.
/// With <see cref="PlayAutomatically"/> the default clip plays from its beginning each time the component becomes
/// enabled and active. A clip that does not loop holds its end pose and stops. It steps after the frame's updates
/// and tweens.
/// </summary>
public sealed class Animation : Behaviour
{
    private readonly List<AnimationClip> _clips = [];

    [NotCopied]
    private readonly Queue<AnimationClip> _queue = new();

    [NotCopied]
    private ClipPlayback? _playback;

    [NotCopied]
    private double _lastTime;

    /// <summary>The default clip, played automatically and by <see cref="Play()"/>.</summary>
    public AnimationClip? Clip { get; set; }

    /// <summary>Plays the default clip whenever the component becomes enabled and active.</summary>
    public bool PlayAutomatically { get; set; } = true;

    /// <summary>Multiplies how fast clips play.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>The clips this player knows by name (the default clip included).</summary>
    public IReadOnlyList<AnimationClip> Clips => Clip is null || _clips.Contains(Clip) ? _clips : [Clip, .. _clips];

    /// <summary>True while a clip plays.</summary>
    public bool IsPlaying => _playback is not null;

    /// <summary>The clip playing now, or null.</summary>
    public AnimationClip? CurrentClip => _playback?.Clip;

    /// <summary>Adds a clip to play by name.</summary>
    public void AddClip(AnimationClip clip)
    {
        if (!_clips.Contains(clip))
        {
            _clips.Add(clip);
        }
    }

    /// <summary>The clip of that exact name, or null.</summary>
    public AnimationClip? GetClip(string name) => Clips.FirstOrDefault(c => c.Name == name);

    /// <summary>True while the named clip plays.</summary>
    public bool IsPlayingClip(string name) => _playback?.Clip.Name == name;

    /// <summary>Plays the default clip; false when there is none.</summary>
    public bool Play()
    {
        _queue.Clear();
        return Clip is not null && Start(Clip);
    }

    /// <summary>
    /// Plays the named clip and stops any other; a clip already playing carries on without going back to its start.
    /// False (and logged) when there is no such clip.
    /// </summary>
    public bool Play(string name)
    {
        if (GetClip(name) is { } clip)
        {
            _queue.Clear();
            return Start(clip);
        }

        Log.Warning($"The animation state {name} could not be played because it couldn't be found!");
        return false;
    }

    /// <summary>Plays the named clip once the clips playing or queued before it have ended (at once when idle).</summary>
    public void PlayQueued(string name)
    {
        if (GetClip(name) is not { } clip)
        {
            Log.Warning($"The animation state {name} could not be queued because it couldn't be found!");
            return;
        }

        if (_playback is null)
        {
            Start(clip);
        }
        else
        {
            _queue.Enqueue(clip);
        }
    }

    /// <summary>Goes back to the start of the clip playing.</summary>
    public void Rewind() => _playback?.JumpTo(0);

    /// <summary>Stops playing and forgets queued clips; the pose stays where it is.</summary>
    public void Stop()
    {
        _playback = null;
        _queue.Clear();
    }

    /// <summary>Plays the default clip from its beginning when playing automatically.</summary>
    protected internal override void OnEnable()
    {
        _lastTime = Time.TimeAsDouble;
        if (PlayAutomatically && Clip is not null)
        {
            Stop();
            Start(Clip);
        }
    }

    /// <summary>Stops when the component is disabled or its object hidden.</summary>
    protected internal override void OnDisable() => Stop();

    /// <summary>Steps the playing clip by the frame's scaled time and moves on to a queued clip at its end.</summary>
    protected internal override void LateUpdate()
    {
        var now = Time.TimeAsDouble;
        var elapsed = (now - _lastTime) * Math.Max(0f, Speed);
        _lastTime = now;
        if (_playback is not { } playback)
        {
            return;
        }

        playback.Step(elapsed);
        if (_playback == playback && playback.IsFinished)
        {
            _playback = null;
            if (_queue.TryDequeue(out var next))
            {
                Start(next);
            }
        }
    }

    private bool Start(AnimationClip clip)
    {
        if (!IsActiveAndEnabled)
        {
            Log.Warning($"Animation on {Name} is inactive: {clip.Name} not played.");
            return false;
        }

        if (_playback?.Clip != clip)
        {
            _playback = new ClipPlayback(clip, GameObject, this);
            _playback.Sample();
        }

        return true;
    }
}
