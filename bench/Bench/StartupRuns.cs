using Game;

namespace Bench;

/// <summary>
/// The start-up and memory figures of one build, each measured against the bare raylib window built the same way, in
/// the same run: the two run in turn (game, bare, game, bare, after one untimed pair), and every time ratio is taken
/// pair by pair, so a machine that speeds up or slows down while the bench runs moves both sides of a ratio alike.
/// </summary>
public sealed class StartupRuns(BenchReport report, string work, Build build, int runs)
{
    private const double HeldSeconds = 3;

    private readonly ChildProcess _child = new(new Dictionary<string, string>
    {
        ["BRIMLO_DATA_DIR"] = Path.Combine(work, build.Name + "-data"),
        ["BRIMLO_CACHE_DIR"] = Path.Combine(work, build.Name + "-cache"),
    });

    /// <summary>One side-by-side figure: the game's and the bare window's runs, pair by pair.</summary>
    public sealed record Pairs(List<ChildProcess.Run> Game, List<ChildProcess.Run> Bare)
    {
        /// <summary>The game's time over the bare window's, pair by pair.</summary>
        public double[] TimeRatios => Game.Zip(Bare, (g, b) => g.Milliseconds / b.Milliseconds).ToArray();

        /// <summary>The game's peak memory over the bare window's, pair by pair.</summary>
        public double[] MemoryRatios => Game.Zip(Bare, (g, b) => g.PeakMegabytes / b.PeakMegabytes).ToArray();
    }

    /// <summary>One scene's peak memory and its ratio to the bare window's median.</summary>
    public sealed record SceneMemory(string Scene, double Megabytes, double Ratio);

    /// <summary>The build measured.</summary>
    public Build Build => build;

    /// <summary>Start to the first frame written to a PNG, the sprite cache warm, against the bare window doing the same.</summary>
    public Pairs? ToPng { get; private set; }

    /// <summary>Start to the first frame shown, the sprite cache warm, against the bare window with the game's flags.</summary>
    public Pairs? FirstFrameWarm { get; private set; }

    /// <summary>
    /// As <see cref="FirstFrameWarm"/> with the sprite cache emptied before every run of the game (the runtime's compile
    /// notes in the cache folder are kept, as they are when sprites change).
    /// </summary>
    public Pairs? FirstFrameCold { get; private set; }

    /// <summary>Peak memory of each built scene's first frame shown, against the bare window with the game's flags.</summary>
    public List<SceneMemory> FirstFrames { get; } = [];

    /// <summary>Peak memory after three seconds shown in the hub and each built level, against the bare window as long.</summary>
    public List<SceneMemory> Held { get; } = [];

    // The game keeps its rasterized sprites in "sprites" under its cache folder (beside its start-up compile notes).
    private string SpriteCache => Path.Combine(work, build.Name + "-cache", "sprites");

    /// <summary>Makes every comparison and adds its rows.</summary>
    public void Measure()
    {
        var png = Path.Combine(work, build.Name + "-startup.png");
        ToPng = Compare("start to first frame in a PNG, warm sprite cache", "bare window writing its first frame",
            () => Game("--after", "0", "--screenshot", png),
            () => Bare("--png", png));
        Settle(scene: null);
        FirstFrameWarm = Compare("start to first frame shown, warm sprite cache", "bare window, game's flags",
            () => Game("--first-frame"),
            () => Bare("--game-flags"));
        FirstFrameCold = Compare("start to first frame shown, empty sprite cache", "bare window, game's flags",
            () => { EmptySpriteCache(); return Game("--first-frame"); },
            () => Bare("--game-flags"));
        MeasureScenes();
    }

    // Every built scene's first frame once its sprites are in the cache, and the hub's and every level's 3 s shown,
    // each against the median of the bare window's runs alongside.
    private void MeasureScenes()
    {
        var (bareFirst, bareHeld) = (new List<double>(), new List<double>());
        var (firsts, helds) = (new List<(string, double)>(), new List<(string, double)>());
        foreach (var scene in SceneList.Create().Entries.Where(e => e.Builder is not null).Select(e => e.Name))
        {
            Settle(scene);
            firsts.Add((scene, Game("--scene", scene, "--first-frame").PeakMegabytes));
            if (bareFirst.Count < runs)
            {
                bareFirst.Add(Bare("--game-flags").PeakMegabytes);
            }

            if (scene == SceneNames.SelectionScreen || SceneNames.Levels.Contains(scene))
            {
                helds.Add((scene, Game("--scene", scene, "--after", $"{HeldSeconds}", "--first-frame").PeakMegabytes));
                if (bareHeld.Count < runs)
                {
                    bareHeld.Add(Bare("--game-flags", "--seconds", $"{HeldSeconds}").PeakMegabytes);
                }
            }
        }

        AddScenes(FirstFrames, firsts, bareFirst, "first frame");
        AddScenes(Held, helds, bareHeld, $"{HeldSeconds:0} s shown");
    }

    private void AddScenes(List<SceneMemory> into, List<(string Scene, double Megabytes)> measured, List<double> bare, string what)
    {
        var bareMedian = BenchReport.Percentile(bare, 0.5);
        foreach (var (scene, megabytes) in measured)
        {
            into.Add(new SceneMemory(scene, megabytes, megabytes / bareMedian));
            report.Add($"{build.Name}: peak memory, {scene} {what}", $"{megabytes:F0} MiB, {megabytes / bareMedian:F2}x the bare window's {bareMedian:F0} MiB");
        }
    }

    private Pairs Compare(string name, string bareName, Func<ChildProcess.Run> runGame, Func<ChildProcess.Run> runBare)
    {
        runGame();
        runBare();
        var pairs = new Pairs([], []);
        for (var i = 0; i < runs; i++)
        {
            pairs.Game.Add(runGame());
            pairs.Bare.Add(runBare());
        }

        if (pairs.Game.Any(r => r.ExitCode != 0) || pairs.Bare.Any(r => r.ExitCode != 0))
        {
            report.Add($"{build.Name}: {name}", "a run failed (exit codes " + string.Join(' ', pairs.Game.Concat(pairs.Bare).Select(r => r.ExitCode)) + ")");
        }

        report.Add($"{build.Name}: {name}", $"{Median(pairs.Game, r => r.Milliseconds):F0} ms vs {bareName} {Median(pairs.Bare, r => r.Milliseconds):F0} ms: {Spread(pairs.TimeRatios)}");
        report.Add($"{build.Name}: peak memory, {name}", $"{Median(pairs.Game, r => r.PeakMegabytes):F0} MiB vs {bareName} {Median(pairs.Bare, r => r.PeakMegabytes):F0} MiB: {Spread(pairs.MemoryRatios)}");
        return pairs;
    }

    // The game draws the pictures missing from its sprite cache once its first frame is shown, so a run that exits
    // there leaves them undrawn; a run that stays a little longer fills the cache for the warm runs after it.
    private void Settle(string? scene) =>
        _ = scene is null ? Game("--after", "2", "--first-frame") : Game("--scene", scene, "--after", "2", "--first-frame");

    private ChildProcess.Run Game(params string[] args) => _child.Measure(build.Game.File, build.Game.Args(args));

    private ChildProcess.Run Bare(params string[] args) => _child.Measure(build.Bare.File, build.Bare.Args(args));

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
