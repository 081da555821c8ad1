namespace Engine.Animation;

/// <summary>
/// Picture swaps on the sprite renderer or canvas image of the object at <see cref="Path"/>: each key's picture shows
/// from its time until the next key.
/// </summary>
public sealed class SpriteSwapTrack(string path)
{
    private readonly List<SpriteKeyframe> _keys = [];

    /// <summary>Slash path of child names from the animated object ("" for the object itself).</summary>
    public string Path { get; } = path;

    /// <summary>The keys in time order.</summary>
    public IReadOnlyList<SpriteKeyframe> Keys => _keys;

    /// <summary>Adds a key, keeping time order (a key at the same time as an earlier one comes after it).</summary>
    public void Add(SpriteKeyframe key)
    {
        var index = _keys.FindLastIndex(k => k.Time <= key.Time) + 1;
        _keys.Insert(index, key);
    }

    /// <summary>The key in force at <paramref name="time"/> (the first key before it starts).</summary>
    public SpriteKeyframe? At(float time)
    {
        if (_keys.Count == 0)
        {
            return null;
        }

        var index = _keys.FindLastIndex(k => k.Time <= time);
        return _keys[Math.Max(0, index)];
    }
}
