/*
 * Checks the input state that game code polls once a frame: keys, mouse buttons and touches. A
 * watcher behaviour asks for presses and releases in its Update and notes what it sees, while the
 * touch test reads the phases directly between pointer calls. The pointer helpers run frames
 * themselves, so the tests add frames only where time should pass without new input.
 */
using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.Tests.Support;

namespace Engine.Tests.Input;

public class PolledStateTests
{
    private sealed class KeyWatcher : Behaviour
    {
        public List<string> Seen = [];

        protected internal override void Update()
        {
            var input = Host.Input;
            if (input.GetKeyDown(Key.Back))
            {
                // The frame number goes into the entry, and a key reported down on two frames
                // would leave two entries, which the single-entry check would catch.
                Seen.Add($"back {Time.FrameCount}");
            }

            if (input.GetMouseButtonDown(0))
            {
                Seen.Add($"down0 {input.MousePosition.X}");
            }

            if (input.GetMouseButtonDown(1))
            {
                Seen.Add("down1");
            }

            if (input.GetMouseButtonUp(0))
            {
                Seen.Add("up0");
            }
        }
    }

    [Fact]
    public void Back_key_goes_down_on_exactly_one_frame()
    {
        KeyWatcher? watcher = null;
        var game = TestScenes.Game(a: s => watcher = s.Create("Watcher").AddComponent<KeyWatcher>());
        // The watcher must exist and be running before the key is pressed, or its one down frame
        // could be missed.
        game.Frames(1);

        game.PressBack();
        game.Frames(3);

        Assert.Single(watcher!.Seen);
    }

    [Fact]
    public void Buttons_report_press_and_release_frames_in_order_for_both_pointers()
    {
        KeyWatcher? watcher = null;
        var game = TestScenes.Game(a: s => watcher = s.Create("Watcher").AddComponent<KeyWatcher>());

        game.PointerDown(new Vector2(100f, 50f));
        game.PointerDown(new Vector2(300f, 50f), pointerId: 1);
        game.PointerUp();

        // Button 0 is still held while pointer 1 goes down, yet "down0" appears once, so a press
        // is reported on its first frame only. Pointer ids match button numbers: 1 stays held
        // after pointer 0 is released.
        Assert.Equal(["down0 100", "down1", "up0"], watcher!.Seen);
        Assert.True(game.Host.Input.GetMouseButton(1));
        Assert.False(game.Host.Input.GetMouseButton(0));
    }

    [Fact]
    public void Touch_phases_follow_a_pointer_from_press_to_release()
    {
        var game = TestScenes.Game();
        var input = game.Host.Input;
        var phases = new List<TouchPhase>();

        game.PointerDown(new Vector2(10f, 10f));
        phases.Add(input.GetTouch(0).Phase);
        game.PointerMove(new Vector2(20f, 10f));
        phases.Add(input.GetTouch(0).Phase);
        // A frame without movement turns Moved into Stationary.
        game.Frames(1);
        phases.Add(input.GetTouch(0).Phase);
        game.PointerUp();
        // A released touch can still be read for the frame in which it ended; after the next frame
        // the count is 0.
        phases.Add(input.GetTouch(0).Phase);
        game.Frames(1);

        Assert.Equal([TouchPhase.Began, TouchPhase.Moved, TouchPhase.Stationary, TouchPhase.Ended], phases);
        Assert.Equal(0, input.TouchCount);
    }
}
