using System.Diagnostics;
using Engine.Diagnostics;
using Engine.Storage;
using Game.Tests.Support;
using Xunit.Abstractions;

namespace Game.Tests.Soak;

/// <summary>
/// Random play in every scene that is built, for minutes of game time each: any exception, any error line in the log,
/// a gesture that does not come back (a hang) or a scene that stops drawing fails the soak, with the seed and the
/// last gestures that led there. A scene that opens another (the back key's exit popup, a level that ends, the hub
/// a level returns to) is played on wherever it leads; after a while away, or when the game quits, play starts again
/// at the scene under test. A level added to the scene list is soaked from then on without a line here.
/// </summary>
public class SoakTests(ITestOutputHelper output)
{
    /// <summary>Game seconds of play in each scene.</summary>
    private const double GameSecondsPerScene = 180;

    /// <summary>Game seconds spent in other scenes before play goes back to the one under test.</summary>
    private const double SecondsAwayBeforeRestart = 25;

    /// <summary>Wall seconds one gesture may take before the scene counts as no longer answering.</summary>
    private const double StallSeconds = 20;

    public static TheoryData<string> BuiltScenes()
    {
        var data = new TheoryData<string>();
        foreach (var entry in SceneList.Create().Entries.Where(e => e.Builder is not null))
        {
            data.Add(entry.Name);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(BuiltScenes))]
    public void Random_play_for_minutes_raises_no_exception_no_error_and_never_stops_answering(string scene)
    {
        var soak = new SceneSoak(scene, StableSeed(scene));
        var worker = new Thread(soak.Run) { IsBackground = true, Name = $"soak {scene}" };
        worker.Start();
        while (!worker.Join(TimeSpan.FromSeconds(1)))
        {
            if (soak.SecondsSinceProgress > StallSeconds)
            {
                Assert.Fail($"{scene} stopped answering: one gesture has not come back for {StallSeconds} s.\n{soak.Report()}");
            }
        }

        if (soak.Fault is { } fault)
        {
            Assert.Fail($"{fault}\n{soak.Report()}");
        }

        Assert.True(soak.PlayedSeconds >= GameSecondsPerScene, $"only {soak.PlayedSeconds:0} s were played");
        output.WriteLine(soak.Summary());
    }

    /// <summary>The same seed for a scene on every run and machine (string hashes differ between runs).</summary>
    private static int StableSeed(string scene) => scene.Aggregate(17, (hash, c) => unchecked((hash * 31) + c));

    private sealed class SceneSoak(string scene, int seed)
    {
        private long _lastProgress = Stopwatch.GetTimestamp();
        private readonly Dictionary<string, double> _secondsIn = [];
        private RandomPlayer? _player;
        private int _runs;

        public string? Fault { get; private set; }

        public double PlayedSeconds { get; private set; }

        /// <summary>Wall seconds since the last gesture came back; read by the test's thread while play goes on.</summary>
        public double SecondsSinceProgress => Stopwatch.GetElapsedTime(Interlocked.Read(ref _lastProgress)).TotalSeconds;

        public string Report() =>
            $"Scene {scene}, seed {seed + _runs}, run {_runs}, {PlayedSeconds:0.0} s played. Last gestures:\n  "
            + string.Join("\n  ", _player?.Journal ?? []);

        public string Summary() =>
            $"{scene}: {_runs} runs; seconds in each scene: "
            + string.Join(", ", _secondsIn.OrderByDescending(p => p.Value).Select(p => $"{p.Key} {p.Value:0}"));

        public void Run()
        {
            try
            {
                while (PlayedSeconds < GameSecondsPerScene && Fault is null)
                {
                    PlayOneRun();
                }
            }
            catch (Exception e)
            {
                Fault = $"Exception: {e}";
            }
        }

        private void PlayOneRun()
        {
            _runs++;
            // Every other run is a first launch, with the consent question that stops the game's clock until answered.
            var game = TestGame.StartAt(scene, store: _runs % 2 == 0 ? new MemoryKeyValueStore() : null);
            var run = game.Headless;
            _player = new RandomPlayer(run, seed + _runs);
            var errors = new ErrorLines();
            run.Log.AddSink(errors);
            var awaySince = (double?)null;
            var nextDrawCheck = 5.0;
            while (PlayedSeconds < GameSecondsPerScene && !run.Host.QuitRequested)
            {
                var before = run.ElapsedSeconds;
                var frames = run.Host.Time.FrameCount;
                var playedIn = run.SceneName;
                _player.Play();
                Interlocked.Exchange(ref _lastProgress, Stopwatch.GetTimestamp());
                PlayedSeconds += run.ElapsedSeconds - before;
                _secondsIn[playedIn] = _secondsIn.GetValueOrDefault(playedIn) + run.ElapsedSeconds - before;
                if (errors.First is { } error)
                {
                    Fault = $"Error line: {error}";
                    return;
                }

                if (run.ElapsedSeconds >= nextDrawCheck)
                {
                    nextDrawCheck += 5.0;
                    if (run.Host.Time.FrameCount <= frames || run.DrawList.Items.Count == 0)
                    {
                        Fault = $"{run.SceneName} stopped answering: it drew nothing, or its frames stood still.";
                        return;
                    }
                }

                awaySince = run.SceneName == scene ? null : awaySince ?? run.ElapsedSeconds;
                if (run.ElapsedSeconds - awaySince > SecondsAwayBeforeRestart)
                {
                    return;
                }
            }
        }

        private sealed class ErrorLines : ILogSink
        {
            public string? First { get; private set; }

            public void Write(LogLevel level, string message)
            {
                if (level == LogLevel.Error)
                {
                    First ??= message;
                }
            }
        }
    }
}
