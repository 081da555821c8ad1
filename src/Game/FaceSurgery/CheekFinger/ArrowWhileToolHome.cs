using System.Numerics;
using Engine.Core;
using Engine.UI;

namespace Game.FaceSurgery.CheekFinger;

/// <summary>
/// A tray arrow that points at its slot's tools only while the slot is the one in use and its tools lie at home: once
/// the player holds one (or it is at work), the arrow gives way to the hint at the place where the tool goes, and the
/// arrows of used slots, which the tray leaves on, stay out of sight.
/// </summary>
public sealed class ArrowWhileToolHome : Behaviour
{
    /// <summary>The slot the tool lives in.</summary>
    public Transform? slot;

    /// <summary>Where the slot stands while it is the one in use.</summary>
    public Vector3 inPlace = CheekSurgeryManager.SlotInPlace;

    /// <summary>How far, in the slot's units, the tool may be from home and still count as lying there.</summary>
    public const float HomeReach = 12f;

    private readonly List<(Transform Tool, Vector3 Home)> _tools = [];
    private Image? _image;

    /// <summary>First frame: the arrow's picture and the slot's tools at their homes.</summary>
    protected override void Start()
    {
        _image = GetComponent<Image>();
        for (var i = 0; slot is not null && i < slot.ChildCount; i++)
        {
            var tool = slot.GetChild(i);
            _tools.Add((tool, tool.LocalPosition));
        }
    }

    /// <summary>After the tools have moved for the frame: drawn only while every tool of the slot is home.</summary>
    protected override void LateUpdate()
    {
        if (_image is not null && _tools.Count > 0)
        {
            _image.Enabled = slot is not null && Vector3.Distance(slot.LocalPosition, inPlace) <= HomeReach
                && _tools.All(t => t.Tool.Parent == slot && Vector3.Distance(t.Tool.LocalPosition, t.Home) <= HomeReach);
        }
    }
}
