/*
 * Checks how the bucket moves between the catch game's three lanes, at x -2.5, 0 and 2.5. Quiet
 * starts the game with nothing falling, so no catch can end it during a test. The tests then step
 * the bucket by swipe, button or arrow key, let game time pass and read its x position.
 */
using Game.FaceSurgery.NoseLip.MiniGames;
using Game.Tests.Support;

namespace Game.Tests.FaceSurgery.NoseLip.MiniGames;

public class BucketTests
{
    /// <summary>The catch game at level 2 with nothing falling, so the bucket only moves.</summary>
    private static TestGame Quiet()
    {
        var game = MiniGamePlay.Start(SceneNames.MiniGame1, 2);
        // Both steps are needed: the empty list stops later drops, and the loop removes items
        // already out.
        MiniGamePlay.Spawner(game.Headless).items = [];
        foreach (var item in game.Headless.Host.FindObjectsOfType<FallingItem>())
        {
            game.Headless.Host.Destroy(item.GameObject);
        }

        game.Headless.Seconds(2.1);
        return game;
    }

    private static float BucketX(TestGame game) => game.Headless.FindComponent<Bucket>()!.Transform.Position.X;

    [Fact]
    public void Lane_steps_stop_at_the_outer_lanes_whether_swiped_or_tapped()
    {
        var game = Quiet();
        var run = game.Headless;

        // One swipe reaches the outer lane and the others push against the edge. The 0.3 s waits
        // outlast the 0.26 s cool-down, so a step that goes nowhere was stopped by the edge and
        // not dropped for coming early.
        for (var i = 0; i < 3; i++)
        {
            MiniGamePlay.Swipe(run, 1);
            run.Seconds(0.3);
        }

        Assert.Equal(2.5f, BucketX(game), 0.01f);
        run.Tap(run.Get("RightButton"));
        run.Seconds(0.3);
        Assert.Equal(2.5f, BucketX(game), 0.01f);

        for (var i = 0; i < 4; i++)
        {
            run.Tap(run.Get("LeftButton"));
            run.Seconds(0.3);
        }

        Assert.Equal(-2.5f, BucketX(game), 0.01f);
        MiniGamePlay.Swipe(run, -1);
        run.Seconds(0.3);
        Assert.Equal(-2.5f, BucketX(game), 0.01f);
    }

    [Fact]
    public void A_swipe_of_no_length_moves_nothing()
    {
        var game = Quiet();

        MiniGamePlay.Swipe(game.Headless, 1, length: 0f);
        game.Headless.Seconds(0.3);

        Assert.Equal(0f, BucketX(game));
    }

    [Theory]
    [InlineData(1, 2.5f)]
    [InlineData(14, 2.5f)]
    [InlineData(15, 5f)]
    [InlineData(30, 5f)]
    public void A_second_step_within_0_26_s_of_the_first_is_dropped_not_queued(int framesBetween, float expectedX)
    {
        var game = Quiet();
        var run = game.Headless;
        var bucket = run.FindComponent<Bucket>()!;
        // Starting in the left lane leaves room for two steps right. From the middle the edge
        // would stop the second one, and it would look dropped.
        bucket.Transform.Position = bucket.Transform.Position with { X = -2.5f };

        run.PressKey(Engine.Input.Key.Right);
        run.Frames(framesBetween);
        run.PressKey(Engine.Input.Key.Right);
        run.Seconds(0.6);

        // The expected value is the distance travelled: 2.5 means one step counted, 5 means both
        // did and the bucket stands at 2.5.
        Assert.Equal(-2.5f + expectedX, BucketX(game), 0.01f);
    }

    [Fact]
    public void A_step_ends_on_the_next_lane_a_quarter_second_later()
    {
        var game = Quiet();
        var run = game.Headless;

        run.PressKey(Engine.Input.Key.Left);
        var halfway = BucketX(game);
        run.Seconds(0.25);

        Assert.InRange(halfway, -2.5f, -0.1f);
        Assert.Equal(-2.5f, BucketX(game), 0.001f);
    }
}
