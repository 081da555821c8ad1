/*
 * Checks which frames a watch writes to disk during a played run, and that a written frame reads
 * back as the draw list it came from. Each test attaches the watch to a headless game, plays
 * moves, then reads the folder, which Dispose deletes afterwards.
 */
using System.Numerics;
using Engine.Testing;
using Engine.Tests.Support;

namespace Engine.Tests.Integration;

public sealed class FrameWatchTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "brimlo-watch-tests-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }
    }

    /// <summary>
    /// The zero-padded number that starts a name makes ordinal order the order of keeping.
    /// </summary>
    private string[] Kept() => Directory.GetFiles(_folder, "*" + FrameWatch.Extension).Select(Path.GetFileName).Order(StringComparer.Ordinal).ToArray()!;

    [Fact]
    public void A_watched_run_keeps_taps_every_few_frames_of_a_drag_the_end_of_waits_and_time_between()
    {
        var game = TestScenes.Game();
        game.Watch = new FrameWatch(_folder);

        game.Tap(new Vector2(100f, 100f));
        game.Drag(new Vector2(100f, 100f), new Vector2(500f, 100f), 0.2);
        game.Seconds(0.6);

        // At 60 frames a second the tap is frames 1 and 2 and the drag frames 3 to 16, kept every
        // 4 frames in between. The wait is kept every 15 frames, 0.25 s, and at its end, frame 52.
        Assert.Equal(
            [
                "0001-000.02s-down.frame", "0002-000.03s-up.frame",
                "0003-000.05s-down.frame", "0004-000.12s-move.frame", "0005-000.18s-move.frame", "0006-000.25s-move.frame", "0007-000.27s-up.frame",
                "0008-000.52s-time.frame", "0009-000.77s-time.frame", "0010-000.87s-wait.frame",
            ],
            Kept());
    }

    [Fact]
    public void A_kept_frame_is_the_draw_list_of_that_frame()
    {
        var game = TestScenes.Game(a: s => UiBuilder.MainCamera(s));
        game.Host.CreateGameObject("Dot").AddComponent<Engine.Rendering.SpriteRenderer>().Sprite = new Engine.Resources.Sprite("dot", null, 108f, 108f);
        game.Watch = new FrameWatch(_folder);

        game.Seconds(0.1);

        // The end of the wait is kept last, so it pairs with the draw list the game still holds.
        using var reader = new StreamReader(Path.Combine(_folder, Kept().Last()));
        var kept = Engine.Rendering.DrawListFile.Read(reader);
        Assert.Equal(game.DrawList.Items.Cast<Engine.Rendering.SpriteDrawItem>().Select(i => i.Placement), kept.Items.Cast<Engine.Rendering.SpriteDrawItem>().Select(i => i.Placement));
    }
}
