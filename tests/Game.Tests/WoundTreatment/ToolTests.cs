/*
 * Checks single tools in the headless scene: their drag, tip, laser light, hints, cue and wiggle,
 * and which wound group they treat. Most tests take the current tool from WoundRun.Ready and drive
 * it without the pointer, through PickUp, HoldOn, TakeOff and LetGo, letting simulated time run
 * between the moves so that contacts, tweens and timers can act. Scene changes a test needs are
 * made in the prepare callback, before the first frame. AddSecondGunGroup is such a change, used
 * where the gun comes up in two rounds.
 */
using System.Numerics;
using Engine.Rendering;
using Game.EmergencyRoom.Kit.Scenes;
using Game.WoundTreatment;
using Game.WoundTreatment.Scenes;
using Pellwick;
using static Pellwick.GameConstants;

namespace Game.Tests.WoundTreatment;

public class ToolTests
{
    [Fact]
    public void A_drag_that_ends_after_its_tool_was_spent_leaves_the_collider_off_hides_hints_and_tip_and_flies_home()
    {
        // The laser keeps the round open after the gun is spent, so no tray change or level end
        // mixes into what is checked.
        var game = WoundRun.Start(WoundRun.Levels([[ToolTag.Gun, ToolTag.Laser]]));
        var run = game.Headless;
        var gun = WoundRun.Ready(run);
        var home = gun.GetComponent<ToolMove>()!.toolDefaultPos;

        WoundRun.TouchEachOnce(run, gun);
        Assert.Equal(ToolHandler.ToolState.Deactivated, gun.toolState);
        // The tool is already Deactivated when the drag ends, so this checks that EndDrag does not
        // switch the collider or the hints back on.
        WoundRun.LetGo(gun);
        run.Seconds(1.8);

        Assert.False(gun.collider2D!.Enabled);
        Assert.False(gun.triggerObj!.GameObject.ActiveSelf);
        Assert.All(gun.correspondingWound!.wounds, w => Assert.False(w.Hint!.ActiveSelf));
        Assert.Equal(home, gun.Transform.LocalPosition);
    }

    [Fact]
    public void A_tip_on_a_wound_of_another_kind_does_nothing_and_a_mask_object_hides_the_tips_hint()
    {
        var game = WoundRun.Start(WoundRun.Levels([[ToolTag.Gun, ToolTag.Laser]]));
        var run = game.Headless;
        var gun = WoundRun.Ready(run);
        var hint = run.Host.CreateGameObject("TipHint", gun.triggerObj!.Transform);
        gun.triggerObj.hint = hint;
        using var steps = WoundRun.CountSteps();
        var laserWound = WoundRun.Group(run, ToolTag.Laser).wounds[0];

        WoundRun.PickUp(gun);
        WoundRun.HoldOn(run, gun, laserWound.GameObject);
        // The wrong wound comes first as a comparison: it leaves the hint showing and the wound's
        // alpha at 1, so the hint's disappearance below is due to the mask object.
        Assert.True(hint.ActiveSelf);
        Assert.Equal(1f, laserWound.sprite!.Color.A);
        WoundRun.HoldOn(run, gun, run.Get("CreamMask"));

        Assert.False(hint.ActiveSelf);
        Assert.Equal(0, steps.Steps);
    }

