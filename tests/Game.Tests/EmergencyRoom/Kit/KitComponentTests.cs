/*
 * Checks the kit's shared components one at a time: screen fitting and anchoring, tray tools, the
 * undressing sequence, view switches, the progress bar, hints and the blink. Each test starts from
 * the empty stage that Bare returns, builds small sprites or empty objects and sets the
 * component's fields itself. A frame is then run, usually so that the component can start, before
 * input or time is applied. Some components write static state such as MyConstants.RESIZE_DIFF or
 * ProgressBar.Live, which the tests read back directly.
 */
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Game.EmergencyRoom.Kit;
using Game.Shell;
using Game.Tests.Support;
using Tessaly;
using Tessaly.Tessaly.Ferrow;

namespace Game.Tests.EmergencyRoom.Kit;

public class KitComponentTests
{
    /// <summary>
    /// Leaves out the first tool, so that a test can tell when a component brings it, and waits 2.1
    /// s for the scene's start to pass.
    /// </summary>
    private static TestGame Bare()
    {
        var game = SequencerScene.Start(showFirstTool: false);
        game.Headless.Seconds(2.1);
        return game;
    }

    /// <summary>
    /// The view is about 17.78 units wide. A sprite 16 wide needs 17.78 / 16 = 10/9, and the
    /// recorded difference is 1 - 10/9 = -1/9. A sprite as wide as the screen gives scale 1 and
    /// difference 0.
    /// </summary>
    [Theory]
    [InlineData(16f, 10f / 9f, -1f / 9f)]
    [InlineData(17.777779f, 1f, 0f)]
    public void The_width_fit_scales_to_the_screen_width_and_records_the_difference(float width, float scale, float difference)
    {
        var game = Bare();
        var run = game.Headless;
        var even = KitObjects.Sprite(run, "Even", Vector2.Zero, new Vector2(width, 9f), collider: false);
        var stretch = KitObjects.Sprite(run, "Stretch", Vector2.Zero, new Vector2(width, 9f), collider: false);

        stretch.AddComponent<ScaleWidthStrechToScreenWidth>();
        run.Frames(1);
        // The stretch changes the width alone, so Y stays 1, whereas the even fit below uses the
        // same factor for both axes.
        Assert.Equal(new Vector3(scale, 1f, 0f), stretch.Transform.LocalScale, new Vec3(1e-4f));
        even.AddComponent<Others.ScaleWidthToScreenWidth>();
        run.Frames(1);

        Assert.Equal(new Vector3(scale, scale, 0f), even.Transform.LocalScale, new Vec3(1e-4f));
        Assert.Equal(difference, MyConstants.RESIZE_DIFF, 1e-4f);
    }

    [Fact]
    public void The_height_fit_fills_the_screen_height_and_leaves_the_difference_alone()
    {
        var game = Bare();
        var run = game.Headless;
        // Seeded with a value that the fit would not produce, so any write to it would show up at
        // the end.
        MyConstants.RESIZE_DIFF = 0.25f;
        var tall = KitObjects.Sprite(run, "Tall", Vector2.Zero, new Vector2(4f, 8f), collider: false);

        tall.AddComponent<Ferrow.ScaleHeightToScreenHeight>();
        run.Frames(1);

        // The view is 10 units high and the sprite 8, which gives 10 / 8 = 1.25 on both axes.
        Assert.Equal(1.25f, tall.Transform.LocalScale.X, 1e-4f);
        Assert.Equal(1.25f, tall.Transform.LocalScale.Y, 1e-4f);
        Assert.Equal(0.25f, MyConstants.RESIZE_DIFF);
    }

