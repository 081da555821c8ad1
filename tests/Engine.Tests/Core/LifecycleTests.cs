/*
 * Fixes the order in which the engine calls a behaviour's hooks, from creation through frames to
 * destruction. Behaviours write each hook into a journal list, and a test compares that list with
 * the exact sequence it expects. Where only later events matter, the journal is attached or
 * cleared after the opening steps. Frames are run explicitly, so a test can tell what happens at
 * once inside a call from what waits for the next frame or for its end.
 */
using Engine.Core;
using Engine.Tests.Support;
using Engine.Timing;

namespace Engine.Tests.Core;

public class LifecycleTests
{
    /// <summary>
    /// Entries carry the label, so "late-field:Awake" shows that Awake ran after the builder had
    /// set Label and Journal. Start is missing until a frame runs.
    /// </summary>
    [Fact]
    public void Scene_objects_are_created_and_enabled_after_the_builder_has_set_their_fields()
    {
        var journal = new List<string>();
        string? seenInAwake = null;
        var game = TestScenes.Game(a: s =>
        {
            var r = s.Create("Obj").AddComponent<Recorder>();
            r.Journal = journal;
            r.Label = "late-field";
            seenInAwake = r.Label;
        });

        Assert.Equal("late-field", seenInAwake);
        Assert.Equal(["late-field:Awake", "late-field:OnEnable"], journal);
        game.Frames(1);
        Assert.Equal(["late-field:Awake", "late-field:OnEnable", "late-field:Start", "late-field:Update", "late-field:LateUpdate"], journal);
    }

    [Fact]
    public void Deactivate_and_reactivate_runs_disable_then_enable_without_a_second_awake_or_start()
    {
        var journal = new List<string>();
        Recorder? r = null;
        var game = TestScenes.Game(a: s => r = s.Create("Obj").AddComponent<Recorder>());
        // The journal is attached only now, after scene creation, so Awake and OnEnable from the
        // build are not in it and the expected list opens with Start.
        r!.Journal = journal;
        r.RecordFrames = false;
        game.Frames(1);

        // No frame runs between these two calls, yet both hooks are expected, so toggling must not
        // cancel out.
        r.GameObject.SetActive(false);
        r.GameObject.SetActive(true);
        game.Frames(1);

        Assert.Equal(["r:Start", "r:OnDisable", "r:OnEnable"], journal);
    }

    [Fact]
    public void An_object_built_inactive_is_created_only_when_first_activated_and_starts_on_the_next_frame()
    {
        var journal = new List<string>();
        GameObject? hidden = null;
        var game = TestScenes.Game(a: s =>
        {
            hidden = s.Create("Hidden");
            // Switching the object off before adding the component is what holds Awake back.
            // SetActive(true) later runs Awake and OnEnable before it returns, while Start waits
            // for the next frame.
            hidden.SetActive(false);
            var r = hidden.AddComponent<Recorder>();
            r.Journal = journal;
        });
        game.Frames(2);
        Assert.Empty(journal);

        hidden!.SetActive(true);
        Assert.Equal(["r:Awake", "r:OnEnable"], journal);
        game.Frames(1);
        Assert.Equal(["r:Awake", "r:OnEnable", "r:Start", "r:Update", "r:LateUpdate"], journal);
    }

    [Fact]
    public void A_child_of_an_inactive_parent_is_inactive_in_the_hierarchy_and_gets_no_updates()
    {
        var journal = new List<string>();
        GameObject? parent = null;
        var game = TestScenes.Game(a: s =>
        {
            parent = s.Create("Parent");
            var child = s.Create("Child", parent.Transform);
            var r = child.AddComponent<Recorder>();
            r.Journal = journal;
        });
        game.Frames(1);
        journal.Clear();

        // Only the parent is switched off, but the child's behaviour gets OnDisable once and then
        // nothing for three frames. Find passes over the inactive child too.
        parent!.SetActive(false);
        game.Frames(3);

        Assert.Equal(["r:OnDisable"], journal);
        Assert.False(game.Host.Find("Child") is not null);
    }

    [Fact]
    public void Disabling_a_behaviour_stops_its_updates_and_reenabling_resumes_them_without_start()
    {
        var journal = new List<string>();
        Recorder? r = null;
        var game = TestScenes.Game(a: s => r = s.Create("Obj").AddComponent<Recorder>());
        r!.Journal = journal;
        game.Frames(1);
        journal.Clear();

        r.Enabled = false;
        game.Frames(2);
        r.Enabled = true;
        game.Frames(1);

        // Fixed steps depend on accumulated time rather than on the number of frames, so they are
        // filtered out before comparing.
        Assert.Equal(["r:OnDisable", "r:OnEnable", "r:Update", "r:LateUpdate"], journal.Where(j => !j.EndsWith("FixedUpdate")));
    }

