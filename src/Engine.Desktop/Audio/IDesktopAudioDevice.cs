using Engine.Audio;

namespace Engine.Desktop.Audio;

/// <summary>The desktop's sound output: the engine's audio port plus the per-frame work a streaming device needs.</summary>
public interface IDesktopAudioDevice : IAudioDevice, IDisposable
{
    /// <summary>True when nothing is heard (no sound card, or it could not be opened).</summary>
    bool IsSilent { get; }

    /// <summary>Feeds streaming voices and frees finished ones; called once per frame.</summary>
    void Update();
}
