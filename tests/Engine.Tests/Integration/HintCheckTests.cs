/*
 * Checks that a played move is let through when the cues on screen lead to it, and stopped with an
 * InvalidOperationException when they do not. Build lays out one fixed scene, switches on the cues
 * a test asks for and turns the check on; the test then taps, drags or squeezes through the game.
 * Cues that must appear or vanish in mid-move are driven by two small behaviours hung on the
 * camera object, which stays active while the cue itself is hidden.
 */
using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.Rendering;
using Engine.Resources;
using Engine.Testing;
using Engine.Tests.Support;
using Engine.UI;

namespace Engine.Tests.Integration;

public class HintCheckTests
{
    /// <summary>
    /// A tool at the left, a target at the right, a ring over the target, an arrow over the tool and a tapping hand
    /// whose fingertip is the top-left corner of its picture; each cue starts hidden unless asked for.
    /// </summary>
    private static HeadlessGame Build(bool ring = false, bool arrow = false, bool hand = false, bool stray = false, float ringAlpha = 1f)
    {
        var game = TestScenes.Game(a: s =>
        {
            UiBuilder.MainCamera(s);
            var tool = Picture(s, "Tool", new Vector2(-5f, 0f));
            var target = Picture(s, "Target", new Vector2(5f, 0f));
            // The ring sits exactly on the target, so a drag that ends on the target ends on the
            // ring too.
            var ringCue = Picture(s, "Ring", new Vector2(5f, 0f), ringAlpha);
            ringCue.AddComponent<HintMark>().Set(HintMove.Drop);
            ringCue.SetActive(ring);
            var arrowCue = Picture(s, "Arrow", new Vector2(-5f, 2.5f));
            arrowCue.AddComponent<HintMark>().Set(HintMove.Press, target: tool);
            arrowCue.SetActive(arrow);
            var handCue = Picture(s, "Hand", new Vector2(1f, -1f));
            handCue.AddComponent<HintMark>().Set(HintMove.Tap, fingertip: new Vector2(0f, 1f));
            handCue.SetActive(hand);
            // This ring stands 3.5 units above the line from tool to target, so the usual drag
            // never comes near it.
            var strayCue = Picture(s, "StrayRing", new Vector2(0f, 3.5f));
            strayCue.AddComponent<HintMark>().Set(HintMove.Drop);
            strayCue.SetActive(stray);
            _ = target;
        });
        game.Hints.Enabled = true;
        // The wait must stay longer than the 0.3 s after which ShowLater reveals its cue, or the
        // test of a late cue would fail.
        game.Hints.WaitSeconds = 0.5;
        // One frame runs before the test's own moves, so the cues have been through a frame by the
        // time a press is judged.
        game.Frames(1);
        return game;
    }

    private static GameObject Picture(Engine.Scenes.SceneContext s, string name, Vector2 at, float alpha = 1f)
    {
        var obj = s.Create(name);
        obj.Transform.Position = new Vector3(at, 0f);
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.Sprite = new Sprite(name, null, 108f, 108f);
        renderer.Color = new Engine.Mathematics.Color(1f, 1f, 1f, alpha);
        return obj;
    }

    /// <summary>Runs a move that the check must let pass, or must stop with a fault.</summary>
    private static void PassesOrFails(bool passes, Action move)
    {
        // In the passing case nothing is asserted: a fault thrown by the move fails the test by
        // itself.
        if (passes)
        {
            move();
        }
        else
        {
            Assert.Throws<InvalidOperationException>(move);
        }
    }

    [Fact]
    public void A_drag_from_the_arrowed_tool_to_the_ringed_target_passes()
    {
        var game = Build(ring: true, arrow: true);

        game.Drag(game.Get("Tool"), game.Get("Target"), 0.2);
    }

    /// <summary>
    /// With the arrow alone the press is accepted and the fault comes at the release; without the
    /// arrow the press itself is refused, whether or not the ring shows.
    /// </summary>
    [Theory]
    [InlineData(true, false, "ends at")]
    [InlineData(false, true, "A press at")]
    [InlineData(false, false, "A press at")]
    public void A_drag_that_no_cue_shows_fails_with_what_was_shown(bool arrow, bool ring, string expected)
    {
        var game = Build(ring: ring, arrow: arrow);

        var fault = Assert.Throws<InvalidOperationException>(() => game.Drag(game.Get("Tool"), game.Get("Target"), 0.2));

        Assert.Contains(expected, fault.Message);
    }