    /// <summary>
    /// The expected points come from a view centred on zero that reaches 8.89 units to each side
    /// and 5 up and down.
    /// </summary>
    [Theory]
    [InlineData(MySetAnchor.MyAnchorPoint.LeftBottom, -8.888889f, -5f)]
    [InlineData(MySetAnchor.MyAnchorPoint.CenterTop, 0f, 5f)]
    [InlineData(MySetAnchor.MyAnchorPoint.CenterRight, 8.888889f, 0f)]
    public void The_anchor_pins_to_its_screen_point(MySetAnchor.MyAnchorPoint point, float x, float y)
    {
        var game = Bare();
        var run = game.Headless;
        var pinned = KitObjects.Empty(run, "Pinned");
        // The anchor point is set before the first frame runs, so it is in place when the
        // component pins the object.
        pinned.AddComponent<MySetAnchor>()._MyAnchorPoint = point;

        run.Frames(1);

        Assert.Equal(x, pinned.Transform.Position.X, 1e-3f);
        Assert.Equal(y, pinned.Transform.Position.Y, 1e-3f);
    }

    /// <summary>
    /// Follows two presses of one icon. The first brings the right half with the top hint; once
    /// that half counts as placed, the second brings the left half with the bottom hint.
    /// </summary>
    [Fact]
    public void A_forceps_half_placed_during_its_drag_stays_put_and_loses_its_hint_and_the_next_press_brings_the_other()
    {
        var game = Bare();
        var run = game.Headless;
        var icon = KitObjects.Sprite(run, "ForcepsIcon", new Vector2(5f, -3f), new Vector2(1.5f, 1.5f));
        var right = KitObjects.Sprite(run, "Right", Vector2.Zero, Vector2.One, icon.Transform, collider: false);
        var left = KitObjects.Sprite(run, "Left", Vector2.Zero, Vector2.One, icon.Transform, collider: false);
        right.SetActive(false);
        left.SetActive(false);
        var forceps = icon.AddComponent<Forceps>();
        (forceps.forcep_right, forceps.forcep_left) = (right, left);
        forceps.hint_top = KitObjects.Empty(run, "HintTop", active: false);
        forceps.hint_bottom = KitObjects.Empty(run, "HintBottom", active: false);
        icon.Tag = "MoveToolTag";
        run.Frames(1);

        run.PointerDown(KitObjects.ScreenOf(run, new Vector2(5f, -3f)));
        Assert.True(right.ActiveSelf);
        Assert.True(forceps.hint_top.ActiveSelf);
        run.PointerMove(KitObjects.ScreenOf(run, new Vector2(0f, 0f)));
        // The test sets the flag itself in place of a real collision, and moves the half to where
        // an eyelid would hold it.
        forceps.hasTopCollided = true;
        right.Transform.Position = new Vector3(0.5f, 0.5f, 0f);
        // The next move has to notice the flag: it takes the hint away and must no longer drag the
        // placed half along.
        run.PointerMove(KitObjects.ScreenOf(run, new Vector2(-2f, 1f)));
        Assert.False(forceps.hint_top.ActiveSelf);
        run.PointerUp();
        // Gives the icon time to get home, so that the second press can be aimed at its tray
        // position.
        run.Seconds(0.4);

        Assert.True(right.ActiveSelf);
        // The half must neither follow the last pointer move nor fly home with the icon.
        Assert.Equal(new Vector3(0.5f, 0.5f, 0f), right.Transform.Position);
        Assert.False(left.ActiveSelf);
        Assert.True(icon.GetComponent<SpriteRenderer>()!.Enabled);

        run.PointerDown(KitObjects.ScreenOf(run, new Vector2(5f, -3f)));
        Assert.True(left.ActiveSelf);
        Assert.True(forceps.hint_bottom.ActiveSelf);
        Assert.Equal(new Vector3(0.85f, 0.85f, 0f), left.Transform.LocalScale);
        run.PointerUp();
    }

