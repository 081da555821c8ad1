using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Physics2D;
using Engine.Resources;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI;
using Game.Shell;

namespace Game.FaceSurgery.CheekFinger;

/// <summary>
/// The skin spatula: picking it up slides the skin tray in; touching the tray takes the new skin piece, which the
/// tool carries under the pointer until it touches the wound; the new skin is laid there and the stitch marks show.
/// </summary>
public sealed class SkinAttachTool : Behaviour, ITrayToolPointer
{
    /// <summary>The tag of the drop zone on the skin tray.</summary>
    public const string TrayTag = "FaceKhaalTray";

    /// <summary>The tag of the wound that takes the new skin.</summary>
    public const string WoundTag = "SkinAttachCollider";

    public SoundController? _soundController;
    public CheekSurgeryManager? _cheekSurgeryManager;
    public GameObject? stationaryParent;
    public bool canMove = true;
    public Image? imgOfTool;
    public Sprite? spriteOfMovableTool;
    public Sprite? spriteOfStationaryTool;
    public Sprite? spriteOfMovableTool2;
    public Vector3 stationartyPos;
    public RectTransform? _rectTransform;
    public BoxCollider2D? _boxCollider2D;
    public TweenScale? _tweenScaleOfTool;
    public GameObject? hint;
    public bool isKhaalAttached;
    public GameObject? trayKhaal;
    public GameObject? KhaalTrayParent;
    public string strMoveableLoc = "";
    public string strStationaryLoc = "";
    public string strMoveable2Loc = "";

    /// <summary>The new skin shown on the wound.</summary>
    public GameObject? newSkin;

    /// <summary>The stitch marks shown over the new skin.</summary>
    public GameObject? stichesGO;

    /// <summary>First frame: services, own parts, the three looks and home.</summary>
    protected override void Start()
    {
        (_soundController, _cheekSurgeryManager, _) = CheekToolServices.Find(this);
        (imgOfTool, _rectTransform, _boxCollider2D, _tweenScaleOfTool, stationartyPos) = TrayToolParts.Of(this);
        (spriteOfMovableTool, spriteOfStationaryTool, spriteOfMovableTool2) = TrayToolParts.Looks(this, strMoveableLoc, strStationaryLoc, strMoveable2Loc);
    }

    /// <summary>While it carries the piece the tool follows the pointer, dragged or not.</summary>
    protected override void Update() => TrayToolMoves.FollowWhile(canMove && isKhaalAttached, Transform);

    /// <summary>Pick-up (not while carrying): the skin tray slides in, then the pattern's pick-up at full size.</summary>
    public void ObjectBeginDrag()
    {
        if (FreeInTray)
        {
            SlideSkinTray(Vector3.Zero);
            Grip.PickUp();
        }
    }

    /// <summary>Follow: the tool stays under the pointer.</summary>
    public void ObjectDrag() => Grip.FollowWhile(canMove);

    /// <summary>Release (not while carrying): the skin tray slides away and the tool goes home.</summary>
    public void ObjectPointerUp()
    {
        if (FreeInTray)
        {
            SlideSkinTray(TrayToolMoves.SkinTrayAway);
            Grip.Release();
        }
    }

    /// <summary>The tray gives the piece; the wound takes it. Either contact in the other state does nothing.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.CompareTag(TrayTag) && !isKhaalAttached)
        {
            TakePiece();
        }
        else if (other.CompareTag(WoundTag) && isKhaalAttached)
        {
            LayPiece();
        }
    }

    /// <summary>Home, the skin tray slides off, the stitch marks show and the tray hands over.</summary>
    public IEnumerator MoveBackE()
    {
        yield return Grip.HomeAndTrayAwayE(KhaalTrayParent);
        stichesGO?.SetActive(true);
        _cheekSurgeryManager?.NextTool();
    }

    public void EnableTween() => _tweenScaleOfTool?.Enabled = true;

    private bool FreeInTray => canMove && !isKhaalAttached;

    private TrayGrip Grip =>
        new(this, stationaryParent, stationartyPos, imgOfTool, spriteOfMovableTool, spriteOfStationaryTool, _boxCollider2D, hint, _tweenScaleOfTool, _soundController)
        {
            FullSizeWhenHeld = true,
        };

    private void SlideSkinTray(Vector3 to) =>
        KhaalTrayParent?.Transform.TweenLocalMove(to, 0.6f).SetEase(NamedTween.DefaultEase);

    private void TakePiece()
    {
        isKhaalAttached = true;
        trayKhaal?.SetActive(false);
        _soundController?.PlayPopupWooshSound();
        imgOfTool?.Sprite = spriteOfMovableTool2;
    }

    private void LayPiece()
    {
        _soundController?.PlayGermsKillingPuchukSound();
        canMove = false;
        newSkin?.SetActive(true);
        hint?.SetActive(false);
        imgOfTool?.Sprite = spriteOfMovableTool;
        StartCoroutine(MoveBackE());
    }
}
