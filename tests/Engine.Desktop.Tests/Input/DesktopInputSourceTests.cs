/*
 * Feeds hand-made RawInput frames to DesktopInputSource.Poll and checks what Sample then reports.
 * Pointers and held keys follow the latest poll, while key presses gather over several polls until
 * a sample takes them. Most tests pass the Identity letterbox, where window and logical pixels
 * have the same size and just y is flipped: logical y is 1080 minus window y.
 */
using System.Numerics;
using Engine.Desktop.Input;
using Engine.Desktop.Window;
using Engine.Input;

namespace Engine.Desktop.Tests.Input;

public class DesktopInputSourceTests
{
    private static readonly Letterbox Identity = Letterbox.Fit(1920, 1080, 1920, 1080);
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so buttons and presses do not leak
    /// between tests.
    /// </summary>
    private readonly DesktopInputSource _source = new();

    private static RawInput Mouse(float x, float y, bool left = false, bool right = false, bool shift = false) =>
        RawInput.Idle with { MousePosition = new Vector2(x, y), LeftButton = left, RightButton = right, ShiftHeld = shift };

    private static RawInput Keys(params Key[] pressed) => RawInput.Idle with { KeysPressed = pressed };

    [Fact]
    public void Mouse_is_pointer_zero_in_logical_pixels_with_y_up_through_the_letterbox()
    {
        // Fitting 1920 wide into 1280 scales by 2/3, so the picture is 720 high and bars fill the
        // other 280 pixels. Window x 640 becomes 640 / (2/3) = 960. Window y 0 lies in the upper
        // bar, so the logical y is above 1080: positions outside the picture are not clamped.
        _source.Poll(Mouse(640, 0, left: true), Letterbox.Fit(1280, 1000, 1920, 1080));

        var pointer = Assert.Single(_source.Sample().Pointers);
        Assert.Equal(0, pointer.Id);
        Assert.True(pointer.IsDown);
        Assert.Equal(960f, pointer.Position.X, 2);
        Assert.True(pointer.Position.Y > 1080f);
    }

    [Fact]
    public void A_hovering_mouse_is_reported_up()
    {
        _source.Poll(Mouse(100, 980), Identity);

        var pointer = Assert.Single(_source.Sample().Pointers);
        Assert.False(pointer.IsDown);
        Assert.Equal(new Vector2(100, 100), pointer.Position);
    }

    [Fact]
    public void Shift_while_pressing_adds_pointer_one_mirrored_about_the_press_point()
    {
        // The press point is logical (1000, 540). Moving to logical (1100, 580) mirrors to (2 *
        // 1000 - 1100, 2 * 540 - 580) = (900, 500). Shift is already released in the second poll,
        // so it matters at the press and need not stay held.
        _source.Poll(Mouse(1000, 540, left: true, shift: true), Identity);
        _source.Poll(Mouse(1100, 500, left: true), Identity);

        var pointers = _source.Sample().Pointers;
        Assert.Equal(2, pointers.Count);
        Assert.Equal(new PointerState(1, new Vector2(900, 500), true), pointers[1]);
        Assert.Equal(new Vector2(1100, 580), pointers[0].Position);
        Assert.Equal(SecondFingerMode.Shift, _source.SecondFinger);
    }

    [Fact]
    public void Shift_finger_lifts_with_the_left_button()
    {
        _source.Poll(Mouse(1000, 540, left: true, shift: true), Identity);
        _source.Poll(Mouse(1000, 540), Identity);

        // The second finger leaves the list altogether; the pointer that remains is the hovering
        // mouse.
        Assert.Single(_source.Sample().Pointers);
        Assert.Equal(SecondFingerMode.None, _source.SecondFinger);
    }

    [Fact]
    public void Shift_pressed_after_the_left_button_adds_no_finger()
    {
        // Shift counts at the moment the left button goes down, so adding it a poll later changes
        // nothing.
        _source.Poll(Mouse(1000, 540, left: true), Identity);
        _source.Poll(Mouse(1000, 540, left: true, shift: true), Identity);

        Assert.Single(_source.Sample().Pointers);
    }

    [Fact]
    public void Right_button_held_at_the_left_press_adds_both_fingers_together()
    {
        _source.Poll(Mouse(500, 500, left: true, right: true), Identity);

        var pointers = _source.Sample().Pointers;
        // Both fingers land in the same poll and at the same place, as there has been no movement
        // to mirror.
        Assert.Equal([true, true], pointers.Select(p => p.IsDown));
        Assert.Equal(pointers[0].Position, pointers[1].Position);
    }

    [Fact]
    public void Two_finger_order_follows_the_buttons_zero_down_one_down_zero_up_one_up()
    {
        var downs = new List<(bool, bool)>();
        // The second finger outlives the first here: in the third poll just the right button is
        // held, and pointer one is still down.
        foreach (var raw in new[]
        {
            Mouse(500, 500, left: true), Mouse(500, 500, left: true, right: true), Mouse(520, 500, right: true), Mouse(520, 500),
        })
        {
            _source.Poll(raw, Identity);
            var pointers = _source.Sample().Pointers;
            // Pointer zero stays in the list when it is up, so it can be indexed; pointer one may
            // be missing, so it is searched for.
            downs.Add((pointers[0].IsDown, pointers.Any(p => p.Id == 1 && p.IsDown)));
        }

        Assert.Equal([(true, false), (true, true), (false, true), (false, false)], downs);
    }

    [Fact]
    public void Right_button_alone_is_no_finger()
    {
        // With no left press before it, the right button starts no touch.
        _source.Poll(Mouse(500, 500, right: true), Identity);

        var pointer = Assert.Single(_source.Sample().Pointers);
        Assert.False(pointer.IsDown);
    }

    [Fact]
    public void Two_or_more_touches_become_the_pointers()
    {
        var raw = RawInput.Idle with { Touches = [new Vector2(10, 1070), new Vector2(20, 1060)] };

        _source.Poll(raw, Identity);

        // Window y 1070 becomes 1080 - 1070 = 10. The idle mouse adds no pointer of its own beside
        // the touches.
        Assert.Equal(
            [new PointerState(0, new Vector2(10, 10), true), new PointerState(1, new Vector2(20, 20), true)],
            _source.Sample().Pointers);
    }

    [Fact]
    public void Keys_pressed_in_several_window_frames_all_reach_the_next_sample()
    {
        _source.Poll(Keys(Key.Back), Identity);
        _source.Poll(Keys(Key.A), Identity);
        // The idle poll comes last to show that a frame without presses does not wipe those still
        // waiting.
        _source.Poll(RawInput.Idle, Identity);

        var snapshot = _source.Sample();

        Assert.Equal(new HashSet<Key> { Key.Back, Key.A }, snapshot.KeysPressed);
        Assert.Empty(snapshot.KeysHeld);
    }

    [Fact]
    public void A_press_is_reported_once()
    {
        _source.Poll(Keys(Key.Back), Identity);

        Assert.Contains(Key.Back, _source.Sample().KeysPressed);
        // The first Sample took the press, so a second one without a new poll finds none.
        Assert.Empty(_source.Sample().KeysPressed);
    }

    [Fact]
    public void Held_keys_follow_the_latest_window_frame()
    {
        _source.Poll(RawInput.Idle with { KeysHeld = new HashSet<Key> { Key.Left } }, Identity);
        _source.Poll(RawInput.Idle with { KeysHeld = new HashSet<Key> { Key.Right } }, Identity);

        // Held keys are replaced by a new poll, not merged as presses are, so Left is gone.
        Assert.Equal(new HashSet<Key> { Key.Right }, _source.Sample().KeysHeld);
    }
}
