using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Physics2D;
using Engine.Timing;
using Engine.Tweening;
using Game.Shell;

namespace Game.FaceSurgery.CheekFinger;

/// <summary>
/// The laser of the joint panel: dropped on the upper part of a joint it parks there and beams for 4 s, goes home and
/// swaps its tray for the inner tool's. After its fifth beam it asks the level manager to go back to the finger
/// view, which ends the level.
/// </summary>
public sealed class InnerLaserTool : Behaviour, ITrayToolPointer
{
    /// <summary>The tag of a joint's upper part.</summary>
    public const string TargetTag = "Finger_InnerTop";

    /// <summary>The beams the level takes.</summary>
    public const int Beams = 5;

    /// <summary>How long a beam lasts.</summary>
    public const float BeamSeconds = 4f;

    /// <summary>Where the laser parks in the joint's frame, its tip on the joint.</summary>
    public static readonly Vector3 ParkPose = new(134f, -177f, 0f);

    /// <summary>The laser's turn in the tray, in degrees.</summary>
    public const float TrayTurn = -60f;

    public SoundController? _soundController;
    public FingerSurgeryManager? _fingerSurgeryManager;
    public GameObject? stationaryParent;

    /// <summary>The pointer handlers act only while true; cleared during a beam and for good after the fifth.</summary>
    public bool canMove = true;

    public Vector3 stationartyPos;
    public BoxCollider2D? _boxCollider2D;

    /// <summary>The laser's hint object (it marks the joint to treat), shown while the laser is lifted or held.</summary>
    public GameObject? hintParent;

    public TweenScale? _tweenScale;

    /// <summary>The beam, shown during the 4 s on a joint.</summary>
    public GameObject? particle;

    /// <summary>Beams done.</summary>
    public int count;

    /// <summary>The inner tool's tray.</summary>
    public GameObject? otherTrayParent;

    /// <summary>The laser's own tray.</summary>
    public GameObject? thisTrayParent;

    /// <summary>A beam was done and the tray swipe is still to come.</summary>
    public bool isProcess;

    /// <summary>First frame: services, own collider, pulse and home.</summary>
    protected override void Start()
    {
        (_soundController, _fingerSurgeryManager) = FingerToolServices.Find(this);
        (_, _, _boxCollider2D, _tweenScale, stationartyPos) = TrayToolParts.Of(this);
    }

    /// <summary>Lift: upright and 0.8 in size where it is; collider and hint on, pulse off.</summary>
    public void ObjectPointerDown()
    {
        if (canMove)
        {
            Transform.TweenLocalRotate(Vector3.Zero, 0.2f).SetEase(Ease.OutBack);
            Grip.LiftInPlace(InnerTool.HeldScale);
        }
    }

    /// <summary>Follow: the laser stays below and left of the pointer.</summary>
    public void ObjectDrag() => FingerToolMoves.FollowOffsetWhile(canMove, Transform, InnerTool.HoldOffsetPixels);

    /// <summary>
    /// Release off target, and the end of every beam: the beam off, home at tray size turned aside. After the fifth
    /// beam the level goes back to the finger view; otherwise the pulse returns and a due tray swipe runs.
    /// </summary>
    public void ObjectPointerUp()
    {
        if (!canMove)
        {
            return;
        }

        particle?.SetActive(false);
        var seconds = MyConstants.moveBackSpeedMain;
        FingerToolMoves.HomeAtSize(Transform, stationaryParent, stationartyPos, InnerTool.TrayScale);
        Transform.TweenLocalRotate(new Vector3(0f, 0f, TrayTurn), seconds).SetDelay(seconds).SetEase(Ease.OutBack);
        _boxCollider2D?.Enabled = false;
        hintParent?.SetActive(false);
        if (count >= Beams)
        {
            canMove = false;
            _fingerSurgeryManager?.StartCoroutine(_fingerSurgeryManager.SwitchToFingerE());
            return;
        }

        InnerTrays.BackInTray(this, _tweenScale, ref isProcess, TraySwipeAnimE);
    }

    /// <summary>On a joint's upper part: park with the tip on it, beam, and switch that part off.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag(TargetTag))
        {
            return;
        }

        Transform.SetParent(other.Transform);
        canMove = false;
        particle?.SetActive(true);
        _boxCollider2D?.Enabled = false;
        Transform.TweenLocalMove(ParkPose, MyConstants.moveBackSpeedMain).SetEase(Ease.OutBack);
        other.GetComponent<BoxCollider2D>()?.Enabled = false;
        StartCoroutine(LaserAnimE());
        isProcess = true;
        count++;
    }

    /// <summary>The 4 s beam with its sound, then the release.</summary>
    public IEnumerator LaserAnimE()
    {
        _soundController?.PlayLaserSound();
        yield return new WaitForSeconds(BeamSeconds);
        _soundController?.StopLaserSound();
        canMove = true;
        ObjectPointerUp();
    }

    /// <summary>Own tray out, the inner tool's tray in.</summary>
    public IEnumerator TraySwipeAnimE() => InnerTrays.SwapE(thisTrayParent, otherTrayParent);

    /// <summary>Starts the slow way home (nothing in the level's own course asks for it).</summary>
    public void MoveBack() => StartCoroutine(MoveBackE());

    /// <summary>1 s, then one more beam counted and home at tray size.</summary>
    public IEnumerator MoveBackE()
    {
        canMove = false;
        yield return new WaitForSeconds(1f);
        count++;
        FingerToolMoves.ShrinkHome(Transform, stationartyPos, InnerTool.TrayScale);
    }

    private FingerGrip Grip => new(this, stationaryParent, stationartyPos, _boxCollider2D, hintParent, _tweenScale, _soundController);
}
