using System.Diagnostics;
using System.Globalization;

namespace Bench;

/// <summary>
/// The README's test command as a new user runs it: a fresh clone of the committed work (and, to set it against, of
/// another revision, in turn with it), in which <c>dotnet test BrimloDoctor.slnx</c> restores, builds and runs every
/// test, timed from outside. The game's tests write down each test's game and wall time (BRIMLO_TEST_TIMES), from
/// which the playthroughs' game time per wall time is summed; a revision without that record reports only its time.
/// </summary>
public sealed class SuiteRuns(BenchReport report, string work, string? against, int runs)
{
    private const string TimesVariable = "BRIMLO_TEST_TIMES";

    /// <summary>Wall seconds of each run of the committed work.</summary>
    public List<double> Seconds { get; } = [];

    /// <summary>Wall seconds of each run of the other revision, in turn with <see cref="Seconds"/>.</summary>
    public List<double> AgainstSeconds { get; } = [];

    /// <summary>The playthroughs' game seconds per wall second in each run of the committed work.</summary>
    public List<double> PlaythroughSpeeds { get; } = [];

    /// <summary>The revision set against, if any.</summary>
    public string? Against => against;

    /// <summary>Runs the suite <paramref name="runs"/> times (the other revision first each time); false when one failed.</summary>
    public bool Measure()
    {
        for (var i = 0; i < runs; i++)
        {
            if ((against is not null && Run(against, AgainstSeconds, null) is false) || Run("HEAD", Seconds, PlaythroughSpeeds) is false)
            {
                return false;
            }
        }

        report.Add("dotnet test of a fresh clone", $"{Summary(Seconds)}; playthroughs {Summary(PlaythroughSpeeds, "x real time")}");
        if (against is not null)
        {
            report.Add($"dotnet test of a fresh clone of {against}", Summary(AgainstSeconds));
        }

        return true;
    }

    private bool Run(string revision, List<double> seconds, List<double>? speeds)
    {
        var clone = Path.Combine(work, "suite-" + Guid.NewGuid().ToString("N")[..8]);
        var times = clone + "-times";
        try
        {
            if (!Clone(revision, clone))
            {
                report.Add($"dotnet test of {revision}", "FAILED: the revision could not be checked out");
                return false;
            }

            var watch = Stopwatch.StartNew();
            var exit = Execute(clone, times, GameCommand.DotnetHost(), "test", "BrimloDoctor.slnx");
            seconds.Add(watch.Elapsed.TotalSeconds);
            if (exit != 0)
            {
                report.Add($"dotnet test of {revision}", $"FAILED (exit code {exit})");
                return false;
            }

            if (speeds is not null && PlaythroughSpeed(times) is { } speed)
            {
                speeds.Add(speed);
            }

            return true;
        }
        finally
        {
            Delete(clone);
            Delete(times);
        }
    }

    // A clone with nothing built in it, as a new user's is, of the revision (its committed files only).
    private bool Clone(string revision, string clone) =>
        Execute(Repository.Root(), null, "git", "clone", "--quiet", "--no-checkout", Repository.Root(), clone) == 0
        && Execute(clone, null, "git", "checkout", "--quiet", "--detach", revision) == 0;

    private static void Delete(string folder)
    {
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    // The summed game time over the summed wall time of the tests named as playthroughs.
    private static double? PlaythroughSpeed(string times)
    {
        if (!Directory.Exists(times))
        {
            return null;
        }

        var playthroughs = Directory.GetFiles(times, "*.tsv").SelectMany(File.ReadLines)
            .Select(line => line.Split('\t'))
            .Where(fields => fields.Length == 3 && fields[0][(fields[0].LastIndexOf('.') + 1)..].Contains("Playthrough", StringComparison.Ordinal))
            .Select(fields => (Game: Parse(fields[1]), Wall: Parse(fields[2])))
            .ToList();
        var wall = playthroughs.Sum(p => p.Wall);
        return wall > 0 ? playthroughs.Sum(p => p.Game) / wall : null;
    }

    private static double Parse(string text) => double.Parse(text, CultureInfo.InvariantCulture);

    // Runs a command in a folder to its end; with a times folder, the tests write their times there.
    private int Execute(string folder, string? timesFolder, string file, params string[] args)
    {
        var info = new ProcessStartInfo(file) { WorkingDirectory = folder, UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var arg in args)
        {
            info.ArgumentList.Add(arg);
        }

        info.Environment["BRIMLO_DATA_DIR"] = Path.Combine(work, "suite-data");
        info.Environment["BRIMLO_CACHE_DIR"] = Path.Combine(work, "suite-cache");
        if (timesFolder is not null)
        {
            info.Environment[TimesVariable] = timesFolder;
        }

        using var process = Process.Start(info)!;
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        process.WaitForExit();
        return process.ExitCode;
    }

    private static string Summary(List<double> values, string unit = " s") =>
        values.Count == 0 ? "not measured" : $"{BenchReport.Percentile(values, 0.5):F1}{unit} (median of {values.Count}: {string.Join(", ", values.Select(v => v.ToString("F1", CultureInfo.InvariantCulture)))})";
}
