using Engine.Audio;

namespace Engine.Testing;

public sealed partial class HeadlessGame
{
    /// <summary>
    /// The recording sound device: what played, stopped and paused, and whether a clip loops now.
    /// Throws when a test replaced the device with one of its own.
    /// </summary>
    public RecordingAudioDevice Audio => Host.Audio.Device as RecordingAudioDevice
        ?? throw new InvalidOperationException("The game's sound device is not the recording device.");
}
