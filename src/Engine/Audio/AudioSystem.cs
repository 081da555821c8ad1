using Engine.Core;

namespace Engine.Audio;

/// <summary>Sound output of one game: the device port and the listener volume.</summary>
public sealed class AudioSystem
{
    private readonly GameHost _host;

    internal AudioSystem(GameHost host) => _host = host;

    /// <summary>Master volume applied to every source (0..1).</summary>
    public float ListenerVolume { get; set; } = 1f;

    internal GameHost Host => _host;
}
