/*
 * Checks calls scheduled by method name on a behaviour, and messages sent by name to a game
 * object. Start builds a headless game with one CallCounter and runs a frame; each test then
 * schedules calls, advances simulated time and reads the counters. Schedules follow scaled game
 * time, so frame length and time scale are the levers the tests pull.
 */
using Engine.Core;
using Engine.Tests.Support;

namespace Engine.Tests.Timing;

public class DelayedCallTests
{
    /// <summary>
    /// Expected calls are 1 + floor((seconds - first) / period): (1 - 0.1) / 0.025 = 36 gives 37.
    /// With half-second frames the same 37 must come from two frames, so one frame may fire many
    /// calls.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0.025f, 1.0 / 60, 1.0, 37)]
    [InlineData(0.1f, 0.025f, 0.5, 1.0, 37)]
    [InlineData(0f, 1f, 1.0 / 60, 2.5, 3)]
    [InlineData(0.2f, 2f, 1.0 / 30, 6.3, 4)]
    public void Repeating_calls_keep_their_nominal_schedule_whatever_the_frame_length(
        float first, float period, double frame, double seconds, int expectedCalls)
    {
        var (game, counter) = Start();
        game.FrameSeconds = frame;
        counter.InvokeRepeating(nameof(CallCounter.Tick), first, period);

        game.Seconds(seconds);

        Assert.Equal(expectedCalls, counter.Count);
    }

    [Fact]
    public void A_delayed_call_fires_once_at_its_time_and_not_before()
    {
        var (game, counter) = Start();
        counter.Invoke(nameof(CallCounter.Tick), 2f);

        game.Seconds(1.9);
        Assert.Equal(0, counter.Count);
        // Total time is now 2.05 seconds, just past the due time of 2.
        game.Seconds(0.15);
        Assert.Equal(1, counter.Count);
        game.Seconds(5);
        Assert.Equal(1, counter.Count);
    }

    [Fact]
    public void Cancel_by_name_leaves_other_calls_and_a_call_can_cancel_its_own_repeat()
    {
        var (game, counter) = Start();
        counter.InvokeRepeating(nameof(CallCounter.Tick), 0.1f, 0.1f);
        counter.InvokeRepeating(nameof(CallCounter.TickUntilThree), 0.1f, 0.1f);
        counter.CancelInvoke(nameof(CallCounter.Tick));

        game.Seconds(2);

        Assert.Equal(0, counter.Count);
        Assert.Equal(3, counter.Other);
        // Without a name this asks about pending calls of any name, so both repeats must be gone.
        Assert.False(counter.IsInvoking());
    }

    [Fact]
    public void Calls_survive_deactivation_stand_still_at_time_scale_zero_and_die_with_the_component()
    {
        var (game, counter) = Start();
        counter.InvokeRepeating(nameof(CallCounter.Tick), 0.5f, 0.5f);
        counter.GameObject.SetActive(false);
        // Calls fall due at 0.5 and 1.0 although the object is inactive; the extra hundredth keeps
        // the second off the boundary.
        game.Seconds(1.01);
        Assert.Equal(2, counter.Count);

        game.Host.Time.TimeScale = 0f;
        game.Seconds(3);
        Assert.Equal(2, counter.Count);

        game.Host.Time.TimeScale = 1f;
        game.Host.Destroy(counter);
        game.Seconds(3);
        Assert.Equal(2, counter.Count);
    }

    [Fact]
    public void Messages_reach_every_component_with_the_operation_and_are_ignored_elsewhere()
    {
        var (game, counter) = Start();
        var second = counter.GameObject.AddComponent<CallCounter>();

        counter.GameObject.SendMessage(nameof(CallCounter.Tick));
        counter.GameObject.SendMessage("NoSuchOperation");
        counter.GameObject.SendMessage(nameof(CallCounter.Add), 5);
        counter.GameObject.SendMessage(nameof(CallCounter.Tick), 99);

        // Tick 1, Add 5 and Tick 1 make 7. The int 5 reaches a float parameter, the surplus 99 is
        // dropped, and the unknown name logs no error.
        Assert.Equal(7, counter.Count);
        Assert.Equal(7, second.Count);
        Assert.DoesNotContain(game.Log.Entries, e => e.Level == Engine.Diagnostics.LogLevel.Error);
    }

    private static (Engine.Testing.HeadlessGame, CallCounter) Start()
    {
        CallCounter? counter = null;
        var game = TestScenes.Game(a: s => counter = s.Create("Counter").AddComponent<CallCounter>());
        // Runs one frame before handing over, so time in the tests counts from a component that is
        // already in the scene.
        game.Frames(1);
        return (game, counter!);
    }

    internal sealed class CallCounter : Behaviour
    {
        public int Count;
        public int Other;

        public void Tick() => Count++;

        public void Add(float amount) => Count += (int)amount;

        public void TickUntilThree()
        {
            Other++;
            if (Other == 3)
            {
                // Cancels from inside the running call, so the scheduler must cope with its list
                // changing while it fires.
                CancelInvoke(nameof(TickUntilThree));
            }
        }
    }
}
