namespace Engine.Desktop.Audio;

/// <summary>
/// Seeded white noise (xorshift32). The same seed always gives the same noise, so every clip
/// renders to the same samples on every machine and every start.
/// </summary>
internal sealed class NoiseSource
{
    private uint _state;

    public NoiseSource(uint seed)
    {
        _state = seed == 0 ? 0x9E3779B9u : seed;
    }

    /// <summary>The next value, evenly spread over [-1, 1).</summary>
    public double Next() => NextUnit() * 2 - 1;

    /// <summary>The next value, evenly spread over [0, 1).</summary>
    public double NextUnit()
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return _state / 4294967296.0;
    }
}
