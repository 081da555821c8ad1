namespace Engine.Desktop.Audio;

/// <summary>A one-pole low-pass (6 dB per octave); its complement gives a gentle high-pass.</summary>
internal sealed class OnePoleFilter
{
    private readonly double _coefficient;
    private double _state;

    public OnePoleFilter(double cutoffHz)
    {
        _coefficient = 1 - Math.Exp(-2 * Math.PI * cutoffHz / SoundSynthesizer.SampleRate);
    }

    public double LowPass(double input)
    {
        _state += _coefficient * (input - _state);
        return _state;
    }

    public double HighPass(double input) => input - LowPass(input);
}
