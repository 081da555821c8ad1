using System.Numerics;
using Engine.Core;

namespace Engine.Input;

/// <summary>
/// Pointers, keys and the pointer events sent to canvas controls and world colliders. The source is sampled once per
/// frame before the updates, so polled state is the same for the whole frame; pointer events are sent after the
/// updates, so per-frame flags that game code set from the polled state are already current when events arrive.
/// </summary>
public sealed class InputSystem
{
    private readonly GameHost _host;
    private readonly PointerHitTester _hits;
    private readonly EventDelivery _delivery;
    private readonly Dictionary<int, PointerRouter> _routers = [];
    private readonly List<IAxisSource> _axisSources = [];
    private InputSnapshot _current = InputSnapshot.Empty;
    private InputSnapshot _previous = InputSnapshot.Empty;
    private HashSet<Key> _keysDown = [];
    private Touch[] _touches = [];
    private Vector2 _mousePosition;
    private float _dragThreshold = 10f;

    internal InputSystem(GameHost host)
    {
        _host = host;
        _hits = new PointerHitTester(host);
        _delivery = new EventDelivery(host);
    }

    /// <summary>Where input comes from (none until the backend or the harness sets one).</summary>
    public IInputSource? Source { get; private set; }

    /// <summary>
    /// Movement from the press, in screen pixels, before a press becomes a drag. Ten pixels tell a tap from a drag on a
    /// phone screen and on a mouse alike.
    /// </summary>
    public float DragThreshold
    {
        get => _dragThreshold;
        set
        {
            _dragThreshold = Math.Max(0f, value);
            foreach (var router in _routers.Values)
            {
                router.DragThreshold = _dragThreshold;
            }
        }
    }

    /// <summary>What lies under a screen point and takes touches, topmost first (canvas graphics and world colliders).</summary>
    public IReadOnlyList<GameObject> ObjectsAt(Vector2 screen)
    {
        _host.Rendering.RefreshCanvases();
        return [.. _hits.HitsAt(screen).Select(h => h.Object)];
    }

    /// <summary>Sets the input source; null means no input.</summary>
    public void SetSource(IInputSource? source) => Source = source;

    /// <summary>Number of touching pointers this frame (those lifted this frame included).</summary>
    public int TouchCount => _touches.Length;

    /// <summary>The touches of this frame, ordered by pointer id.</summary>
    public IReadOnlyList<Touch> Touches => _touches;

    /// <summary>One touch of this frame by index (0 .. <see cref="TouchCount"/> - 1).</summary>
    public Touch GetTouch(int index) => _touches[index];

    /// <summary>The first pointer's screen position (pixels, y up), kept where it was last seen.</summary>
    public Vector3 MousePosition => new(_mousePosition, 0f);

    /// <summary>True while pointer <paramref name="button"/> (0 = mouse or first finger, 1 = second) is down.</summary>
    public bool GetMouseButton(int button) => IsDown(_current, button);

    /// <summary>True on the frame pointer <paramref name="button"/> went down.</summary>
    public bool GetMouseButtonDown(int button) => IsDown(_current, button) && !IsDown(_previous, button);

    /// <summary>True on the frame pointer <paramref name="button"/> was released.</summary>
    public bool GetMouseButtonUp(int button) => !IsDown(_current, button) && IsDown(_previous, button);

    /// <summary>True while the key is held.</summary>
    public bool GetKey(Key key) => _current.KeysHeld.Contains(key);

    /// <summary>True on the frame the key went down (a press between two frames is not lost).</summary>
    public bool GetKeyDown(Key key) => _keysDown.Contains(key);

    /// <summary>True on the frame the key was released.</summary>
    public bool GetKeyUp(Key key) => _previous.KeysHeld.Contains(key) && !_current.KeysHeld.Contains(key);

