using System.Numerics;
using Engine.Core;
using Engine.UI;

namespace Game.FaceSurgery.NoseLip;

/// <summary>
/// The general nose tray tool: picked up it shows its held picture (the knife, the gel and the steel plate also turn
/// it), follows the pointer, and flies home when let go anywhere but on its target.
/// </summary>
public sealed class _TouchTools1 : Behaviour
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
        trayImage = NoseToolDrag.TrayImageOf(this);
        movingImage = NoseToolDrag.MovingImageOf(this);
    }

    /// <summary>Pick-up of a live tool: held picture shown (and turned, for the turning tools); pending swaps cancelled.</summary>
    public void BeginDrag()
    {
        NoseToolDrag.LogPickUp(this, _toolLockCount, imageLockNo);
        if (!NoseToolDrag.IsLive(this))
        {
            return;
        }

        CancelInvoke();
        NoseToolDrag.ShowHeld(trayImage, movingImage);
        if (Turns)
        {
            NoseToolDrag.TurnFirstChild(this, rotValue, NoseToolDrag.TurnSeconds);
        }
    }

    /// <summary>Follows the pointer while live.</summary>
    public void Drag() => NoseToolDrag.Follow(this);

    /// <summary>Release of a live tool: home in 0.25 s, then the turn back or the picture swap.</summary>
    public void EndDrag()
    {
        if (!NoseToolDrag.IsLive(this))
        {
            return;
        }

        NoseToolDrag.FlyHome(this, returnPosition);
        if (Turns)
        {
            Invoke(nameof(RotateBack), NoseToolDrag.RotateBackDelay);
        }
        else
        {
            Invoke(nameof(ChangeImages), NoseToolDrag.SwapDelay);
        }
    }

    /// <summary>Turns the held picture back, then swaps the pictures 0.1 s later.</summary>
    public void RotateBack()
    {
        NoseToolDrag.TurnFirstChild(this, rotBackValue, NoseToolDrag.TurnBackSeconds);
        Invoke(nameof(ChangeImages), NoseToolDrag.SwapDelay);
    }

    /// <summary>The tray picture again.</summary>
    public void ChangeImages() => NoseToolDrag.ShowTray(trayImage, movingImage);
}
