using System.Diagnostics;
using System.Globalization;

namespace Bench;

/// <summary>
/// Runs a command as a process of its own and measures it from outside: wall time from the start to the exit, and the
/// largest resident memory of the process as the system's <c>/usr/bin/time</c> reports it (NaN where it is missing).
/// </summary>
public sealed class ChildProcess(IReadOnlyDictionary<string, string> environment)
{
    private const string TimeTool = "/usr/bin/time";

    /// <summary>One finished run: wall milliseconds, peak resident MiB, and the exit code.</summary>
    public readonly record struct Run(double Milliseconds, double PeakMegabytes, int ExitCode);

    /// <summary>Runs <paramref name="file"/> with <paramref name="args"/> to its end (at most a minute).</summary>
    public Run Measure(string file, IReadOnlyList<string> args)
    {
        var peakFile = Path.GetTempFileName();
        try
        {
            var measured = File.Exists(TimeTool);
            var info = new ProcessStartInfo(measured ? TimeTool : file)
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            if (measured)
            {
                foreach (var arg in new[] { "-f", "%M", "-o", peakFile, file })
                {
                    info.ArgumentList.Add(arg);
                }
            }

            foreach (var arg in args)
            {
                info.ArgumentList.Add(arg);
            }

            foreach (var (name, value) in environment)
            {
                info.Environment[name] = value;
            }

            var watch = Stopwatch.StartNew();
            using var process = Process.Start(info) ?? throw new InvalidOperationException($"{file} could not be started.");
            process.OutputDataReceived += (_, _) => { };
            process.ErrorDataReceived += (_, _) => { };
            process.BeginOutputReadLine();
            process.BeginErrorReadLine();
            if (!process.WaitForExit(TimeSpan.FromMinutes(1)))
            {
                process.Kill(entireProcessTree: true);
                process.WaitForExit();
            }

            var milliseconds = watch.Elapsed.TotalMilliseconds;
            return new Run(milliseconds, measured ? PeakOf(peakFile) : double.NaN, process.ExitCode);
        }
        finally
        {
            File.Delete(peakFile);
        }
    }

    // The time tool writes the peak in KiB on the file's last line (after a note when the command failed).
    private static double PeakOf(string file)
    {
        var last = File.ReadAllLines(file).LastOrDefault(l => l.Trim().Length > 0);
        return last is not null && double.TryParse(last.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out var kib) ? kib / 1024.0 : double.NaN;
    }
}
