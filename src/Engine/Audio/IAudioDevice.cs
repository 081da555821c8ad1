namespace Engine.Audio;

/// <summary>
/// The sound output port. The desktop backend plays through the sound card (or stays silent without one); the
/// headless recorder only notes what was asked. Voices are numbered by the engine.
/// </summary>
public interface IAudioDevice
{
    /// <summary>Length of a clip in seconds, or null when the device cannot play it.</summary>
    double? ClipLength(string clipName);

    /// <summary>Starts a voice from the clip's beginning.</summary>
    void Play(int voice, string clipName, float volume, float pitch, bool loop);

    /// <summary>Stops a voice.</summary>
    void Stop(int voice);

    /// <summary>Pauses (true) or resumes (false) a voice.</summary>
    void SetPaused(int voice, bool paused);

    /// <summary>Changes a playing voice's volume.</summary>
    void SetVolume(int voice, float volume);
}
