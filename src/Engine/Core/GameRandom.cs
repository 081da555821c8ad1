namespace Engine.Core;

/// <summary>One seedable random source per game, so headless runs repeat.</summary>
public sealed class GameRandom(int seed)
{
    private Random _random = new(seed);

    /// <summary>Restarts the sequence from a seed.</summary>
    public void Reseed(int newSeed) => _random = new Random(newSeed);

    /// <summary>A whole number in [min, maxExclusive); min when the range is empty.</summary>
    public int Range(int min, int maxExclusive) => maxExclusive <= min ? min : _random.Next(min, maxExclusive);

    /// <summary>A number in [min, max], both ends included.</summary>
    public float Range(float min, float max) => min + ((float)_random.NextDouble() * (max - min));

    /// <summary>A number in [0, 1).</summary>
    public float Value => (float)_random.NextDouble();
}
