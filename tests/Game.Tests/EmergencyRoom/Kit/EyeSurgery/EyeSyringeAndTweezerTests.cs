/*
 * Checks the syringe and the tweezer, the close-up tools that treat the boil and the tissue. Most
 * tests jump to the tool with the close-up showing and the eye already opened, because the
 * problems have zero scale until then. They then place the tool on its ring or release it away
 * from it, and compare positions, tags, pictures and the manager's tool number at set times. The
 * tool number read before the action shows whether the tray moved on exactly once.
 */
using System.Numerics;
using Engine.Rendering;
using Game.EmergencyRoom.Kit.EyeSurgery;
using Game.EmergencyRoom.Kit.Scenes;
using Game.Shell;

namespace Game.Tests.EmergencyRoom.Kit.EyeSurgery;

public class EyeSyringeAndTweezerTests
{
    /// <summary>
    /// Jumps to the syringe with the eye opened, since the boil it is dropped on has no size before
    /// that.
    /// </summary>
    private static Engine.Testing.HeadlessGame AtSyringe()
    {
        var run = EyePlay.Start().Headless;
        EyePlay.JumpTo(run, "EyeSyringe", closeUp: true, opened: true);
        return run;
    }

    /// <summary>
    /// Drops the syringe on the boil and waits 0.6 s, so that it has settled and its tap is armed
    /// when the caller goes on.
    /// </summary>
    private static void PlaceSyringe(Engine.Testing.HeadlessGame run)
    {
        ThroatPlay.DragOnto(run, "EyeSyringe", "BoilRing");
        run.Seconds(0.6);
    }

    [Fact]
    public void The_syringe_settles_over_the_boil_with_its_tap_armed_and_the_release_that_placed_it_injects_nothing()
    {
        var run = AtSyringe();

        PlaceSyringe(run);

        var icon = run.Get("EyeSyringe");
        Assert.Equal(EyeInjection.TargetName, icon.Transform.Parent!.Name);
        Assert.Equal(new Vector3(0.9f, 1.65f, 0f), icon.Transform.LocalPosition);
        Assert.Equal(120f, icon.Transform.LocalEulerAngles.Z, 0.5f);
        Assert.True(run.Get("EyeSyringeHeld").CompareTag("MoveToolTag"));
        Assert.True(run.Get("EyeSyringePressHint").ActiveSelf);
        // Full alpha on the first syringe picture shows that the pointer release was not taken as
        // the injecting tap.
        Assert.Equal(1f, run.Get("injection_1").GetComponent<SpriteRenderer>()!.Color.A);
        Assert.False(run.Get("BoilRing").GetComponent<SpriteRenderer>()!.Enabled);
    }

    /// <summary>
    /// With the boil starting to shrink at 1.02 s, the pearl starts at 1.02 + 1.2 = 2.22 s and is
    /// grown at 1.02 + 1.5 = 2.52 s. The rows sample before, between and after these moments.
    /// </summary>
    [Theory]
    [InlineData(2.2, 0f)]
    [InlineData(2.4, 0.5f)]
    [InlineData(2.6, 1f)]
    public void The_pearl_starts_to_grow_1_2_s_after_the_boil_starts_to_shrink_and_is_grown_1_5_s_after_it(double afterTap, float pearlScale)
    {
        var run = AtSyringe();
        PlaceSyringe(run);

        run.Tap(run.Get("EyeSyringePressHint"));
        // The boil starts to shrink once both plunger steps are done, 1.02 s after the tap.
        run.Seconds(afterTap);

        var scale = run.Get("pearl").Transform.LocalScale.X;
        // The 0.5 of the middle row only marks the growing stage; it is never compared with the
        // scale itself.
        if (pearlScale is 0f or 1f)
        {
            Assert.Equal(pearlScale, scale, 0.02f);
        }
        else
        {
            // Growing, and overshooting a little as its ease springs out.
            Assert.InRange(scale, 0.05f, 1.2f);
        }
    }

    [Fact]
    public void A_second_tap_during_the_injection_does_nothing_and_the_tray_moves_on_once()
    {
        var run = AtSyringe();
        PlaceSyringe(run);
        var before = EyePlay.ToolNumber(run);

        run.Tap(run.Get("EyeSyringePressHint"));
        // After 0.3 s the plunger steps, which take 1.02 s, are still running, so the second tap
        // falls inside the injection.
        run.Seconds(0.3);
        run.Tap(run.ScreenPointOf(run.Get("EyeSyringe")));
        run.Seconds(3);

        // A second injection would move the tray on again and give before + 2.
        Assert.Equal(before + 1, EyePlay.ToolNumber(run));
        Assert.Equal(0f, run.Get("boil").Transform.LocalScale.X, 0.01f);
        Assert.Equal("bottom_tray", run.Get("EyeSyringe").Transform.Parent!.Name);
    }

    [Fact]
    public void A_tap_on_the_syringe_before_it_is_placed_only_takes_its_tap_hint_away()
    {
        // The level is moved on by hand here, without the close-up or the opened eye, because the
        // syringe is only tapped on the tray. The number is set one below the syringe's index, as
        // ToolOut advances to the next tool.
        var run = EyePlay.Start().Headless;
        var manager = run.Get("ToolsManager").GetComponent<Common.ToolsManager>()!;
        manager.curr_tool?.SetActive(false);
        manager.tool_no = manager.tools.FindIndex(t => t?.Name == "EyeSyringe") - 1;
        manager.ToolOut();
        Assert.True(run.Until(() => run.Get("EyeSyringe").ActiveSelf, 2));
        run.Seconds(0.8);
        var hint = run.Get("EyeSyringePressHint");
        // The hint is switched on by the test so that its disappearance can be seen.
        hint.SetActive(true);

        run.Tap(run.ScreenPointOf(run.Get("EyeSyringe")));

        Assert.False(hint.ActiveSelf);
        Assert.False(run.Get("EyeSyringeHeld").ActiveSelf);
        Assert.Equal(1f, run.Get("injection_1").GetComponent<SpriteRenderer>()!.Color.A);
    }

