namespace Engine.Audio;

/// <summary>
/// A sound the game plays, known by its name. The device makes the sound from the name (the desktop synthesizes it),
/// so a clip carries no samples; its length comes from the device.
/// </summary>
public sealed class AudioClip
{
    /// <summary>Creates a clip with this name.</summary>
    public AudioClip(string name)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        Name = name;
    }

    /// <summary>The clip name the device knows ("pop").</summary>
    public string Name { get; }

    /// <summary>
    /// The clip behind a resource path: the last segment of the path is the clip name, so "Sounds/pop" and "pop" are
    /// the same sound.
    /// </summary>
    public static AudioClip FromResourcePath(string resourcePath)
    {
        var slash = resourcePath.LastIndexOf('/');
        return new AudioClip(slash >= 0 ? resourcePath[(slash + 1)..] : resourcePath);
    }

    /// <inheritdoc />
    public override string ToString() => $"AudioClip {Name}";
}
