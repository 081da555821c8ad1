using Engine.Core;

namespace Engine.Audio;

/// <summary>The ears of the scene; its volume is the game's master volume for every source.</summary>
public sealed class AudioListener : Behaviour
{
    /// <summary>The master volume (0..1), shared by the whole game.</summary>
    public float Volume
    {
        get => Host.Audio.ListenerVolume;
        set => Host.Audio.ListenerVolume = value;
    }
}
