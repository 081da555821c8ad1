/*
 * Drives a sprite-swapping animation with hand-picked frame times and checks which picture shows.
 * The Game helper builds one object with a renderer and an animation, using defaults of five
 * numbered pictures at 0.05 s each. Tests then advance time through game.Frame and read the
 * picture back by its resource path. The canvas image test builds its own scene, because it needs
 * an object without a renderer.
 */
using Engine.Animation;
using Engine.Rendering;
using Engine.Tests.Support;
using Engine.UI;

namespace Engine.Tests.Animation;

public class FrameAnimationTests
{
    private const string Prefix = "Cheeks/Leg/Blood/blood";

    /// <summary>
    /// setUp runs last in the scene builder, so it overrides the defaults yet still comes before
    /// play starts. The builder fills both locals, so the null-forgiving return relies on it having
    /// run by the time the constructor returns.
    /// </summary>
    private static (SpriteFolderGame Game, FrameAnimation Frames, SpriteRenderer Renderer) Game(Action<FrameAnimation>? setUp = null)
    {
        FrameAnimation? frames = null;
        SpriteRenderer? renderer = null;
        var game = new SpriteFolderGame(SpriteFolderGame.Numbered(Prefix, 1, 5), s =>
        {
            var obj = s.Create("Blood");
            renderer = obj.AddComponent<SpriteRenderer>();
            frames = obj.AddComponent<FrameAnimation>();
            frames.ResourcePrefix = Prefix;
            frames.FrameCount = 5;
            frames.FrameSeconds = 0.05f;
            setUp?.Invoke(frames);
        });
        return (game, frames!, renderer!);
    }

    private static string? Shown(SpriteRenderer renderer) => renderer.Sprite?.ResourcePath;

    /// <summary>
    /// A tick swaps at most one picture, however long it is: three ticks of 0.1 s give picture 4,
    /// although six frame lengths have passed. Reaching the length exactly is enough (3 × 1/60 s),
    /// and five swaps wrap back to picture 1.
    /// </summary>
    [Theory]
    [InlineData(1.0 / 60.0, 2, 1)]
    [InlineData(1.0 / 60.0, 3, 2)]
    [InlineData(1.0 / 60.0, 12, 5)]
    [InlineData(1.0 / 60.0, 15, 1)]
    [InlineData(0.05, 1, 2)]
    [InlineData(0.05, 4, 5)]
    [InlineData(0.05, 5, 1)]
    [InlineData(0.1, 3, 4)]
    [InlineData(0.3, 1, 2)]
    [InlineData(0.02, 2, 1)]
    [InlineData(0.02, 3, 2)]
    [InlineData(0.03, 2, 2)]
    [InlineData(0.03, 3, 2)]
    [InlineData(0.0, 5, 1)]
    public void Numbered_frames_advance_one_per_frame_length_measured_from_the_last_swap(double frame, int ticks, int expected)
    {
        var (game, _, renderer) = Game();
        using (game)
        {
            for (var i = 0; i < ticks; i++)
            {
                game.Frame(frame);
            }

            Assert.Equal(Prefix + expected, Shown(renderer));
        }
    }

    [Fact]
    public void The_first_picture_shows_at_once_when_play_starts()
    {
        var (game, frames, renderer) = Game();
        using (game)
        {
            Assert.Equal(Prefix + "1", Shown(renderer));
            Assert.Equal(0, frames.CurrentFrame);
            Assert.True(frames.IsPlaying);
        }
    }

    /// <summary>
    /// With three pictures the second tick shows the last one, but the run ends only once that
    /// picture has had its own 0.05 s. The one-second tick afterwards proves that Finished is not
    /// raised again.
    /// </summary>
    [Fact]
    public void Once_keeps_the_last_picture_and_reports_finished_a_frame_length_after_it()
    {
        var finished = 0;
        var (game, frames, renderer) = Game(f =>
        {
            f.Loop = false;
            f.FrameCount = 3;
            f.Finished.AddListener(() => finished++);
        });
        using (game)
        {
            game.Frame(0.05);
            game.Frame(0.05);
            Assert.Equal((Prefix + "3", 0, true), (Shown(renderer), finished, frames.IsPlaying));

            game.Frame(0.05);
            Assert.Equal((Prefix + "3", 1, false), (Shown(renderer), finished, frames.IsPlaying));
            game.Frame(1);
            Assert.Equal(1, finished);
        }
    }

    [Fact]
    public void A_start_delay_holds_the_first_picture_back()
    {
        var (game, _, renderer) = Game(f => f.StartDelaySeconds = 0.1f);
        using (game)
        {
            Assert.Null(renderer.Sprite);
            game.Frame(0.05);
            Assert.Null(renderer.Sprite);
            game.Frame(0.05);
            Assert.Equal(Prefix + "1", Shown(renderer));
        }
    }

    /// <summary>
    /// The explicit list wins over the prefix and count that Game has already set, hence three
    /// paths and not five. A path that fails to load still takes its turn and clears the sprite.
    /// </summary>
    [Fact]
    public void Literal_paths_play_in_order_and_a_missing_one_leaves_no_picture()
    {
        var (game, frames, renderer) = Game(f => f.FramePaths = [Prefix + "4", "Common/missing", Prefix + "2"]);
        using (game)
        {
            Assert.Equal(Prefix + "4", Shown(renderer));
            game.Frame(0.05);
            Assert.Null(renderer.Sprite);
            game.Frame(0.05);
            Assert.Equal(Prefix + "2", Shown(renderer));
            Assert.Equal(3, frames.Paths.Count);
        }
    }

    /// <summary>
    /// Two ticks reach picture 3, which stays on the renderer while hidden. Picture 1 is back as
    /// soon as SetActive(true) returns, before another tick.
    /// </summary>
    [Fact]
    public void Hiding_stops_the_frames_and_showing_again_starts_from_the_first()
    {
        var (game, frames, renderer) = Game();
        using (game)
        {
            game.Frame(0.05);
            game.Frame(0.05);
            frames.GameObject.SetActive(false);
            Assert.False(frames.IsPlaying);
            game.Frame(0.05);
            Assert.Equal(Prefix + "3", Shown(renderer));

            frames.GameObject.SetActive(true);
            Assert.Equal(Prefix + "1", Shown(renderer));
            game.Frame(0.05);
            Assert.Equal(Prefix + "2", Shown(renderer));
        }
    }

    [Fact]
    public void Stop_keeps_the_picture_showing()
    {
        var (game, frames, renderer) = Game();
        using (game)
        {
            game.Frame(0.05);
            frames.Stop();
            game.Frame(0.5);
            Assert.Equal(Prefix + "2", Shown(renderer));
            Assert.False(frames.IsPlaying);
        }
    }

    [Fact]
    public void A_canvas_image_is_swapped_when_there_is_no_renderer()
    {
        Image? image = null;
        var game = new SpriteFolderGame(SpriteFolderGame.Numbered(Prefix, 1, 2), s =>
        {
            var obj = s.Create("Eye");
            image = obj.AddComponent<Image>();
            var frames = obj.AddComponent<FrameAnimation>();
            frames.ResourcePrefix = Prefix;
            frames.FrameCount = 2;
            // 12.5 frames per second is 1 / 12.5 = 0.08 s a picture, so the single 0.08 s tick
            // below is just enough for one swap.
            frames.FramesPerSecond = 12.5f;
        });
        using (game)
        {
            Assert.Equal(Prefix + "1", image!.Sprite?.ResourcePath);
            game.Frame(0.08);
            Assert.Equal(Prefix + "2", image.Sprite?.ResourcePath);
        }
    }
}
