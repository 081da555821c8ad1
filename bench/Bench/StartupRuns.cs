using Game;

namespace Bench;

/// <summary>
/// The start-up and memory figures, each measured against the bare raylib window in the same run: the two run in turn
/// (game, bare, game, bare, after one untimed pair), and every ratio is taken pair by pair, so a machine that speeds
/// up or slows down while the bench runs moves both sides of a ratio alike.
/// </summary>
public sealed class StartupRuns(BenchReport report, string work, GameCommand game, int runs)
{
    private readonly ChildProcess _child = new(new Dictionary<string, string>
    {
        ["BRIMLO_DATA_DIR"] = Path.Combine(work, "startup-data"),
        ["BRIMLO_CACHE_DIR"] = Path.Combine(work, "startup-cache"),
    });

    // The game keeps its rasterized sprites in "sprites" under its cache folder (beside its start-up compile notes).
    private string SpriteCache => Path.Combine(work, "startup-cache", "sprites");

    /// <summary>One side-by-side figure: the game's and the bare window's medians and the median of the pair ratios.</summary>
    public sealed record Pairs(List<ChildProcess.Run> Game, List<ChildProcess.Run> Bare)
    {
        /// <summary>The game's time over the bare window's, pair by pair.</summary>
        public double[] TimeRatios => Game.Zip(Bare, (g, b) => g.Milliseconds / b.Milliseconds).ToArray();

        /// <summary>The game's peak memory over the bare window's, pair by pair.</summary>
        public double[] MemoryRatios => Game.Zip(Bare, (g, b) => g.PeakMegabytes / b.PeakMegabytes).ToArray();
    }

    /// <summary>Start to the first frame written to a PNG, the sprite cache warm, against the bare window doing the same.</summary>
    public Pairs? ToPng { get; private set; }

    /// <summary>Start to the first frame shown, the sprite cache warm, against the bare window with the game's flags.</summary>
    public Pairs? FirstFrameWarm { get; private set; }

    /// <summary>
    /// As <see cref="FirstFrameWarm"/> with the sprite cache emptied before every run of the game (the runtime's compile
    /// notes in the cache folder are kept, as they are when sprites change).
    /// </summary>
    public Pairs? FirstFrameCold { get; private set; }

    /// <summary>Peak memory of each built scene's first frame shown, over the bare window's median with the game's flags.</summary>
    public List<(string Scene, double Megabytes, double Ratio)> SceneMemory { get; } = [];

    /// <summary>Peak memory after three seconds in a scene, against the bare window with the game's flags for as long.</summary>
    public List<(string Scene, Pairs Pairs)> Held { get; } = [];

    /// <summary>Makes every comparison and adds its rows.</summary>
    public void Measure()
    {
        var png = Path.Combine(work, "startup.png");
        ToPng = Compare("start to first frame in a PNG, warm sprite cache", "bare window writing its first frame",
            () => _child.Measure(game.File, game.Args("--after", "0", "--screenshot", png)),
            () => Bare("--png", png));
        Settle(scene: null);
        FirstFrameWarm = Compare("start to first frame shown, warm sprite cache", "bare window, game's flags",
            () => _child.Measure(game.File, game.Args("--first-frame")),
            () => Bare("--game-flags"));
        FirstFrameCold = Compare("start to first frame shown, empty sprite cache", "bare window, game's flags",
            () => { EmptySpriteCache(); return _child.Measure(game.File, game.Args("--first-frame")); },
            () => Bare("--game-flags"));
        MeasureScenes();
        foreach (var scene in new[] { SceneNames.SelectionScreen, SceneNames.Cheek, SceneNames.Finger })
        {
            Held.Add((scene, Compare($"{scene}: 3 s shown", "bare window, game's flags, 3 s",
                () => _child.Measure(game.File, game.Args("--scene", scene, "--after", "3", "--first-frame")),
                () => Bare("--game-flags", "--seconds", "3"),
                Math.Min(runs, 2), timeRows: false)));
        }
    }

    // Every built scene's first frame once its sprites are in the cache, against the bare window measured alongside.
    private void MeasureScenes()
    {
        var bare = new List<double>();
        foreach (var scene in SceneList.Create().Entries.Where(e => e.Builder is not null).Select(e => e.Name))
        {
            Settle(scene);
            var run = _child.Measure(game.File, game.Args("--scene", scene, "--first-frame"));
            bare.Add(Bare("--game-flags").PeakMegabytes);
            SceneMemory.Add((scene, run.PeakMegabytes, 0));
        }

        var bareMedian = BenchReport.Percentile(bare, 0.5);
        for (var i = 0; i < SceneMemory.Count; i++)
        {
            var (scene, megabytes, _) = SceneMemory[i];
            SceneMemory[i] = (scene, megabytes, megabytes / bareMedian);
            report.Add($"peak memory, {scene} first frame", $"{megabytes:F0} MiB, {megabytes / bareMedian:F2}x the bare window's {bareMedian:F0} MiB");
        }
    }

