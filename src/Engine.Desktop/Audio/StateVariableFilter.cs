namespace Engine.Desktop.Audio;

/// <summary>
/// A resonant two-pole filter in the trapezoidal state-variable form, whose cutoff may change
/// every sample; used to sweep and colour noise. This form keeps its shape right up to high
/// cutoffs and stays stable while the cutoff moves.
/// </summary>
internal sealed class StateVariableFilter
{
    private const double MaxCutoffFraction = 0.45;
    private readonly double _damping;
    private double _firstState;
    private double _secondState;

    /// <param name="resonance">Q: 0.7 is broad and plain, 3 and up rings around the cutoff.</param>
    public StateVariableFilter(double resonance)
    {
        _damping = 1 / Math.Max(0.5, resonance);
    }

    public double Process(double input, double cutoffHz, FilterMode mode)
    {
        var cutoff = Math.Clamp(cutoffHz, 20, SoundSynthesizer.SampleRate * MaxCutoffFraction);
        var g = Math.Tan(Math.PI * cutoff / SoundSynthesizer.SampleRate);
        var a1 = 1 / (1 + g * (g + _damping));
        var a2 = g * a1;
        var a3 = g * a2;
        var v3 = input - _secondState;
        var band = a1 * _firstState + a2 * v3;
        var low = _secondState + a2 * _firstState + a3 * v3;
        _firstState = 2 * band - _firstState;
        _secondState = 2 * low - _secondState;
        return mode switch
        {
            FilterMode.LowPass => low,
            FilterMode.HighPass => input - _damping * band - low,
            _ => band,
        };
    }
}
