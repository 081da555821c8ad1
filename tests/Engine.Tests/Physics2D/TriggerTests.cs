/*
 * Checks when trigger overlaps are reported, to which objects and in what order. Overlaps are
 * examined on fixed steps of 0.02 s: a new one sends an enter followed by a stay in the same step,
 * a lasting one sends a stay per step, and a lost one sends an exit without a stay. Tests change
 * positions, enabled states or whole objects between frames, then compare the logs. Scene
 * callbacks fill the captured locals before Game returns, so tests may use them straight away.
 */
using System.Numerics;
using Engine.Physics2D;
using Engine.Testing;
using Engine.Tests.Support;

namespace Engine.Tests.Physics2D;

public class TriggerTests
{
    /// <summary>
    /// A unit box at x = -2.01 moving right at 1 unit/s over a unit trigger at the origin overlaps it from step 51
    /// (x = -0.99) to step 150 (x = 0.99): one enter, a stay on each of those 100 steps, the exit on step 151.
    /// </summary>
    private static (HeadlessGame Game, ContactLog Mover, ContactLog Trigger) CrossingScene()
    {
        ContactLog? mover = null;
        ContactLog? trigger = null;
        var game = TestScenes.Game(a: s =>
        {
            trigger = s.Box("Trigger", Vector2.Zero, Vector2.One, trigger: true).Log();
            // The extra 0.01 keeps the boxes off exact edge contact: from -2 the box would stand
            // at x = -1 on step 50, just touching, and rounding could decide the result.
            var box = s.Box("Mover", new Vector2(-2.01f, 0f), Vector2.One);
            box.Body(RigidbodyType2D.Kinematic, new Vector2(1f, 0f));
            mover = box.Log();
        });
        return (game, mover!, trigger!);
    }

    /// <summary>
    /// Each row adds up to 3.5 s, or 175 steps, which takes the mover past its exit on step 151.
    /// Some short frames run no step, and the 3.5 s frame runs the lot at once, yet the log must
    /// come out the same.
    /// </summary>
    [Theory]
    [InlineData(1.0 / 60.0, 210)]
    [InlineData(0.02, 175)]
    [InlineData(0.05, 70)]
    [InlineData(0.5, 7)]
    [InlineData(3.5, 1)]
    [InlineData(0.001, 3500)]
    public void Crossing_a_trigger_at_constant_velocity_gives_one_enter_a_stay_per_overlapping_step_and_one_exit(double frame, int frames)
    {
        var (game, mover, trigger) = CrossingScene();
        for (var i = 0; i < frames; i++)
        {
            game.Frame(frame);
        }

        foreach (var log in new[] { mover, trigger })
        {
            var other = log == mover ? "Trigger" : "Mover";
            Assert.Equal(1, log.Count($"TriggerEnter:{other}"));
            Assert.Equal(100, log.Count($"TriggerStay:{other}"));
            Assert.Equal(1, log.Count($"TriggerExit:{other}"));
        }

        // The time logged is that of the step being run, not of the frame: 1.02 s for the enter
        // and 3.02 s for the exit, even when one long frame holds both.
        Assert.Equal(51 * 0.02, trigger.Times[0], 9);
        Assert.Equal(151 * 0.02, trigger.Times[^1], 9);
        // Enter and first stay share step 51, which is why steps 51 to 150 give 100 stays and not
        // 99.
        Assert.Equal(["TriggerEnter:Mover", "TriggerStay:Mover"], trigger.Entries.Take(2));
    }

    /// <summary>
    /// Each row adds up to 2 s, or 100 steps. Steps 51 to 100, both included, give 50 stays.
    /// </summary>
    [Theory]
    [InlineData(1.0 / 60.0, 120)]
    [InlineData(0.02, 100)]
    [InlineData(0.1, 20)]
    [InlineData(2.0, 1)]
    public void Halfway_through_the_overlap_the_stays_count_the_steps_since_the_enter_inclusive(double frame, int frames)
    {
        var (game, _, trigger) = CrossingScene();
        for (var i = 0; i < frames; i++)
        {
            game.Frame(frame);
        }

        Assert.Equal(1, trigger.Count("TriggerEnter:Mover"));
        Assert.Equal(50, trigger.Count("TriggerStay:Mover"));
        Assert.Equal(0, trigger.Count("TriggerExit:Mover"));
    }

