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
/// The bandage clipper: carries the two cut halves of the old bandage, one per trip, from the finger to the collect
/// tray that shows up for them. A half it takes follows the pointer on its own; after the second half the collect
/// tray slides away and the clipper hands over.
/// </summary>
public sealed class BandageClipperTool : Behaviour, ITrayToolPointer
{
    /// <summary>The tag of the two bandage halves.</summary>
    public const string HalfTag = "Finger_CutBandage";

    /// <summary>The tag of the collect tray's drop zone.</summary>
    public const string CollectTrayTag = "Finger_BandageCollectTray";

    /// <summary>The object name of the left half.</summary>
    public const string LeftHalf = "BandageLeft";

    /// <summary>The object name of the right half.</summary>
    public const string RightHalf = "BandageRight";

    /// <summary>How far the collect tray slides away to the left after the second half.</summary>
    public static readonly Vector3 CollectTrayAway = new(-700f, 0f, 0f);

    public SoundController? _soundController;
    public FingerSurgeryManager? _fingerSurgeryManager;
    public GameObject? stationaryParent;

    /// <summary>The pointer handlers (and the following of a carried half) act only while true.</summary>
    public bool canMove = true;

    public Image? imgOfTool;
    public Sprite? spriteOfLeftBandage;
    public Sprite? spriteOfRightBandage;
    public Sprite? spriteOfTool;
    public Vector3 stationartyPos;
    public BoxCollider2D? _boxCollider2D;
    public GameObject? hint;
    public TweenScale? _tweenScale;

    /// <summary>Halves delivered to the collect tray.</summary>
    public int count;

    /// <summary>True while the clipper carries a half.</summary>
    public bool hasBandage;

    /// <summary>The collect tray, shown with the first half and sent away after the second.</summary>
    public GameObject? bandageCollectTray;

    public GameObject? trayBandageLeft;
    public GameObject? trayBandageRight;

    /// <summary>The sparkle after the second half.</summary>
    public GameObject? particle;

    /// <summary>Which half is being carried.</summary>
    public bool isLeftBandage;

    /// <summary>First frame: services, own parts, the three looks and home.</summary>
    protected override void Start()
    {
        (_soundController, _fingerSurgeryManager) = FingerToolServices.Find(this);
        (imgOfTool, _, _boxCollider2D, _tweenScale, stationartyPos) = TrayToolParts.Of(this);
        spriteOfLeftBandage = Host.Resources.LoadSprite("Finger/bandage-clipper-1");
        spriteOfRightBandage = Host.Resources.LoadSprite("Finger/bandage-clipper-2");
        spriteOfTool = Host.Resources.LoadSprite("Finger/bandage-clipper");
    }

    /// <summary>Every frame: a carried half follows the pointer without a drag, once the clipper may move.</summary>
    protected override void Update() => TrayToolMoves.FollowWhile(canMove && hasBandage, Transform);

    /// <summary>Lets the clipper move again (called by name 1 s after it takes a half).</summary>
    public void CanMove() => canMove = true;

    /// <summary>Lift: upright, full size, 100 higher, collider and hint on, pulse off.</summary>
    public void ObjectPointerDown() => Grip.LiftWhile(canMove, Ease.OutBack);

    /// <summary>Pick-up by drag (not while carrying): under the pointer, collider and hint on, pulse off.</summary>
    public void ObjectBeginDrag() => Grip.PickUpWhile(canMove && !hasBandage);

    /// <summary>Follow: the clipper stays under the pointer.</summary>
    public void ObjectDrag() => TrayToolMoves.FollowWhile(canMove, Transform);

    /// <summary>Release off target (not while carrying): home, small and on its side, empty.</summary>
    public void ObjectPointerUp()
    {
        if (canMove && !hasBandage)
        {
            Grip.Release(Ease.OutBack);
            TrayToolMoves.ShowLook(imgOfTool, spriteOfTool);
        }
    }

    /// <summary>
    /// Takes a half when empty and in the player's hand (never on its own way home, which may cross the other half);
    /// drops it into the collect tray when carrying.
    /// </summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.CompareTag(HalfTag) && !hasBandage && canMove)
        {
            TakeHalf(other.GameObject);
        }
        else if (other.CompareTag(CollectTrayTag) && hasBandage)
        {
            DropHalf();
        }
    }

    /// <summary>Starts the way back (nothing in the level's own course asks for it outside a delivery).</summary>
    public void MoveBack() => StartCoroutine(MoveBackE());

    /// <summary>The clipper's pop: up to 1.3 and back, out-back.</summary>
    public IEnumerator PopE()
    {
        yield return TrayToolMoves.Pop(Transform);
    }

    /// <summary>
    /// After a delivery: 1 s, then home (the collider stays on). After the second half the collect tray slides
    /// away and the hand-over follows 1 s later; after the first the clipper is ready again 0.6 s later.
    /// </summary>
    public IEnumerator MoveBackE()
    {
        canMove = false;
        yield return new WaitForSeconds(1f);
        count++;
        FingerToolMoves.GoHome(this, null, stationartyPos, Ease.OutBack, Ease.OutBack);
        if (count >= 2)
        {
            TrayToolMoves.Restart(particle);
            _soundController?.PlayDoneEffectSound();
            var tray = bandageCollectTray?.Transform;
            tray?.TweenLocalMove(tray.LocalPosition + CollectTrayAway, MyConstants.moveBackSpeedMain).SetEase(Ease.OutBack);
            yield return new WaitForSeconds(1f);
            FingerToolMoves.HandOver(_fingerSurgeryManager);
            yield break;
        }

        yield return new WaitForSeconds(0.6f);
        canMove = true;
        _tweenScale?.Enabled = true;
    }

    private FingerGrip Grip => new(this, stationaryParent, stationartyPos, _boxCollider2D, hint, _tweenScale, _soundController);

    private void TakeHalf(GameObject half)
    {
        canMove = false;
        bandageCollectTray?.SetActive(true);
        hint?.SetActive(false);
        hasBandage = true;
        _soundController?.PlayPopupWooshSound();
        StartCoroutine(PopE());
        if (half.Name is LeftHalf or RightHalf)
        {
            isLeftBandage = half.Name == LeftHalf;
            TrayToolMoves.ShowLook(imgOfTool, isLeftBandage ? spriteOfLeftBandage : spriteOfRightBandage);
            Destroy(half);
        }

        Invoke(nameof(CanMove), 1f);
    }

    private void DropHalf()
    {
        canMove = false;
        hasBandage = false;
        _soundController?.PlayButtonTapSound();
        (isLeftBandage ? trayBandageLeft : trayBandageRight)?.SetActive(true);
        TrayToolMoves.ShowLook(imgOfTool, spriteOfTool);
        StartCoroutine(PopE());
        StartCoroutine(MoveBackE());
    }
}
