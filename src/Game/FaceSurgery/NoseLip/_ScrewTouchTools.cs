using System.Numerics;
using Engine.Core;
using Engine.UI;

namespace Game.FaceSurgery.NoseLip;

/// <summary>The screw on the nose tray: it never turns; it logs nothing.</summary>
public sealed class _ScrewTouchTools : Behaviour, INoseToolDrag
{
    public GameObject? GameManager;
    public Vector3 returnPosition;
    public float rotValue;
    public float rotBackValue;
    public Image? trayImage;
    public Image? movingImage;
    public int imageLockNo;

    /// <summary>First frame: both pictures.</summary>
    protected override void Start()
    {
        (trayImage, movingImage) = NoseToolDrag.PicturesOf(this);
    }

    /// <summary>Pick-up of a live screw: the held picture shown.</summary>
    public void BeginDrag() => NoseToolDrag.PickUp(this, trayImage, movingImage);

    /// <summary>Follows the pointer while live.</summary>
    public void Drag() => NoseToolDrag.Follow(this);

    /// <summary>Release of a live screw: home, the pictures swapped 0.1 s later.</summary>
    public void EndDrag() => NoseToolDrag.Release(this, returnPosition, nameof(ChangeImages), NoseToolDrag.SwapDelay);

    /// <summary>The tray picture again.</summary>
    public void ChangeImages() => NoseToolDrag.ShowTray(trayImage, movingImage);
}