    [Fact]
    public void Time_scale_zero_runs_no_step_so_no_stays_and_the_overlap_continues_on_resume()
    {
        var (game, _, trigger) = CrossingScene();
        game.Frames(90);
        var stays = trigger.Count("TriggerStay:Mover");
        // Frames still pass, but scaled time stands still, so no fixed step falls due.
        game.Host.Time.TimeScale = 0f;
        game.Frames(60);
        Assert.Equal(stays, trigger.Count("TriggerStay:Mover"));

        game.Host.Time.TimeScale = 1f;
        game.Seconds(3);
        // The same total as in an unbroken crossing: the pause neither added stays nor ended the
        // contact.
        Assert.Equal(100, trigger.Count("TriggerStay:Mover"));
        Assert.Equal(1, trigger.Count("TriggerExit:Mover"));
    }

    [Fact]
    public void Triggers_without_bodies_report_overlaps_made_by_setting_positions()
    {
        ContactLog? spot = null;
        BoxCollider2D? tool = null;
        var game = TestScenes.Game(a: s =>
        {
            spot = s.Box("Spot", Vector2.Zero, Vector2.One, trigger: true).Log();
            tool = s.Box("Tool", new Vector2(5f, 0f), Vector2.One, trigger: true);
        });
        game.Frames(5);
        Assert.Empty(spot!.Entries);

        tool!.Transform.Position = new Vector3(0.5f, 0.2f, 0f);
        // Setting a position does not refresh contacts, so IsTouching still gives the state of the
        // last step.
        Assert.False(tool.IsTouching(spot.GetComponent<Collider2D>()!));
        game.Frame(0.02);
        Assert.True(tool.IsTouching(spot.GetComponent<Collider2D>()!));
        tool.Transform.Position = new Vector3(5f, 0f, 0f);
        game.Frame(0.02);
        tool.Transform.Position = new Vector3(-0.5f, 0f, 0f);
        game.Frame(0.02);

        // The second of the three moves takes the tool away and sends the exit alone; the third
        // starts a new contact from its enter.
        Assert.Equal(["TriggerEnter:Tool", "TriggerStay:Tool", "TriggerExit:Tool", "TriggerEnter:Tool", "TriggerStay:Tool"], spot.Entries);
    }

