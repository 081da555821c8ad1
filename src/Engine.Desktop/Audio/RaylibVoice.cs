/*
 * Sends pause and volume calls to raylib's stream or sound functions, depending on whether Music
 * is set; it frees nothing itself, which is left to RaylibAudioDevice.
 */
using Raylib_cs;

namespace Engine.Desktop.Audio;

/// <summary>One playing voice: a sound alias for a one-shot, or a stream for a loop.</summary>
internal sealed class RaylibVoice(Sound sound, Music? music)
{
    public Sound Sound { get; } = sound;

    public Music? Music { get; } = music;

    /// <summary>
    /// Lets the device's Update tell a paused one-shot from a finished one.
    /// </summary>
    public bool IsPaused { get; private set; }

    public void SetPaused(bool paused)
    {
        IsPaused = paused;
        switch (Music, paused)
        {
            case ({ } stream, true):
                Raylib.PauseMusicStream(stream);
                break;
            case ({ } stream, false):
                Raylib.ResumeMusicStream(stream);
                break;
            case (null, true):
                Raylib.PauseSound(Sound);
                break;
            default:
                Raylib.ResumeSound(Sound);
                break;
        }
    }

    public void SetVolume(float volume)
    {
        // Keeps the volume within raylib's 0 to 1 range: 1.4 becomes 1 and -0.2 becomes 0.
        var clamped = Math.Clamp(volume, 0f, 1f);
        if (Music is { } stream)
        {
            Raylib.SetMusicVolume(stream, clamped);
        }
        else
        {
            Raylib.SetSoundVolume(Sound, clamped);
        }
    }
}
