/*
 * Checks that the on-screen joystick and the keyboard feed the same two axes. Build places a ring
 * with a knob on a camera canvas and returns the game with the stick; the tests then drag from the
 * ring's centre or hold keys, and read the axes from the host's input. The knob's own position is
 * checked as well, since it has to follow the pointer but stop at the radius.
 */
using System.Numerics;
using Engine.Input;
using Engine.Testing;
using Engine.Tests.Support;
using Engine.UI;

namespace Engine.Tests.Input;

public class VirtualJoystickTests
{
    /// <summary>A 300 px ring at the bottom left of a 1920x1080 camera canvas, with its knob; radius 120.</summary>
    private static (HeadlessGame Game, VirtualJoystick Stick) Build()
    {
        VirtualJoystick? stick = null;
        var game = TestScenes.Game(a: s =>
        {
            var camera = UiBuilder.MainCamera(s);
            var canvas = UiBuilder.Canvas(s, "Canvas", RenderMode.ScreenSpaceCamera, camera);
            var ring = UiBuilder.Image(s, "Ring", canvas.Transform, new Vector2(-700f, -300f), new Vector2(300f, 300f));
            var knob = UiBuilder.Image(s, "Knob", ring.Transform, Vector2.Zero, new Vector2(120f, 120f));
            // The knob lies over the ring's centre, where the tests press. Taking it out of the
            // hit test lets the press land on the ring, which carries the joystick.
            knob.RaycastTarget = false;
            stick = ring.GameObject.AddComponent<VirtualJoystick>();
            stick.Knob = (RectTransform)knob.Transform;
        });
        game.Frames(1);
        return (game, stick!);
    }

    [Fact]
    public void Dragging_the_knob_feeds_both_axes_and_the_knob_stops_at_the_ring()
    {
        var (game, stick) = Build();
        var centre = game.ScreenPointOf(game.Get("Ring"));
        var input = game.Host.Input;

        game.PointerDown(centre);
        game.PointerMove(centre + new Vector2(30f, 0f));
        game.PointerMove(centre + new Vector2(60f, 0f));
        // The axis is the offset divided by the radius: 60 of 120 gives 0.5.
        Assert.Equal(0.5f, input.GetAxis(InputAxes.Horizontal), 0.01f);
        Assert.Equal(0f, input.GetAxis(InputAxes.Vertical), 0.01f);

        // A pull of 400 is cut to the radius, so the axis stops at 1 and the knob at (0, 120).
        game.PointerMove(centre + new Vector2(0f, 400f));
        Assert.Equal(1f, input.GetAxis(InputAxes.Vertical), 0.01f);
        Assert.Equal(new Vector2(0f, 120f), stick.Knob!.AnchoredPosition);

        game.PointerMove(centre + new Vector2(-300f, -300f));
        // The limit is on the length, not on each axis: a pull of (-300, -300) is about 424 long
        // and is brought back to 120 in the same direction, which leaves about -0.71 on both axes.
        Assert.Equal(-MathF.Sqrt(0.5f), input.GetAxis(InputAxes.Horizontal), 0.01f);
        Assert.Equal(-MathF.Sqrt(0.5f), input.GetAxis(InputAxes.Vertical), 0.01f);
        Assert.Equal(120f, stick.Knob.AnchoredPosition.Length(), 0.5f);
    }

    [Fact]
    public void Letting_go_anywhere_springs_the_knob_back_and_the_axes_to_zero()
    {
        var (game, stick) = Build();

        // The pointer is released far outside the ring, so the stick must hear of the release
        // although it is no longer under the pointer.
        game.Drag(game.Get("Ring"), new Vector2(1500f, 900f), seconds: 0.1);

        Assert.False(stick.IsHeld);
        Assert.Equal(Vector2.Zero, stick.Knob!.AnchoredPosition);
        Assert.Equal(0f, game.Host.Input.GetAxis(InputAxes.Horizontal));
        Assert.Equal(0f, game.Host.Input.GetAxis(InputAxes.Vertical));
    }

    [Fact]
    public void A_hidden_joystick_lets_go_and_feeds_nothing()
    {
        var (game, stick) = Build();
        var centre = game.ScreenPointOf(game.Get("Ring"));
        game.PointerDown(centre);
        game.PointerMove(centre + new Vector2(200f, 0f));

        // The pointer is still down and no frame is run afterwards, so the reset has to happen
        // while the object is being deactivated.
        game.Get("Ring").SetActive(false);

        Assert.Equal(0f, game.Host.Input.GetAxis(InputAxes.Horizontal));
        Assert.Equal(Vector2.Zero, stick.Knob!.AnchoredPosition);
    }

    [Theory]
    [InlineData(Key.Right, 1f, 0f)]
    [InlineData(Key.D, 1f, 0f)]
    [InlineData(Key.Left, -1f, 0f)]
    [InlineData(Key.A, -1f, 0f)]
    [InlineData(Key.Up, 0f, 1f)]
    [InlineData(Key.W, 0f, 1f)]
    [InlineData(Key.Down, 0f, -1f)]
    [InlineData(Key.S, 0f, -1f)]
    public void Arrow_keys_and_letters_feed_the_same_axes_while_held(Key key, float horizontal, float vertical)
    {
        var (game, _) = Build();

        // Keys are set on the raw input of the headless game and reach the polled axes with the
        // next frame, so both the press and the release are followed by one.
        game.Input.KeyDown(key);
        game.Frames(1);
        Assert.Equal(horizontal, game.Host.Input.GetAxis(InputAxes.Horizontal));
        Assert.Equal(vertical, game.Host.Input.GetAxis(InputAxes.Vertical));

        game.Input.KeyUp(key);
        game.Frames(1);
        Assert.Equal(0f, game.Host.Input.GetAxis(InputAxes.Horizontal));
        Assert.Equal(0f, game.Host.Input.GetAxis(InputAxes.Vertical));
    }

    [Fact]
    public void Keys_and_stick_add_up_but_stay_within_one_and_opposite_keys_cancel()
    {
        var (game, _) = Build();
        var centre = game.ScreenPointOf(game.Get("Ring"));
        game.PointerDown(centre);
        // The stick alone gives 90 of 120, or 0.75.
        game.PointerMove(centre + new Vector2(90f, 0f));

        game.Input.KeyDown(Key.Right);
        game.Frames(1);
        // Stick and key add up to 1.75, which is limited to 1.
        Assert.Equal(1f, game.Host.Input.GetAxis(InputAxes.Horizontal));

        game.Input.KeyDown(Key.Left);
        game.Frames(1);
        // Right and Left are now both held and cancel out, which leaves the stick's 0.75. The
        // limit must therefore apply to the sum on reading, not to a stored value.
        Assert.Equal(0.75f, game.Host.Input.GetAxis(InputAxes.Horizontal), 0.01f);
        // An axis name that nothing feeds reads as 0 rather than failing.
        Assert.Equal(0f, game.Host.Input.GetAxis("Fire1"));
    }
}
