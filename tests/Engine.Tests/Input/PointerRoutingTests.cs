/*
 * Checks which canvas element receives a pointer's events, and in what order, as it presses, drags
 * and lets go. Build sets up one scene with a Tray, a Tool inside it and a Target, and gives the
 * three a shared journal in which entries look like "Tool:Down". A test may add more elements
 * through a callback, then drives the pointer with the headless game's helpers and reads the
 * journal. Some tests clear the journal midway, so that only the later events count.
 */
using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.Rendering;
using Engine.Testing;
using Engine.Tests.Support;
using Engine.UI;

namespace Engine.Tests.Input;

public class PointerRoutingTests
{
    private sealed class Stage
    {
        public required HeadlessGame Game;
        public required Canvas Canvas;
        /// <summary>
        /// One list shared by the elements under test, so it shows the order of events across
        /// objects and not just within one.
        /// </summary>
        public required List<string> Journal;
    }

    /// <summary>A camera canvas with a "Tray" (left) holding a "Tool" child, and a "Target" on the right.</summary>
    private static Stage Build(Action<Engine.Scenes.SceneContext, Canvas, List<string>>? more = null)
    {
        var journal = new List<string>();
        Canvas? canvas = null;
        var game = TestScenes.Game(a: s =>
        {
            var camera = UiBuilder.MainCamera(s);
            canvas = UiBuilder.Canvas(s, "Canvas", RenderMode.ScreenSpaceCamera, camera);
            var tray = UiBuilder.Image(s, "Tray", canvas.Transform, new Vector2(-500f, 0f), new Vector2(300f, 300f));
            tray.GameObject.AddComponent<PointerJournal>().Journal = journal;
            var tool = UiBuilder.Image(s, "Tool", tray.Transform, Vector2.Zero, new Vector2(100f, 100f));
            tool.GameObject.AddComponent<PointerJournal>().Journal = journal;
            var target = UiBuilder.Image(s, "Target", canvas.Transform, new Vector2(500f, 0f), new Vector2(200f, 200f));
            target.GameObject.AddComponent<PointerJournal>().Journal = journal;
            more?.Invoke(s, canvas, journal);
        });
        game.Frames(1);
        return new Stage { Game = game, Canvas = canvas!, Journal = journal };
    }

    [Fact]
    public void Drag_events_stay_with_the_pressed_object_and_release_order_is_up_click_end_drag()
    {
        var stage = Build();
        var game = stage.Game;

        game.Drag(game.Get("Tool"), game.Get("Target"), seconds: 0.05);

        // Enter and Exit reach the parent as well as the child, whereas Down goes to Tool alone.
        // Drag keeps going to Tool even over Target, and because the release happens there, Up is
        // followed by EndDrag without a Click.
        Assert.Equal(
            ["Tool:Enter", "Tray:Enter", "Tool:Down", "Tool:Exit", "Tray:Exit", "Tool:BeginDrag", "Tool:Drag", "Tool:Drag",
             "Target:Enter", "Tool:Drag", "Tool:Up", "Tool:EndDrag"],
            stage.Journal);
    }

    [Fact]
    public void A_tap_clicks_the_topmost_element_and_not_the_one_under_it()
    {
        var stage = Build();

        stage.Game.Tap(stage.Game.Get("Tool"));

        Assert.Equal(["Tool:Enter", "Tray:Enter", "Tool:Down", "Tool:Up", "Tool:Click"], stage.Journal);
    }

    /// <summary>
    /// Cover is added last and at full size would hide Target completely. Its zero scale leaves it
    /// no area to hit, so the tap must go through to Target.
    /// </summary>
    [Fact]
    public void An_element_scaled_to_zero_over_another_takes_no_touch()
    {
        var stage = Build((s, canvas, journal) =>
        {
            var cover = UiBuilder.Image(s, "Cover", canvas.Transform, new Vector2(500f, 0f), new Vector2(800f, 800f));
            cover.GameObject.AddComponent<PointerJournal>().Journal = journal;
            cover.Transform.LocalScale = Vector3.Zero;
        });

        stage.Game.Tap(stage.Game.Get("Target"));

        Assert.Contains("Target:Click", stage.Journal);
        Assert.DoesNotContain(stage.Journal, entry => entry.StartsWith("Cover", StringComparison.Ordinal));
    }

    [Fact]
    public void Releasing_away_from_the_pressed_object_gives_up_but_no_click()
    {
        var stage = Build();
        var game = stage.Game;
        var tool = game.Get("Tool");
        stage.Journal.Clear();
        game.PointerDown(game.ScreenPointOf(tool));
        // A point in the corner of the screen, well outside Tool.
        game.PointerMove(new Vector2(5f, 5f));
        game.PointerUp();

        Assert.Contains("Tool:Up", stage.Journal);
        Assert.DoesNotContain("Tool:Click", stage.Journal);
    }

