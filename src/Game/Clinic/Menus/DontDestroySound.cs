using Engine.Core;

namespace Velmora;

/// <summary>Keeps its own object alive across scene loads (the clinic music, where a scene wants it to play on).</summary>
public sealed class DontDestroySound : Behaviour
{
    /// <summary>First frame: the object survives the next scene loads.</summary>
    protected override void Start() => DontDestroyOnLoad(GameObject);
}
