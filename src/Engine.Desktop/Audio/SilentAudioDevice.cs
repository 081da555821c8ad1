namespace Engine.Desktop.Audio;

/// <summary>
/// The output used when there is no sound card: every call is accepted and nothing is heard. Clip lengths still come
/// from the synthesizer, so the game's timing is the same with and without sound.
/// </summary>
public sealed class SilentAudioDevice(SoundSynthesizer synthesizer) : IDesktopAudioDevice
{
    /// <inheritdoc />
    public bool IsSilent => true;

    /// <inheritdoc />
    public double? ClipLength(string clipName) => synthesizer.Render(clipName).DurationSeconds;

    /// <inheritdoc />
    public void Play(int voice, string clipName, float volume, float pitch, bool loop)
    {
    }

    /// <inheritdoc />
    public void Stop(int voice)
    {
    }

    /// <inheritdoc />
    public void SetPaused(int voice, bool paused)
    {
    }

    /// <inheritdoc />
    public void SetVolume(int voice, float volume)
    {
    }

    /// <inheritdoc />
    public void Update()
    {
    }

    /// <inheritdoc />
    public void Dispose()
    {
    }
}