    [Fact]
    public void The_laser_lights_while_on_its_wound_goes_out_when_it_leaves_and_never_runs_two_flickers_at_once()
    {
        var game = WoundRun.Start(WoundRun.OneLevel(ToolTag.Laser));
        var run = game.Headless;
        var laser = WoundRun.Ready(run);
        var light = laser.triggerObj!.GetComponent<LaserAnim>()!;
        var wound = laser.correspondingWound!.wounds[0];

        WoundRun.PickUp(laser);
        WoundRun.HoldOn(run, laser, wound.GameObject);
        Assert.Same(light.laserOnSprite, light.laserSpriteRenderer!.Sprite);
        Assert.True(light.flameSpriteRenderer!.Enabled);
        var first = light.seq;
        // A second start while the first flicker still runs. The first sequence must be stopped,
        // which leaves one tween on the light's object instead of two.
        light.Animate();
        run.Seconds(0.5);

        Assert.False(first!.IsActive);
        Assert.Equal(1, run.Host.Tweens.Count(light.GameObject));
        WoundRun.TakeOff(run, laser);
        Assert.Same(light.laserOffSprite, light.laserSpriteRenderer.Sprite);
        Assert.False(light.flameSpriteRenderer.Enabled);
        Assert.Equal(0, run.Host.Tweens.Count(light.GameObject));
    }

    [Theory]
    [InlineData(0.9, true)]
    [InlineData(1.1, false)]
    public void Without_SetTool_the_tray_picture_goes_a_second_after_a_drag_ends(double after, bool shown)
    {
        var game = WoundRun.Start(WoundRun.OneLevel(ToolTag.Gun));
        var run = game.Headless;
        var gun = WoundRun.Ready(run);
        gun.GetComponent<ToolMove>()!.SetTool = false;
        var picture = gun.GetComponent<SpriteRenderer>()!;

        WoundRun.PickUp(gun);
        run.Frames(1);
        // Switched on by hand after the pickup, so that the check sees what the end of the drag
        // does to the picture. It is still shown at 0.9 seconds and gone at 1.1.
        picture.Enabled = true;
        WoundRun.LetGo(gun);
        run.Seconds(after);

        Assert.Equal(shown, picture.Enabled);
    }

    [Fact]
    public void A_tool_whose_kind_has_no_wound_group_shows_no_hints_and_can_still_be_picked_up()
    {
        // Removed before the first frame, so the gun becomes current with no group to find and
        // correspondingWound stays null.
        var game = WoundRun.Start(WoundRun.OneLevel(ToolTag.Gun), prepare: run => run.FindComponent<WoundManager>()!.wounds.RemoveAll(g => g.detectingTag == ToolTag.Gun));
        var run = game.Headless;
        var gun = WoundRun.Ready(run);

        WoundRun.PickUp(gun);
        run.Frames(2);
        WoundRun.LetGo(gun);
        run.Frames(2);

        Assert.Null(gun.correspondingWound);
        Assert.DoesNotContain(run.Host.FindObjectsOfType<Engine.Input.HintMark>(), m => m.GameObject.Name.StartsWith("WoundHint", StringComparison.Ordinal));
    }

    [Fact]
    public void A_kind_used_in_two_rounds_treats_its_second_group_the_second_time()
    {
        var game = WoundRun.Start(WoundRun.Levels([[ToolTag.Gun], [ToolTag.Laser], [ToolTag.Gun]]), prepare: AddSecondGunGroup);
        var run = game.Headless;
        var groups = run.FindComponent<WoundManager>()!.wounds.Where(g => g.detectingTag == ToolTag.Gun).ToList();

        for (var round = 0; round < 3; round++)
        {
            // Ready looks up the current tool anew on each pass, giving gun, laser, gun, and its
            // wait of up to 8 seconds covers the tray change between rounds.
            WoundRun.Treat(run, WoundRun.Ready(run));
            if (round == 0)
            {
                // After the first gun round the second group must be untouched; otherwise the
                // third round would have nothing left to treat.
                Assert.True(groups[0].wounds.All(w => w.isCompleted) && !groups[1].wounds.Any(w => w.isCompleted));
            }
        }

        Assert.Same(groups[1], WoundRun.Tool(run, ToolTag.Gun).correspondingWound);
        Assert.All(groups.SelectMany(g => g.wounds), w => Assert.True(w.isCompleted));
        Assert.True(WoundPlay.Tools(run).LevelEnded);
    }

