namespace Engine.Audio;

/// <summary>One request the recording device received, with the real time of the frame it came in.</summary>
/// <param name="Action">What was asked.</param>
/// <param name="Voice">The voice it concerns.</param>
/// <param name="ClipName">The voice's clip.</param>
/// <param name="Volume">The voice's volume after the request (listener volume and mute included).</param>
/// <param name="Pitch">The voice's pitch.</param>
/// <param name="Loop">True when the voice loops.</param>
/// <param name="RealTime">Unscaled game seconds when the request came.</param>
public readonly record struct AudioRecord(
    AudioAction Action, int Voice, string ClipName, float Volume, float Pitch, bool Loop, double RealTime);
