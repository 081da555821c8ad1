using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.Physics2D;
using Engine.Testing;
using Engine.UI;

namespace Game.Tests.Soak;

/// <summary>
/// Plays a headless game the way a small child might: taps, presses held and let go later, drags from things to
/// other things or nowhere, two fingers at once, the back key and the others, leaving the window for a moment, and
/// pauses to watch. Gestures start on something that takes the pointer more often than on empty screen, so tools
/// really get picked up and dropped. Seeded, so a fault it finds comes back with the same seed; the last gestures are
/// kept to say how it got there.
/// </summary>
internal sealed class RandomPlayer(HeadlessGame game, int seed)
{
    private const int KeptGestures = 30;
    private const int ScreenWidth = 1920;
    private const int ScreenHeight = 1080;
    private static readonly double[] FrameLengths = [1.0 / 60.0, 1.0 / 30.0, 1.0 / 20.0];
    private readonly Random _random = new(seed);
    private readonly Queue<string> _journal = new();
    private bool _holding;
    private List<(Component Component, GameObject Object, Vector2 Point)>? _onScreen;
    private long _onScreenFrame = -1;

    /// <summary>The latest gestures, oldest first.</summary>
    public IEnumerable<string> Journal => _journal;

    /// <summary>Plays one gesture (a few frames to a couple of seconds of play).</summary>
    public void Play()
    {
        game.FrameSeconds = FrameLengths[_random.Next(FrameLengths.Length)];
        var roll = _random.Next(100);
        switch (roll)
        {
            case < 28:
                Tap();
                break;
            case < 40:
                Drag();
                break;
            case < 55:
                ToolToSite();
                break;
            case < 65:
                HoldOrRelease();
                break;
            case < 75:
                TwoFingers();
                break;
            case < 80:
                Note("back key");
                game.PressBack();
                break;
            case < 83:
                LeaveAndComeBack();
                break;
            case < 88:
                HoldKeys();
                break;
            default:
                Watch();
                break;
        }
    }

    private void Tap()
    {
        var (point, what) = Somewhere();
        Note($"tap {what}");
        _holding = false;
        game.PointerDown(point);
        game.Frames(_random.Next(0, 3));
        game.PointerUp();
    }

    private void Drag()
    {
        var (from, what) = Somewhere();
        var (to, where) = Somewhere();
        var seconds = 0.1 + (_random.NextDouble() * 1.4);
        Note($"drag {what} to {where} over {seconds:0.00} s");
        _holding = false;
        game.Drag(from, to, seconds);
    }

    /// <summary>
    /// Something that is dragged (a tool in its tray) taken to something that only waits to be touched (a site on
    /// the patient), let go, and watched for a while, as the tools do their work after they are dropped.
    /// </summary>
    private void ToolToSite()
    {
        var tools = Pointable(Draggable);
        var sites = Pointable(c => c is Collider2D).Except(tools).ToList();
        if (tools.Count == 0 || sites.Count == 0)
        {
            Drag();
            return;
        }

        var tool = tools[_random.Next(tools.Count)];
        var site = sites[_random.Next(sites.Count)];
        var from = PointOf(tool)!.Value;
        var to = PointOf(site)!.Value;

        var watch = _random.NextDouble() * 4;
        Note($"take '{tool.Name}' to '{site.Name}', then watch {watch:0.00} s");
        _holding = false;
        game.Drag(from, to, 0.2 + (_random.NextDouble() * 0.8));
        game.Seconds(watch);
    }

    private void HoldOrRelease()
    {
        if (_holding)
        {
            Note("release the held press");
            game.PointerUp();
            _holding = false;
            return;
        }

        var (point, what) = Somewhere();
        Note($"press and hold {what}");
        game.PointerDown(point);
        _holding = true;
    }

    private void TwoFingers()
    {
        var (point, what) = Somewhere();
        var spread = MathF.Min(40f + ((float)_random.NextDouble() * 300f), MathF.Min(point.X, ScreenWidth - 1 - point.X));
        var seconds = 0.1 + (_random.NextDouble() * 0.8);
        Note($"two fingers on {what}, {spread:0} px apart, over {seconds:0.00} s");
        _holding = false;
        game.Squeeze(point, seconds, spread);
    }

    /// <summary>One or two keys held for a moment: the arrows most often (they steer), else any key at all.</summary>
    private void HoldKeys()
    {
        Key[] arrows = [Key.Left, Key.Right, Key.Up, Key.Down];
        var keys = Enumerable.Range(0, _random.Next(1, 3))
            .Select(_ => _random.Next(2) == 0 ? arrows[_random.Next(arrows.Length)] : AnyKeyButBack())
            .Distinct()
            .ToArray();
        var seconds = 0.05 + (_random.NextDouble() * 1.5);
        Note($"hold {string.Join(" and ", keys)} for {seconds:0.00} s");
        foreach (var key in keys)
        {
            game.Input.KeyDown(key);
        }

        game.Seconds(seconds);
        foreach (var key in keys)
        {
            game.Input.KeyUp(key);
        }

        game.Frames(1);
    }

