using System.Numerics;
using Engine.Core;
using Engine.UI;

namespace Game.FaceSurgery.NoseLip;

/// <summary>The drill on the nose tray: its held picture always turns while held; it logs nothing.</summary>
public sealed class _DrillTouchTools : Behaviour, INoseToolDrag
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

    /// <summary>Pick-up of a live drill: the held picture shown and turned.</summary>
    public void BeginDrag()
    {
        if (NoseToolDrag.PickUp(this, trayImage, movingImage))
        {
            NoseToolDrag.TurnFirstChild(this, rotValue, NoseToolDrag.TurnSeconds);
        }
    }

    /// <summary>Follows the pointer while live.</summary>
    public void Drag() => NoseToolDrag.Follow(this);

    /// <summary>Release of a live drill: home, the turn back 0.23 s later.</summary>
    public void EndDrag() => NoseToolDrag.Release(this, returnPosition, nameof(RotateBack), NoseToolDrag.RotateBackDelay);

    /// <summary>Turns the held picture back, then swaps the pictures 0.1 s later.</summary>
    public void RotateBack() => NoseToolDrag.TurnBack(this, rotBackValue, nameof(ChangeImages));

    /// <summary>The tray picture again.</summary>
    public void ChangeImages() => NoseToolDrag.ShowTray(trayImage, movingImage);
}
