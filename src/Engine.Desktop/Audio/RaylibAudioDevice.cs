/*
 * Maps the caller's voice numbers to playing raylib sounds or streams. Play clears the number,
 * starts an alias or a stream from cached clip data and records it in _voices; Update then refills
 * streams and drops one-shots that have ended. Native resources belong to this class and are
 * released by Stop for voices and by Dispose for the caches. The constructor does not open
 * raylib's audio device, so it must be open before the first Play, though Dispose closes it.
 */
using System.Runtime.InteropServices;
using Engine.Diagnostics;
using Raylib_cs;

namespace Engine.Desktop.Audio;

/// <summary>
/// Plays the synthesizer's clips through raylib. Each clip is rendered once and kept: one-shot voices are aliases of
/// one loaded sound (so the same clip can overlap itself), looping voices are streams over one in-memory WAV copy
/// that lives as long as the device. A voice that finished on its own is freed at the next <see cref="Update"/>.
/// </summary>
public sealed unsafe class RaylibAudioDevice : IDesktopAudioDevice
{
    /// <summary>
    /// Ends in a zero byte because raylib reads the file type through a raw pointer as a C string.
    /// </summary>
    private static readonly byte[] WavType = ".wav\0"u8.ToArray();
    /// <summary>
    /// Keeps failed loads too, so a bad clip is not loaded again on each Play.
    /// </summary>
    private readonly Dictionary<string, Sound> _sounds = new(StringComparer.Ordinal);
    /// <summary>
    /// The address is held as nint because a pointer type cannot be a tuple element.
    /// </summary>
    private readonly Dictionary<string, (nint Data, int Length)> _streamData = new(StringComparer.Ordinal);
    private readonly Dictionary<int, RaylibVoice> _voices = [];
    private readonly SoundSynthesizer _synthesizer;
    private readonly GameLog _log;

    internal RaylibAudioDevice(SoundSynthesizer synthesizer, GameLog log)
    {
        _synthesizer = synthesizer;
        _log = log;
    }

    /// <inheritdoc />
    public bool IsSilent => false;

    /// <inheritdoc />
    public double? ClipLength(string clipName) => _synthesizer.Render(clipName).DurationSeconds;

    /// <inheritdoc />
    public void Play(int voice, string clipName, float volume, float pitch, bool loop)
    {
        // Releases whatever holds this number first; overwriting its entry would lose the only
        // handle to the old voice. If the new start fails, the number stays empty.
        Stop(voice);
        var started = loop ? StartStream(clipName, volume, pitch) : StartSound(clipName, volume, pitch);
        if (started is { } playing)
        {
            _voices[voice] = playing;
        }
    }

    /// <inheritdoc />
    public void Stop(int voice)
    {
        if (_voices.Remove(voice, out var playing))
        {
            Unload(playing);
        }
    }

    /// <inheritdoc />
    public void SetPaused(int voice, bool paused)
    {
        if (_voices.TryGetValue(voice, out var playing))
        {
            playing.SetPaused(paused);
        }
    }

    /// <inheritdoc />
    public void SetVolume(int voice, float volume)
    {
        if (_voices.TryGetValue(voice, out var playing))
        {
            playing.SetVolume(volume);
        }
    }

    /// <inheritdoc />
    public void Update()
    {
        // Loops over a snapshot because Stop removes entries from _voices along the way.
        foreach (var (voice, playing) in _voices.ToArray())
        {
            if (playing.Music is { } music)
            {
                Raylib.UpdateMusicStream(music);
            }
            else if (!playing.IsPaused && !Raylib.IsSoundPlaying(playing.Sound))
            {
                // A paused sound also reports that it is not playing, so without the IsPaused test
                // it would be freed here and could not resume.
                Stop(voice);
            }
        }
    }

    /// <inheritdoc />
    public void Dispose()
    {
        // Voices go first: aliases share the samples of the sounds unloaded next, and streams read
        // the memory freed after that. The device closes last.
        foreach (var voice in _voices.Keys.ToArray())
        {
            Stop(voice);
        }

        foreach (var sound in _sounds.Values)
        {
            Raylib.UnloadSound(sound);
        }

        foreach (var (data, _) in _streamData.Values)
        {
            NativeMemory.Free((void*)data);
        }

        _sounds.Clear();
        _streamData.Clear();
        Raylib.CloseAudioDevice();
    }

    private RaylibVoice? StartSound(string clipName, float volume, float pitch)
    {
        if (LoadedSound(clipName) is not { } sound)
        {
            return null;
        }

        // An alias shares the sample data but has its own position, volume and pitch, so
        // overlapping plays do not disturb each other.
        var voice = new RaylibVoice(Raylib.LoadSoundAlias(sound), null);
        voice.SetVolume(volume);
        Raylib.SetSoundPitch(voice.Sound, pitch);
        Raylib.PlaySound(voice.Sound);
        return voice;
    }

    private RaylibVoice? StartStream(string clipName, float volume, float pitch)
    {
        var (data, length) = StreamData(clipName);
        Music music;
        fixed (byte* type = WavType)
        {
            music = Raylib.LoadMusicStreamFromMemory((sbyte*)type, (byte*)data, length);
        }

        if (!Raylib.IsMusicValid(music))
        {
            _log.Once(LogLevel.Warning, "audio-stream:" + clipName, $"Sound '{clipName}' could not be streamed.");
            return null;
        }

        // Music is a struct, so Looping must be set before RaylibVoice takes its copy, which is
        // the one Update passes to raylib.
        music.Looping = true;
        var voice = new RaylibVoice(default, music);
        voice.SetVolume(volume);
        Raylib.SetMusicPitch(music, pitch);
        Raylib.PlayMusicStream(music);
        return voice;
    }

    private Sound? LoadedSound(string clipName)
    {
        if (!_sounds.TryGetValue(clipName, out var sound))
        {
            var wave = Raylib.LoadWaveFromMemory(".wav", _synthesizer.Render(clipName).ToWav());
            sound = Raylib.LoadSoundFromWave(wave);
            // The sound has its own copy of the samples by now, so the wave can go.
            Raylib.UnloadWave(wave);
            _sounds[clipName] = sound;
        }

        if (Raylib.IsSoundValid(sound))
        {
            return sound;
        }

        _log.Once(LogLevel.Warning, "audio-sound:" + clipName, $"Sound '{clipName}' could not be loaded.");
        return null;
    }

    // A stream keeps reading its file from memory while it plays, so the WAV is copied to memory the garbage collector
    // never moves, once per clip.
    private (nint Data, int Length) StreamData(string clipName)
    {
        if (!_streamData.TryGetValue(clipName, out var entry))
        {
            var wav = _synthesizer.Render(clipName).ToWav();
            var data = NativeMemory.Alloc((nuint)wav.Length);
            wav.CopyTo(new Span<byte>(data, wav.Length));
            entry = ((nint)data, wav.Length);
            _streamData[clipName] = entry;
        }

        return entry;
    }

    private static void Unload(RaylibVoice playing)
    {
        // The two kinds need different calls: UnloadSoundAlias leaves the shared samples alone,
        // while UnloadSound would free them under the cached sound and its other aliases.
        if (playing.Music is { } music)
        {
            Raylib.StopMusicStream(music);
            Raylib.UnloadMusicStream(music);
        }
        else
        {
            Raylib.StopSound(playing.Sound);
            Raylib.UnloadSoundAlias(playing.Sound);
        }
    }
}
