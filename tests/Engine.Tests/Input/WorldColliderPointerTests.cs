/*
 * Checks mouse-style events on world objects with colliders, including how they give way to canvas
 * images. Build makes a scene with a main camera and lets the test add objects, mostly through
 * Sprite, which gives each a renderer, a box collider and a journal behaviour. The behaviours of
 * one scene share a list, so entries such as "Tool:Down" show both the receiver and the order. Two
 * switches on the behaviour let a test turn the collider off at the press or make the object
 * follow the pointer.
 */
using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.Physics2D;
using Engine.Rendering;
using Engine.Resources;
using Engine.Testing;
using Engine.Tests.Support;
using Engine.UI;

namespace Engine.Tests.Input;

public class WorldColliderPointerTests
{
    /// <summary>Records the mouse-style events of its object.</summary>
    private sealed class MouseJournal : Behaviour, IMouseDownHandler, IMouseDragHandler, IMouseUpHandler, IMouseUpAsButtonHandler
    {
        public List<string> Journal = [];

        public bool DisableColliderOnDown;

        public bool FollowPointer;

        public void OnMouseDown()
        {
            Journal.Add(Name + ":Down");
            if (DisableColliderOnDown)
            {
                // The object must have a collider when this switch is set.
                GetComponent<Collider2D>()!.Enabled = false;
            }
        }

        public void OnMouseDrag()
        {
            Journal.Add(Name + ":Drag");
            if (FollowPointer)
            {
                var mouse = Host.Input.MousePosition;
                // A depth of 10 in front of the camera lands on the plane at z 0 where the sprites
                // stand; the world drag test checks that z stays there.
                Transform.Position = Host.Rendering.MainCamera!.ScreenToWorldPoint(new Vector3(mouse.X, mouse.Y, 10f));
            }
        }

        public void OnMouseUp() => Journal.Add(Name + ":Up");

        public void OnMouseUpAsButton() => Journal.Add(Name + ":UpAsButton");

        protected internal override void OnTriggerEnter2D(Collider2D other) => Journal.Add(Name + ":Enter " + other.Name);
    }

    /// <summary>
    /// The camera is made before the test's own objects, because turning screen points into world
    /// points depends on it.
    /// </summary>
    private static (HeadlessGame Game, List<string> Journal) Build(Action<Engine.Scenes.SceneContext, List<string>> objects)
    {
        var journal = new List<string>();
        var game = TestScenes.Game(a: s =>
        {
            UiBuilder.MainCamera(s);
            objects(s, journal);
        });
        game.Frames(1);
        return (game, journal);
    }

    /// <summary>
    /// The collider is 2 by 2 units, so it reaches one unit to either side of the given position.
    /// The sorting order alone sets what is drawn on top, and the returned behaviour lets the
    /// caller set its switches.
    /// </summary>
    private static MouseJournal Sprite(Engine.Scenes.SceneContext s, List<string> journal, string name, Vector2 at, int order)
    {
        var obj = s.Create(name);
        obj.Transform.Position = new Vector3(at, 0f);
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.Sprite = new Sprite(name, null, 216f, 216f);
        renderer.SortingOrder = order;
        obj.AddComponent<BoxCollider2D>().Size = new Vector2(2f, 2f);
        var handler = obj.AddComponent<MouseJournal>();
        handler.Journal = journal;
        return handler;
    }

    /// <summary>
    /// Upper covers -1 to 1 and Lower -0.5 to 1.5 along X, so a tap 20 pixels right of Upper's
    /// centre hits both. Swapping the sorting orders between the rows must swap the receiver, which
    /// rules out creation order as the reason.
    /// </summary>
    [Theory]
    [InlineData(5, 1, "Upper")]
    [InlineData(1, 5, "Lower")]
    public void A_press_on_overlapping_world_colliders_goes_to_the_one_drawn_on_top(int upperOrder, int lowerOrder, string expected)
    {
        var (game, journal) = Build((s, j) =>
        {
            Sprite(s, j, "Upper", Vector2.Zero, upperOrder);
            Sprite(s, j, "Lower", new Vector2(0.5f, 0f), lowerOrder);
        });

        game.Tap(game.ScreenPointOf(game.Get("Upper")) + new Vector2(20f, 0f));

        Assert.Equal([expected + ":Down", expected + ":Up", expected + ":UpAsButton"], journal);
    }

    [Fact]
    public void A_world_drag_stays_with_the_pressed_object_after_it_switches_its_collider_off()
    {
        var (game, journal) = Build((s, j) =>
        {
            var tool = Sprite(s, j, "Tool", new Vector2(-4f, 0f), 2);
            // With its collider off, Tool can't be hit any more, so the later Drag and Up events
            // show that the press keeps hold of it. No UpAsButton follows, because the release
            // doesn't find Tool under the pointer.
            tool.DisableColliderOnDown = true;
            tool.FollowPointer = true;
            Sprite(s, j, "Target", new Vector2(4f, 0f), 1);
        });

        game.Drag(game.Get("Tool"), game.Get("Target"), 0.05);

        Assert.Equal(["Tool:Down", "Tool:Drag", "Tool:Drag", "Tool:Drag", "Tool:Up"], journal);
        Assert.Equal(4f, game.Get("Tool").Transform.Position.X, 0.01f);
        Assert.Equal(0f, game.Get("Tool").Transform.Position.Z, 0.001f);
    }