    /// <summary>
    /// A release schedules the swap back to the tray picture. If a new press did not call that off,
    /// the swap would hide the tool while it is in the player's hand.
    /// </summary>
    [Fact]
    public void A_canvas_tray_tool_picked_up_again_at_once_is_not_hidden_by_the_swap_of_its_release()
    {
        var game = Bare();
        var run = game.Headless;
        var icon = KitObjects.Sprite(run, "CanvasTool", new Vector2(5f, -3f), new Vector2(1.5f, 1.5f));
        icon.AddComponent<Engine.UI.Image>();
        var held = KitObjects.Empty(run, "CanvasToolHeld", icon.Transform, active: false);
        var tool = icon.AddComponent<MoveTool_2>();
        tool.returnPosition = new Vector3(5f, -3f, 0f);
        icon.Tag = "MoveToolTag";
        run.Frames(1);
        var at = KitObjects.ScreenOf(run, new Vector2(5f, -3f));

        run.Drag(at, at + new Vector2(-100f, 0f), 0.1);
        run.Seconds(0.1);
        // The icon is still flying home, so the press is aimed at where it is now and not at its
        // tray position.
        run.PointerDown(KitObjects.ScreenOf(run, new Vector2(icon.Transform.Position.X, icon.Transform.Position.Y)));
        // Holds the pointer down until the swap of the first release would have come due.
        run.Seconds(0.3);

        Assert.True(held.ActiveSelf);
        Assert.False(icon.GetComponent<Engine.UI.Image>()!.Enabled);
        run.PointerUp();
    }

    /// <summary>
    /// More frames take longer. With 5 of them the tool comes between 2.6 s and 2.7 s, with 4 it is
    /// there by 2.4 s and with 6 by 3.0 s. The varying count also shows that no fixed index is used
    /// for the last frame.
    /// </summary>
    [Theory]
    [InlineData(5, 2.6, false)]
    [InlineData(5, 2.7, true)]
    [InlineData(4, 2.4, true)]
    [InlineData(6, 3.0, true)]
    public void The_undress_fades_out_its_last_frame_whatever_the_count_and_brings_the_first_tool(int frames, double seconds, bool toolCame)
    {
        var game = Bare();
        var run = game.Headless;
        var patient = KitObjects.Sprite(run, "Dressed", new Vector2(-3f, 0f), new Vector2(3f, 5f));
        patient.Tag = "MoveToolTag";
        var undress = patient.AddComponent<CharacterGetNaked>();
        for (var i = 0; i < frames; i++)
        {
            var frame = KitObjects.Sprite(run, "Frame" + i, Vector2.Zero, new Vector2(3f, 5f), patient.Transform, collider: false);
            frame.SetActive(false);
            undress.pixelated.Add(frame);
        }

        undress.naked = KitObjects.Sprite(run, "Naked", new Vector2(-3f, 0f), new Vector2(3f, 5f), collider: false);
        undress.naked.SetActive(false);
        undress.hand_hint = KitObjects.Empty(run, "HandHint");
        run.Frames(1);

        run.Tap(patient);
        // The second tap must not start a second run of the sequence.
        run.Tap(patient);
        // The two taps have used up a frame each at 60 frames per second, so 2/60 s is taken off
        // to count from the first one.
        run.Seconds(seconds - 2.0 / 60);

        Assert.False(undress.hand_hint.ActiveSelf);
        Assert.Equal(toolCame, run.Get("PlainTool").ActiveSelf);
        if (toolCame)
        {
            // By the time the tool comes, the last frame and the dressed patient have faded out
            // and the undressed one is fully drawn.
            Assert.Equal(0f, undress.pixelated[^1]!.GetComponent<SpriteRenderer>()!.Color.A, 0.01f);
            Assert.Equal(0f, patient.GetComponent<SpriteRenderer>()!.Color.A, 0.01f);
            Assert.Equal(1f, undress.naked.GetComponent<SpriteRenderer>()!.Color.A, 0.01f);
            // Only the last frame is still active, which means each earlier one was switched off
            // as its successor came.
            Assert.Equal(1, undress.pixelated.Count(f => f!.ActiveSelf));
        }
    }

