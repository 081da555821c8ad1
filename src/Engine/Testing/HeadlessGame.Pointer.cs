using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.Rendering;
using Engine.UI;

namespace Engine.Testing;

/// <summary>Pointer, key and drawing helpers: every gesture goes through the same input path as the desktop.</summary>
public sealed partial class HeadlessGame
{
    private ScriptedInputSource? _input;
    private HintCheck? _hints;
    private FrameStep _nextStep = FrameStep.Time;

    /// <summary>Checks that every move the harness makes is one the player is shown (off until a test turns it on).</summary>
    public HintCheck Hints => _hints ??= new HintCheck(this);

    /// <summary>
    /// The scripted input source. It is installed the first time a gesture needs it, unless the game's input already
    /// comes from another source set by the test.
    /// </summary>
    public ScriptedInputSource Input
    {
        get
        {
            if (_input is null)
            {
                _input = new ScriptedInputSource();
                Host.Input.SetSource(_input);
            }

            return _input;
        }
    }

    /// <summary>Builds the draw list of the current state.</summary>
    public DrawList DrawList => Host.Rendering.BuildDrawList();

    /// <summary>
    /// Where an object shows on screen (pixels, y up): the centre of a canvas element's rect, or a world object's
    /// position through the main camera.
    /// </summary>
    public Vector2 ScreenPointOf(GameObject target)
    {
        Host.Rendering.RefreshCanvases();
        if (target.Transform is RectTransform rect && CanvasWalker.RootOf(target) is { } canvas)
        {
            var world = rect.TransformPoint(new Vector3(rect.LocalCenter, 0f));
            return canvas.EffectiveCamera is { } camera && !canvas.IsOverlay ? Flat(camera.WorldToScreenPoint(world)) : Flat(world);
        }

        var main = Host.Rendering.MainCamera ?? throw new InvalidOperationException("There is no camera to find the object on screen.");
        return Flat(main.WorldToScreenPoint(target.Transform.Position));
    }

    /// <summary>Puts a pointer down at a screen point and runs a frame.</summary>
    public void PointerDown(Vector2 screen, int pointerId = 0, bool runFrame = true)
    {
        Hints.BeforeDown(screen, pointerId);
        Input.Down(pointerId, screen);
        _nextStep = FrameStep.Down;
        RunFrameIf(runFrame);
    }

    /// <summary>Moves a pointer to a screen point and runs a frame.</summary>
    public void PointerMove(Vector2 screen, int pointerId = 0, bool runFrame = true)
    {
        Input.Move(pointerId, screen);
        _nextStep = _nextStep == FrameStep.Time ? FrameStep.Move : _nextStep;
        RunFrameIf(runFrame);
        Hints.WhileHeld(screen, pointerId);
    }

    /// <summary>Lifts a pointer and runs a frame.</summary>
    public void PointerUp(int pointerId = 0, bool runFrame = true)
    {
        Hints.BeforeUp(pointerId);
        Input.Up(pointerId);
        _nextStep = FrameStep.Up;
        RunFrameIf(runFrame);
    }

    /// <summary>Presses and releases over an object: one frame down, one frame up.</summary>
    public void Tap(GameObject target) => Tap(ScreenPointOf(target));

    /// <summary>Presses and releases at a screen point: one frame down, one frame up.</summary>
    public void Tap(Vector2 screen, int pointerId = 0)
    {
        PointerDown(screen, pointerId);
        PointerUp(pointerId);
    }

    /// <summary>Drags from one object to another over <paramref name="seconds"/>.</summary>
    public void Drag(GameObject from, GameObject to, double seconds = 0.5) => Drag(ScreenPointOf(from), ScreenPointOf(to), seconds);

    /// <summary>Drags from an object to a screen point over <paramref name="seconds"/>.</summary>
    public void Drag(GameObject from, Vector2 to, double seconds = 0.5) => Drag(ScreenPointOf(from), to, seconds);

    /// <summary>Drags from a screen point to an object over <paramref name="seconds"/>.</summary>
    public void Drag(Vector2 from, GameObject to, double seconds = 0.5) => Drag(from, ScreenPointOf(to), seconds);

    /// <summary>
    /// Presses at <paramref name="from"/> (one frame), moves in equal steps over the frames that fit in
    /// <paramref name="seconds"/> (at least one), ending on <paramref name="to"/>, then releases there (one frame).
    /// </summary>
    public void Drag(Vector2 from, Vector2 to, double seconds = 0.5, int pointerId = 0)
    {
        PointerDown(from, pointerId);
        MovePointer(to, seconds, pointerId);
        PointerUp(pointerId);
    }

    /// <summary>
    /// Moves a pointer from where it is (held down or not, as it is) in equal steps over the frames that fit in
    /// <paramref name="seconds"/> (at least one), ending on <paramref name="to"/>; a pointer not seen yet starts there.
    /// </summary>
    public void MovePointer(Vector2 to, double seconds = 0.5, int pointerId = 0)
    {
        var from = Input.PositionOf(pointerId) ?? to;
        var steps = StepsIn(seconds);
        for (var i = 1; i <= steps; i++)
        {
            PointerMove(Vector2.Lerp(from, to, i / (float)steps), pointerId);
        }
    }

    /// <summary>Two fingers closing in on an object; see <see cref="Squeeze(Vector2, double, float)"/>.</summary>
    public void Squeeze(GameObject target, double seconds = 0.5, float spreadPixels = 200f) =>
        Squeeze(ScreenPointOf(target), seconds, spreadPixels);

    /// <summary>
    /// Two fingers: pointer 0 goes down <paramref name="spreadPixels"/> left of the point, pointer 1 as far right, in
    /// the same frame; both move in equal steps until they meet on the point, then both lift.
    /// </summary>
    public void Squeeze(Vector2 screen, double seconds = 0.5, float spreadPixels = 200f)
    {
        var offset = new Vector2(spreadPixels, 0f);
        Hints.AtSqueeze(screen);
        Input.Down(0, screen - offset);
        PointerDown(screen + offset, 1);
        var steps = StepsIn(seconds);
        for (var i = 1; i <= steps; i++)
        {
            var t = i / (float)steps;
            Input.Move(0, Vector2.Lerp(screen - offset, screen, t));
            PointerMove(Vector2.Lerp(screen + offset, screen, t), 1);
        }

        Input.Up(0);
        PointerUp(1);
        Input.Remove(1);
    }

    /// <summary>Holds a key for one frame, then releases it (a second frame runs with the key up).</summary>
    public void PressKey(Key key)
    {
        Input.KeyDown(key);
        Frames(1);
        Input.KeyUp(key);
        Frames(1);
    }

    /// <summary>Presses the back key (Escape on the desktop).</summary>
    public void PressBack() => PressKey(Key.Back);

    private int StepsIn(double seconds) => Math.Max(1, (int)Math.Ceiling((seconds / FrameSeconds) - 1e-9));

    private void RunFrameIf(bool runFrame)
    {
        if (runFrame)
        {
            Frames(1);
        }
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}
