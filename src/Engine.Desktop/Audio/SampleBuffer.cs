namespace Engine.Desktop.Audio;

/// <summary>
/// A mono mixing buffer in single-precision floating point (ample for a mix that ends as 16-bit samples, and half
/// the memory of double precision for a music loop of many seconds). A looping buffer wraps every write around its end,
/// so a note that rings past the end of a music loop carries on at its start and the loop
/// joins without a seam; a one-shot buffer drops writes past its end.
/// </summary>
internal sealed class SampleBuffer
{
    private const double EdgeFadeSeconds = 0.002;
    private readonly float[] _samples;

    public SampleBuffer(int length, bool loops)
    {
        _samples = new float[Math.Max(1, length)];
        Loops = loops;
    }

    /// <summary>Number of samples.</summary>
    public int Length => _samples.Length;

    /// <summary>Whether writes wrap around the end.</summary>
    public bool Loops { get; }

    /// <summary>The peak (0..1 of full scale) the finished clip is scaled to.</summary>
    public double TargetPeak { get; init; } = 0.7;

    public double this[int index] => _samples[index];

    /// <summary>A one-shot buffer long enough for <paramref name="seconds"/>.</summary>
    public static SampleBuffer OneShot(double seconds, double targetPeak) =>
        new(ToSamples(seconds), false) { TargetPeak = targetPeak };

    public static int ToSamples(double seconds) =>
        (int)Math.Round(seconds * SoundSynthesizer.SampleRate);

    public void Add(int index, double value)
    {
        if (Loops)
        {
            _samples[((index % Length) + Length) % Length] += (float)value;
        }
        else if (index >= 0 && index < Length)
        {
            _samples[index] += (float)value;
        }
    }

    /// <summary>
    /// Softens the whole buffer with a two-pole low-pass. A loop is filtered as a circle: the
    /// filters first run once over it untouched, so they enter the written pass with the state
    /// the loop's end leaves, and the seam stays smooth.
    /// </summary>
    public void LowPass(double cutoffHz)
    {
        var first = new OnePoleFilter(cutoffHz);
        var second = new OnePoleFilter(cutoffHz);
        if (Loops)
        {
            foreach (var sample in _samples)
            {
                second.LowPass(first.LowPass(sample));
            }
        }
        for (var i = 0; i < Length; i++)
        {
            _samples[i] = (float)second.LowPass(first.LowPass(_samples[i]));
        }
    }

    /// <summary>
    /// A copy played faster (factor above 1, higher and shorter) or slower, read with linear
    /// interpolation; used for the name-derived variations of known clips.
    /// </summary>
    public SampleBuffer Resampled(double speedFactor)
    {
        var copy = new SampleBuffer((int)(Length / speedFactor), Loops) { TargetPeak = TargetPeak };
        for (var i = 0; i < copy.Length; i++)
        {
            var position = i * speedFactor;
            var index = (int)position;
            var next = Math.Min(index + 1, Length - 1);
            var fraction = position - index;
            copy._samples[i] = (float)((_samples[index] * (1 - fraction)) + (_samples[next] * fraction));
        }
        return copy;
    }

    /// <summary>
    /// Scales the buffer so its peak lands on <see cref="TargetPeak"/> (well under full scale,
    /// so nothing clips) and converts it to 16-bit samples.
    /// </summary>
    public PcmClip ToClip(string name)
    {
        if (!Loops)
        {
            FadeEdges();
        }
        var peak = 0.0;
        foreach (var sample in _samples)
        {
            peak = Math.Max(peak, Math.Abs(sample));
        }

        var scale = peak > 1e-9 ? TargetPeak / peak : 0;
        var pcm = new short[Length];
        for (var i = 0; i < Length; i++)
        {
            pcm[i] = (short)Math.Round(_samples[i] * scale * short.MaxValue);
        }
        return new PcmClip(name, SoundSynthesizer.SampleRate, pcm);
    }

    private void FadeEdges()
    {
        var fadeLength = Math.Min(ToSamples(EdgeFadeSeconds), Length / 2);
        for (var i = 0; i < fadeLength; i++)
        {
            var level = (double)i / fadeLength;
            _samples[i] *= (float)level;
            _samples[Length - 1 - i] *= (float)level;
        }
    }
}
