using System.Numerics;
using Engine.Core;
using Engine.UI;

namespace Game.FaceSurgery.NoseLip;

/// <summary>
/// The general nose tray tool: picked up it shows its held picture (the knife, the gel and the steel plate also turn
/// it), follows the pointer, and flies home when let go anywhere but on its target.
/// </summary>
public sealed class _TouchTools1 : Behaviour, INoseToolDrag
{
    /// <summary>The tray tools whose held picture turns while held.</summary>
    public static readonly string[] TurningTools = ["trayKnife", "trayGel", "traySteelPlate"];

    public GameObject? GameManager;

    /// <summary>The tool's home on the tray, in local coordinates.</summary>
    public Vector3 returnPosition;

    /// <summary>The held picture's world z angle while held.</summary>
    public float rotValue;

    /// <summary>The held picture's world z angle once home.</summary>
    public float rotBackValue;

    public Image? trayImage;
    public Image? movingImage;
    public int imageLockNo;
    public _ToolLockCount? _toolLockCount;

    private bool Turns => TurningTools.Contains(GameObject.Name);

    /// <summary>First frame: the tray order and both pictures.</summary>
    protected override void Start()
    {
        _toolLockCount = GameManager?.GetComponent<_ToolLockCount>();
        (trayImage, movingImage) = NoseToolDrag.PicturesOf(this);
    }

    /// <summary>Pick-up of a live tool: held picture shown (and turned, for the turning tools); pending swaps cancelled.</summary>
    public void BeginDrag()
    {
        NoseToolDrag.LogPickUp(this, _toolLockCount, imageLockNo);
        if (NoseToolDrag.PickUp(this, trayImage, movingImage) && Turns)
        {
            NoseToolDrag.TurnFirstChild(this, rotValue, NoseToolDrag.TurnSeconds);
        }
    }

    /// <summary>Follows the pointer while live.</summary>
    public void Drag() => NoseToolDrag.Follow(this);

    /// <summary>Release of a live tool: home in 0.25 s, then the turn back or the picture swap.</summary>
    public void EndDrag()
    {
        if (Turns)
        {
            NoseToolDrag.Release(this, returnPosition, nameof(RotateBack), NoseToolDrag.RotateBackDelay);
        }
        else
        {
            NoseToolDrag.Release(this, returnPosition, nameof(ChangeImages), NoseToolDrag.SwapDelay);
        }
    }

    /// <summary>Turns the held picture back, then swaps the pictures 0.1 s later.</summary>
    public void RotateBack() => NoseToolDrag.TurnBack(this, rotBackValue, nameof(ChangeImages));

    /// <summary>The tray picture again.</summary>
    public void ChangeImages() => NoseToolDrag.ShowTray(trayImage, movingImage);
}