    [Fact]
    public void A_cue_left_on_screen_that_the_move_does_not_follow_fails()
    {
        var game = Build(ring: true, arrow: true, stray: true);

        var fault = Assert.Throws<InvalidOperationException>(() => game.Drag(game.Get("Tool"), game.Get("Target"), 0.2));

        Assert.Contains("StrayRing", fault.Message);
        // The quotes matter: StrayRing contains the word Ring, so a search without them would
        // match the stray cue's own name.
        Assert.DoesNotContain("'Ring'", fault.Message);
    }

    /// <summary>
    /// The offsets are pixels from the fingertip. 60 is within reach, while (54, -54), the centre
    /// of the hand picture, is about 76 away and is refused, so the reach lies between those two.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, true)]
    [InlineData(60f, 0f, true)]
    [InlineData(0f, -90f, false)]
    [InlineData(54f, -54f, false)]
    public void A_tap_counts_within_reach_of_the_hand_fingertip_only(float dx, float dy, bool passes)
    {
        var game = Build(hand: true);
        var handCentre = game.ScreenPointOf(game.Get("Hand"));
        // The picture is 108 pixels across, so its top-left corner is 54 left of and 54 above the
        // centre; screen Y grows upwards here.
        var fingertip = handCentre + new Vector2(-54f, 54f);

        PassesOrFails(passes, () => game.Tap(fingertip + new Vector2(dx, dy)));
    }

    [Fact]
    public void A_faded_cue_does_not_count_as_shown()
    {
        // The ring object is active and in place; its alpha of 0.05 is the one thing that differs
        // from the drag that passes.
        var game = Build(ring: true, arrow: true, ringAlpha: 0.05f);

        Assert.Throws<InvalidOperationException>(() => game.Drag(game.Get("Tool"), game.Get("Target"), 0.2));
    }

    [Fact]
    public void A_press_waits_for_a_cue_that_shows_a_moment_later()
    {
        var game = Build(ring: true);
        // The arrow starts hidden, so at first nothing invites the press. The behaviour cannot sit
        // on the arrow, because an inactive object would not run it.
        game.Host.FindObjectOfType<Camera>()!.GameObject.AddComponent<ShowLater>().Cue = game.Get("Arrow");

        game.Drag(game.Get("Tool"), game.Get("Target"), 0.2);

        // The drag lasts about 0.23 s and Build's frame adds 0.02 s, so passing 0.3 s proves that
        // the press was held back until the arrow came up.
        Assert.True(game.ElapsedSeconds > 0.3);
    }

    [Fact]
    public void A_button_needs_no_cue_and_moves_are_unchecked_while_the_check_is_off()
    {
        var game = TestScenes.Game(a: s =>
        {
            UiBuilder.MainCamera(s);
            var canvas = UiBuilder.Canvas(s, "Canvas", RenderMode.ScreenSpaceOverlay);
            UiBuilder.Image(s, "Play", canvas.Transform, Vector2.Zero, new Vector2(300f, 150f)).GameObject.AddComponent<Button>();
        });
        game.Hints.Enabled = true;
        game.Frames(1);

        game.Tap(game.Get("Play"));
        // This point is far from the button in the middle of the canvas, so with no cue in the
        // scene the tap is refused. The same tap passes below once the check is off.
        Assert.Throws<InvalidOperationException>(() => game.Tap(new Vector2(100f, 100f)));
        game.Hints.Enabled = false;
        game.Tap(new Vector2(100f, 100f));
    }

