using Engine.Core;

namespace Engine.Audio;

/// <summary>
/// Sound output of one game: the device port, the listener volume and the voices the sources have started.
/// Until the backend sets a device, a <see cref="RecordingAudioDevice"/> records every request, so headless games
/// can tell what played.
/// </summary>
public sealed class AudioSystem
{
    private readonly GameHost _host;
    private readonly Dictionary<string, AudioClip> _clips = new(StringComparer.Ordinal);
    private readonly List<AudioSource> _sources = [];
    private float _listenerVolume = 1f;
    private int _lastVoice;

    internal AudioSystem(GameHost host)
    {
        _host = host;
        Device = new RecordingAudioDevice(() => host.Time.UnscaledTimeAsDouble);
    }

    /// <summary>The device voices go to.</summary>
    public IAudioDevice Device { get; private set; }

    /// <summary>Master volume applied to every source (0..1); a change reaches the voices already sounding.</summary>
    public float ListenerVolume
    {
        get => _listenerVolume;
        set
        {
            _listenerVolume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
            foreach (var source in _sources.ToArray())
            {
                source.RefreshVolume();
            }
        }
    }

    internal GameHost Host => _host;

    /// <summary>Replaces the device (the backend does this once at start-up, before any sound plays).</summary>
    public void SetDevice(IAudioDevice device) => Device = device ?? throw new ArgumentNullException(nameof(device));

    /// <summary>The clip for a resource path such as "Sounds/pop"; the same path always gives the same clip.</summary>
    public AudioClip LoadClip(string resourcePath)
    {
        if (!_clips.TryGetValue(resourcePath, out var clip))
        {
            clip = AudioClip.FromResourcePath(resourcePath);
            _clips[resourcePath] = clip;
        }

        return clip;
    }

    /// <summary>The clip's length in seconds as the device knows it, or null when the device cannot play it.</summary>
    public double? ClipLength(AudioClip clip) => Device.ClipLength(clip.Name);

    internal int NextVoice() => ++_lastVoice;

    internal void Register(AudioSource source)
    {
        if (!_sources.Contains(source))
        {
            _sources.Add(source);
        }
    }

    internal void Unregister(AudioSource source) => _sources.Remove(source);
}
