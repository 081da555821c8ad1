namespace Engine.Desktop.Audio;

/// <summary>The tone colours a <see cref="ToneVoice"/> can play.</summary>
internal enum Waveform
{
    /// <summary>A pure sine: soft and round.</summary>
    Sine,

    /// <summary>A triangle: a little brighter than a sine, like a flute or marimba.</summary>
    Triangle,

    /// <summary>The first odd harmonics of a square: hollow and toy-like, never harsh.</summary>
    SoftSquare,

    /// <summary>The first harmonics of a saw: warm and buzzy.</summary>
    WarmSaw,

    /// <summary>A sine with a few bell partials: glassy, for sparkles and music boxes.</summary>
    Chime,
}