    [Fact]
    public void A_tool_that_is_current_a_second_time_shows_its_cue_and_wiggles_again()
    {
        var game = WoundRun.Start(WoundRun.Levels([[ToolTag.Gun], [ToolTag.Laser], [ToolTag.Gun]]), prepare: AddSecondGunGroup);
        var run = game.Headless;
        WoundRun.Treat(run, WoundRun.Ready(run));
        WoundRun.Treat(run, WoundRun.Ready(run));

        var gun = WoundRun.Ready(run);
        // Lands inside the wiggle, which the timing test below finds swollen at 2.7 and 3.6
        // seconds but not at 2.4 or 4.2.
        run.Seconds(2.7);

        Assert.True(gun.hintAnim!.cue!.ActiveSelf);
        Assert.True(gun.Transform.LocalScale.X > gun.hintAnim.initialScale + 0.05f);
    }

    [Theory]
    [InlineData(2.4, false)]
    [InlineData(2.7, true)]
    [InlineData(3.6, true)]
    [InlineData(4.2, false)]
    public void The_current_tool_wiggles_from_two_and_a_half_seconds_after_it_is_made_current(double after, bool swollen)
    {
        // With the tray at its resting place from the start, no slide comes before the wiggle's
        // delay.
        var game = WoundRun.Start(WoundRun.OneLevel(ToolTag.Gun), prepare: run => run.FindComponent<TrayScript>()!.Transform.LocalPosition = Vector3.Zero);
        var run = game.Headless;
        // Uses CurrentTool rather than Ready, whose wait would use up part of the time being
        // measured.
        var gun = WoundPlay.CurrentTool(run);

        // Start has already run two frames, which at 60 a second are taken off: for 2.4 seconds,
        // about 2.367 remain to run.
        run.Seconds(after - (2.0 / 60.0));

        Assert.Equal(swollen, gun.Transform.LocalScale.X > gun.hintAnim!.initialScale + 0.05f);
    }

    [Fact]
    public void A_held_tool_does_not_wiggle_and_its_cue_hides_while_it_is_held()
    {
        var game = WoundRun.Start(WoundRun.OneLevel(ToolTag.Gun));
        var run = game.Headless;
        var gun = WoundRun.Ready(run);

        WoundRun.PickUp(gun);
        // Runs past the whole wiggle, which is over by 4.2 seconds for a tool left lying. Scale
        // and angle must then be exactly at rest, with no tolerance.
        run.Seconds(5);

        Assert.False(gun.hintAnim!.cue!.ActiveSelf);
        Assert.Equal(gun.hintAnim.initialScale, gun.Transform.LocalScale.X);
        Assert.Equal(0f, gun.Transform.LocalEulerAngles.Z);
    }

    /// <summary>A second group of warts on the left hand, after the first in the wound manager's list.</summary>
    private static void AddSecondGunGroup(Engine.Testing.HeadlessGame run)
    {
        // Copies the gun group's description and changes only its spots, so the new group has the
        // same kind and a single wound.
        var look = WoundGroups.All.First(g => g.Kind == ToolTag.Gun) with { Spots = [new Vector2(115f, 400f)] };
        var group = WoundGroups.Build(new Game.Scenes.SceneKit(new Engine.Scenes.SceneContext(run.Host, run.Host.Scenes.ActiveScene)), look);
        var manager = run.FindComponent<WoundManager>()!;
        // Placed directly after the first gun group, so a search for the first group of that kind,
        // as in WoundRun.Group, still finds the old one.
        manager.wounds.Insert(manager.wounds.IndexOf(manager.wounds.First(g => g.detectingTag == ToolTag.Gun)) + 1, group);
        var hints = manager.GetComponent<HintsManager>()!;
        // Hides the hint object that already exists before AddHints runs again with the longer
        // list in place. Hint must be set by now, so this helper needs the loaded scene.
        hints.Hint!.SetActive(false);
        hints.AddHints();
    }
}