    [Fact]
    public void A_syringe_released_away_from_the_boil_flies_home_and_its_tray_picture_is_back_0_23_s_later()
    {
        var run = AtSyringe();
        var icon = run.Get("EyeSyringe");

        run.Drag(run.ScreenPointOf(icon), ThroatPlay.Away(run, "BoilRing", new Vector2(0f, 330f)), 0.3);
        // The checks at 0.2 s and 0.3 s lie on either side of the 0.23 s at which the held picture
        // gives way to the tray picture.
        run.Seconds(0.2);
        Assert.True(run.Get("EyeSyringeHeld").ActiveSelf);
        run.Seconds(0.1);

        Assert.Equal(ErFrameLayout.ToolOnTray, icon.Transform.LocalPosition);
        Assert.False(run.Get("EyeSyringeHeld").ActiveSelf);
        Assert.True(icon.GetComponent<SpriteRenderer>()!.Enabled);
        Assert.True(icon.CompareTag("MoveToolTag"));
    }

    [Fact]
    public void The_tweezer_closes_on_the_tissue_and_carries_it_off_the_screen_and_the_tray_moves_on()
    {
        var run = EyePlay.Start().Headless;
        EyePlay.JumpTo(run, "Tweezer", closeUp: true, opened: true);
        var before = EyePlay.ToolNumber(run);

        ThroatPlay.DragOnto(run, "Tweezer", "TissueRing");
        // The swap is immediate: the loose tissue1 disappears and tissue2, the one in the
        // tweezer's grip, is drawn instead.
        Assert.True(run.Get("tweezer_closed").ActiveSelf);
        Assert.False(run.Get("tissue1").GetComponent<SpriteRenderer>()!.Enabled);
        Assert.True(run.Get("tissue2").GetComponent<SpriteRenderer>()!.Enabled);
        run.Seconds(1.2);

        // Being a child of the tweezer is what makes the tissue travel with it.
        Assert.Equal("Tweezer", run.Get("tissue2").Transform.Parent!.Name);
        // The held tissue is 200 reference pixels wide: its left edge must be past the screen's right edge.
        Assert.True(run.Get("tissue2").Transform.Position.X - (100f / 108f) > 8.9f, "the tissue is still on the screen");
        Assert.Equal(before + 1, EyePlay.ToolNumber(run));
    }

    [Fact]
    public void A_tweezer_released_away_flies_home_turning_back_to_its_rest_angle()
    {
        var run = EyePlay.Start().Headless;
        var icon = EyePlay.JumpTo(run, "Tweezer", closeUp: true, opened: true);

        run.Drag(run.ScreenPointOf(icon), ThroatPlay.Away(run, "TissueRing", new Vector2(0f, 330f)), 0.3);
        // The wait is just long enough for the flight home, so position and angle must both have
        // arrived by then.
        run.Seconds(0.26);

        Assert.Equal(ErFrameLayout.ToolOnTray, icon.Transform.LocalPosition);
        Assert.Equal(Eye_Tweezer.RestDegrees, run.Get("TweezerOpen").Transform.LocalEulerAngles.Z, 0.5f);
    }

    [Fact]
    public void A_tweezer_picked_up_again_at_once_after_a_release_stays_in_the_hand_when_the_old_picture_swap_falls_due()
    {
        var run = EyePlay.Start().Headless;
        var icon = EyePlay.JumpTo(run, "Tweezer", closeUp: true, opened: true);
        run.Drag(run.ScreenPointOf(icon), ThroatPlay.Away(run, "TissueRing", new Vector2(0f, 330f)), 0.3);

        // Pressing after 0.1 s catches the icon in flight, before the picture swap of the first
        // release is due. The 0.3 s move that follows carries the test past that moment with the
        // tweezer held.
        run.Seconds(0.1);
        run.PointerDown(run.ScreenPointOf(icon));
        run.MovePointer(ThroatPlay.Away(run, "TissueRing", new Vector2(0f, 250f)), 0.3);

        Assert.True(run.Get("TweezerOpen").ActiveSelf);
        Assert.False(icon.GetComponent<SpriteRenderer>()!.Enabled);
        run.PointerUp();
    }

    [Fact]
    public void The_tweezer_as_the_level_s_last_tool_ends_the_level_instead_of_bringing_a_tool_past_the_end()
    {
        var run = EyePlay.Start().Headless;
        var manager = run.Get("ToolsManager").GetComponent<Common.ToolsManager>()!;
        EyePlay.JumpTo(run, "Tweezer", closeUp: true, opened: true);
        // Cuts the list right after the current tool. With tool_no 4 and 8 tools, 8 - 4 - 1 = 3
        // entries are removed from index 5 on. The jump has to come first, because it sets
        // tool_no.
        manager.tools.RemoveRange(manager.tool_no + 1, manager.tools.Count - manager.tool_no - 1);

        ThroatPlay.DragOnto(run, "Tweezer", "TissueRing");

        Assert.True(run.Until(() => run.Get("PopUp").ActiveSelf, 4), "the level did not end");
        // The popup has to open over the eye scene itself, without a change of scene.
        Assert.Equal(SceneNames.Eye, run.SceneName);
    }
}
