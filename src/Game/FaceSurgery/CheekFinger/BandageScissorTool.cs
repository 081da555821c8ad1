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
/// The bandage scissors: each drop on the old bandage is one cut, snipping along the finger for 3 s while one
/// bandage picture empties; after the first cut they wait in the tray for the second, after the second they hand
/// over.
/// </summary>
public sealed class BandageScissorTool : Behaviour, ITrayToolPointer
{
    /// <summary>The tag of the bandage to cut.</summary>
    public const string TargetTag = "Finger_BandageCutCollider";

    /// <summary>Where a cut starts, in the frame of the cutting place.</summary>
    public static readonly Vector3 CutStart = new(-116f, -177f, 0f);

    /// <summary>Where a cut ends, in the same frame.</summary>
    public static readonly Vector3 CutEnd = new(89f, 113f, 0f);

    /// <summary>The number of cuts the bandage takes.</summary>
    public const int Cuts = 2;

    public SoundController? _soundController;
    public FingerSurgeryManager? _fingerSurgeryManager;

    /// <summary>The place over the finger the scissors are moved under for a cut.</summary>
    public GameObject? moveableParent;

    public GameObject? stationaryParent;

    /// <summary>The pointer handlers act only while true; cleared during a cut and for good after the second.</summary>
    public bool canMove = true;

    public Image? imgOfTool;
    public Sprite? spriteOfToolClose;
    public Sprite? spriteOfToolOpen;
    public Vector3 stationartyPos;
    public RectTransform? _rectTransform;
    public BoxCollider2D? _boxCollider2D;
    public GameObject? hint;
    public TweenScale? _tweenScale;

    /// <summary>The uncut bandage; the first cut empties it.</summary>
    public Image? imageOfFullBandage;

    /// <summary>The once-cut bandage; the second cut empties it.</summary>
    public Image? imageOfMinorCutBandage;

    /// <summary>Cuts completed, raised when a bandage picture has emptied.</summary>
    public int count;

    /// <summary>The sparkle after the second cut.</summary>
    public GameObject? particle;

    /// <summary>First frame: services, own parts, both looks and home.</summary>
    protected override void Start()
    {
        (_soundController, _fingerSurgeryManager) = FingerToolServices.Find(this);
        (imgOfTool, _rectTransform, _boxCollider2D, _tweenScale, stationartyPos) = TrayToolParts.Of(this);
        (spriteOfToolClose, spriteOfToolOpen) = TrayToolParts.Looks(this, "Finger/scissor-close", "Finger/scissor-open");
    }

    /// <summary>Lift: upright, full size, 100 higher, collider and hint on, pulse off.</summary>
    public void ObjectPointerDown() => Grip.LiftWhile(canMove, Ease.Linear);

    /// <summary>Pick-up by drag: under the pointer, collider and hint on, pulse off.</summary>
    public void ObjectBeginDrag() => Grip.PickUpWhile(canMove);

    /// <summary>Follow: the scissors stay under the pointer.</summary>
    public void ObjectDrag() => TrayToolMoves.FollowWhile(canMove, Transform);

    /// <summary>Release off target: home at tray size, on their side, closed; collider off, pulse on, hint hidden.</summary>
    public void ObjectPointerUp()
    {
        if (canMove)
        {
            Grip.Release(Ease.Linear);
            TrayToolMoves.ShowLook(imgOfTool, spriteOfToolClose);
        }
    }

    /// <summary>On the bandage: to the start of the cut line, pop, and cut.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag(TargetTag))
        {
            return;
        }

        canMove = false;
        hint?.SetActive(false);
        TrayToolMoves.MoveUnder(Transform, moveableParent);

        _boxCollider2D?.Enabled = false;
        Transform.TweenLocalMove(CutStart, MyConstants.moveBackSpeedMain).SetEase(Ease.Linear);
        Transform.TweenLocalRotate(new Vector3(0f, 0f, 330f), MyConstants.moveBackSpeedMain).SetEase(Ease.Linear);
        StartCoroutine(PopE());
        StartCoroutine(MoveBackE());
    }

    /// <summary>The woosh and a linear pop.</summary>
    public IEnumerator PopE()
    {
        _soundController?.PlayPopupWooshSound();
        yield return new WaitForSeconds(0.2f);
        Transform.TweenScale(TrayToolMoves.PopScale, 0.15f).SetEase(Ease.Linear);
        yield return new WaitForSeconds(0.13f);
        Transform.TweenScale(1f, 0.15f).SetEase(Ease.Linear);
        yield return new WaitForSeconds(0.13f);
    }

    /// <summary>Starts the cut and the way back (nothing in the level's own course asks for it).</summary>
    public void MoveBack() => StartCoroutine(MoveBackE());

    /// <summary>
    /// The cut: along the line in 3 s while snipping and emptying one bandage picture in 3.5 s, then home. The cut
    /// count rises when the picture has emptied (3.8 s after the contact), before the return reads it (4.8 s).
    /// </summary>
    public IEnumerator MoveBackE()
    {
        yield return new WaitForSeconds(0.3f);
        _boxCollider2D?.Enabled = false;
        Transform.TweenLocalMove(CutEnd, 3f).SetDelay(0.01f).SetEase(Ease.Linear);
        _soundController?.PlayScissorCuttingSound();
        StartCut();
        yield return new WaitForSeconds(3.2f);
        _soundController?.StopScissorCuttingSound();
        TrayToolMoves.ShowLook(imgOfTool, spriteOfToolClose);
        yield return new WaitForSeconds(1f);
        yield return ReturnToTray();
        if (count < Cuts)
        {
            canMove = true;
            _tweenScale?.Enabled = true;
            yield break;
        }

        TrayToolMoves.Restart(particle);
        yield return new WaitForSeconds(1f);
        HandOver();
    }

    private FingerGrip Grip => new(this, stationaryParent, stationartyPos, _boxCollider2D, hint, _tweenScale, _soundController);

    private void StartCut()
    {
        var bandage = count switch
        {
            0 => imageOfFullBandage,
            1 => imageOfMinorCutBandage,
            _ => null,
        };
        if (count >= Cuts)
        {
            return;
        }

        StartCoroutine(SnipE());
        var cutsDone = count + 1;
        bandage?.TweenFillAmount(0f, 3.5f).OnComplete(() => count = cutsDone);
    }

    /// <summary>Closed, open, fifteen times over 3 s.</summary>
    private IEnumerator SnipE()
    {
        for (var snip = 0; snip < 15; snip++)
        {
            TrayToolMoves.ShowLook(imgOfTool, spriteOfToolClose);
            yield return new WaitForSeconds(0.1f);
            TrayToolMoves.ShowLook(imgOfTool, spriteOfToolOpen);
            yield return new WaitForSeconds(0.1f);
        }
    }

    private IEnumerator ReturnToTray()
    {
        var t = MyConstants.moveBackSpeedMain;
        Transform.TweenLocalRotate(Vector3.Zero, t).SetDelay(t).SetEase(Ease.Linear);
        yield return new WaitForSeconds(t);
        FingerToolMoves.GoHome(this, stationaryParent, stationartyPos, Ease.Linear, Ease.Linear);
    }

    private void HandOver()
    {
        FingerToolMoves.HandOver(_fingerSurgeryManager);
        _soundController?.PlayDoneEffectSound();
    }
}
