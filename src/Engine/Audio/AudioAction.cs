namespace Engine.Audio;

/// <summary>What the engine asked the sound device to do.</summary>
public enum AudioAction
{
    /// <summary>A voice started from the clip's beginning.</summary>
    Play,

    /// <summary>A voice stopped.</summary>
    Stop,

    /// <summary>A voice paused.</summary>
    Pause,

    /// <summary>A paused voice resumed.</summary>
    Resume,

    /// <summary>A voice's volume changed.</summary>
    Volume,
}