    /// <summary>
    /// With 300 the ring hides before the drag stops and counts as reached. With 0 it would hide
    /// only under a pointer exactly on its centre, so it is still showing when the drag ends short
    /// of it.
    /// </summary>
    [Theory]
    [InlineData(300f, true)]
    [InlineData(0f, false)]
    public void A_ring_put_away_while_the_drag_nears_it_counts_as_reached_but_not_one_put_away_at_the_press(float hideWithinPixels, bool passes)
    {
        var game = Build(ring: true, arrow: true);
        var ring = game.Get("Ring");
        var hider = game.Host.FindObjectOfType<Camera>()!.GameObject.AddComponent<HideWhenNear>();
        (hider.Cue, hider.Pixels, hider.Centre) = (ring, hideWithinPixels, game.ScreenPointOf(ring));
        // Three quarters of the 10-unit way leaves the pointer 2.5 units, 270 pixels at 108 per
        // unit, short of the ring: inside the 300 limit but not on the ring.
        var stop = Vector2.Lerp(game.ScreenPointOf(game.Get("Tool")), game.ScreenPointOf(ring), 0.75f);

        PassesOrFails(passes, () => game.Drag(game.Get("Tool"), stop, 0.3));
    }

    [Theory]
    [InlineData(0f, true)]
    [InlineData(100f, false)]
    public void A_ring_for_a_tool_held_off_its_point_is_reached_when_that_point_is_on_it(float pointShort, bool passes)
    {
        var game = Build(ring: true, arrow: true);
        var ring = game.Get("Ring");
        var point = new Vector2(150f, 0f);
        ring.GetComponent<HintMark>()!.WorkingPoint = point;
        // The pointer stops 150 pixels left of the ring, so a working point 150 to the right of it
        // lands on the ring's centre. With 100 more the working point falls 100 pixels short.
        var end = game.ScreenPointOf(ring) - point - new Vector2(pointShort, 0f);

        PassesOrFails(passes, () => game.Drag(game.Get("Tool"), end, 0.2));
    }

    [Fact]
    public void A_ring_put_away_by_the_press_itself_is_not_a_place_reached()
    {
        var game = Build(ring: true, arrow: true);
        // A distance of 5000 covers the whole screen, so the ring goes away on the first update
        // that sees the button down, before the drag has led anywhere.
        var hider = game.Host.FindObjectOfType<Camera>()!.GameObject.AddComponent<HideWhenNear>();
        (hider.Cue, hider.Pixels, hider.Centre) = (game.Get("Ring"), 5000f, game.ScreenPointOf(game.Get("Ring")));

        var fault = Assert.Throws<InvalidOperationException>(() => game.Drag(game.Get("Tool"), new Vector2(960f, 900f), 0.3));

        Assert.Contains("where no visible hint leads", fault.Message);
    }

    [Theory]
    [InlineData(0f, true)]
    [InlineData(300f, false)]
    public void A_squeeze_counts_on_a_shown_squeeze_cue_only(float away, bool passes)
    {
        var game = Build();
        var ring = game.Get("StrayRing");
        // The stray ring is turned from a drop cue into a squeeze cue while still hidden, then
        // shown for one frame before the squeeze.
        ring.GetComponent<HintMark>()!.Set(HintMove.Squeeze);
        ring.SetActive(true);
        game.Frames(1);

        PassesOrFails(passes, () => game.Squeeze(game.ScreenPointOf(ring) + new Vector2(away, 0f), 0.2, 12f));
    }

    /// <summary>Hides a cue once the pointer, held down, comes within a distance of a point (a target taking its tool early).</summary>
    private sealed class HideWhenNear : Behaviour
    {
        public GameObject? Cue;
        public float Pixels;
        public Vector2 Centre;

        protected internal override void Update()
        {
            var at = Host.Input.MousePosition;
            // The button test keeps the cue up while the pointer merely passes or rests nearby. A
            // distance equal to the limit counts as near.
            if (Host.Input.GetMouseButton(0) && Vector2.Distance(new Vector2(at.X, at.Y), Centre) <= Pixels)
            {
                Cue?.SetActive(false);
            }
        }
    }

    private sealed class ShowLater : Behaviour
    {
        public GameObject? Cue;

        /// <summary>
        /// Invoke finds the method by name, so nameof keeps the call valid if Show is renamed.
        /// </summary>
        protected internal override void Start() => Invoke(nameof(Show), 0.3f);

        public void Show() => Cue?.SetActive(true);
    }
}
