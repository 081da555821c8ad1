/*
 * Tests coroutines owned by a behaviour: when waits resume, how nesting runs, and what stops them.
 * Start builds a game, runs one frame and passes the routine to SequenceProbe.Run, which wraps it
 * in Track so that Done turns true once the routine has ended. Tests then advance frames or
 * seconds and look at Done, a journal or RunningCount. The first stretch of a routine runs inside
 * Run itself, before the test advances any frame.
 */
using System.Collections;
using Engine.Core;
using Engine.Tests.Support;
using Engine.Timing;

namespace Engine.Tests.Timing;

public class SequenceTests
{
    /// <summary>
    /// Frames needed are the wait over the frame length, rounded up, with a minimum of one: 0.25 /
    /// 0.1 = 2.5 gives 3, and a zero wait still takes 1.
    /// </summary>
    [Theory]
    [InlineData(0f, 1.0 / 60, 1)]
    [InlineData(0.005f, 1.0 / 60, 1)]
    [InlineData(0.5f, 1.0 / 60, 30)]
    [InlineData(0.1f, 0.1, 1)]
    [InlineData(0.25f, 0.1, 3)]
    [InlineData(1f, 0.25, 4)]
    [InlineData(3f, 5.0, 1)]
    public void A_scaled_wait_resumes_on_the_first_frame_its_time_has_elapsed_and_never_in_the_same_frame(
        float wait, double frame, int expectedFrames)
    {
        var (game, probe) = Start(() => Wait(new WaitForSeconds(wait)));
        game.FrameSeconds = frame;

        var frames = 0;
        // The cap turns a wait that does not finish into a failed assertion instead of an endless
        // loop.
        while (!probe.Done && frames < 1000)
        {
            game.Frames(1);
            frames++;
        }

        Assert.Equal(expectedFrames, frames);
    }

    [Fact]
    public void Scaled_waits_stand_still_at_time_scale_zero_while_real_waits_finish()
    {
        var (game, scaled) = Start(() => Wait(new WaitForSeconds(0.5f)));
        // A second probe on the same object keeps its own Done, so both kinds of wait run side by
        // side under one time scale.
        var real = scaled.GameObject.AddComponent<SequenceProbe>();
        real.Run(Wait(new WaitForSecondsRealtime(0.5f)));

        game.Host.Time.TimeScale = 0f;
        game.Seconds(2);
        Assert.False(scaled.Done);
        Assert.True(real.Done);

        game.Host.Time.TimeScale = 1f;
        // None of the 0.5 second wait passed while time stood still, so it needs its full length
        // now.
        game.Seconds(0.55);
        Assert.True(scaled.Done);
    }

    [Fact]
    public void A_sequence_runs_synchronously_to_its_first_wait_and_nested_sequences_run_inline()
    {
        var journal = new List<string>();
        IEnumerator Inner()
        {
            journal.Add("inner-start");
            yield return null;
            journal.Add("inner-end");
        }

        IEnumerator Outer()
        {
            journal.Add("outer-start");
            yield return Inner();
            journal.Add("outer-end");
        }

        var (game, _) = Start(Outer);
        // No frame has run since the start, yet both routines have reached the inner yield.
        Assert.Equal(["outer-start", "inner-start"], journal);
        game.Frames(1);
        // Once the inner routine ends, the outer one goes on in the same frame, without a frame
        // lost to the hand-over.
        Assert.Equal(["outer-start", "inner-start", "inner-end", "outer-end"], journal);
    }

    [Fact]
    public void Deactivating_the_owner_stops_its_sequences_for_good()
    {
        var (game, probe) = Start(() => Wait(new WaitForSeconds(0.1f)));
        probe.GameObject.SetActive(false);
        game.Seconds(0.5);
        // Reactivation must not revive the wait; deactivation removed it, as the running count of
        // zero confirms.
        probe.GameObject.SetActive(true);
        game.Seconds(0.5);

        Assert.False(probe.Done);
        Assert.Equal(0, probe.RunningCount);
    }

    [Fact]
    public void Disabling_only_the_component_keeps_its_sequences_running()
    {
        var (game, probe) = Start(() => Wait(new WaitForSeconds(0.1f)));
        // Disabling the component differs from deactivating its object: only the latter stops
        // sequences.
        probe.Enabled = false;
        game.Seconds(0.2);
        Assert.True(probe.Done);
    }

    [Fact]
    public void A_sequence_belongs_to_the_component_it_was_started_on_not_the_caller()
    {
        var (game, caller) = Start(() => Wait(new WaitForSeconds(10f)));
        var managerObject = game.Host.CreateGameObject("Manager");
        var manager = managerObject.AddComponent<SequenceProbe>();
        manager.Run(Wait(new WaitForSeconds(0.2f)));

        // The manager sits on another object, so silencing the caller's object leaves its wait
        // untouched.
        caller.GameObject.SetActive(false);
        game.Seconds(0.3);

        Assert.True(manager.Done);
    }

