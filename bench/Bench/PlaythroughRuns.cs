using System.Diagnostics;
using System.Reflection;
using Game.Monetization;

namespace Bench;

/// <summary>
/// The headless playthroughs (every test named "...Playthrough..." in the game's test assembly) run in this process,
/// one after another as the test runner runs them, timed by the wall clock against the game time each one stepped.
/// The first pass includes the compiling the runtime does on first use, as in a test run; the second shows the code
/// at full speed.
/// </summary>
public sealed class PlaythroughRuns(BenchReport report)
{
    /// <summary>Game seconds per wall second of each pass; empty until measured.</summary>
    public List<double> Speeds { get; } = [];

    /// <summary>Runs every playthrough twice and adds a row per pass; false when one failed.</summary>
    public bool Measure()
    {
        var tests = Playthroughs().ToList();
        foreach (var pass in new[] { "first pass", "second pass" })
        {
            var (game, wall) = (0.0, 0.0);
            var allocated = GC.GetTotalAllocatedBytes();
            var collections = GC.CollectionCount(0);
            foreach (var test in tests)
            {
                var watch = Stopwatch.StartNew();
                if (!Run(test))
                {
                    return false;
                }

                wall += watch.Elapsed.TotalSeconds;
                game += GameTimeOfTheLastRun();
            }

            Speeds.Add(game / wall);
            var megabytes = (GC.GetTotalAllocatedBytes() - allocated) / (1024.0 * 1024.0);
            report.Add($"playthroughs, {pass}", $"{tests.Count} levels, {game:F1} s of game time in {wall * 1000:F0} ms: {game / wall:F0}x real time; {megabytes:F0} MB allocated, {GC.CollectionCount(0) - collections} collections");
        }

        return true;
    }

    // Every run's framework object lives on its game from the bootstrap to the end, so its clock is that game's.
    private static double GameTimeOfTheLastRun() => Yieldra.Instance?.Host.Time.UnscaledTimeAsDouble ?? 0;

    private static IEnumerable<MethodInfo> Playthroughs() =>
        typeof(Game.Tests.Support.TestGame).Assembly.GetTypes()
            .Where(t => t.IsClass && t.IsPublic && !t.IsAbstract)
            .SelectMany(t => t.GetMethods(BindingFlags.Public | BindingFlags.Instance))
            .Where(m => m.Name.Contains("Playthrough", StringComparison.Ordinal) && m.GetParameters().Length == 0
                && m.GetCustomAttribute<Xunit.FactAttribute>() is not null)
            .OrderBy(m => m.DeclaringType!.FullName).ThenBy(m => m.Name);

    private bool Run(MethodInfo test)
    {
        var instance = Activator.CreateInstance(test.DeclaringType!);
        try
        {
            test.Invoke(instance, null);
            return true;
        }
        catch (TargetInvocationException failed)
        {
            report.Add($"playthrough {test.Name}", "FAILED: " + failed.InnerException?.Message);
            return false;
        }
        finally
        {
            (instance as IDisposable)?.Dispose();
        }
    }
}
