/*
 * Checks kit parts that mostly live on a canvas: the two-stage panel, the pointer follower, the
 * drag hint, the blink and the view switch. Each test takes a bare scene from Bare, builds just
 * the objects its component needs with KitObjects and wires the fields by hand. It then steps time
 * or moves the pointer and reads the result, so the waits have to be read as running totals.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Tweening;
using Engine.UI;
using Game.EmergencyRoom.Kit;
using Game.Tests.Support;
using Tessaly;
using Tessaly.Tessaly.Resources;

namespace Game.Tests.EmergencyRoom.Kit;

public class KitCanvasPartsTests
{
    /// <summary>
    /// Starts the sequencer scene without its first tool and lets 2.1 s pass, so that the scene's
    /// own start is over before a test adds parts.
    /// </summary>
    private static TestGame Bare()
    {
        var game = SequencerScene.Start(showFirstTool: false);
        game.Headless.Seconds(2.1);
        return game;
    }

    /// <summary>
    /// The second AnimatePanel call comes at 0.2 s, when the overlay is open and the popup is still
    /// due. A plain toggle would close the overlay at that point. ClosePanel is also called twice
    /// and must not reopen anything.
    /// </summary>
    [Fact]
    public void A_panel_opened_twice_toggles_nothing_the_second_time_and_closes_in_two_stages()
    {
        var game = Bare();
        var run = game.Headless;
        var obj = KitObjects.Empty(run, "Panel");
        var overlay = KitObjects.Empty(run, "Overlay", obj.Transform).AddComponent<PanelAnimator>();
        var popup = KitObjects.Empty(run, "PopUp", obj.Transform).AddComponent<PanelAnimator>();
        var panel = obj.AddComponent<PanelAnimation>();
        (panel.Overlay, panel.popUp) = (overlay, popup);
        panel.isFinishPopUp = true;
        // The flag is static and could still be set by another test, so it is cleared before the
        // panel has to set it.
        SelectionScript_ER.FromNext = false;

        panel.AnimatePanel();
        run.Seconds(0.2);
        Assert.True(overlay.IsOpen);
        Assert.False(popup.IsOpen);
        panel.AnimatePanel();
        run.Seconds(0.5);
        Assert.True(overlay.IsOpen);
        Assert.True(popup.IsOpen);
        Assert.True(SelectionScript_ER.FromNext);

        panel.ClosePanel();
        run.Seconds(0.5);
        panel.ClosePanel();
        run.Seconds(0.5);
        Assert.False(overlay.IsOpen);
        Assert.False(popup.IsOpen);
    }

    /// <summary>
    /// The share is speed times frame, capped at 1. The 0.1 s row gives 0.5, so the speed is 5; a
    /// 0.2 s frame gives exactly 1, and 0.5 s would give 2.5 but stops at 1.
    /// </summary>
    [Theory]
    [InlineData(0.2, 1f)]
    [InlineData(0.5, 1f)]
    [InlineData(0.1, 0.5f)]
    public void The_pointer_follower_covers_speed_times_the_frame_of_the_way_toward_the_pointer_ray_and_stops_at_its_reach(double frame, float share)
    {
        var game = Bare();
        var run = game.Headless;
        var follower = KitObjects.Empty(run, "Follower").AddComponent<Others.LookAtMouse>();
        follower.maxDistance = 2f;
        run.Frames(1);
        // The pointer is 8 units to the right, well past the reach of 2, so a full share ends at
        // distance 2 and half a share at 1.
        run.Input.Move(0, KitObjects.ScreenOf(run, new Vector2(8f, 0f)));
        follower.mainCamera = run.Host.Rendering.MainCamera;

        run.Frame(frame);

        Assert.Equal(2f * share, follower.Transform.Position.Length(), 0.01f);
        Assert.True(follower.Transform.Position.X > 0f);
        Assert.Equal(0f, follower.Transform.Position.Y, 0.01f);
    }

    [Fact]
    public void A_canvas_drag_hint_with_a_longer_duration_slides_and_swells_longer_but_keeps_its_two_second_period()
    {
        var game = Bare();
        var run = game.Headless;
        var root = KitObjects.Empty(run, "RectHint", active: false);
        var hand = KitObjects.Empty(run, "Hand", root.Transform);
        var circle = KitObjects.Empty(run, "Circle", root.Transform);
        circle.AddComponent<Image>();
        var hint = root.AddComponent<DragHintRect>();
        (hint.hand, hint.circle, hint.duration) = (hand, circle, 1f);

        root.SetActive(true);
        // A hint waits 1 s before its first pass. At 2.1 s in total, the circle must still be
        // swelling, which a shorter duration would have finished.
        run.Seconds(1.0 + 0.2 + 0.9);
        Assert.InRange(circle.Transform.LocalScale.X, 1.5f, 2.1f);
        run.Seconds(0.5);
        // At 2.6 s the slide and the swelling have reached their end values.
        Assert.Equal(-80f, hand.Transform.LocalPosition.X, 0.5f);
        Assert.Equal(2.2f, circle.Transform.LocalScale.X, 0.01f);
        run.Seconds(0.3);
        // At 2.9 s the hand is back at its resting scale. The next pass begins at 1 + 2 = 3 s, so
        // by 3.05 s the hand has started to grow again.
        Assert.Equal(0.35f, hand.Transform.LocalScale.X, 0.001f);
        run.Seconds(0.15);
        Assert.True(hand.Transform.LocalScale.X > 0.36f, "the next pass starts 2 s after the one before");
    }

    [Fact]
    public void The_canvas_blink_shows_frame_one_briefly_and_its_stop_leaves_it_shown()
    {
        var game = Bare();
        var run = game.Headless;
        var obj = KitObjects.Empty(run, "EyesClosed");
        var image = obj.AddComponent<Image>();
        image.Enabled = false;
        var blink = obj.AddComponent<CharEye_Can>();
        // The component adds the frame number to this prefix, so any numbered picture set can
        // stand in for eyes.
        blink.eyesLocation = "Shell/Common/confetti-";
        // The blink is on at 0.55 s and off again at 0.65 s, so the picture shows for only a
        // moment.
        run.Seconds(0.55);
        Assert.True(image.Enabled);
        Assert.Equal("Shell/Common/confetti-1", image.Sprite!.ResourcePath);
        run.Seconds(0.1);
        Assert.False(image.Enabled);

        // The stop comes while the picture is hidden, yet it must end up shown and stay so for the
        // next 4 s.
        blink.StopEyeAnim();
        run.Seconds(4);
        Assert.True(image.Enabled);
    }

    [Fact]
    public void The_fireman_zoom_without_its_hand_hint_manager_or_fade_still_switches_the_views()
    {
        var game = Bare();
        var run = game.Headless;
        // Only the two views are set. The remaining references stay empty, and the switch must get
        // through without them.
        var switcher = KitObjects.Empty(run, "SwitchScene").AddComponent<SwitchScene>();
        switcher.CharaterScene = KitObjects.Empty(run, "Character");
        switcher.ZoomScene = KitObjects.Empty(run, "Zoom", active: false);
        run.Frames(1);

        switcher.SwitchtoZoom();
        run.Seconds(0.55);

        Assert.False(switcher.CharaterScene.ActiveSelf);
        Assert.True(switcher.ZoomScene.ActiveSelf);
    }
}
