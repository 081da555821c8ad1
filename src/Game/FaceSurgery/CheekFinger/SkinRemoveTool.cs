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
/// The skin tweezers: touching the cut site lifts the loose skin piece, which the tool then carries under the
/// pointer (lifting the finger does not drop it) until it touches the skin tray; the piece is left there and the tray
/// slides away.
/// </summary>
public sealed class SkinRemoveTool : Behaviour, ITrayToolPointer
{
    /// <summary>The tag of the cut site.</summary>
    public const string CutSiteTag = "SkinRemoveCollider";

    /// <summary>The tag of the drop zone on the skin tray.</summary>
    public const string TrayTag = "FaceKhaalTray";

    /// <summary>Where the tool holds the piece relative to the cut site.</summary>
    public static readonly Vector3 LiftOffset = new(0f, -20f, 0f);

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

    /// <summary>The loose skin piece on the patient.</summary>
    public GameObject? removeableSkin;

    public GameObject? hint;

    /// <summary>True while the tool carries the piece.</summary>
    public bool isKhaalAttached;

    /// <summary>The piece shown lying on the skin tray.</summary>
    public GameObject? trayKhaal;

    /// <summary>The skin tray panel.</summary>
    public GameObject? KhaalTrayParent;

    public string strMoveableLoc = "";
    public string strStationaryLoc = "";
    public string strMoveable2Loc = "";
    public ExpressionManager? _expressionManager;

    public bool isLastTool;

    /// <summary>First frame: services, own parts, the three looks and home.</summary>
    protected override void Start()
    {
        (_soundController, _cheekSurgeryManager, _expressionManager) = CheekToolServices.Find(this);
        (imgOfTool, _rectTransform, _boxCollider2D, _tweenScaleOfTool, stationartyPos) = TrayToolParts.Of(this);
        (spriteOfMovableTool, spriteOfStationaryTool, spriteOfMovableTool2) = TrayToolParts.Looks(this, strMoveableLoc, strStationaryLoc, strMoveable2Loc);
    }

    /// <summary>While it carries the piece the tool follows the pointer, dragged or not.</summary>
    protected override void Update() => TrayToolMoves.FollowWhile(canMove && isKhaalAttached, Transform);

    /// <summary>Pick-up (not while carrying): the held look under the pointer at full size, collider on, pulse off, hint shown.</summary>
    public void ObjectBeginDrag() => Grip.PickUpWhile(canMove && !isKhaalAttached);

    /// <summary>Follow: the tool stays under the pointer.</summary>
    public void ObjectDrag() => Grip.FollowWhile(canMove);

    /// <summary>Release (not while carrying): home with the tray look.</summary>
    public void ObjectPointerUp() => Grip.ReleaseWhile(canMove && !isKhaalAttached);

    /// <summary>The cut site lifts the piece; the skin tray takes it.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.CompareTag(CutSiteTag))
        {
            LiftPiece(other);
        }
        else if (other.CompareTag(TrayTag))
        {
            DropPiece();
        }
    }

    /// <summary>The pop of the lift.</summary>
    public IEnumerator PopE() => TrayToolMoves.Pop(Transform);

    /// <summary>Home, the skin tray slides off, then the hand-over (or the level end) 2.15 s after the drop.</summary>
    public IEnumerator MoveBackE()
    {
        yield return Grip.HomeAndTrayAwayE(KhaalTrayParent);
        if (isLastTool)
        {
            _cheekSurgeryManager?.GamePlayEnd();
        }
        else
        {
            _cheekSurgeryManager?.NextTool();
        }
    }

    public void EnableTween() => _tweenScaleOfTool?.Enabled = true;

    private TrayGrip Grip =>
        new(this, stationaryParent, stationartyPos, imgOfTool, spriteOfMovableTool, spriteOfStationaryTool, _boxCollider2D, hint, _tweenScaleOfTool, _soundController)
        {
            FullSizeWhenHeld = true,
        };

    private void LiftPiece(Collider2D site)
    {
        isKhaalAttached = true;
        new CheekToolServices(_soundController, _cheekSurgeryManager, _expressionManager).FaceBlinkStart();
        _soundController?.PlayPopupWooshSound();
        hint?.SetActive(false);
        Transform.LocalPosition = site.Transform.LocalPosition + LiftOffset;
        Destroy(removeableSkin);
        KhaalTrayParent?.SetActive(true);
        Destroy(site.GameObject);
        imgOfTool?.Sprite = spriteOfMovableTool2;
        StartCoroutine(PopE());
    }

    private void DropPiece()
    {
        trayKhaal?.SetActive(true);
        isKhaalAttached = false;
        canMove = false;
        imgOfTool?.Sprite = spriteOfMovableTool;
        _soundController?.PlayButtonTapSound();
        StartCoroutine(MoveBackE());
    }
}