    private Key AnyKeyButBack()
    {
        var keys = Enum.GetValues<Key>().Where(k => k is not (Key.None or Key.Back)).ToArray();
        return keys[_random.Next(keys.Length)];
    }

    private void LeaveAndComeBack()
    {
        var minimised = _random.Next(2) == 0;
        var seconds = _random.NextDouble();
        Note($"{(minimised ? "minimise the window" : "click another window")} for {seconds:0.00} s");
        game.Host.ReportWindowState(focused: false, minimised);
        game.Seconds(seconds);
        game.Host.ReportWindowState(focused: true, minimised: false);
        game.Frames(1);
    }

    private void Watch()
    {
        var seconds = _random.NextDouble() * 2.5;
        Note($"watch {seconds:0.00} s");
        game.Seconds(seconds);
    }

    /// <summary>
    /// A point on something that takes the pointer (two times in three), else anywhere on the screen. A finger cannot
    /// touch what is parked off the screen (tools waiting below it for their tray), so neither does the player.
    /// </summary>
    private (Vector2 Point, string What) Somewhere()
    {
        if (_random.Next(3) > 0 && Pointable() is { Count: > 0 } targets)
        {
            var target = targets[_random.Next(targets.Count)];
            var jitter = new Vector2(_random.Next(-30, 31), _random.Next(-30, 31));
            return (OnScreen(PointOf(target)!.Value + jitter), $"'{target.Name}'");
        }

        var anywhere = new Vector2(_random.Next(0, ScreenWidth), _random.Next(0, ScreenHeight));
        return (anywhere, $"({anywhere.X:0}, {anywhere.Y:0})");
    }

    private static Vector2 OnScreen(Vector2 point) =>
        Vector2.Clamp(point, Vector2.Zero, new Vector2(ScreenWidth - 1, ScreenHeight - 1));

    private static bool IsOnScreen(Vector2 point) =>
        point.X >= 0 && point.Y >= 0 && point.X < ScreenWidth && point.Y < ScreenHeight;

    private static bool TakesThePointer(Component c) =>
        c is Collider2D or Button or IPointerDownHandler or IPointerClickHandler or IMouseDownHandler or Image { RaycastTarget: true }
        || Draggable(c);

    private static bool Draggable(Component c) => c is IBeginDragHandler or IDragHandler or IMouseDragHandler;

    /// <summary>The objects that take the pointer and lie on the screen, picked by their components.</summary>
    private List<GameObject> Pointable(Func<Component, bool>? which = null) =>
        OnScreenNow().Where(p => (which ?? TakesThePointer)(p.Component)).Select(p => p.Object).Distinct().ToList();

    private Vector2? PointOf(GameObject target) =>
        OnScreenNow().Where(p => p.Object == target).Select(p => (Vector2?)p.Point).FirstOrDefault();

    /// <summary>
    /// Where everything that takes the pointer shows on screen this frame; worked out once a frame, as finding an
    /// object on screen lays out the canvases first.
    /// </summary>
    private List<(Component Component, GameObject Object, Vector2 Point)> OnScreenNow()
    {
        if (_onScreenFrame == game.Host.Time.FrameCount && _onScreen is not null)
        {
            return _onScreen;
        }

        var points = new Dictionary<GameObject, Vector2?>();
        _onScreen = [];
        _onScreenFrame = game.Host.Time.FrameCount;
        foreach (var component in game.Host.FindObjectsOfType<Component>().Where(TakesThePointer))
        {
            var obj = component.GameObject;
            if (!points.TryGetValue(obj, out var point))
            {
                point = points[obj] = ScreenPointOf(obj);
            }

            if (point is { } onScreen && IsOnScreen(onScreen))
            {
                _onScreen.Add((component, obj, onScreen));
            }
        }

        return _onScreen;
    }

    private Vector2? ScreenPointOf(GameObject target)
    {
        try
        {
            return game.ScreenPointOf(target);
        }
        catch (InvalidOperationException)
        {
            // A world object in a scene without a camera has no place on screen.
            return null;
        }
    }

    private void Note(string gesture)
    {
        _journal.Enqueue($"{game.ElapsedSeconds,8:0.00} s in {game.SceneName}: {gesture}");
        if (_journal.Count > KeptGestures)
        {
            _journal.Dequeue();
        }
    }
}
