namespace Engine.Desktop.Audio;

/// <summary>
/// Seeded noise through a resonant filter whose cutoff sweeps from <see cref="StartCutoffHz"/>
/// through <see cref="MiddleCutoffHz"/> (at half the note) to <see cref="EndCutoffHz"/>, with an
/// optional flutter of the level: the raw material of hisses, wooshes and squishes.
/// </summary>
internal sealed record NoiseVoice(uint Seed, FilterMode Mode, double StartCutoffHz)
{
    public double MiddleCutoffHz { get; init; } = StartCutoffHz;

    public double EndCutoffHz { get; init; } = StartCutoffHz;

    public double Resonance { get; init; } = 0.8;

    public double FlutterHz { get; init; }

    /// <summary>How far (0..1) the flutter dips the level.</summary>
    public double FlutterDepth { get; init; }

    /// <summary>Mixes one burst into <paramref name="target"/>.</summary>
    public void Render(SampleBuffer target, double startSeconds, double gateSeconds, Envelope envelope, double gain)
    {
        var noise = new NoiseSource(Seed);
        var filter = new StateVariableFilter(Resonance);
        var start = SampleBuffer.ToSamples(startSeconds);
        var totalSeconds = envelope.TotalSeconds(gateSeconds);
        var count = SampleBuffer.ToSamples(totalSeconds);
        for (var i = 0; i < count; i++)
        {
            var seconds = (double)i / SoundSynthesizer.SampleRate;
            var filtered = filter.Process(noise.Next(), CutoffAt(seconds / totalSeconds), Mode);
            var flutter = 1 - FlutterDepth * (0.5 + 0.5 * Math.Sin(2 * Math.PI * FlutterHz * seconds));
            target.Add(start + i, filtered * flutter * envelope.LevelAt(seconds, gateSeconds) * gain);
        }
    }

    private double CutoffAt(double fraction) => fraction < 0.5
        ? StartCutoffHz * Math.Pow(MiddleCutoffHz / StartCutoffHz, fraction * 2)
        : MiddleCutoffHz * Math.Pow(EndCutoffHz / MiddleCutoffHz, fraction * 2 - 1);
}
