/*
 * Checks how scenes are loaded, replaced and kept: direct loads, background loads, the bootstrap,
 * missing builders and objects that outlive their scene. A load is only a request until a frame
 * applies it, so the tests ask for a scene, run frames and then look at the scene name, the log or
 * the surviving objects. Most use the ready-made scenes A, B and C, while others build their own
 * registry to control the builders.
 */
using Engine.Core;
using Engine.Scenes;
using Engine.Tests.Support;
using Engine.Testing;

namespace Engine.Tests.Scenes;

public class SceneLoadingTests
{
    [Fact]
    public void A_load_is_applied_at_the_end_of_the_frame_and_unloads_with_disable_hooks_before_destroy_hooks()
    {
        var journal = new List<string>();
        var game = TestScenes.Game(a: s =>
        {
            var first = s.Create("One").AddComponent<Recorder>();
            first.Label = "one";
            first.Journal = journal;
            first.RecordFrames = false;
            var second = s.Create("Two").AddComponent<Recorder>();
            second.Label = "two";
            second.Journal = journal;
            second.RecordFrames = false;
        });
        game.Frames(1);
        // Clears what was recorded while the scene came up, so only the unload hooks remain to
        // compare.
        journal.Clear();

        game.Host.Scenes.LoadScene("B");
        // The old scene is still current right after the request, and the change comes with the
        // next frame.
        Assert.Equal("A", game.SceneName);
        game.Frames(1);

        Assert.Equal("B", game.SceneName);
        // All objects are disabled before the first is destroyed, so an OnDestroy hook never meets
        // a neighbour that is still enabled.
        Assert.Equal(["one:OnDisable", "two:OnDisable", "one:OnDestroy", "two:OnDestroy"], journal);
        Assert.Contains("Scene loaded: B", game.Log.Lines);
    }

    [Fact]
    public void Objects_kept_across_loads_keep_their_sequences_through_several_loads()
    {
        KeptCounter? kept = null;
        var started = new HeadlessGame(new SceneRegistry(
            [new SceneEntry("A", _ => { }), new SceneEntry("B", _ => { }), new SceneEntry("C", _ => { })],
            host =>
            {
                var obj = host.CreateGameObject("Keeper");
                kept = obj.AddComponent<KeptCounter>();
                host.Scenes.DontDestroyOnLoad(obj);
            })).Start("B");
        // Starting at B rather than the first scene makes the bootstrap run, and that is what
        // creates the keeper.
        started.Frames(1);
        kept!.StartCoroutine(kept.CountForever());
        foreach (var scene in new[] { "C", "A", "B" })
        {
            started.Host.Scenes.LoadScene(scene);
            started.Seconds(0.5);
        }

        Assert.Equal("B", started.SceneName);
        Assert.True(kept.GameObject.IsAlive());
        // The three loads are followed by 1.5 seconds in total, so 85 ticks means about 57 a
        // second. A counter stopped by any of the loads would fall short.
        Assert.True(kept.Ticks >= 85);
        Assert.Same(kept, started.FindComponent<KeptCounter>());
    }

    [Fact]
    public void A_start_at_the_first_scene_skips_the_bootstrap_and_a_start_elsewhere_runs_it_first()
    {
        var runs = 0;
        var registry = new SceneRegistry([new SceneEntry("A", _ => { }), new SceneEntry("B", _ => { })], _ => runs++);
        // Without a name the game starts at the first entry, A, so the bootstrap is not run.
        new HeadlessGame(registry).Start();
        Assert.Equal(0, runs);
        new HeadlessGame(registry).Start("B");
        Assert.Equal(1, runs);
    }

    [Fact]
    public void A_background_load_with_activation_held_waits_at_ninety_percent_until_released()
    {
        var game = TestScenes.Game();
        var op = game.Host.Scenes.LoadSceneAsync("C")!;
        // Must be set before any frame runs, or the load could activate by itself.
        op.AllowSceneActivation = false;

        game.Frames(10);
        Assert.Equal("A", game.SceneName);
        Assert.Equal(0.9f, op.Progress);
        Assert.False(op.IsDone);

        op.AllowSceneActivation = true;
        // Releasing twice must not load twice, which the log count after five more frames
        // confirms.
        op.AllowSceneActivation = true;
        game.Frames(1);
        Assert.Equal("C", game.SceneName);
        Assert.True(op.IsDone);
        game.Frames(5);
        Assert.Equal(1, game.Log.Count("Scene loaded: C"));
    }

