using System.Numerics;
using Engine.Core;
using Engine.UI;

namespace Game.FaceSurgery.NoseLip;

/// <summary>A clip on the nose tray: its held picture always turns while held, and it is taken anew at every pick-up.</summary>
public sealed class _ClipTouchTools : Behaviour, INoseToolDrag
{
    public GameObject? GameManager;
    public Vector3 returnPosition;
    public float rotValue;
    public float rotBackValue;
    public Image? trayImage;
    public Image? movingImage;
    public int imageLockNo;
    public _ToolLockCount? _toolLockCount;

    /// <summary>Declared for the scene; nothing reads it.</summary>
    public GameObject? clipCollider;

    /// <summary>First frame: the tray order and both pictures.</summary>
    protected override void Start()
    {
        _toolLockCount = GameManager?.GetComponent<_ToolLockCount>();
        (trayImage, movingImage) = NoseToolDrag.PicturesOf(this);
    }

    /// <summary>Pick-up of a live clip: the held picture taken again, shown and turned.</summary>
    public void BeginDrag()
    {
        NoseToolDrag.LogPickUp(this, _toolLockCount, imageLockNo);
        if (!NoseToolDrag.TakeUp(this))
        {
            return;
        }

        movingImage = NoseToolDrag.MovingImageOf(this);
        NoseToolDrag.ShowHeld(trayImage, movingImage);
        NoseToolDrag.TurnFirstChild(this, rotValue, NoseToolDrag.TurnSeconds);
    }

    /// <summary>Follows the pointer while live.</summary>
    public void Drag() => NoseToolDrag.Follow(this);

    /// <summary>Release of a live clip: home, the turn back 0.23 s later.</summary>
    public void EndDrag() => NoseToolDrag.Release(this, returnPosition, nameof(RotateBack), NoseToolDrag.RotateBackDelay);

    /// <summary>Turns the held picture back, then swaps the pictures 0.1 s later.</summary>
    public void RotateBack() => NoseToolDrag.TurnBack(this, rotBackValue, nameof(ChangeImages));

    /// <summary>The tray picture again.</summary>
    public void ChangeImages() => NoseToolDrag.ShowTray(trayImage, movingImage);
}
