namespace Engine.Audio;

/// <summary>
/// The headless sound device: it plays nothing and records every request, with the real time it came in, so tests can
/// read what played, stopped and paused. Every clip lasts <see cref="DefaultClipLength"/> seconds unless a length
/// was set for it.
/// </summary>
public sealed class RecordingAudioDevice : IAudioDevice
{
    private readonly Func<double> _realTime;
    private readonly List<AudioRecord> _records = [];
    private readonly Dictionary<string, double> _lengths = new(StringComparer.Ordinal);
    private readonly Dictionary<int, VoiceState> _voices = [];

    /// <summary>Creates a recorder that stamps requests with <paramref name="realTime"/>.</summary>
    public RecordingAudioDevice(Func<double> realTime) => _realTime = realTime;

    /// <summary>Length of clips without a length of their own, in seconds.</summary>
    public double DefaultClipLength { get; set; } = 1.0;

    /// <summary>Every request in the order it came.</summary>
    public IReadOnlyList<AudioRecord> Records => _records;

    /// <summary>Every voice started, in order.</summary>
    public IReadOnlyList<AudioRecord> Played => _records.Where(r => r.Action == AudioAction.Play).ToArray();

    /// <summary>Every voice stopped, in order.</summary>
    public IReadOnlyList<AudioRecord> Stopped => _records.Where(r => r.Action == AudioAction.Stop).ToArray();

    /// <summary>Every voice paused, in order.</summary>
    public IReadOnlyList<AudioRecord> Paused => _records.Where(r => r.Action == AudioAction.Pause).ToArray();

    /// <summary>Sets how long a clip lasts.</summary>
    public void SetClipLength(string clipName, double seconds) => _lengths[clipName] = seconds;

    /// <summary>True when a voice of the clip was ever started.</summary>
    public bool WasPlayed(string clipName) => _records.Any(r => r.Action == AudioAction.Play && r.ClipName == clipName);

    /// <summary>How many voices of the clip were started.</summary>
    public int PlayCount(string clipName) => _records.Count(r => r.Action == AudioAction.Play && r.ClipName == clipName);

    /// <summary>True when a looping voice of the clip is sounding now (started, not stopped, not paused).</summary>
    public bool IsLooping(string clipName) => _voices.Values.Any(v => v.ClipName == clipName && v.Loop && !v.Paused);

    /// <summary>The clips looping now (music and looped effects that are playing and not paused), each named once.</summary>
    public IReadOnlyList<string> LoopingClips => [.. _voices.Values.Where(v => v.Loop && !v.Paused).Select(v => v.ClipName).Distinct()];

    /// <summary>
    /// True when a voice of the clip is sounding now: looping, or started less than the clip's length ago, and not
    /// stopped or paused.
    /// </summary>
    public bool IsSounding(string clipName) => _voices.Values.Any(v => v.ClipName == clipName && Sounding(v));

    /// <summary>The volume of the clip's most recent sounding voice, or null when none sounds.</summary>
    public float? VolumeOf(string clipName) =>
        _voices.Values.LastOrDefault(v => v.ClipName == clipName && Sounding(v))?.Volume;

    /// <summary>Forgets every request so far (voices keep their state).</summary>
    public void ClearRecords() => _records.Clear();

    /// <inheritdoc />
    public double? ClipLength(string clipName) => _lengths.TryGetValue(clipName, out var length) ? length : DefaultClipLength;

    /// <inheritdoc />
    public void Play(int voice, string clipName, float volume, float pitch, bool loop)
    {
        var state = new VoiceState(clipName, volume, pitch, loop, _realTime());
        _voices[voice] = state;
        Record(AudioAction.Play, voice, state);
    }

    /// <inheritdoc />
    public void Stop(int voice)
    {
        if (_voices.Remove(voice, out var state))
        {
            Record(AudioAction.Stop, voice, state);
        }
    }

    /// <inheritdoc />
    public void SetPaused(int voice, bool paused)
    {
        if (_voices.TryGetValue(voice, out var state) && state.Paused != paused)
        {
            state.Paused = paused;
            Record(paused ? AudioAction.Pause : AudioAction.Resume, voice, state);
        }
    }

    /// <inheritdoc />
    public void SetVolume(int voice, float volume)
    {
        if (_voices.TryGetValue(voice, out var state))
        {
            state.Volume = volume;
            Record(AudioAction.Volume, voice, state);
        }
    }

    private bool Sounding(VoiceState v)
    {
        var pitch = Math.Abs(v.Pitch) < 1e-6f ? 1f : Math.Abs(v.Pitch);
        return !v.Paused && (v.Loop || _realTime() - v.Started < ClipLength(v.ClipName) / pitch);
    }

    private void Record(AudioAction action, int voice, VoiceState state) =>
        _records.Add(new AudioRecord(action, voice, state.ClipName, state.Volume, state.Pitch, state.Loop, _realTime()));

    private sealed class VoiceState(string clipName, float volume, float pitch, bool loop, double started)
    {
        public string ClipName { get; } = clipName;

        public float Volume { get; set; } = volume;

        public float Pitch { get; } = pitch;

        public bool Loop { get; } = loop;

        public double Started { get; } = started;

        public bool Paused { get; set; }
    }
}
