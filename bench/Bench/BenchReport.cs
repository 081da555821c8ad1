namespace Bench;

/// <summary>The measurements, printed as an aligned table at the end.</summary>
public sealed class BenchReport
{
    private readonly List<(string Name, string Value)> _rows = [];

    /// <summary>Adds a row.</summary>
    public void Add(string name, string value) => _rows.Add((name, value));

    /// <summary>Adds a timing row in milliseconds.</summary>
    public void AddMilliseconds(string name, double milliseconds) => Add(name, $"{milliseconds:F2} ms");

    /// <summary>Adds the median and the 99th percentile of some timings.</summary>
    public void AddPercentiles(string name, IReadOnlyList<double> milliseconds)
    {
        var sorted = milliseconds.Order().ToArray();
        Add(name, sorted.Length == 0 ? "no frames" : $"p50 {At(sorted, 0.50):F2} ms, p99 {At(sorted, 0.99):F2} ms over {sorted.Length} frames");
    }

    /// <summary>Writes the table to the console.</summary>
    public void Print()
    {
        var width = _rows.Max(r => r.Name.Length);
        foreach (var (name, value) in _rows)
        {
            Console.WriteLine($"{name.PadRight(width)}  {value}");
        }
    }

    private static double At(double[] sorted, double share) => sorted[Math.Min(sorted.Length - 1, (int)Math.Ceiling(share * sorted.Length) - 1)];
}
