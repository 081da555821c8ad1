using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.FaceSurgery.CheekFinger;

namespace Game.FaceSurgery.NoseLip;

/// <summary>
/// The spray on the nose tray: its cap comes off and waits by the tray while the spray is carried, and goes back on
/// before the pictures swap.
/// </summary>
public sealed class _SprayTouchTools : Behaviour, INoseToolDrag
{
    /// <summary>Where the cap waits by the tray while the spray is carried.</summary>
    public static readonly Vector3 CapByTray = new(-134f, -19f, 0f);

    public GameObject? GameManager;
    public Vector3 returnPosition;
    public float rotValue;
    public float rotBackValue;
    public Image? trayImage;
    public Image? movingImage;
    public int imageLockNo;
    public _ToolLockCount? _toolLockCount;

    /// <summary>The held spray, which the cap goes back on.</summary>
    public GameObject? movingSpray;

    public GameObject? cap;

    /// <summary>The tray the cap waits by.</summary>
    public GameObject? tray;

    /// <summary>The cap's place on the spray, in the spray's local coordinates.</summary>
    public Vector3 capPosition;

    public Image? capImage;

    /// <summary>First frame: the tray order, both pictures and the cap's picture.</summary>
    protected override void Start()
    {
        _toolLockCount = GameManager?.GetComponent<_ToolLockCount>();
        (trayImage, movingImage) = NoseToolDrag.PicturesOf(this);
        capImage = cap?.GetComponent<Image>();
    }

    /// <summary>Pick-up of a live spray: the held picture, and the cap off to the tray.</summary>
    public void BeginDrag()
    {
        NoseToolDrag.LogPickUp(this, _toolLockCount, imageLockNo);
        if (NoseToolDrag.PickUp(this, trayImage, movingImage) && cap is not null && tray is not null)
        {
            cap.Transform.SetParent(tray.Transform);
            capImage?.Enabled = true;
            NoseTweens.MoveLocal(cap, CapByTray, NoseToolDrag.ReturnSeconds);
        }
    }

    /// <summary>Follows the pointer while live.</summary>
    public void Drag() => NoseToolDrag.Follow(this);

    /// <summary>Release of a live spray: home, the cap back on 0.23 s later.</summary>
    public void EndDrag() => NoseToolDrag.Release(this, returnPosition, nameof(PutCap), NoseToolDrag.RotateBackDelay);

    /// <summary>The cap flies back onto the spray; the pictures swap 0.23 s later.</summary>
    public void PutCap()
    {
        NoseToolReturn.PutCapOn(cap, movingSpray, capPosition);
        Invoke(nameof(ChangeImages), NoseToolDrag.RotateBackDelay);
    }

    /// <summary>The tray picture again; the held spray and its cap are hidden.</summary>
    public void ChangeImages()
    {
        NoseToolDrag.ShowTray(trayImage, movingImage);
        capImage?.Enabled = false;
    }
}