    [Fact]
    public void Event_data_carries_press_position_delta_and_pressed_object()
    {
        var stage = Build();
        var game = stage.Game;
        var tool = game.Get("Tool");
        var start = game.ScreenPointOf(tool);
        // The list is fetched before any input and read afterwards, so this relies on the journal
        // adding to the same list.
        var data = tool.GetComponent<PointerJournal>()!.Data;

        game.PointerDown(start);
        game.PointerMove(start + new Vector2(30f, 0f));
        game.PointerMove(start + new Vector2(50f, 5f));

        var drag = data[^1];
        Assert.Equal(start, drag.PressPosition);
        // The delta is measured from the previous move, not from the press: (50, 5) less (30, 0)
        // is (20, 5).
        Assert.Equal(new Vector2(20f, 5f), drag.Delta);
        Assert.Same(tool, drag.PointerPress);
        Assert.True(drag.Dragging);
    }

    /// <summary>
    /// The threshold is 10 pixels and counts as reached at exactly 10: a move of 9 stays a press, a
    /// move of 10 starts the drag.
    /// </summary>
    [Theory]
    [InlineData(0f, false)]
    [InlineData(9f, false)]
    [InlineData(10f, true)]
    [InlineData(60f, true)]
    public void A_press_becomes_a_drag_only_past_the_threshold(float movedPixels, bool dragged)
    {
        var stage = Build();
        var game = stage.Game;
        var start = game.ScreenPointOf(game.Get("Tool"));

        game.PointerDown(start);
        game.PointerMove(start + new Vector2(movedPixels, 0f));

        Assert.Equal(dragged, stage.Journal.Contains("Tool:BeginDrag"));
    }

    [Fact]
    public void A_child_without_handlers_passes_the_press_to_its_parent()
    {
        var stage = Build((s, _, _) =>
        {
            var tray = s.Host.Find("Tray")!;
            // Picture covers 60 to 140 on both axes of the Tray and Tool covers -50 to 50, so the
            // tap can't touch Tool by accident. Picture gets no journal, which makes Tray the
            // nearest object able to handle the press.
            UiBuilder.Image(s, "Picture", tray.Transform, new Vector2(100f, 100f), new Vector2(80f, 80f));
        });
        stage.Journal.Clear();

        stage.Game.Tap(stage.Game.Get("Picture"));

        Assert.Equal(["Tray:Down", "Tray:Up", "Tray:Click"], stage.Journal.Where(e => !e.Contains("Enter") && !e.Contains("Exit")));
    }

    [Fact]
    public void A_hidden_object_or_disabled_image_receives_nothing_and_what_lies_under_gets_the_press()
    {
        var stage = Build();
        var game = stage.Game;
        var tool = game.Get("Tool");
        // The point is taken while Tool is still visible, and both taps reuse it.
        var point = game.ScreenPointOf(tool);

        tool.GetComponent<Image>()!.Enabled = false;
        game.Tap(point);
        // A separate copy is needed because the journal is cleared before the second tap.
        var afterDisable = stage.Journal.ToList();
        stage.Journal.Clear();
        // The image is switched on again so that the second tap tests the inactive object alone.
        tool.GetComponent<Image>()!.Enabled = true;
        tool.SetActive(false);
        game.Tap(point);

        Assert.DoesNotContain(afterDisable, e => e.StartsWith("Tool:"));
        Assert.Contains("Tray:Click", afterDisable);
        Assert.DoesNotContain(stage.Journal, e => e.StartsWith("Tool:"));
        Assert.Contains("Tray:Click", stage.Journal);
    }

    /// <summary>
    /// The press has already bound the pointer to Tool, so losing the image matters for new hits
    /// but not for this drag. The 40 pixel move is past the drag threshold, which is why EndDrag is
    /// expected too.
    /// </summary>
    [Fact]
    public void Drag_capture_survives_the_pressed_image_being_disabled()
    {
        var stage = Build();
        var game = stage.Game;
        var tool = game.Get("Tool");
        var start = game.ScreenPointOf(tool);
        game.PointerDown(start);
        tool.GetComponent<Image>()!.Enabled = false;

        game.PointerMove(start + new Vector2(40f, 0f));
        game.PointerUp();

        Assert.Contains("Tool:Drag", stage.Journal);
        Assert.Contains("Tool:Up", stage.Journal);
        Assert.Contains("Tool:EndDrag", stage.Journal);
    }

    /// <summary>
    /// Fade has no handler, yet it still stops the press: an unhandled press climbs to the parents
    /// of the element that was hit, not to whatever lies behind it. Disabling the image removes it
    /// from the hit test.
    /// </summary>
    [Fact]
    public void An_enabled_full_screen_image_blocks_everything_under_it_until_it_is_disabled()
    {
        Image? blocker = null;
        var stage = Build((s, canvas, _) => blocker = UiBuilder.FullScreen(s, "Fade", canvas.Transform));
        var game = stage.Game;
        var point = game.ScreenPointOf(game.Get("Target"));

        game.Tap(point);
        Assert.DoesNotContain(stage.Journal, e => e.Contains("Down"));

        blocker!.Enabled = false;
        game.Tap(point);
        Assert.Contains("Target:Click", stage.Journal);
    }

