using System.Diagnostics;
using System.Reflection;

namespace Bench;

/// <summary>
/// The headless playthroughs (every test named "...Playthrough..." in the game's test assembly) run in this process,
/// one after another as the test runner runs them, timed by the wall clock against the game time each one stepped
/// (summed over every run it made, so a test that launches the game more than once counts all of them).
/// Each runs with the test assembly's before-and-after steps, so the hint check is on as in a test run. The first pass
/// includes the compiling the runtime does on first use, as in a test run; the second shows the code at full speed.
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
                var games = new List<Engine.Testing.HeadlessGame>();
                void Launched(Engine.Testing.HeadlessGame run) => games.Add(run);
                Game.Tests.Support.TestGame.Launched += Launched;
                var watch = Stopwatch.StartNew();
                var passed = Run(test);
                wall += watch.Elapsed.TotalSeconds;
                Game.Tests.Support.TestGame.Launched -= Launched;
                if (!passed)
                {
                    return false;
                }

                game += games.Sum(g => g.ElapsedSeconds);
            }

            Speeds.Add(game / wall);
            var megabytes = (GC.GetTotalAllocatedBytes() - allocated) / (1024.0 * 1024.0);
            report.Add($"playthroughs, {pass}", $"{tests.Count} levels, {game:F1} s of game time in {wall * 1000:F0} ms: {game / wall:F0}x real time; {megabytes:F0} MB allocated, {GC.CollectionCount(0) - collections} collections");
        }

        return true;
    }

    private static IEnumerable<MethodInfo> Playthroughs() =>
        typeof(Game.Tests.Support.TestGame).Assembly.GetTypes()
            .Where(t => t.IsClass && t.IsPublic && !t.IsAbstract)
            .SelectMany(t => t.GetMethods(BindingFlags.Public | BindingFlags.Instance))
            .Where(m => m.Name.Contains("Playthrough", StringComparison.Ordinal) && m.GetParameters().Length == 0
                && m.GetCustomAttribute<Xunit.FactAttribute>() is not null)
            .OrderBy(m => m.DeclaringType!.FullName).ThenBy(m => m.Name);

    private bool Run(MethodInfo test)
    {
        // A test whose class takes the runner's output helper gets none here (it writes only what it measured).
        var constructor = test.DeclaringType!.GetConstructors().OrderBy(c => c.GetParameters().Length).First();
        var instance = constructor.Invoke([.. constructor.GetParameters().Select(p => p.HasDefaultValue ? p.DefaultValue : null)]);

        // As under the test runner: the test assembly's before-and-after steps (the hint check every playthrough runs).
        var around = test.DeclaringType!.Assembly.GetCustomAttributes<Xunit.Sdk.BeforeAfterTestAttribute>().ToList();
        try
        {
            around.ForEach(a => a.Before(test));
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
            around.ForEach(a => a.After(test));
            (instance as IDisposable)?.Dispose();
        }
    }
}
