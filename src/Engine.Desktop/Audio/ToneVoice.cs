namespace Engine.Desktop.Audio;

/// <summary>
/// One pitched voice: a waveform whose pitch glides exponentially from <see cref="StartHz"/>
/// to <see cref="EndHz"/> over <see cref="GlideSeconds"/>, with an optional vibrato. Harmonics
/// above <see cref="HarmonicCeilingHz"/> are left out, so bright tones stay smooth.
/// </summary>
internal sealed record ToneVoice(Waveform Wave, double StartHz)
{
    private const double HarmonicCeilingHz = 12000;

    public double EndHz { get; init; } = StartHz;

    public double GlideSeconds { get; init; }

    public double VibratoHz { get; init; }

    /// <summary>Vibrato depth as a fraction of the pitch (0.01 is about a sixth of a semitone).</summary>
    public double VibratoDepth { get; init; }

    /// <summary>A voice for a MIDI note number (60 is middle C).</summary>
    public static ToneVoice ForNote(Waveform wave, int midiNote) => new(wave, MidiToHz(midiNote));

    public static double MidiToHz(double midiNote) => 440 * Math.Pow(2, (midiNote - 69) / 12);

    /// <summary>The same voice moved to end on <paramref name="hz"/>, keeping its glide shape.</summary>
    public ToneVoice Transposed(double hz) => this with { StartHz = StartHz * hz / EndHz, EndHz = hz };

    /// <summary>Mixes one note into <paramref name="target"/>.</summary>
    public void Render(SampleBuffer target, double startSeconds, double gateSeconds, Envelope envelope, double gain)
    {
        var start = SampleBuffer.ToSamples(startSeconds);
        var count = SampleBuffer.ToSamples(envelope.TotalSeconds(gateSeconds));
        var phase = 0.0;
        for (var i = 0; i < count; i++)
        {
            var seconds = (double)i / SoundSynthesizer.SampleRate;
            var hz = FrequencyAt(seconds);
            target.Add(start + i, Sample(phase, hz) * envelope.LevelAt(seconds, gateSeconds) * gain);
            phase = (phase + 2 * Math.PI * hz / SoundSynthesizer.SampleRate) % (2 * Math.PI);
        }
    }

    private double FrequencyAt(double seconds)
    {
        var glided = GlideSeconds > 0 && seconds < GlideSeconds
            ? StartHz * Math.Pow(EndHz / StartHz, seconds / GlideSeconds)
            : EndHz;
        return glided * (1 + VibratoDepth * Math.Sin(2 * Math.PI * VibratoHz * seconds));
    }

    private double Sample(double phase, double hz) => Wave switch
    {
        Waveform.Triangle => 2 / Math.PI * Math.Asin(Math.Sin(phase)),
        Waveform.SoftSquare => Harmonics(phase, hz, 2, 4) * 0.9,
        Waveform.WarmSaw => Harmonics(phase, hz, 1, 7) * 0.7,
        Waveform.Chime => Chime(phase, hz),
        _ => Math.Sin(phase),
    };

    private static double Harmonics(double phase, double hz, int step, int count)
    {
        var sum = 0.0;
        for (int k = 0, harmonic = 1; k < count; k++, harmonic += step)
        {
            sum += CeilingWeight(harmonic * hz) * Math.Sin(harmonic * phase) / harmonic;
        }
        return sum;
    }

    private static double Chime(double phase, double hz) =>
        (Math.Sin(phase) + 0.3 * Math.Sin(2 * phase) + 0.12 * CeilingWeight(hz * 5.4) * Math.Sin(5.4 * phase)) / 1.3;

    // Partials fade out over the top quarter below the ceiling instead of switching off,
    // because a partial that vanishes mid-glide would click.
    private static double CeilingWeight(double partialHz) =>
        Math.Clamp((HarmonicCeilingHz - partialHz) / (HarmonicCeilingHz * 0.25), 0, 1);
}