    /// <summary>
    /// Unlike an inactive object, a disabled behaviour on an active object still gets Awake at
    /// scene creation. OnEnable, Start and the updates wait until it is enabled.
    /// </summary>
    [Fact]
    public void A_behaviour_that_starts_disabled_gets_its_first_frame_when_first_enabled()
    {
        var journal = new List<string>();
        Recorder? r = null;
        var game = TestScenes.Game(a: s =>
        {
            r = s.Create("Obj").AddComponent<Recorder>();
            r.Enabled = false;
            r.Journal = journal;
        });
        game.Frames(2);
        Assert.Equal(["r:Awake"], journal);

        r!.Enabled = true;
        game.Frames(1);
        Assert.Equal(["r:Awake", "r:OnEnable", "r:Start", "r:Update", "r:LateUpdate"], journal);
    }

    [Fact]
    public void One_frame_runs_fixed_steps_then_updates_then_sequences_then_calls_then_late_then_end_of_frame()
    {
        var journal = new List<string>();
        FrameOrderProbe? probe = null;
        var game = TestScenes.Game(a: s =>
        {
            probe = s.Create("Probe").AddComponent<FrameOrderProbe>();
            probe.Journal = journal;
        });
        // This first frame lets the probe start its coroutines and its delayed call; the entries
        // it makes are then thrown away. The 0.02 s frame that follows is long enough for one
        // fixed step and for the 0.02 s call to fall due, so each phase appears exactly once.
        game.Frames(1);
        journal.Clear();

        game.Frame(0.02);

        Assert.Equal(["FixedUpdate", "Update", "Sequence", "Call", "LateUpdate", "EndOfFrame"], journal);
    }

    /// <summary>
    /// Between Destroy and the end of the frame the object can still be found and counts as alive.
    /// OnDisable comes before OnDestroy, so cleanup in the disable hook also runs on destruction.
    /// </summary>
    [Fact]
    public void Destroy_takes_effect_at_the_end_of_the_frame_after_the_disable_hook()
    {
        var journal = new List<string>();
        Recorder? r = null;
        var game = TestScenes.Game(a: s => r = s.Create("Doomed").AddComponent<Recorder>());
        r!.Journal = journal;
        r.RecordFrames = false;
        game.Frames(1);

        game.Host.Destroy(r.GameObject);
        Assert.NotNull(game.Host.Find("Doomed"));
        Assert.True(r.GameObject.IsAlive());
        game.Frames(1);

        Assert.Null(game.Host.Find("Doomed"));
        Assert.False(r.GameObject.IsAlive());
        Assert.Equal(["r:Start", "r:OnDisable", "r:OnDestroy"], journal);
    }

    [Fact]
    public void A_removed_component_is_no_longer_returned_but_its_object_lives_on()
    {
        Recorder? r = null;
        var game = TestScenes.Game(a: s => r = s.Create("Obj").AddComponent<Recorder>());
        game.Frames(1);

        game.Host.Destroy(r);
        Assert.Null(r!.GameObject.GetComponent<Recorder>());
        // The replacement goes in before the frame that completes the removal, which checks that
        // lookup skips the old component at once.
        var replacement = r.GameObject.AddComponent<Recorder>();
        Assert.Same(replacement, r.GameObject.GetComponent<Recorder>());
        game.Frames(1);

        Assert.True(r.GameObject.IsAlive());
        Assert.True(r.IsDestroyed);
    }

    /// <summary>
    /// The notifications arrive during the Notify calls, in call order, with no frame run in
    /// between.
    /// </summary>
    [Fact]
    public void App_notifications_reach_every_live_behaviour()
    {
        AppProbe? probe = null;
        var game = TestScenes.Game(a: s => probe = s.Create("Obj").AddComponent<AppProbe>());
        game.Frames(1);

        game.Host.NotifyApplicationPause(true);
        game.Host.NotifyApplicationFocus(false);
        game.Host.NotifyApplicationQuit();

        Assert.Equal(["pause:True", "focus:False", "quit"], probe!.Seen);
    }

    private sealed class FrameOrderProbe : Behaviour
    {
        public List<string> Journal = [];
        /// <summary>
        /// Without this guard the measured second frame would start another pair of coroutines and
        /// another delayed call, spoiling the one-entry-per-phase list.
        /// </summary>
        private bool _armed;

        protected internal override void FixedUpdate() => Journal.Add("FixedUpdate");

        protected internal override void Update()
        {
            Journal.Add("Update");
            if (!_armed)
            {
                _armed = true;
                StartCoroutine(Loop());
                StartCoroutine(EndOfFrameLoop());
                Invoke(nameof(Call), 0.02f);
            }
        }

        protected internal override void LateUpdate() => Journal.Add("LateUpdate");

        private void Call() => Journal.Add("Call");

        private System.Collections.IEnumerator Loop()
        {
            while (true)
            {
                // Yielding before the first entry means "Sequence" is written only when the engine
                // resumes the coroutine, not when Update starts it.
                yield return null;
                Journal.Add("Sequence");
            }
        }

        private System.Collections.IEnumerator EndOfFrameLoop()
        {
            while (true)
            {
                yield return new WaitForEndOfFrame();
                Journal.Add("EndOfFrame");
            }
        }
    }

    private sealed class AppProbe : Behaviour
    {
        public List<string> Seen = [];

        protected internal override void OnApplicationPause(bool paused) => Seen.Add($"pause:{paused}");

        protected internal override void OnApplicationFocus(bool focused) => Seen.Add($"focus:{focused}");

        protected internal override void OnApplicationQuit() => Seen.Add("quit");
    }
}
