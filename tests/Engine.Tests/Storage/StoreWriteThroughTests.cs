/*
 * Checks when a running game writes its changed store to disk: at the end of a frame, but no more
 * often than a minimum interval allows. Start builds a one-scene headless game over a store that
 * notes the time of each Save call. Tests post a change to the main thread, run frames, and then
 * inspect the noted times and the dirty flag. The last test uses a real file, to show that the
 * change outlives a run that never saves at exit.
 */
using Engine.Core;
using Engine.Scenes;
using Engine.Storage;
using Engine.Testing;

namespace Engine.Tests.Storage;

public sealed class StoreWriteThroughTests
{
    /// <summary>
    /// Counts calls to Save, not actual changes, so a needless call on an unchanged store shows up
    /// as well.
    /// </summary>
    private sealed class CountingStore : MemoryKeyValueStore
    {
        public List<double> Writes { get; } = [];

        public Func<double>? Now { get; set; }

        public override void Save()
        {
            Writes.Add(Now?.Invoke() ?? 0);
            base.Save();
        }
    }

    private static (HeadlessGame Game, CountingStore Store) Start()
    {
        var store = new CountingStore();
        var game = new HeadlessGame(new SceneRegistry([new SceneEntry("Only", _ => { })]), store).Start();
        // The clock can be attached only once the game exists, and the game needs the store first.
        // A save before this point would be noted at time 0.
        store.Now = () => game.Host.Time.UnscaledTimeAsDouble;
        return (game, store);
    }

    [Fact]
    public void A_change_after_a_quiet_spell_is_written_at_the_end_of_its_frame()
    {
        var (game, store) = Start();
        // A second without changes must cause no writes, and it leaves the interval limit with
        // nothing to hold back for the change that follows.
        game.Seconds(1);
        Assert.Empty(store.Writes);

        game.Host.PostToMainThread(() => store.SetInt("levelNO", 2));
        game.Frames(1);

        Assert.Single(store.Writes);
        Assert.False(store.IsDirty);
    }

    [Theory]
    [InlineData(1.0 / 60.0, 1.0)]
    [InlineData(1.0 / 240.0, 1.0)]
    [InlineData(0.1, 2.0)]
    public void Changes_made_every_frame_are_gathered_into_a_few_writes_a_second(double frameSeconds, double seconds)
    {
        var (game, store) = Start();
        game.FrameSeconds = frameSeconds;
        // Rounding guards against a quotient just under a whole number. The cases give 60, 240 and
        // 20 frames.
        var frames = (int)Math.Round(seconds / frameSeconds);
        for (var i = 0; i < frames; i++)
        {
            game.Host.PostToMainThread(() => store.SetInt("counter", i));
            game.Frames(1);
        }

        // Pairs each write with the next, so three writes at times a, b and c give the gaps b - a
        // and c - b.
        var gaps = store.Writes.Zip(store.Writes.Skip(1), (a, b) => b - a);
        // The small tolerance absorbs rounding in the summed frame times.
        Assert.All(gaps, gap => Assert.True(gap >= StoreWriteThrough.MinimumSecondsBetweenWrites - 1e-9, $"gap {gap}"));
        // The upper bound is one write for each full interval plus the first one. The lower bound
        // of 2 shows that writing goes on while changes keep coming.
        Assert.InRange(store.Writes.Count, 2, (int)(seconds / StoreWriteThrough.MinimumSecondsBetweenWrites) + 1);
    }

    [Fact]
    public void A_change_held_back_by_the_limit_is_still_written_once_the_limit_has_passed()
    {
        var (game, store) = Start();
        game.Host.PostToMainThread(() => store.SetInt("a", 1));
        game.Frames(1);
        game.Host.PostToMainThread(() => store.SetInt("a", 2));
        game.Frames(1);
        // The first change was written in its own frame; the second came one frame later, inside
        // the interval, and has to wait.
        Assert.True(store.IsDirty);

        game.Seconds(StoreWriteThrough.MinimumSecondsBetweenWrites);

        Assert.False(store.IsDirty);
        Assert.Equal(2, store.Writes.Count);
    }

    [Fact]
    public void The_store_is_written_while_the_game_is_paused_at_time_scale_zero()
    {
        var (game, store) = Start();
        // Scaled time stands still at zero, so a write timed by it would never come due.
        game.Host.Time.TimeScale = 0f;

        game.Host.PostToMainThread(() => store.SetInt("consent", 1));
        game.Frames(1);

        Assert.Single(store.Writes);
    }

    [Fact]
    public void A_run_killed_right_after_a_change_keeps_it_on_disk()
    {
        var folder = Path.Combine(Path.GetTempPath(), "brimlo-write-through-" + Guid.NewGuid().ToString("N"));
        try
        {
            var path = Path.Combine(folder, "progress.json");
            var store = new FileKeyValueStore(path);
            var game = new HeadlessGame(new SceneRegistry([new SceneEntry("Only", _ => { })]), store).Start();
            game.Frames(3);

            game.Host.PostToMainThread(() => store.SetInt("setConsent", 1));
            game.Frames(1);

            // No save at exit: the process is gone. What the next run reads is what the frame wrote.
            Assert.Equal(1, new FileKeyValueStore(path).GetInt("setConsent"));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