    /// <summary>
    /// Cover sits at the same place as Target but on an overlay canvas, so the kind of canvas has
    /// to decide who is pressed.
    /// </summary>
    [Fact]
    public void An_overlay_canvas_takes_the_press_over_a_camera_canvas()
    {
        var stage = Build((s, _, journal) =>
        {
            var overlay = UiBuilder.Canvas(s, "Popup", RenderMode.ScreenSpaceOverlay);
            var button = UiBuilder.Image(s, "Cover", overlay.Transform, new Vector2(500f, 0f), new Vector2(400f, 400f));
            button.GameObject.AddComponent<PointerJournal>().Journal = journal;
        });

        stage.Game.Tap(stage.Game.Get("Target"));

        Assert.Contains("Cover:Click", stage.Journal);
        Assert.DoesNotContain("Target:Down", stage.Journal);
    }

    /// <summary>
    /// The Back canvas is created after the main one, yet its order of -5 places it behind. Under
    /// fully covers Target's area, so going by creation order would give it the press.
    /// </summary>
    [Fact]
    public void Camera_canvases_take_presses_in_sorting_order_not_creation_order()
    {
        var stage = Build((s, _, journal) =>
        {
            var back = UiBuilder.Canvas(s, "Back", RenderMode.ScreenSpaceCamera, s.Host.Rendering.MainCamera, order: -5);
            var under = UiBuilder.Image(s, "Under", back.Transform, new Vector2(500f, 0f), new Vector2(400f, 400f));
            under.GameObject.AddComponent<PointerJournal>().Journal = journal;
        });

        stage.Game.Tap(stage.Game.Get("Target"));

        Assert.Contains("Target:Click", stage.Journal);
        Assert.DoesNotContain(stage.Journal, e => e.StartsWith("Under:Down"));
    }

    [Fact]
    public void Event_trigger_runs_several_handlers_in_order_with_constant_arguments()
    {
        var calls = new List<string>();
        var stage = Build((s, canvas, _) =>
        {
            var button = UiBuilder.Image(s, "Level", canvas.Transform, new Vector2(0f, 300f), new Vector2(100f, 100f));
            var trigger = button.GameObject.AddComponent<EventTrigger>();
            // The number 3 is fixed when the handler is added and handed over at the press. The
            // handlers for one event must run in the order they were added, hence "level 3" before
            // "hint".
            trigger.Add(EventTriggerType.PointerDown, (int level) => calls.Add($"level {level}"), 3);
            trigger.Add(EventTriggerType.PointerDown, () => calls.Add("hint"));
            trigger.Add(EventTriggerType.PointerUp, data => calls.Add($"up {data.PointerId}"));
        });

        stage.Game.Tap(stage.Game.Get("Level"));

        Assert.Equal(["level 3", "hint", "up 0"], calls);
    }

    [Fact]
    public void Enter_reaches_objects_under_a_second_pointer_while_the_first_holds_a_drag()
    {
        var stage = Build();
        var game = stage.Game;
        var tool = game.ScreenPointOf(game.Get("Tool"));
        game.PointerDown(tool);
        // A move of 30 pixels is past the threshold, so pointer 0 is really dragging Tool when the
        // second pointer arrives.
        game.PointerMove(tool + new Vector2(30f, 0f));
        stage.Journal.Clear();

        // Pointer 1 goes down 300 pixels to the right of Target's centre, outside its half width
        // of 100, so the Enter has to come from the move that follows.
        game.PointerDown(game.ScreenPointOf(game.Get("Target")) + new Vector2(300f, 0f), pointerId: 1);
        game.PointerMove(game.ScreenPointOf(game.Get("Target")), pointerId: 1);

        Assert.Contains("Target:Enter", stage.Journal);
        Assert.Equal(1, game.Get("Target").GetComponent<PointerJournal>()!.Data[^1].PointerId);
    }

    [Fact]
    public void A_squeeze_brings_both_pointers_down_onto_the_target()
    {
        var stage = Build();
        var game = stage.Game;
        // Enter may come more than once, with one or both pointers down, so the check below asks
        // only that at least one entry saw both.
        var bothDownOnEnter = new List<bool>();
        var target = game.Get("Target");
        target.AddComponent<EventTrigger>().Add(EventTriggerType.PointerEnter,
            () => bothDownOnEnter.Add(game.Host.Input.GetMouseButton(0) && game.Host.Input.GetMouseButton(1)));

        game.Squeeze(target, seconds: 0.2);

        // The phases are copied before the next frame, because the lifted touches are gone from
        // the list after it.
        var liftedFrame = game.Host.Input.Touches.Select(t => t.Phase).ToArray();
        game.Frames(1);

        Assert.Contains(true, bothDownOnEnter);
        Assert.Equal([TouchPhase.Ended, TouchPhase.Ended], liftedFrame);
        Assert.Equal(0, game.Host.Input.TouchCount);
    }
}