    /// <summary>
    /// The views change 1 s after the given delay, so 0.1 s makes 1.1 s, and the rows look 0.05 s
    /// before and after that.
    /// </summary>
    [Theory]
    [InlineData(1.05, false)]
    [InlineData(1.15, true)]
    public void A_zoom_switch_with_delay_0_1_toggles_the_views_at_1_1_s_under_an_opaque_fader(double seconds, bool switched)
    {
        var game = Bare();
        var run = game.Headless;
        var fader = KitObjects.Sprite(run, "FadeSP", Vector2.Zero, new Vector2(18f, 10f), collider: false);
        fader.AddComponent<FadeSP>();
        var switcher = KitObjects.Empty(run, "SwitchScene").AddComponent<SwitchScene>();
        switcher.CharaterScene = KitObjects.Empty(run, "Character");
        switcher.ZoomScene = KitObjects.Empty(run, "Zoom", active: false);
        run.Seconds(1.1);

        // The coroutine is started by name, with the delay as its single argument.
        switcher.StartCoroutine(nameof(SwitchScene.SwitchToZoomScene), 0.1f);
        run.Seconds(seconds);

        Assert.Equal(!switched, switcher.CharaterScene.ActiveSelf);
        Assert.Equal(switched, switcher.ZoomScene.ActiveSelf);
        if (switched)
        {
            // The fader has to be opaque at the swap, or the player would see one view jump to the
            // other.
            Assert.Equal(1f, fader.GetComponent<SpriteRenderer>()!.Color.A, 0.02f);
        }
    }

    [Fact]
    public void The_second_zoom_switch_hides_only_the_first_zoom_view_and_runs_without_a_fader()
    {
        var game = Bare();
        var run = game.Headless;
        var switcher = KitObjects.Empty(run, "SwitchScene").AddComponent<SwitchScene>();
        switcher.CharaterScene = KitObjects.Empty(run, "Character");
        // The first zoom view starts active here, since it is the one the second switch leaves.
        // The character view is active too and must stay untouched.
        switcher.ZoomScene = KitObjects.Empty(run, "Zoom");
        switcher.ZoomScene2 = KitObjects.Empty(run, "Zoom2", active: false);
        run.Frames(1);

        switcher.StartCoroutine(nameof(SwitchScene.SwitchToZoomScene_2), 0f);
        run.Seconds(1.1);

        Assert.True(switcher.CharaterScene.ActiveSelf);
        Assert.False(switcher.ZoomScene.ActiveSelf);
        Assert.True(switcher.ZoomScene2.ActiveSelf);
    }

    [Fact]
    public void The_progress_bar_fills_by_its_shares_shows_full_past_one_and_always_ends_full_and_closed()
    {
        var game = Bare();
        var run = game.Headless;
        var obj = KitObjects.Empty(run, "ProgressBar");
        var panel = obj.AddComponent<Engine.Tweening.PanelAnimator>();
        var fill = KitObjects.Empty(run, "Fill", obj.Transform).AddComponent<Engine.UI.Image>();
        var bar = obj.AddComponent<ProgressBar>();
        bar.Bar = panel;
        bar.fillBar = fill;
        run.Frames(1);

        bar.BarArrive();
        Assert.True(panel.IsOpen);
        // The shares add up to 0.7 + 0.6 = 1.3. The picture stops at 1, while prevAmount keeps the
        // uncapped sum.
        bar.FillingBar(0.7f);
        bar.FillingBar(0.6f);
        run.Seconds(0.6);
        Assert.Equal(1f, fill.FillAmount, 0.01f);
        Assert.Equal(1.3f, bar.prevAmount, 1e-4f);

        // The second call comes while the bar is already leaving, and must not open the panel
        // again or disturb the reset.
        bar.BarBack();
        bar.BarBack();
        run.Seconds(0.8);
        Assert.Equal(1f, fill.FillAmount);
        Assert.False(panel.IsOpen);
        // The sum goes back to 0 so that the next use starts from empty, although the picture
        // itself is left full.
        Assert.Equal(0f, bar.prevAmount);
        Assert.Same(bar, ProgressBar.Live);
    }