    /// <summary>
    /// A release can come before physics has noticed that the dragged object reached a trigger. Up
    /// must then wait for the step that reports the contact, so that its handler already knows
    /// about it. The second row lets go over empty space, where no Enter is expected.
    /// </summary>
    [Theory]
    [InlineData(true, "Tool:Enter Place", "Tool:Up", "Tool:UpAsButton")]
    [InlineData(false, "Tool:Up", "Tool:UpAsButton")]
    public void A_collider_let_go_over_a_trigger_it_has_not_touched_yet_has_its_up_after_the_step_that_touches_it(bool onPlace, params string[] expected)
    {
        var (game, journal) = Build((s, j) =>
        {
            Sprite(s, j, "Tool", new Vector2(-4f, 0f), 2).FollowPointer = true;
            var place = s.Create("Place");
            place.Transform.Position = new Vector3(4f, 0f, 0f);
            var box = place.AddComponent<BoxCollider2D>();
            (box.Size, box.IsTrigger) = (new Vector2(2f, 2f), true);
        });
        var from = game.ScreenPointOf(game.Get("Tool"));
        game.PointerDown(from);
        game.PointerMove(from + new Vector2(20f, 0f));
        // Tool follows the pointer, so this move puts it on Place, or 300 pixels above where it
        // was pressed. As it stays under the pointer, the release counts as UpAsButton in both
        // rows.
        game.PointerMove(onPlace ? game.ScreenPointOf(game.Get("Place")) : from + new Vector2(0f, 300f));
        journal.Clear();

        // The release comes in a frame cut short so that no fixed step runs before it.
        var time = game.Host.Time;
        var steps = time.FixedTimeAsDouble;
        // The frame lasts half the time left until the next fixed step. With a step of 0.02, a
        // fixed time of 0.10 and a game time of 0.11, 0.01 is left, so the frame takes 0.005 and
        // ends before the step is due.
        game.FrameSeconds = (time.FixedTimeAsDouble + Engine.Timing.GameTime.FixedStep - time.TimeAsDouble) / 2;
        game.PointerUp();
        // Makes sure the release frame really ran no fixed step; otherwise the order checked below
        // would prove nothing.
        Assert.Equal(steps, time.FixedTimeAsDouble);
        game.FrameSeconds = HeadlessGame.DefaultFrameSeconds;
        // Enough time for the fixed steps that detect the contact and for the events held back
        // until then.
        game.Seconds(0.05);

        Assert.Equal(expected, journal.Where(e => !e.EndsWith(":Drag", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_release_away_from_the_pressed_collider_is_an_up_but_not_a_button_release()
    {
        var (game, journal) = Build((s, j) => Sprite(s, j, "Tool", Vector2.Zero, 1));

        // Tool doesn't follow the pointer here, so the release at (100, 100) is away from its
        // collider.
        game.Drag(game.Get("Tool"), new Vector2(100f, 100f), 0.02);

        Assert.Equal("Tool:Up", journal[^1]);
        Assert.DoesNotContain("Tool:UpAsButton", journal);
    }

    /// <summary>
    /// The cover has no handler of its own, yet while enabled it keeps the press from the world.
    /// The second tap, with the image off, shows that nothing else was stopping it.
    /// </summary>
    [Fact]
    public void A_touchable_canvas_image_over_a_world_collider_takes_the_press()
    {
        Image? cover = null;
        var (game, journal) = Build((s, j) =>
        {
            Sprite(s, j, "Tool", Vector2.Zero, 1);
            var canvas = UiBuilder.Canvas(s, "Canvas", RenderMode.ScreenSpaceOverlay);
            cover = UiBuilder.FullScreen(s, "Cover", canvas.Transform);
        });

        game.Tap(game.Get("Tool"));
        Assert.Empty(journal);
        cover!.Enabled = false;
        game.Tap(game.Get("Tool"));

        Assert.Equal(["Tool:Down", "Tool:Up", "Tool:UpAsButton"], journal);
    }

    [Fact]
    public void A_hidden_object_under_the_pointer_lets_the_press_reach_the_collider_below()
    {
        var (game, journal) = Build((s, j) =>
        {
            // Upper would win by its order of 5 if it were active, as both colliders share the
            // same place.
            Sprite(s, j, "Upper", Vector2.Zero, 5).GameObject.SetActive(false);
            Sprite(s, j, "Lower", Vector2.Zero, 1);
        });

        game.Tap(game.Get("Lower"));

        Assert.Equal(["Lower:Down", "Lower:Up", "Lower:UpAsButton"], journal);
    }
}
