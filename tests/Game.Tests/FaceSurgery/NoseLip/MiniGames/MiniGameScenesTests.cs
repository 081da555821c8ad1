/*
 * Checks how the two mini-game scenes are built and that Done on either win popup acts once. The
 * two layout tests read the scene right after it starts, before any play, so their positions,
 * flags and references are the starting state. The Done test runs on both scenes and wins by
 * calling the manager directly.
 */
using Engine.Physics2D;
using Engine.Rendering;
using Engine.UI;
using Game.FaceSurgery.NoseLip.MiniGames;
using Game.Shell;
using Game.Tests.Support;

namespace Game.Tests.FaceSurgery.NoseLip.MiniGames;

public class MiniGameScenesTests
{
    [Theory]
    [InlineData(SceneNames.MiniGame1)]
    [InlineData(SceneNames.MiniGame2)]
    public void Done_tapped_twice_on_the_win_popup_loads_the_next_step_once_and_logs_next_once(string scene)
    {
        var game = TestGame.StartAt(scene);
        var run = game.Headless;
        run.Seconds(0.5);
        // The scene is told apart by which manager it holds; the managers are separate types, so
        // each needs its own Complete call.
        if (run.FindComponent<MiniGame1Manager>() is { } catching)
        {
            catching.Complete();
        }
        else
        {
            run.FindComponent<MiniGame2Manager>()!.Complete();
        }

        // Gives the popup time to open before Done is tapped.
        run.Seconds(1.5);
        run.Tap(run.Get("Done"));
        // No wait is put between the taps, so the second can arrive while the scene change begun
        // by the first is still under way.
        run.Tap(run.Get("Done"));
        run.UntilScene(SceneNames.LoadingNext, 1.3);

        // The event and the scene load are counted separately, since either could be doubled
        // without the other.
        Assert.Single(game.Analytics.Events, e => e.Name == "LevelProgression" && e.Parameter == "Next");
        Assert.Equal(1, run.Log.Lines.Count(l => l == $"Scene loaded: {SceneNames.LoadingNext}"));
    }

    [Fact]
    public void The_catch_scene_holds_a_solid_bucket_in_the_middle_a_spawner_above_it_and_tagged_falling_items()
    {
        var game = TestGame.StartAt(SceneNames.MiniGame1);
        var run = game.Headless;
        var manager = run.FindComponent<MiniGame1Manager>()!;
        var bucket = run.FindComponent<Bucket>()!;
        // Asked for without started, the spawner stays switched off, so no item drops during the
        // checks.
        var spawner = MiniGamePlay.Spawner(run);

        Assert.Equal(0f, bucket.Transform.LocalPosition.X);
        // Local and world x are both 0, so the bucket's parents add no sideways shift; lane 1, the
        // middle, is at x 0.
        Assert.Equal(0f, bucket.Transform.Position.X);
        Assert.NotNull(bucket.GetComponent<Rigidbody2D>());
        Assert.False(bucket.GetComponent<Collider2D>()!.IsTrigger);
        Assert.True(spawner.Transform.Position.Y > bucket.Transform.Position.Y + 5f);
        // The order matters here as well as the tags: three items to catch, then the germ in the
        // last place.
        Assert.Equal(
            [Bucket.TargetTag, Bucket.TargetTag, Bucket.TargetTag, Bucket.NotTargetTag],
            spawner.items.Select(i => i.Tag));
        // The spawner's own items must be inactive in the scene, and solid so that they collide
        // with the bucket instead of passing through as triggers.
        Assert.All(spawner.items, i =>
        {
            Assert.False(i.ActiveInHierarchy);
            Assert.False(i.GetComponent<Collider2D>()!.IsTrigger);
            Assert.NotNull(i.GetComponent<FallingItem>());
        });
        Assert.False(manager.gameOverPopUp!.ActiveSelf);
        Assert.False(manager.donePopUp!.ActiveSelf);
        Assert.NotNull(manager.timeLeftTxt);
        Assert.NotNull(Fade.Live);
    }

    [Fact]
    public void The_maze_scene_holds_solid_tagged_pipes_a_pill_below_the_finish_and_a_camera_that_follows_it()
    {
        var game = TestGame.StartAt(SceneNames.MiniGame2);
        var run = game.Headless;
        var manager = run.FindComponent<MiniGame2Manager>()!;
        var pill = run.FindComponent<Tablet>()!;
        var follow = run.FindComponent<SmoothCamera2D>()!;
        // Takes every direct child of Maze, so any object added there must also carry the pipe tag
        // and a solid collider.
        var pipes = run.Get("Maze").Transform.Children.Select(c => c.GameObject).ToList();

        Assert.NotEmpty(pipes);
        Assert.All(pipes, p =>
        {
            Assert.Equal(Tablet.PipeTag, p.Tag);
            Assert.False(p.GetComponent<Collider2D>()!.IsTrigger);
        });
        Assert.True(pill.Transform.Position.Y < Tablet.FinishHeight);
        // Compares by identity: the pill must hold this very manager, and the camera below must
        // follow this very pill, not merely some object of the right type.
        Assert.Same(manager, pill.miniGame2Manager);
        Assert.NotNull(pill.GetComponent<Rigidbody2D>());
        Assert.NotNull(pill.GetComponent<SpriteRenderer>());
        Assert.Equal(0.15f, follow.dampTime);
        Assert.Same(pill.Transform, follow.target);
        Assert.NotNull(follow.GetComponent<Camera>());
        Assert.NotNull(run.FindComponent<VirtualJoystick>());
        Assert.False(manager.donePopUp!.ActiveSelf);
        Assert.False(manager.failPopUp!.ActiveSelf);
    }
}
