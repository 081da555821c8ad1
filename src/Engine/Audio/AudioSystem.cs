using Engine.Core;

namespace Engine.Audio;

/// <summary>Sound output of one game: the device port and the listener volume.</summary>
public sealed class AudioSystem
{
    private readonly GameHost _host;

    internal AudioSystem(GameHost host) => _host = host;

    /// <summary>Where sounds are played (the sound card, silence or a recorder); null until the backend sets one.</summary>
    public IAudioDevice? Device { get; private set; }

    /// <summary>Sets the device every later sound goes to.</summary>
    public void SetDevice(IAudioDevice device) => Device = device;

    /// <summary>Master volume applied to every source (0..1).</summary>
    public float ListenerVolume { get; set; } = 1f;

    internal GameHost Host => _host;
}
