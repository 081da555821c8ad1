namespace Engine.Audio;

/// <summary>
/// One sound a source started: its device voice, how long it lasts and how much of it has played. Audio runs on
/// real time, so a paused game (time scale 0) does not hold a sound back.
/// </summary>
internal sealed class AudioVoice(int id, AudioClip clip, double? lengthSeconds, bool loop, float volumeScale, double now)
{
    private double _playedBefore;
    private double _resumedAt = now;

    public int Id { get; } = id;

    public AudioClip Clip { get; } = clip;

    public bool Loop { get; } = loop;

    public float VolumeScale { get; } = volumeScale;

    public bool Paused { get; private set; }

    public double Elapsed(double now) => _playedBefore + (Paused ? 0 : now - _resumedAt);

    /// <summary>True once a voice that does not loop has played its whole clip.</summary>
    public bool HasEnded(double now) =>
        !Loop && (lengthSeconds is not { } length || Elapsed(now) + 1e-9 >= length);

    public void Pause(double now)
    {
        _playedBefore = Elapsed(now);
        Paused = true;
    }

    public void Resume(double now)
    {
        _resumedAt = now;
        Paused = false;
    }
}
