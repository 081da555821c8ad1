using Engine.Diagnostics;
using Raylib_cs;

namespace Engine.Desktop.Audio;

/// <summary>Opens the sound card, or falls back to silence when there is none; opening never throws.</summary>
public static class AudioDeviceFactory
{
    /// <summary>
    /// The raylib device when <paramref name="openDevice"/> (by default: open raylib's audio device) succeeds, else a
    /// <see cref="SilentAudioDevice"/>; a failure, thrown or reported, is logged once as a warning.
    /// </summary>
    public static IDesktopAudioDevice Create(SoundSynthesizer synthesizer, GameLog log, Func<bool>? openDevice = null)
    {
        try
        {
            if ((openDevice ?? OpenRaylibDevice)())
            {
                return new RaylibAudioDevice(synthesizer, log);
            }

            log.Warning("No sound device could be opened; the game runs silent.");
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException
            or InvalidOperationException or BadImageFormatException)
        {
            log.Warning($"The sound device failed to open ({exception.Message}); the game runs silent.");
        }

        return new SilentAudioDevice(synthesizer);
    }

    private static bool OpenRaylibDevice()
    {
        // The device may open before the window (which sets the same level), so raylib's chatter is quietened here too.
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady();
    }
}