    private Pairs Compare(string name, string bareName, Func<ChildProcess.Run> runGame, Func<ChildProcess.Run> runBare, int? count = null, bool timeRows = true)
    {
        runGame();
        runBare();
        var pairs = new Pairs([], []);
        for (var i = 0; i < (count ?? runs); i++)
        {
            pairs.Game.Add(runGame());
            pairs.Bare.Add(runBare());
        }

        if (pairs.Game.Any(r => r.ExitCode != 0) || pairs.Bare.Any(r => r.ExitCode != 0))
        {
            report.Add($"{name}", "a run failed (exit codes " + string.Join(' ', pairs.Game.Concat(pairs.Bare).Select(r => r.ExitCode)) + ")");
        }

        if (timeRows)
        {
            report.Add(name, $"{Median(pairs.Game, r => r.Milliseconds):F0} ms vs {bareName} {Median(pairs.Bare, r => r.Milliseconds):F0} ms: {Spread(pairs.TimeRatios)}");
        }

        report.Add($"peak memory, {name}", $"{Median(pairs.Game, r => r.PeakMegabytes):F0} MiB vs {bareName} {Median(pairs.Bare, r => r.PeakMegabytes):F0} MiB: {Spread(pairs.MemoryRatios)}");
        return pairs;
    }

    // The game draws the pictures missing from its sprite cache once its first frame is shown, so a run that exits
    // there leaves them undrawn; a run that stays a little longer fills the cache for the warm runs after it.
    private void Settle(string? scene) =>
        _child.Measure(game.File, scene is null ? game.Args("--after", "2", "--first-frame") : game.Args("--scene", scene, "--after", "2", "--first-frame"));

    private ChildProcess.Run Bare(params string[] args) => _child.Measure(BenchCommand.File, BenchCommand.Args([BareWindow.Switch, .. args]));

    private void EmptySpriteCache()
    {
        if (Directory.Exists(SpriteCache))
        {
            Directory.Delete(SpriteCache, recursive: true);
        }
    }

    private static double Median(List<ChildProcess.Run> runs, Func<ChildProcess.Run, double> figure) =>
        BenchReport.Percentile(runs.Select(figure).ToArray(), 0.5);

    /// <summary>"1.23x (1.10 to 1.40)": the median ratio and its spread.</summary>
    public static string Spread(double[] ratios) =>
        $"{BenchReport.Percentile(ratios, 0.5):F2}x ({ratios.Min():F2} to {ratios.Max():F2})";
}

/// <summary>How to start a program: the file to run and the arguments before the program's own.</summary>
public sealed record GameCommand(string File, IReadOnlyList<string> Prefix)
{
    /// <summary>The prefix followed by <paramref name="args"/>.</summary>
    public IReadOnlyList<string> Args(params string[] args) => [.. Prefix, .. args];

    /// <summary>
    /// The game as built next to this bench (src/App's Release output, else Debug), or the program at
    /// <paramref name="path"/>: a .dll runs under dotnet, anything else (a published build) on its own.
    /// </summary>
    public static GameCommand? Find(string? path)
    {
        path ??= BuiltApp();
        if (path is null || !System.IO.File.Exists(path))
        {
            return null;
        }

        return path.EndsWith(".dll", StringComparison.OrdinalIgnoreCase) ? new GameCommand(DotnetHost(), [Path.GetFullPath(path)]) : new GameCommand(Path.GetFullPath(path), []);
    }

    private static string? BuiltApp()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (System.IO.File.Exists(Path.Combine(folder.FullName, "BrimloDoctor.slnx")))
            {
                return new[] { "Release", "Debug" }
                    .Select(c => Path.Combine(folder.FullName, "src", "App", "bin", c, "net10.0", "BrimloDoctor.dll"))
                    .FirstOrDefault(System.IO.File.Exists);
            }
        }

        return null;
    }

    /// <summary>The dotnet host running this process, or "dotnet" from the path.</summary>
    public static string DotnetHost() =>
        Environment.ProcessPath is { } host && Path.GetFileNameWithoutExtension(host) == "dotnet" ? host : "dotnet";
}

/// <summary>This bench, started again as a process of its own.</summary>
public static class BenchCommand
{
    private static readonly bool UnderDotnet = Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet";

    /// <summary>The file to run.</summary>
    public static string File => Environment.ProcessPath ?? GameCommand.DotnetHost();

    /// <summary>The arguments, after the bench's own assembly when it runs under dotnet.</summary>
    public static IReadOnlyList<string> Args(string[] args) =>
        UnderDotnet ? [typeof(BenchCommand).Assembly.Location, .. args] : args;
}
