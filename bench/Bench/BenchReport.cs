namespace Bench;

/// <summary>The measurements, printed as an aligned table at the end, then a summary against the targets.</summary>
public sealed class BenchReport
{
    private readonly List<(string Name, string Value)> _rows = [];
    private readonly List<(string Name, string Goal, string Measured, bool Met)> _targets = [];

    /// <summary>Adds a row.</summary>
    public void Add(string name, string value) => _rows.Add((name, value));

    /// <summary>Adds a timing row in milliseconds.</summary>
    public void AddMilliseconds(string name, double milliseconds) => Add(name, $"{milliseconds:F2} ms");

    /// <summary>Adds the median and the 99th percentile of some timings.</summary>
    public void AddPercentiles(string name, IReadOnlyList<double> milliseconds)
    {
        Add(name, milliseconds.Count == 0 ? "no frames" : $"p50 {Percentile(milliseconds, 0.50):F2} ms, p99 {Percentile(milliseconds, 0.99):F2} ms over {milliseconds.Count} frames");
    }

    /// <summary>Adds a line to the summary: what was aimed at, what was measured, and whether it was met.</summary>
    public void AddTarget(string name, string goal, string measured, bool met) => _targets.Add((name, goal, measured, met));

    /// <summary>The value below which <paramref name="share"/> of the timings lie (nearest rank); 0 with none.</summary>
    public static double Percentile(IReadOnlyList<double> values, double share)
    {
        if (values.Count == 0)
        {
            return 0;
        }

        var sorted = values.Order().ToArray();
        return sorted[Math.Clamp((int)Math.Ceiling(share * sorted.Length) - 1, 0, sorted.Length - 1)];
    }

    /// <summary>Writes the tables to the console.</summary>
    public void Print()
    {
        var width = _rows.Max(r => r.Name.Length);
        foreach (var (name, value) in _rows)
        {
            Console.WriteLine($"{name.PadRight(width)}  {value}");
        }

        PrintTargets();
    }

    private void PrintTargets()
    {
        if (_targets.Count == 0)
        {
            return;
        }

        var nameWidth = _targets.Max(t => t.Name.Length);
        var goalWidth = Math.Max(6, _targets.Max(t => t.Goal.Length));
        var measuredWidth = Math.Max(8, _targets.Max(t => t.Measured.Length));
        Console.WriteLine();
        Console.WriteLine($"{"target".PadRight(nameWidth)}  {"aim".PadRight(goalWidth)}  {"measured".PadRight(measuredWidth)}  met");
        foreach (var (name, goal, measured, met) in _targets)
        {
            Console.WriteLine($"{name.PadRight(nameWidth)}  {goal.PadRight(goalWidth)}  {measured.PadRight(measuredWidth)}  {(met ? "yes" : "NO")}");
        }
    }
}