    /// <summary>
    /// The value of a named axis (<see cref="InputAxes"/>), -1 to 1: the sum of the live on-screen joysticks and the
    /// keyboard (arrows and W, A, S, D; opposite keys held together cancel), clamped to the range. 0 at rest and for
    /// an axis nobody feeds.
    /// </summary>
    public float GetAxis(string axisName)
    {
        var value = KeyAxis(axisName);
        foreach (var source in _axisSources)
        {
            value += source.ReadAxis(axisName);
        }

        return Math.Clamp(value, -1f, 1f);
    }

    /// <summary>Lets a source feed the axes from now on (a joystick does it when it is enabled).</summary>
    public void AddAxisSource(IAxisSource source)
    {
        if (!_axisSources.Contains(source))
        {
            _axisSources.Add(source);
        }
    }

    /// <summary>Stops a source from feeding the axes (a joystick does it when it is disabled).</summary>
    public void RemoveAxisSource(IAxisSource source) => _axisSources.Remove(source);

    private float KeyAxis(string axisName) => axisName switch
    {
        InputAxes.Horizontal => KeyPair(Key.Right, Key.D) - KeyPair(Key.Left, Key.A),
        InputAxes.Vertical => KeyPair(Key.Up, Key.W) - KeyPair(Key.Down, Key.S),
        _ => 0f,
    };

    private float KeyPair(Key arrow, Key letter) => GetKey(arrow) || GetKey(letter) ? 1f : 0f;

    /// <summary>Samples the input source once, so polled state is the same for the whole frame.</summary>
    internal void Sample()
    {
        _previous = _current;
        _current = Source?.Sample() ?? InputSnapshot.Empty;
        _keysDown = [.. _current.KeysPressed, .. _current.KeysHeld.Where(k => !_previous.KeysHeld.Contains(k))];
        _touches = BuildTouches();
        if (Pointer(_current, 0) is { } first)
        {
            _mousePosition = first.Position;
        }

        _host.Rendering.RefreshCanvases();
    }

    /// <summary>Sends this frame's pointer events, pointer by pointer in id order.</summary>
    internal void DispatchEvents()
    {
        _host.Rendering.RefreshCanvases();
        var ids = _current.Pointers.Select(p => p.Id).Concat(_routers.Keys).Distinct().Order().ToArray();
        foreach (var id in ids)
        {
            var router = RouterFor(id);
            if (Pointer(_current, id) is { } pointer)
            {
                router.Step(pointer.Position, pointer.IsDown, _hits.HitsAt(pointer.Position));
            }
            else
            {
                router.Lost();
                _routers.Remove(id);
            }
        }
    }

    private PointerRouter RouterFor(int id)
    {
        if (!_routers.TryGetValue(id, out var router))
        {
            router = new PointerRouter(id, _delivery) { DragThreshold = _dragThreshold };
            _routers[id] = router;
        }

        return router;
    }

    private Touch[] BuildTouches()
    {
        var touches = new List<Touch>();
        foreach (var pointer in _current.Pointers.Where(p => p.IsDown))
        {
            var before = Pointer(_previous, pointer.Id);
            var delta = before is { IsDown: true } b ? pointer.Position - b.Position : Vector2.Zero;
            var phase = before is not { IsDown: true } ? TouchPhase.Began : delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved;
            touches.Add(new Touch(pointer.Id, pointer.Position, delta, phase));
        }

        foreach (var lifted in _previous.Pointers.Where(p => p.IsDown && !IsDown(_current, p.Id)))
        {
            var position = Pointer(_current, lifted.Id)?.Position ?? lifted.Position;
            touches.Add(new Touch(lifted.Id, position, position - lifted.Position, TouchPhase.Ended));
        }

        return [.. touches.OrderBy(t => t.FingerId)];
    }

    private static PointerState? Pointer(InputSnapshot snapshot, int id)
    {
        foreach (var pointer in snapshot.Pointers)
        {
            if (pointer.Id == id)
            {
                return pointer;
            }
        }

        return null;
    }

    private static bool IsDown(InputSnapshot snapshot, int id) => Pointer(snapshot, id) is { IsDown: true };
}