    [Fact]
    public void A_drag_hint_hidden_within_its_first_second_never_shows_its_hand()
    {
        var game = Bare();
        var run = game.Headless;
        var root = KitObjects.Empty(run, "Hint", active: false);
        var hand = KitObjects.Sprite(run, "Hand", Vector2.Zero, Vector2.One, root.Transform, collider: false);
        var circle = KitObjects.Sprite(run, "Circle", Vector2.Zero, Vector2.One, root.Transform, collider: false);
        var hint = root.AddComponent<DragHint>();
        (hint.hand, hint.circle) = (hand, circle);

        root.SetActive(true);
        // At 0.9 s the hint's first second is not over, so its hand has not been shown yet.
        run.Seconds(0.9);
        root.SetActive(false);
        // Hiding a hint that is already hidden must be harmless.
        root.SetActive(false);
        // The moment at which the hand would have appeared passes here, so a start that was not
        // cancelled would be seen.
        run.Seconds(2);

        Assert.False(hand.ActiveSelf);
        Assert.Equal(0.4f, hand.Transform.LossyScale.X, 1e-4f);
    }

    /// <summary>
    /// The rows lie on either side of the hand's one-second delay. Both end with the same checks,
    /// so hiding must restore the rest pose whether or not the hand was ever shown.
    /// </summary>
    [Theory]
    [InlineData(0.9, false)]
    [InlineData(1.3, true)]
    public void A_tap_hint_shows_its_hand_a_second_after_it_is_shown_and_rests_when_hidden(double seconds, bool handShown)
    {
        var game = Bare();
        var run = game.Headless;
        var root = KitObjects.Empty(run, "Tap", active: false);
        var hand = KitObjects.Sprite(run, "Hand", Vector2.Zero, Vector2.One, root.Transform, collider: false);
        var circle = KitObjects.Sprite(run, "Circle", Vector2.Zero, Vector2.One, root.Transform, collider: false);
        var hint = root.AddComponent<TapHintScript>();
        (hint.hand, hint.circle) = (hand, circle);

        root.SetActive(true);
        run.Seconds(seconds);
        Assert.Equal(handShown, hand.ActiveSelf);
        root.SetActive(false);

        Assert.False(hand.ActiveSelf);
        // The rest pose is position -2 and scale 0.65, from which the next showing can begin
        // afresh.
        Assert.Equal(-2f, hand.Transform.LocalPosition.Y);
        Assert.Equal(0.65f, hand.Transform.LocalScale.X);
    }

    [Fact]
    public void Stopping_the_blink_mid_blink_leaves_the_eyes_closed_and_a_re_enabled_blinker_stays_still()
    {
        var game = Bare();
        var run = game.Headless;
        var overlay = KitObjects.Sprite(run, "Eyes", Vector2.Zero, Vector2.One, collider: false);
        var renderer = overlay.GetComponent<SpriteRenderer>()!;
        renderer.Enabled = false;
        var closed = new Engine.Resources.Sprite("closed", null, 10, 10);
        var half = new Engine.Resources.Sprite("half", null, 10, 10);
        var blink = overlay.AddComponent<CharEye_SP>();
        blink.eyes = [closed, half];
        // The blink is under way at 0.55 s, so the stop below comes while the closed eyes are
        // drawn.
        run.Seconds(0.55);
        Assert.True(renderer.Enabled);

        blink.StopEyeAnim();
        run.Seconds(3);
        Assert.True(renderer.Enabled);
        // The first sprite of the list is the closed one, and it is the one that must be left
        // standing.
        Assert.Same(closed, renderer.Sprite);

        // Switching the component off and on could restart its loop, which the stop has to
        // outlast.
        blink.Enabled = false;
        blink.Enabled = true;
        // The picture is hidden by hand, so a loop that had started again would give itself away
        // by showing it.
        renderer.Enabled = false;
        run.Seconds(3);
        Assert.False(renderer.Enabled);
    }
}
