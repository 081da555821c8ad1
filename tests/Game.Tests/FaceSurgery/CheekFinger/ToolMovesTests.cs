/*
 * Tests the shared movements of TrayToolMoves and BottleMoves in a bare scene with a single Runner
 * and no level around it. Coroutines run through Runner.Wrap, so a test can advance the clock and
 * then read the steps taken and the end separately. The follow test calls its move directly.
 */
using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Scenes;
using Engine.Testing;
using Game.FaceSurgery.CheekFinger;

namespace Game.Tests.FaceSurgery.CheekFinger;

public class ToolMovesTests
{
    private sealed class Runner : Behaviour
    {
        public int Steps;
        public bool Done;

        public IEnumerator Wrap(IEnumerator inner)
        {
            // Waits for the inner routine to finish, so Done turns true after its last wait and
            // not after its last step.
            yield return inner;
            Done = true;
        }
    }

    private static (HeadlessGame Run, Runner Runner) Bare()
    {
        Runner? runner = null;
        // The scene's build callback fills runner, which stays null until the game has started the
        // scene.
        var registry = new SceneRegistry([new SceneEntry("Bare", ctx => runner = ctx.Create("Runner").AddComponent<Runner>())]);
        var run = new HeadlessGame(registry).Start();
        run.Frames(1);
        return (run, runner!);
    }

    [Theory]
    [InlineData(0.0, 1, false)]
    [InlineData(0.55, 1, false)]
    [InlineData(0.65, 2, false)]
    [InlineData(2.35, 4, false)]
    [InlineData(2.45, 4, true)]
    [InlineData(10.0, 4, true)]
    public void Repeat_takes_the_step_then_waits_so_many_times(double seconds, int steps, bool done)
    {
        var (run, runner) = Bare();

        runner.StartCoroutine(runner.Wrap(TrayToolMoves.Repeat(4, 0.6f, () => runner.Steps++)));
        run.Seconds(seconds);

        // Steps fall at 0, 0.6, 1.2 and 1.8 s, and a wait follows the last one too: at 2.35 s four
        // are taken but the routine ends at 2.4 s.
        Assert.Equal(steps, runner.Steps);
        Assert.Equal(done, runner.Done);
    }

    [Fact]
    public void Repeat_of_zero_times_ends_without_a_step()
    {
        var (run, runner) = Bare();

        runner.StartCoroutine(runner.Wrap(TrayToolMoves.Repeat(0, 0.6f, () => runner.Steps++)));
        run.Frames(1);

        Assert.Equal(0, runner.Steps);
        Assert.True(runner.Done);
    }

    [Theory]
    [InlineData(0.85, false)]
    [InlineData(0.95, true)]
    public void Bottle_goes_second_under_its_slot_and_its_cap_lands_before_the_way_home_ends(double seconds, bool done)
    {
        var (run, runner) = Bare();
        var slot = run.Host.CreateGameObject("Slot");
        run.Host.CreateGameObject("Shadow", slot.Transform);
        run.Host.CreateGameObject("Label", slot.Transform);
        var cap = run.Host.CreateGameObject("Cap");
        var capTo = new Vector3(5f, 6f, 0f);
        // Starts tilted, so that the angle of 0 at the end proves the bottle was turned upright.
        runner.Transform.LocalEulerAngles = new Vector3(0f, 0f, 30f);

        runner.StartCoroutine(runner.Wrap(BottleMoves.HomeWithCapE(runner.Transform, slot, new Vector3(10f, 20f, 0f), cap, capTo)));
        run.Seconds(seconds);

        Assert.Same(slot.Transform, runner.Transform.Parent);
        // Shadow and Label held places 0 and 1, so place 1 means the bottle was put between them;
        // simply added, it would be at 2.
        Assert.Equal(1, runner.Transform.GetSiblingIndex());
        Assert.Equal(capTo.X, cap.Transform.LocalPosition.X, 2);
        Assert.Equal(10f, runner.Transform.LocalPosition.X, 1);
        Assert.Equal(0f, runner.Transform.LocalEulerAngles.Z, 1);
        // Cap and bottle are in place in both cases, yet the routine is still running at 0.85 s
        // and has ended by 0.95 s.
        Assert.Equal(done, runner.Done);
    }

    [Fact]
    public void Follow_while_the_tool_may_not_move_leaves_it_where_it_is()
    {
        var (run, runner) = Bare();
        runner.Transform.Position = new Vector3(3f, 4f, 0f);
        // Holds the pointer away from the tool, so that the false flag is what keeps it still.
        run.PointerDown(new Vector2(900f, 500f));

        TrayToolMoves.FollowWhile(false, runner.Transform);

        Assert.Equal(new Vector3(3f, 4f, 0f), runner.Transform.Position);
    }
}