    [Fact]
    public void Stop_by_handle_by_name_and_all_and_a_stale_handle_does_nothing()
    {
        var (game, probe) = Start(() => Wait(new WaitForSeconds(0.2f)));
        var handle = probe.LastHandle!;
        probe.StopCoroutine(handle);
        game.Seconds(0.3);
        Assert.False(probe.Done);
        // Stopping a handle that is already stopped must pass without an exception.
        probe.StopCoroutine(handle);

        // Two runs under one name: a stop by name ends both, not just the first found.
        probe.StartCoroutine(nameof(SequenceProbe.Named), 0.1f);
        probe.StartCoroutine(nameof(SequenceProbe.Named), 0.1f);
        Assert.Equal(2, probe.RunningCount);
        probe.StopCoroutine(nameof(SequenceProbe.Named));
        Assert.Equal(0, probe.RunningCount);

        probe.Run(Wait(new WaitForSeconds(1f)));
        probe.Run(Wait(new WaitForSeconds(1f)));
        probe.StopAllCoroutines();
        Assert.Equal(0, probe.RunningCount);
    }

    [Fact]
    public void A_sequence_started_by_name_receives_its_argument()
    {
        // Start needs a routine, so this long wait is filler that stays pending throughout the
        // test.
        var (game, probe) = Start(() => Wait(new WaitForSeconds(100f)));
        probe.StartCoroutine(nameof(SequenceProbe.Named), 0.25f);
        game.Seconds(0.2);
        // NamedDoneAfter is set after the wait, so it is still zero at 0.2 seconds and holds the
        // argument by 0.3.
        Assert.Equal(0f, probe.NamedDoneAfter);
        game.Seconds(0.1);
        Assert.Equal(0.25f, probe.NamedDoneAfter);
    }

    [Fact]
    public void Wait_until_polls_each_frame_and_a_sequence_can_wait_for_another()
    {
        var flag = false;
        var (game, probe) = Start(() => Wait(new WaitUntil(() => flag)));
        var follower = probe.GameObject.AddComponent<SequenceProbe>();
        // Yielding the handle of another coroutine waits until that one has ended.
        follower.Run(Wait(probe.LastHandle!));

        game.Frames(5);
        Assert.False(probe.Done);
        flag = true;
        game.Frames(1);
        Assert.True(probe.Done);
        // The follower is granted one more frame, so the test does not depend on both finishing in
        // the same one.
        game.Frames(1);
        Assert.True(follower.Done);
    }

    [Fact]
    public void Sequences_due_in_the_same_frame_resume_in_start_order()
    {
        var journal = new List<string>();
        IEnumerator Mark(string label)
        {
            yield return new WaitForSeconds(0.1f);
            journal.Add(label);
        }

        var (game, probe) = Start(() => Mark("first"));
        probe.Run(Mark("second"));
        probe.Run(Mark("third"));
        // All three waits end on the same frame, which leaves start order as the only thing that
        // can decide the journal.
        game.Seconds(0.2);

        Assert.Equal(["first", "second", "third"], journal);
    }

    [Fact]
    public void A_throwing_sequence_is_logged_and_stopped_when_the_game_does_not_rethrow()
    {
        static IEnumerator Boom()
        {
            yield return null;
            throw new InvalidOperationException("boom");
        }

        var (game, probe) = Start(Boom);
        // Set before any frame runs. Boom pauses at its first yield during Start, so the exception
        // comes only in the next frame.
        game.Host.Options.RethrowExceptions = false;
        game.Frames(3);

        // The Track wrapper waiting on Boom has to stop as well, or the count would stay at one.
        Assert.Equal(0, probe.RunningCount);
        Assert.Contains(game.Log.Entries, e => e.Level == Engine.Diagnostics.LogLevel.Error && e.Message.Contains("boom"));
    }

    private static IEnumerator Wait(object instruction)
    {
        yield return instruction;
    }

    /// <summary>
    /// The frame runs before the routine starts, so frames counted by a test begin at the routine's
    /// own start.
    /// </summary>
    private static (Engine.Testing.HeadlessGame Game, SequenceProbe Probe) Start(Func<IEnumerator> routine)
    {
        SequenceProbe? probe = null;
        var game = TestScenes.Game(a: s => probe = s.Create("Probe").AddComponent<SequenceProbe>());
        game.Frames(1);
        probe!.Run(routine());
        return (game, probe);
    }

    internal sealed class SequenceProbe : Behaviour
    {
        public bool Done;
        public Coroutine? LastHandle;
        public float NamedDoneAfter;

        public int RunningCount => Host.Coroutines.CountRunning(this);

        /// <summary>
        /// LastHandle belongs to the Track wrapper, so stopping it also keeps Done false. Later
        /// runs overwrite the handle and share the one Done flag.
        /// </summary>
        public void Run(IEnumerator routine) => LastHandle = StartCoroutine(Track(routine));

        /// <summary>
        /// Started by name and therefore outside Track: it reports through NamedDoneAfter and
        /// leaves Done alone.
        /// </summary>
        public IEnumerator Named(float seconds)
        {
            yield return new WaitForSeconds(seconds);
            NamedDoneAfter = seconds;
        }

        private IEnumerator Track(IEnumerator routine)
        {
            yield return routine;
            Done = true;
        }
    }
}