    [Fact]
    public void A_background_load_activates_by_itself_after_its_load_frames()
    {
        var game = TestScenes.Game();
        var op = game.Host.Scenes.LoadSceneAsync("B")!;
        // Stops one frame short of the configured number, so the next frame alone must bring the
        // switch.
        game.Frames(game.Host.Options.BackgroundLoadFrames - 1);
        Assert.Equal("A", game.SceneName);
        game.Frames(1);
        Assert.Equal("B", game.SceneName);
        Assert.True(op.IsDone);
    }

    [Fact]
    public void Two_loads_in_one_frame_the_later_wins_and_unknown_names_or_indices_are_refused()
    {
        var game = TestScenes.Game();
        game.Host.Scenes.LoadScene("B");
        game.Host.Scenes.LoadScene("C");
        // The two refused requests come last on purpose: they must not cancel the pending load of
        // C.
        game.Host.Scenes.LoadScene("Nowhere");
        game.Host.Scenes.LoadScene(17);
        game.Frames(1);

        Assert.Equal("C", game.SceneName);
        Assert.Equal(0, game.Log.Count("Scene loaded: B"));
        Assert.Contains(game.Log.Lines, l => l.Contains("Nowhere"));
    }

    [Fact]
    public void Load_by_build_index_and_the_time_scale_is_left_as_it_was()
    {
        var game = TestScenes.Game();
        game.Host.Time.TimeScale = 0.5f;
        // Build indices start at zero, so 2 is the third scene, C.
        game.Host.Scenes.LoadScene(2);
        game.Frames(1);
        Assert.Equal("C", game.SceneName);
        Assert.Equal(0.5f, game.Host.Time.TimeScale);
    }

    [Fact]
    public void A_scene_without_a_builder_logs_and_hands_over_to_the_missing_builder_handler()
    {
        var registry = new SceneRegistry([new SceneEntry("Hub", _ => { }), new SceneEntry("Unbuilt", null)])
        {
            // The handler asks for another load in place of the missing content, so the player
            // ends up in a scene that exists.
            MissingBuilder = (host, _) => host.Scenes.LoadScene("Hub"),
        };
        var game = new HeadlessGame(registry).Start();
        game.Host.Scenes.LoadScene("Unbuilt");
        // Two frames are run, one to apply Unbuilt and one for the load its handler requests.
        game.Frames(2);

        Assert.Equal("Hub", game.SceneName);
        Assert.Contains("Scene 'Unbuilt' has no content yet.", game.Log.Lines);
    }

    [Fact]
    public void Replacing_a_builder_for_a_test_leaves_the_original_list_untouched()
    {
        var built = "";
        var original = new SceneRegistry([new SceneEntry("A", _ => built = "original")]);
        // With returns a separate registry. Starting the replaced one first and the original after
        // it shows that each kept its own builder.
        var replaced = original.With("A", _ => built = "replaced");

        new HeadlessGame(replaced).Start();
        Assert.Equal("replaced", built);
        new HeadlessGame(original).Start();
        Assert.Equal("original", built);
    }

    [Fact]
    public void Only_roots_can_be_kept_across_loads()
    {
        GameObject? child = null;
        var game = TestScenes.Game(a: s => child = s.Create("Child", s.Create("Parent").Transform));
        // The child is refused with a log line and goes down with its parent when B is loaded.
        game.Host.Scenes.DontDestroyOnLoad(child!);
        game.Host.Scenes.LoadScene("B");
        game.Frames(1);

        Assert.False(child!.IsAlive());
        Assert.Contains(game.Log.Lines, l => l.Contains("only works for root objects"));
    }

    private sealed class KeptCounter : Behaviour
    {
        public int Ticks;

        public System.Collections.IEnumerator CountForever()
        {
            while (true)
            {
                // Yielding before counting makes each tick stand for one resumption of the
                // sequence.
                yield return null;
                Ticks++;
            }
        }
    }
}
