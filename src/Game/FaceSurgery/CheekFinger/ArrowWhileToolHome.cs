using System.Numerics;
using Engine.Core;
using Engine.UI;

namespace Game.FaceSurgery.CheekFinger;

/// <summary>
/// A tray arrow that points at its slot's tools only while the slot is the one in use and its tools lie at home, one
/// of them drawn: once the player holds one (or it is at work), the arrow gives way to the hint at the place where the
/// tool goes, and the arrows of used slots, which the tray leaves on, and of a slot whose tool is spent out of sight
/// (the cotton pad after its wipe), stay out of sight.
/// </summary>
public sealed class ArrowWhileToolHome : Behaviour
{
    /// <summary>The slot the tool lives in.</summary>
    public Transform? slot;

    /// <summary>Where the slot stands while it is the one in use.</summary>
    public Vector3 inPlace = CheekSurgeryManager.SlotInPlace;

    /// <summary>
    /// Whether the slot's tool can still be used; null when the tray takes a spent tool away at once. A tool that
    /// flies home spent and waits there for its slot to leave gets no arrow in that moment.
    /// </summary>
    public Func<bool>? ready;

    /// <summary>How far, in the slot's units, the tool may be from home and still count as lying there.</summary>
    public const float HomeReach = 12f;

    private readonly List<(Transform Tool, Vector3 Home)> _tools = [];
    private Image? _image;

    /// <summary>First frame: the arrow's picture and where every part of the slot's tools rests (a can under its holder, a cap on its can).</summary>
    protected override void Start()
    {
        _image = GetComponent<Image>();
        foreach (var part in slot?.GetComponentsInChildren<Transform>(includeInactive: true) ?? [])
        {
            if (part != slot)
            {
                _tools.Add((part, part.LocalPosition));
            }
        }
    }

    /// <summary>After the tools have moved for the frame: drawn only while the tool is ready and every shown part of the slot's tools is home.</summary>
    protected override void LateUpdate()
    {
        if (_image is not null && _tools.Count > 0)
        {
            _image.Enabled = slot is not null && (ready?.Invoke() ?? true) && Vector3.Distance(slot.LocalPosition, inPlace) <= HomeReach
                && _tools.All(t => !t.Tool.GameObject.ActiveSelf || (t.Tool.IsChildOf(slot) && Vector3.Distance(t.Tool.LocalPosition, t.Home) <= HomeReach))
                && _tools.Any(t => t.Tool.GameObject.ActiveInHierarchy && t.Tool.GameObject.GetComponent<Image>() is { Enabled: true });
        }
    }
}
