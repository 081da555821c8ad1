namespace Engine.Desktop.Rendering;

/// <summary>
/// Keeps the window's textures within a number of bytes: each texture is noted with its size and the last frame that
/// drew it, and at the end of a frame the least recently drawn ones are let go until the rest fits. A texture drawn
/// in the current frame is never let go, so a scene that alone needs more than the cap still paints whole; a texture
/// that was drawn again since an earlier scene keeps its place, so going back to a screen just seen finds it ready.
/// </summary>
/// <typeparam name="TKey">What identifies one texture.</typeparam>
public sealed class TextureBudget<TKey>
    where TKey : notnull
{
    private readonly Dictionary<TKey, (long Bytes, long LastFrame)> _entries = [];

    /// <summary>A budget of <paramref name="capBytes"/> bytes.</summary>
    public TextureBudget(long capBytes)
    {
        CapBytes = capBytes;
    }

    /// <summary>The bytes kept at most once a frame has ended (when the frame itself needs no more).</summary>
    public long CapBytes { get; }

    /// <summary>The bytes of every texture noted.</summary>
    public long TotalBytes { get; private set; }

    /// <summary>How many textures are noted.</summary>
    public int Count => _entries.Count;

    /// <summary>True when <paramref name="key"/> is noted.</summary>
    public bool Contains(TKey key) => _entries.ContainsKey(key);

    /// <summary>Notes a texture (or its new size) as drawn in <paramref name="frame"/>.</summary>
    public void Note(TKey key, long bytes, long frame)
    {
        if (_entries.TryGetValue(key, out var old))
        {
            TotalBytes -= old.Bytes;
        }

        _entries[key] = (bytes, frame);
        TotalBytes += bytes;
    }

    /// <summary>The last frame <paramref name="key"/> was drawn in, or -1 when it is not noted.</summary>
    public long LastDrawn(TKey key) => _entries.TryGetValue(key, out var entry) ? entry.LastFrame : -1;

    /// <summary>Marks a noted texture as drawn in <paramref name="frame"/>; an unknown key is ignored.</summary>
    public void Touch(TKey key, long frame)
    {
        if (_entries.TryGetValue(key, out var entry) && entry.LastFrame < frame)
        {
            _entries[key] = (entry.Bytes, frame);
        }
    }

    /// <summary>Forgets a texture freed for another reason.</summary>
    public void Remove(TKey key)
    {
        if (_entries.Remove(key, out var entry))
        {
            TotalBytes -= entry.Bytes;
        }
    }

    /// <summary>
    /// Forgets and returns the textures to free at the end of <paramref name="currentFrame"/>: least recently drawn
    /// first (the larger first among those last drawn in the same frame), until the rest fits the cap or only
    /// textures drawn in this frame are left.
    /// </summary>
    public IReadOnlyList<TKey> Evict(long currentFrame)
    {
        if (TotalBytes <= CapBytes)
        {
            return [];
        }

        var evicted = new List<TKey>();
        var oldestFirst = _entries.Where(e => e.Value.LastFrame < currentFrame)
            .OrderBy(e => e.Value.LastFrame).ThenByDescending(e => e.Value.Bytes).Select(e => e.Key).ToList();
        foreach (var key in oldestFirst)
        {
            if (TotalBytes <= CapBytes)
            {
                break;
            }

            Remove(key);
            evicted.Add(key);
        }

        return evicted;
    }
}
