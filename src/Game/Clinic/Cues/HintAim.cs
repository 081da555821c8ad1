using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Input;
using Game.Clinic.Rules;

namespace Game.Clinic.Cues;

/// <summary>
/// Keeps an arrow's cue on the tray it points at: each frame the free tray nearest below the arrow's tip (its pivot)
/// becomes the cue's target, so a press on that tray follows the arrow. An arrow left over no free tray marks only
/// itself, and a press elsewhere shows the arrow to be stale.
/// </summary>
public sealed class HintAim : Behaviour
{
    /// <summary>How far from the arrow's tip, in reference pixels, a tray's centre may lie and still be pointed at.</summary>
    public float ReachPixels { get; set; } = 170f;

    /// <summary>The trays an arrow may point at, by name.</summary>
    public IReadOnlyCollection<string> TrayNames { get; set; } = [.. ClinicTrays.Table.Keys];

    private readonly List<GameObject> _trays = [];
    private HintMark? _mark;

    /// <summary>Finds the mark and the scene's trays once everything is built.</summary>
    protected override void Start()
    {
        _mark = GetComponent<HintMark>();
        foreach (var name in TrayNames)
        {
            if (ClinicObjects.Find(Host, name) is { } tray)
            {
                _trays.Add(tray);
            }
        }
    }

    /// <summary>After the frame's moves: aims the cue at the free tray under the tip.</summary>
    protected override void LateUpdate()
    {
        if (_mark is null || Host.Rendering.MainCamera is not { } camera)
        {
            return;
        }

        var tip = OnScreen(camera, Transform.Position);
        GameObject? nearest = null;
        var best = ReachPixels;
        foreach (var tray in _trays)
        {
            if (tray.IsDestroyed || !tray.ActiveInHierarchy || tray.CompareTag(Fx.Locked))
            {
                continue;
            }

            var distance = Vector2.Distance(tip, OnScreen(camera, tray.Transform.Position));
            if (distance <= best)
            {
                best = distance;
                nearest = tray;
            }
        }

        _mark.Target = nearest;
    }

    private static Vector2 OnScreen(Camera camera, Vector3 world)
    {
        var screen = camera.WorldToScreenPoint(world);
        return new Vector2(screen.X, screen.Y);
    }
}
