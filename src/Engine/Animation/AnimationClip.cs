using Engine.Core;
using Engine.Resources;

namespace Engine.Animation;

/// <summary>
/// A named animation: keyframe curves on local position, scale, z rotation and colour alpha, picture
/// swaps, and events that call operations by name. Paths are child names below the animated object ("" for itself).
/// A clip is data: many players can share one.
/// </summary>
public sealed class AnimationClip(string name)
{
    private readonly List<CurveBinding> _curves = [];
    private readonly List<SpriteSwapTrack> _spriteTracks = [];
    private readonly List<AnimationEvent> _events = [];
    private float _length = -1f;

    /// <summary>The clip's name, as states and players refer to it.</summary>
    public string Name { get; } = name;

    /// <summary>Seconds the clip lasts; unless set, the time of its last key or event.</summary>
    public float Length
    {
        get => _length >= 0f ? _length : ContentEnd;
        set => _length = Math.Max(0f, value);
    }

    /// <summary>When true, playback starts over at the end; otherwise it holds the end pose.</summary>
    public bool Loop { get; set; }

    /// <summary>The curves.</summary>
    public IReadOnlyList<CurveBinding> Curves => _curves;

    /// <summary>The picture-swap tracks.</summary>
    public IReadOnlyList<SpriteSwapTrack> SpriteTracks => _spriteTracks;

    /// <summary>The events in time order.</summary>
    public IReadOnlyList<AnimationEvent> Events => _events;

    private float ContentEnd => _curves.Select(c => c.Curve.EndTime)
        .Concat(_spriteTracks.SelectMany(t => t.Keys).Select(k => k.Time))
        .Concat(_events.Select(e => e.Time))
        .DefaultIfEmpty(0f)
        .Max();

    /// <summary>Adds a curve on the object at <paramref name="path"/>.</summary>
    public AnimationClip AddCurve(string path, AnimatedProperty property, AnimationCurve curve)
    {
        _curves.Add(new CurveBinding(path, property, curve));
        return this;
    }

    /// <summary>Adds a curve on the animated object itself.</summary>
    public AnimationClip AddCurve(AnimatedProperty property, params Keyframe[] keys) =>
        AddCurve("", property, new AnimationCurve(keys));

    /// <summary>Shows <paramref name="sprite"/> on the object at <paramref name="path"/> from <paramref name="time"/>.</summary>
    public AnimationClip AddSpriteSwap(string path, float time, Sprite? sprite)
    {
        var track = _spriteTracks.FirstOrDefault(t => t.Path == path);
        if (track is null)
        {
            track = new SpriteSwapTrack(path);
            _spriteTracks.Add(track);
        }

        track.Add(new SpriteKeyframe(time, sprite));
        return this;
    }

    /// <summary>Calls <paramref name="operation"/> on the animated object's components when playback passes the time.</summary>
    public AnimationClip AddEvent(float time, string operation, object? argument = null)
    {
        var index = _events.FindLastIndex(e => e.Time <= time) + 1;
        _events.Insert(index, new AnimationEvent(time, operation, argument));
        return this;
    }

    /// <summary>Puts the objects below <paramref name="root"/> in the pose of <paramref name="time"/> (no events).</summary>
    public void Sample(GameObject root, float time)
    {
        foreach (var binding in _curves)
        {
            if (Target(root, binding.Path) is { } target)
            {
                PropertyWriter.Write(target, binding.Property, binding.Curve.Evaluate(time));
            }
        }

        foreach (var track in _spriteTracks)
        {
            if (Target(root, track.Path) is { } target && track.At(time) is { } key)
            {
                PropertyWriter.WriteSprite(target, key.Sprite);
            }
        }
    }

    private static GameObject? Target(GameObject root, string path) =>
        path.Length == 0 ? root : root.Transform.Find(path)?.GameObject;

    /// <inheritdoc />
    public override string ToString() => $"AnimationClip {Name} ({Length} s{(Loop ? ", loop" : "")})";
}
