using Engine.Core;

namespace Engine.Audio;

/// <summary>
/// Plays clips from an object: one main voice (<see cref="Play"/> restarts it) and any number of overlapping
/// one-shots. Disabling, deactivating or destroying the source stops all of its voices. With
/// <see cref="PlayOnAwake"/> the clip starts each time the source becomes enabled and active.
/// </summary>
public sealed class AudioSource : Behaviour
{
    [NotCopied]
    private readonly List<AudioVoice> _oneShots = [];

    [NotCopied]
    private AudioVoice? _main;

    private float _volume = 1f;
    private bool _mute;

    /// <summary>The clip <see cref="Play"/> starts.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>Volume of this source (0..1); a change reaches the voices already sounding.</summary>
    public float Volume
    {
        get => _volume;
        set
        {
            _volume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
            RefreshVolume();
        }
    }

    /// <summary>Silences the source without stopping it; its voices keep running and can be heard again.</summary>
    public bool Mute
    {
        get => _mute;
        set
        {
            _mute = value;
            RefreshVolume();
        }
    }

    /// <summary>Playback speed and pitch factor of new voices (1 = as recorded).</summary>
    public float Pitch { get; set; } = 1f;

    /// <summary>When true, the main voice starts again at the clip's end until stopped.</summary>
    public bool Loop { get; set; }

    /// <summary>Starts the clip each time the source becomes enabled and active.</summary>
    public bool PlayOnAwake { get; set; } = true;

    /// <summary>True while some voice of this source is sounding (not paused, not past its clip's end).</summary>
    public bool IsPlaying
    {
        get
        {
            Prune();
            return (_main is { Paused: false }) || _oneShots.Any(v => !v.Paused);
        }
    }

    /// <summary>Seconds played into the main voice's clip (0 when there is none).</summary>
    public float PlaybackSeconds
    {
        get
        {
            Prune();
            if (_main is null)
            {
                return 0f;
            }

            var elapsed = _main.Elapsed(Now);
            return (float)(_main.Loop && Length(_main.Clip) is > 0 and var length ? elapsed % length : elapsed);
        }
    }

    private double Now => Host.Time.UnscaledTimeAsDouble;

    private IAudioDevice Device => Host.Audio.Device;

    private float EffectiveVolume => _mute ? 0f : _volume * Host.Audio.ListenerVolume;

    /// <summary>Starts <see cref="Clip"/> from its beginning, cutting off the main voice if it was sounding.</summary>
    public void Play()
    {
        if (Clip is null || !CanPlay(nameof(Play)))
        {
            return;
        }

        StopVoice(_main);
        _main = StartVoice(Clip, Loop, 1f);
    }

    /// <summary>
    /// Plays a clip once over whatever this source is already playing, at <paramref name="volumeScale"/> times the
    /// source's volume; nothing already sounding is cut off.
    /// </summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (clip is null)
        {
            Log.Warning($"PlayOneShot was called with no clip on {this}.");
            return;
        }

        if (CanPlay(nameof(PlayOneShot)))
        {
            Prune();
            if (StartVoice(clip, false, Math.Max(0f, volumeScale)) is { } voice)
            {
                _oneShots.Add(voice);
            }
        }
    }

    /// <summary>Stops every voice of this source (the main one and the one-shots).</summary>
    public void Stop()
    {
        StopVoice(_main);
        _main = null;
        foreach (var voice in _oneShots)
        {
            StopVoice(voice);
        }

        _oneShots.Clear();
    }

    /// <summary>Holds every voice where it is; <see cref="UnPause"/> carries on from there.</summary>
    public void Pause() => ForEachVoice(v => !v.Paused, v =>
    {
        v.Pause(Now);
        Device.SetPaused(v.Id, true);
    });

    /// <summary>Carries on with the voices <see cref="Pause"/> held.</summary>
    public void UnPause() => ForEachVoice(v => v.Paused, v =>
    {
        v.Resume(Now);
        Device.SetPaused(v.Id, false);
    });

    /// <summary>Starts the clip when the source plays on awake.</summary>
    protected internal override void OnEnable()
    {
        Host.Audio.Register(this);
        if (PlayOnAwake && Clip is not null)
        {
            Play();
        }
    }

    /// <summary>Stops every voice when the source is disabled or its object deactivated.</summary>
    protected internal override void OnDisable()
    {
        Stop();
        Host.Audio.Unregister(this);
    }

    /// <summary>Stops every voice when the source is destroyed.</summary>
    protected internal override void OnDestroy()
    {
        Stop();
        Host.Audio.Unregister(this);
    }

    internal void RefreshVolume()
    {
        if (!Attached)
        {
            return;
        }

        ForEachVoice(_ => true, v => Device.SetVolume(v.Id, EffectiveVolume * v.VolumeScale));
    }

    private bool CanPlay(string what)
    {
        if (IsActiveAndEnabled)
        {
            return true;
        }

        Log.Warning($"{what} on {this} ignored: the audio source is disabled or its object inactive.");
        return false;
    }

    private AudioVoice? StartVoice(AudioClip clip, bool loop, float volumeScale)
    {
        var length = Length(clip);
        if (length is null)
        {
            Host.Log.Once(Diagnostics.LogLevel.Warning, "audio-clip:" + clip.Name, $"The sound device cannot play clip '{clip.Name}'.");
            return null;
        }

        var voice = new AudioVoice(Host.Audio.NextVoice(), clip, length, loop, volumeScale, Now);
        Device.Play(voice.Id, clip.Name, EffectiveVolume * volumeScale, Pitch, loop);
        return voice;
    }

    private double? Length(AudioClip clip)
    {
        var length = Host.Audio.ClipLength(clip);
        var pitch = Math.Abs(Pitch);
        return length is null ? null : pitch < 1e-6f ? double.PositiveInfinity : length / pitch;
    }

    private void StopVoice(AudioVoice? voice)
    {
        if (voice is not null && !voice.HasEnded(Now))
        {
            Device.Stop(voice.Id);
        }
    }

    private void ForEachVoice(Func<AudioVoice, bool> which, Action<AudioVoice> action)
    {
        Prune();
        foreach (var voice in _oneShots.Prepend(_main).OfType<AudioVoice>().Where(which).ToArray())
        {
            action(voice);
        }
    }

    /// <summary>Forgets voices that have played to their end.</summary>
    private void Prune()
    {
        if (_main?.HasEnded(Now) == true)
        {
            _main = null;
        }

        _oneShots.RemoveAll(v => v.HasEnded(Now));
    }
}
