/*
 * Drives the animator's state machine through a headless game and checks states, parameters,
 * poses, events and log entries after frames of chosen length. Controllers are built in code: the
 * first state added is the one it starts in, transitions wait for conditions or the end of a clip,
 * and clips write to the object or to a named child. In each step the current state is sampled and
 * then at most one transition is taken. Most clips slide X evenly, so the position tells how long
 * a state has played.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Core;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.Resources;
using Engine.Testing;
using Engine.Tests.Support;

namespace Engine.Tests.Animation;

public class AnimatorTests
{
    /// <summary>
    /// X is the target times the played fraction, so a one-second slide to 10 stands at 2.5 after a
    /// quarter second.
    /// </summary>
    private static AnimationClip Slide(string name, float length, bool loop, float to = 10f) =>
        new AnimationClip(name) { Loop = loop }.AddCurve(AnimatedProperty.PositionX, new(0f, 0f), new(length, to));

    /// <summary>
    /// Two looping states that lead to each other, each by its own trigger. They slide in opposite
    /// directions, so the sign of X also tells which one is playing.
    /// </summary>
    private static AnimatorController Walker()
    {
        var controller = new AnimatorController()
            .AddParameter("SwitchTo2", AnimatorParameterType.Trigger)
            .AddParameter("SwitchTo1", AnimatorParameterType.Trigger);
        controller.AddState("Walk1", Slide("walk1", 1f, loop: true)).AddTransition("Walk2").When("SwitchTo2");
        controller.AddState("Walk2", Slide("walk2", 1f, loop: true, to: -10f)).AddTransition("Walk1").When("SwitchTo1");
        return controller;
    }

    /// <summary>
    /// setUp runs before the animator is added, so children and receivers exist by the time the
    /// controller is assigned. The animator is set inside the scene callback, which must have run
    /// when TestScenes.Game returns.
    /// </summary>
    private static (HeadlessGame Game, Animator Animator) Game(AnimatorController controller, Action<GameObject>? setUp = null, bool enabled = true)
    {
        Animator? animator = null;
        var game = TestScenes.Game(a: s =>
        {
            var obj = s.Create("Character");
            setUp?.Invoke(obj);
            animator = obj.AddComponent<Animator>();
            animator.Controller = controller;
            animator.Enabled = enabled;
        });
        return (game, animator!);
    }

    [Fact]
    public void Trigger_moves_to_the_target_state_in_the_same_frame_and_is_used_up()
    {
        var (game, animator) = Game(Walker());
        game.Frames(3);
        Assert.True(animator.IsInState("Walk1"));

        animator.SetTrigger("SwitchTo2");
        game.Frames(1);
        Assert.Equal("Walk2", animator.GetCurrentStateName());
        // The frame that switches state does not advance the new one, so Walk2 begins at exactly
        // 0.
        Assert.Equal(0f, animator.NormalizedTime);

        game.Frames(5);
        Assert.True(animator.IsInState("Walk2"));
        animator.SetTrigger("SwitchTo1");
        game.Frames(1);
        Assert.True(animator.IsInState("Walk1"));
    }

    [Fact]
    public void A_trigger_no_transition_uses_stays_set_until_a_state_can_use_it()
    {
        var (game, animator) = Game(Walker());
        // Walk1 has no transition on SwitchTo1, so nothing uses it up and it stays set.
        animator.SetTrigger("SwitchTo1");
        game.Frames(2);
        Assert.True(animator.IsInState("Walk1"));

        animator.SetTrigger("SwitchTo2");
        game.Frames(1);
        // Only one transition is taken per step. Walk2 therefore lasts this frame, although
        // SwitchTo1 is already waiting.
        Assert.True(animator.IsInState("Walk2"));
        game.Frames(1);
        Assert.True(animator.IsInState("Walk1"), "the waiting SwitchTo1 takes Walk2 straight back on the next step");
        // A trigger can be read like a bool, and false here shows that the transition used it up.
        Assert.False(animator.GetBool("SwitchTo1"));
    }

    [Fact]
    public void ResetTrigger_clears_a_waiting_trigger()
    {
        var (game, animator) = Game(Walker());
        animator.SetTrigger("SwitchTo2");
        animator.ResetTrigger("SwitchTo2");
        // Without the reset, the first of these frames would have moved to Walk2.
        game.Frames(2);
        Assert.True(animator.IsInState("Walk1"));
    }

    /// <summary>
    /// The same end pose must come from many short frames and from one that overshoots: ten frames
    /// of 0.1 and a single frame of 5 seconds both end at 10. With no frame at all, X is still at
    /// the start pose.
    /// </summary>
    [Theory]
    [InlineData(0.1, 10, 10f)]
    [InlineData(0.1, 5, 5f)]
    [InlineData(0.25, 2, 5f)]
    [InlineData(5.0, 1, 10f)]
    [InlineData(1.0 / 60.0, 30, 5f)]
    [InlineData(1.0 / 60.0, 600, 10f)]
    [InlineData(0.1, 0, 0f)]
    public void A_clip_that_does_not_loop_holds_its_end_pose(double frame, int frames, float expectedX)
    {
        var controller = new AnimatorController();
        controller.AddState("Open", Slide("open", 1f, loop: false));
        var (game, animator) = Game(controller);
        for (var i = 0; i < frames; i++)
        {
            game.Frame(frame);
        }

        Assert.Equal(expectedX, animator.Transform.LocalPosition.X, 3);
        // Reaching the end does not leave the state, since it has no transition.
        Assert.True(animator.IsInState("Open"));
    }

    /// <summary>
    /// Time past the end carries over: 5 x 0.25 = 1.25 seconds is 0.25 into the second round, so X
    /// is 2.5. Landing exactly on the end gives the start pose, 0, and not 10.
    /// </summary>
    [Theory]
    [InlineData(0.25, 5, 2.5f)]
    [InlineData(0.5, 3, 5f)]
    [InlineData(1.0, 1, 0f)]
    public void A_looping_clip_starts_over_at_its_end(double frame, int frames, float expectedX)
    {
        var controller = new AnimatorController();
        controller.AddState("Spin", Slide("spin", 1f, loop: true));
        var (game, animator) = Game(controller);
        for (var i = 0; i < frames; i++)
        {
            game.Frame(frame);
        }

        Assert.Equal(expectedX, animator.Transform.LocalPosition.X, 3);
    }

    [Fact]
    public void An_exit_time_transition_follows_when_the_clip_has_played_through()
    {
        var controller = new AnimatorController();
        controller.AddState("Intro", Slide("intro", 0.5f, loop: false)).AddTransition("Idle").AfterExitTime();
        // A state may have no clip. It then writes no pose and leaves the object as it was.
        controller.AddState("Idle", null);
        var (game, animator) = Game(controller);

        game.Frame(0.25);
        Assert.True(animator.IsInState("Intro"));
        // The two frames add up to the full 0.5 seconds, so the transition is taken in the very
        // frame the clip ends.
        game.Frame(0.25);
        Assert.True(animator.IsInState("Idle"));
        // The end pose is applied before the state is left, and Idle does not overwrite it.
        Assert.Equal(10f, animator.Transform.LocalPosition.X);
    }

    [Fact]
    public void Bool_integer_and_float_conditions_gate_transitions()
    {
        var controller = new AnimatorController()
            .AddParameter("open", AnimatorParameterType.Bool)
            .AddParameter("step", AnimatorParameterType.Int)
            .AddParameter("pressure", AnimatorParameterType.Float);
        controller.AddState("A", null).AddTransition("B").When("open");
        controller.AddState("B", null).AddTransition("C").When(AnimatorConditionMode.Equals, "step", 2);
        // Both conditions must hold at once for this transition.
        controller.AddState("C", null).AddTransition("A")
            .When(AnimatorConditionMode.Greater, "pressure", 0.5f).When(AnimatorConditionMode.IfNot, "open");
        var (game, animator) = Game(controller);

        animator.SetBool("open", true);
        animator.SetInteger("step", 1);
        game.Frames(1);
        // "step" is 1 and the transition out of B needs exactly 2, so B is where it stops.
        Assert.True(animator.IsInState("B"));
        animator.SetInteger("step", 2);
        animator.SetFloat("pressure", 0.75f);
        // The first frame moves from B to C. In the second, "pressure" is above 0.5 but "open" is
        // still true, so C is kept.
        game.Frames(2);
        Assert.True(animator.IsInState("C"));
        animator.SetBool("open", false);
        game.Frames(1);
        Assert.True(animator.IsInState("A"));
    }

    [Fact]
    public void A_disabled_animator_leaves_the_pose_and_enabling_plays_the_default_state_from_its_start()
    {
        var controller = Walker();
        var (game, animator) = Game(controller, enabled: false);
        game.Frame(0.5);
        // While disabled, no state is entered, so there is neither a pose nor a state name.
        Assert.Equal(0f, animator.Transform.LocalPosition.X);
        Assert.Null(animator.GetCurrentStateName());

        animator.Enabled = true;
        game.Frame(0.25);
        game.Frame(0.25);
        // Only the two quarter seconds after enabling count. With the earlier half second
        // included, X would have wrapped to 0.
        Assert.Equal(5f, animator.Transform.LocalPosition.X, 3);

        animator.SetTrigger("SwitchTo2");
        game.Frames(1);
        animator.Enabled = false;
        animator.Enabled = true;
        // Switching off and on returns to the default state straight away, with no frame in
        // between and although Walk2 was current.
        Assert.True(animator.IsInState("Walk1"));
        Assert.Equal(0f, animator.NormalizedTime);
    }

    /// <summary>
    /// One second passes on a four-second slide to 10. Speed 2 plays 2 of the 4 seconds, which
    /// gives 5, speed 0.5 gives 1.25, and speed 0 stays at the start.
    /// </summary>
    [Theory]
    [InlineData(2f, 5f)]
    [InlineData(0.5f, 1.25f)]
    [InlineData(0f, 0f)]
    public void Speed_scales_how_fast_the_state_plays(float speed, float expectedX)
    {
        var controller = new AnimatorController();
        controller.AddState("Open", Slide("open", 4f, loop: false));
        var (game, animator) = Game(controller);
        animator.Speed = speed;
        game.Frame(0.5);
        game.Frame(0.5);
        Assert.Equal(expectedX, animator.Transform.LocalPosition.X, 3);
    }

    [Fact]
    public void Play_jumps_to_a_state_at_a_normalized_time()
    {
        var (game, animator) = Game(Walker());
        animator.Play("Walk2", 0.5f);
        Assert.True(animator.IsInState("Walk2"));
        // Play applies the pose at once, without a frame: half of the way to -10 is -5.
        Assert.Equal(-5f, animator.Transform.LocalPosition.X, 3);

        animator.Play("NoSuchState");
        // An unknown state name is logged and the current state keeps playing.
        Assert.True(animator.IsInState("Walk2"));
        Assert.Contains(game.Log.Entries, e => e.Message.Contains("NoSuchState", StringComparison.Ordinal));
    }

    [Fact]
    public void An_unknown_parameter_is_logged_once_and_changes_nothing()
    {
        var (game, animator) = Game(Walker());
        animator.SetTrigger("SwitchTo3");
        // The second call with the same name must not log again, so code that sets a wrong
        // parameter each frame cannot flood the log.
        animator.SetTrigger("SwitchTo3");
        game.Frames(1);

        Assert.Single(game.Log.Entries, e => e.Message.Contains("SwitchTo3", StringComparison.Ordinal));
        Assert.True(animator.IsInState("Walk1"));
    }

    [Fact]
    public void Events_call_the_operation_once_each_time_playback_passes_them()
    {
        var journal = new List<string>();
        // Event times are in clip seconds. The 7 is passed to PingWith and appears in the journal
        // as "Ping7".
        var clip = Slide("blink", 1f, loop: true).AddEvent(0f, nameof(Recorder.Ping)).AddEvent(0.5f, nameof(Recorder.PingWith), 7);
        var controller = new AnimatorController();
        controller.AddState("Blink", clip);
        var (game, _) = Game(controller, obj =>
        {
            var r = obj.AddComponent<Recorder>();
            r.Journal = journal;
            r.RecordFrames = false;
            r.Label = "e";
        });
        // Keeps only the entries made by the two event methods under the label "e", so other
        // entries in the journal cannot disturb the comparison.
        string[] Pings() => [.. journal.Where(j => j.StartsWith("e:Ping", StringComparison.Ordinal))];

        game.Frame(0.25);
        // The event at time 0 belongs to the first step, although playback starts on it and does
        // not cross it.
        Assert.Equal(["e:Ping"], Pings());
        game.Frame(0.25);
        // Playback lands exactly on 0.5, which counts as passing the event. It must not fire again
        // in the next frame.
        Assert.Equal(["e:Ping", "e:Ping7"], Pings());
        game.Frame(0.75);
        // Going from 0.5 to 1.25 crosses the loop point once, which fires the event at 0 again.
        Assert.Equal(["e:Ping", "e:Ping7", "e:Ping"], Pings());
        game.Frame(2.0);
        // One frame from 1.25 to 3.25 passes 1.5, 2, 2.5 and 3, so four events fire in playing
        // order and none is lost to the long frame.
        Assert.Equal(["e:Ping", "e:Ping7", "e:Ping", "e:Ping7", "e:Ping", "e:Ping7", "e:Ping"], Pings());
    }

    [Fact]
    public void An_event_without_a_receiver_is_logged_once()
    {
        var controller = new AnimatorController();
        controller.AddState("S", Slide("s", 0.1f, loop: true).AddEvent(0.05f, "NoOne"));
        var (game, _) = Game(controller);
        // The clip is 0.1 seconds long, so its event comes up about ten times in this second, yet
        // only one entry may be logged.
        game.Seconds(1);
        Assert.Single(game.Log.Entries, e => e.Message.Contains("NoOne", StringComparison.Ordinal));
    }

    [Fact]
    public void Sprite_swaps_and_alpha_keys_reach_the_renderer_of_a_child()
    {
        var open = new Sprite("eye-open", null, 10, 10);
        var shut = new Sprite("eye-shut", null, 10, 10);
        // "Eye" names the child object that the tracks write to, while the animator itself sits on
        // the parent.
        var clip = new AnimationClip("blink")
            .AddSpriteSwap("Eye", 0f, open)
            .AddSpriteSwap("Eye", 0.5f, shut)
            .AddCurve("Eye", AnimatedProperty.Alpha, AnimationCurve.Linear(0f, 1f, 1f, 0f))
            .AddCurve("Eye", AnimatedProperty.ScaleY, AnimationCurve.Linear(0f, 1f, 1f, 3f))
            .AddCurve("Eye", AnimatedProperty.RotationZ, AnimationCurve.Linear(0f, 0f, 1f, 90f));
        var controller = new AnimatorController();
        controller.AddState("Blink", clip);
        SpriteRenderer? eye = null;
        var (game, _) = Game(controller, obj =>
        {
            // The child is created in setUp, before the animator exists, so the animator can find
            // it from the start.
            var child = obj.Host.CreateGameObject("Eye", obj.Transform);
            eye = child.AddComponent<SpriteRenderer>();
            eye.Color = new Color(1f, 0f, 0f);
        });

        // No frame has run yet, so the first key must be applied when the scene starts.
        Assert.Same(open, eye!.Sprite);
        game.Frame(0.5);
        // The swap keyed at 0.5 is already in force when playback lands exactly on it.
        Assert.Same(shut, eye.Sprite);
        // The alpha curve changes only alpha and keeps the red. Likewise, the scale curve reaches
        // 2 on Y halfway from 1 to 3 and leaves X and Z at 1.
        Assert.Equal(new Color(1f, 0f, 0f, 0.5f), eye.Color);
        Assert.Equal(new Vector3(1f, 2f, 1f), eye.Transform.LocalScale);
        Assert.Equal(45f, eye.Transform.LocalEulerAngles.Z, 3);
    }
}
