using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.Mathematics;
using Engine.UI;

namespace Game.FaceSurgery.NoseLip;

/// <summary>
/// The arrow over the nose tray: it points at the tray's tool while that tool lies ready at its place (arrived, live
/// and not in the hand), and is gone while a tool is in use, on its way, or the tray is empty.
/// </summary>
public sealed class NoseTrayArrow : Behaviour
{
    /// <summary>
    /// How far, in the tray's units, a tool may be from its place and still count as lying there: the drill comes
    /// back between its holes a little higher than it came in.
    /// </summary>
    public const float HomeReach = 16f;

    /// <summary>The group the tray's tools lie in (the second clip too, which comes without a turn of its own).</summary>
    public Transform? tools;

    /// <summary>Where a tool lies ready on the tray.</summary>
    public Vector3 home;

    private Image? _image;
    private HintMark? _mark;

    /// <summary>First frame: the arrow's picture and hint mark.</summary>
    protected override void Start()
    {
        _image = GetComponent<Image>();
        _mark = GetComponent<HintMark>();
        LateUpdate();
    }

    /// <summary>After the tools have moved for the frame: drawn over the ready tool, if there is one.</summary>
    protected override void LateUpdate()
    {
        var ready = tools?.Children.Select(t => t.GameObject).FirstOrDefault(Ready);
        _image?.Enabled = ready is not null;
        _mark?.Target = ready;
    }

    private bool Ready(GameObject tool)
    {
        if (!tool.ActiveInHierarchy || Vector3.Distance(tool.Transform.LocalPosition, home) > HomeReach)
        {
            return false;
        }

        if (tool.GetComponentInChildren<NoseSewTool>() is { } needle)
        {
            return needle.canMove && needle.imgOfTool is { Enabled: true };
        }

        return !tool.CompareTag(NoseToolDrag.SpentTag) && tool.GetComponent<Image>() is { Enabled: true } picture && picture.Color == Color.White;
    }
}
