using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.FaceSurgery.CheekFinger;

namespace Game.FaceSurgery.NoseLip;

/// <summary>The syringe on the nose tray: its held look is the whole first child object, shown and hidden as a whole.</summary>
public sealed class _InjectionTouchTools : Behaviour, INoseToolDrag
{
    /// <summary>After a release, when the syringe's pictures swap back.</summary>
    public const float SwapDelay = 0.23f;

    public GameObject? GameManager;
    public Vector3 returnPosition;
    public float rotValue;
    public float rotBackValue;
    public Image? trayImage;

    /// <summary>The held syringe: the first child object.</summary>
    public GameObject? movingImage;

    public int imageLockNo;
    public _ToolLockCount? _toolLockCount;

    /// <summary>First frame: the tray order, the tray picture and the held syringe.</summary>
    protected override void Start()
    {
        _toolLockCount = GameManager?.GetComponent<_ToolLockCount>();
        trayImage = NoseToolDrag.TrayImageOf(this);
        movingImage = Transform.ChildCount > 0 ? Transform.GetChild(0).GameObject : null;
    }

    /// <summary>Pick-up of a live syringe: the held syringe shown.</summary>
    public void BeginDrag()
    {
        NoseToolDrag.LogPickUp(this, _toolLockCount, imageLockNo);
        if (NoseToolDrag.TakeUp(this))
        {
            trayImage?.Enabled = false;
            movingImage?.SetActive(true);
        }
    }

    /// <summary>Follows the pointer while live.</summary>
    public void Drag() => NoseToolDrag.Follow(this);

    /// <summary>Release of a live syringe: home, the pictures swapped 0.23 s later.</summary>
    public void EndDrag() => NoseToolDrag.Release(this, returnPosition, nameof(ChangeImages), SwapDelay);

    /// <summary>The tray picture again.</summary>
    public void ChangeImages()
    {
        movingImage?.SetActive(false);
        trayImage?.Enabled = true;
    }
}