    /// <summary>
    /// Wall overlaps both neighbours by half a unit. The solid pair has no body on either side and
    /// stays silent, while Sensor's trigger is enough without one.
    /// </summary>
    [Fact]
    public void Two_solid_colliders_without_bodies_report_nothing_but_a_trigger_with_a_solid_does()
    {
        ContactLog? wall = null;
        var game = TestScenes.Game(a: s =>
        {
            wall = s.Box("Wall", Vector2.Zero, Vector2.One).Log();
            s.Box("OtherWall", new Vector2(0.5f, 0f), Vector2.One);
            s.Box("Sensor", new Vector2(-0.5f, 0f), Vector2.One, trigger: true);
        });
        game.Frame(0.02);

        Assert.Equal(["TriggerEnter:Sensor", "TriggerStay:Sensor"], wall!.Entries);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Enabling_a_collider_that_already_overlaps_gives_an_enter_on_the_next_step_not_at_once(bool byActivatingObject)
    {
        ContactLog? target = null;
        BoxCollider2D? tip = null;
        var game = TestScenes.Game(a: s =>
        {
            target = s.Box("Target", Vector2.Zero, Vector2.One, trigger: true).Log();
            tip = s.Box("Tip", new Vector2(0.2f, 0f), new Vector2(0.5f, 0.5f));
            if (byActivatingObject)
            {
                tip.GameObject.SetActive(false);
            }
            else
            {
                tip.Enabled = false;
            }
        });
        game.Frame(0.02);
        game.Frame(0.02);
        // Tip lies inside Target from the start, so the silence comes from its being off, not from
        // distance.
        Assert.Empty(target!.Entries);

        if (byActivatingObject)
        {
            tip!.GameObject.SetActive(true);
        }
        else
        {
            tip!.Enabled = true;
        }

        Assert.Empty(target.Entries);
        // Half a step, so the enabled collider is still unreported; the next 0.01 s completes the
        // step that sends the enter.
        game.Frame(0.01);
        Assert.Empty(target.Entries);
        game.Frame(0.01);
        Assert.Equal(["TriggerEnter:Tip", "TriggerStay:Tip"], target.Entries);
    }

    [Fact]
    public void Deactivating_an_object_ends_its_overlaps_with_an_exit_to_the_other_party_and_reactivating_enters_again()
    {
        ContactLog? target = null;
        ContactLog? tool = null;
        var game = TestScenes.Game(a: s =>
        {
            target = s.Box("Target", Vector2.Zero, Vector2.One, trigger: true).Log();
            tool = s.Box("Tool", Vector2.Zero, Vector2.One).Log();
        });
        game.Frame(0.02);
        tool!.GameObject.SetActive(false);
        game.Frame(0.02);
        // A second step with the tool away must not repeat the exit.
        game.Frame(0.02);
        tool.GameObject.SetActive(true);
        game.Frame(0.02);

        Assert.Equal(
            ["TriggerEnter:Tool", "TriggerStay:Tool", "TriggerExit:Tool", "TriggerEnter:Tool", "TriggerStay:Tool"],
            target!.Entries);
        // The tool's own log sits on the deactivated object and so misses the exit; its list goes
        // from a stay straight to a new enter.
        Assert.Equal(["TriggerEnter:Target", "TriggerStay:Target", "TriggerEnter:Target", "TriggerStay:Target"], tool.Entries);
    }

    [Fact]
    public void Disabling_only_the_collider_sends_the_exit_to_both_objects_and_no_more_stays()
    {
        ContactLog? target = null;
        ContactLog? tool = null;
        BoxCollider2D? toolCollider = null;
        var game = TestScenes.Game(a: s =>
        {
            target = s.Box("Target", Vector2.Zero, Vector2.One, trigger: true).Log();
            toolCollider = s.Box("Tool", Vector2.Zero, Vector2.One);
            tool = toolCollider.Log();
        });
        game.Frame(0.02);
        toolCollider!.Enabled = false;
        game.Frame(0.02);
        game.Frame(0.02);

        Assert.Equal(["TriggerEnter:Tool", "TriggerStay:Tool", "TriggerExit:Tool"], target!.Entries);
        // The tool's object stays active with just its collider off, so its log does hear the
        // exit.
        Assert.Equal(["TriggerEnter:Target", "TriggerStay:Target", "TriggerExit:Target"], tool!.Entries);
        Assert.False(target.GetComponent<Collider2D>()!.IsTouching(toolCollider));
    }

    [Fact]
    public void Destroying_an_overlapping_object_gives_the_other_party_an_exit_on_the_next_step()
    {
        ContactLog? target = null;
        BoxCollider2D? tool = null;
        var game = TestScenes.Game(a: s =>
        {
            target = s.Box("Target", Vector2.Zero, Vector2.One, trigger: true).Log();
            tool = s.Box("Tool", Vector2.Zero, Vector2.One);
        });
        game.Frame(0.02);
        game.Host.Destroy(tool!.GameObject);
        game.Frame(0.02);
        game.Frame(0.02);

        // Destroy does not act at once: the step of the next frame still finds the tool and sends
        // the second stay, and the step of the frame after sends the exit.
        Assert.Equal(["TriggerEnter:Tool", "TriggerStay:Tool", "TriggerStay:Tool", "TriggerExit:Tool"], target!.Entries);
    }

    [Fact]
    public void Disabling_a_collider_in_a_callback_stops_its_later_pairs_in_the_same_step()
    {
        ContactLog? second = null;
        var game = TestScenes.Game(a: s =>
        {
            var spray = s.Box("Spray", Vector2.Zero, Vector2.One, trigger: true);
            spray.GameObject.AddComponent<DisableOnFirstEnter>();
            s.Box("First", Vector2.Zero, Vector2.One).Log();
            second = s.Box("Second", Vector2.Zero, Vector2.One).Log();
        });
        game.Frame(0.02);
        game.Frame(0.02);

        // Spray meets First and switches itself off in that callback, so its pair with Second must
        // be dropped although the shapes overlap. The second frame shows that the enter is not
        // made up for later.
        Assert.Empty(second!.Entries);
    }

    /// <summary>
    /// Whichever party is built first, and so may be told first, the outcome has to be the same.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Both_parties_hear_the_enter_even_when_the_first_switches_its_collider_off(bool toolBuiltFirst)
    {
        ContactLog? tool = null;
        ContactLog? target = null;
        var game = TestScenes.Game(a: s =>
        {
            void Tool()
            {
                var box = s.Box("Tool", Vector2.Zero, Vector2.One, trigger: true);
                box.GameObject.AddComponent<DisableOnFirstEnter>();
                tool = box.Log();
            }

            if (toolBuiltFirst)
            {
                Tool();
            }

            target = s.Box("Target", Vector2.Zero, Vector2.One, trigger: true).Log();
            if (!toolBuiltFirst)
            {
                Tool();
            }
        });
        game.Frame(0.02);
        game.Frame(0.02);

        // No stay appears, because the enter callback broke the pair, yet each side still gets one
        // enter matched by one exit.
        Assert.Equal(["TriggerEnter:Tool", "TriggerExit:Tool"], target!.Entries);
        Assert.Equal(["TriggerEnter:Target", "TriggerExit:Target"], tool!.Entries);
    }

    [Fact]
    public void A_child_collider_of_a_body_reports_to_its_own_object_and_to_the_body_object()
    {
        ContactLog? tray = null;
        ContactLog? tip = null;
        var game = TestScenes.Game(a: s =>
        {
            var trayObj = s.Create("Tray");
            trayObj.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
            tray = trayObj.AddComponent<ContactLog>();
            // Tray has the body but no collider, so what it hears comes from this child.
            tip = s.Box("TipCollider", Vector2.Zero, new Vector2(0.2f, 0.2f), trigger: true, parent: trayObj.Transform).Log();
            s.Box("Wound", Vector2.Zero, Vector2.One);
        });
        game.Frame(0.02);

        Assert.Equal(["TriggerEnter:Wound", "TriggerStay:Wound"], tip!.Entries);
        Assert.Equal(["TriggerEnter:Wound", "TriggerStay:Wound"], tray!.Entries);
    }

    [Fact]
    public void Colliders_of_one_body_never_report_each_other()
    {
        ContactLog? child = null;
        var game = TestScenes.Game(a: s =>
        {
            var root = s.Box("Root", Vector2.Zero, Vector2.One, trigger: true);
            root.Body(RigidbodyType2D.Kinematic);
            // Child has no body of its own and so belongs to Root's; without that rule two
            // triggers in the same place would report each other.
            child = s.Box("Child", Vector2.Zero, Vector2.One, trigger: true, parent: root.Transform).Log();
        });
        game.Frame(0.02);

        Assert.Empty(child!.Entries);
    }

    [Fact]
    public void A_disabled_behaviour_on_a_party_hears_nothing_while_the_others_do()
    {
        ContactLog? heard = null;
        ContactLog? muted = null;
        var game = TestScenes.Game(a: s =>
        {
            var spot = s.Box("Spot", Vector2.Zero, Vector2.One, trigger: true);
            heard = spot.Log();
            muted = spot.Log();
            // Both logs share one object, which shows that muting is per behaviour, not per object
            // or collider.
            muted.Enabled = false;
            s.Box("Tool", Vector2.Zero, Vector2.One);
        });
        game.Frame(0.02);

        Assert.Equal(2, heard!.Entries.Count);
        Assert.Empty(muted!.Entries);
    }

    [Fact]
    public void A_persistent_trigger_hears_the_exit_of_scene_objects_when_the_next_scene_loads()
    {
        ContactLog? keeper = null;
        var game = TestScenes.Game(a: s =>
        {
            keeper = s.Box("Keeper", Vector2.Zero, Vector2.One, trigger: true).Log();
            s.Box("SceneItem", Vector2.Zero, Vector2.One);
        });
        // Keeps the trigger and its log alive through the load, while SceneItem goes with its
        // scene.
        game.Host.Scenes.DontDestroyOnLoad(keeper!.GameObject);
        game.Frame(0.02);
        game.Host.Scenes.LoadScene("B");
        game.Frame(0.02);
        game.Frame(0.02);

        // The exit must be the last entry and come once; the second frame after the load would
        // show a repeated one or a late stay.
        Assert.Equal("TriggerExit:SceneItem", keeper!.Entries[^1]);
        Assert.Equal(1, keeper.Count("TriggerExit:SceneItem"));
    }

    private sealed class DisableOnFirstEnter : Engine.Core.Behaviour
    {
        /// <summary>
        /// Acts inside the callback, while the step is still sending contacts. With the collider
        /// off no further enter comes until something enables it again.
        /// </summary>
        protected internal override void OnTriggerEnter2D(Collider2D other) => GetComponent<Collider2D>()!.Enabled = false;
    }
}
