using System.Diagnostics;
using System.Globalization;
using System.Reflection;
using Engine.Testing;
using Xunit.Sdk;

namespace Game.Tests.Support;

/// <summary>
/// When <see cref="FolderVariable"/> names a folder, writes a line for every test to a file of this process in it:
/// the test's name, the game seconds its headless games stepped and the wall seconds it took, tab-separated. The
/// bench sums them to tell how fast the suite runs the playthroughs; nothing is measured or written otherwise.
/// </summary>
[AttributeUsage(AttributeTargets.Assembly)]
public sealed class TimedTest : BeforeAfterTestAttribute
{
    /// <summary>The environment variable naming the folder the times go to.</summary>
    public const string FolderVariable = "BRIMLO_TEST_TIMES";

    private static readonly string? Folder = Environment.GetEnvironmentVariable(FolderVariable) is { Length: > 0 } folder ? folder : null;
    private static readonly AsyncLocal<Run?> Current = new();
    private static readonly Lock FileLock = new();

    /// <summary>Before the test: starts its clock and its list of games.</summary>
    public override void Before(MethodInfo methodUnderTest) => Current.Value = Folder is null ? null : new Run();

    /// <summary>After the test: writes its line.</summary>
    public override void After(MethodInfo methodUnderTest)
    {
        if (Current.Value is not { } run)
        {
            return;
        }

        Current.Value = null;
        var name = $"{methodUnderTest.DeclaringType?.FullName}.{methodUnderTest.Name}";
        var line = string.Create(CultureInfo.InvariantCulture, $"{name}\t{run.GameSeconds:F3}\t{run.Watch.Elapsed.TotalSeconds:F4}\n");
        lock (FileLock)
        {
            Directory.CreateDirectory(Folder!);
            File.AppendAllText(Path.Combine(Folder!, $"times-{Environment.ProcessId}.tsv"), line);
        }
    }

    /// <summary>Counts a game started by the running test (its soak workers included) towards its game time.</summary>
    public static void Started(HeadlessGame game) => Current.Value?.Add(game);

    private sealed class Run
    {
        private readonly List<HeadlessGame> _games = [];

        public Stopwatch Watch { get; } = Stopwatch.StartNew();

        public double GameSeconds
        {
            get
            {
                lock (_games)
                {
                    return _games.Sum(g => g.ElapsedSeconds);
                }
            }
        }

        public void Add(HeadlessGame game)
        {
            lock (_games)
            {
                _games.Add(game);
            }
        }
    }
}
