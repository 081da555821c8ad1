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
/// The inner tool of the joint panel: dropped on the lower part of a joint not yet treated, it treats it (the joint
/// pops), goes straight home and swaps its tray for the laser's. After its fifth joint the panel's own tray swipe
/// brings the laser in for the last time.
/// </summary>
public sealed class InnerTool : Behaviour, ITrayToolPointer
{
    /// <summary>The tag of a joint's lower part.</summary>
    public const string TargetTag = "Finger_InnerBottom";

    /// <summary>The joints to treat.</summary>
    public const int Joints = 5;

    /// <summary>The tool's size in the tray.</summary>
    public const float TrayScale = 0.5f;

    /// <summary>The tool's size while lifted or held.</summary>
    public const float HeldScale = 0.8f;

    /// <summary>Where the tool is held from the pointer, in screen pixels: left of and below it.</summary>
    public static readonly Vector2 HoldOffsetPixels = new(-20f, -20f);

    public SoundController? _soundController;
    public InnerJointManager? _innerJointManager;
    public GameObject? stationaryParent;

    /// <summary>The pointer handlers act only while true; cleared for 1 s after each joint and for good after the fifth.</summary>
    public bool canMove = true;

    public Image? imgOfTool;
    public Sprite? spriteOfToolOpen;
    public Sprite? spriteOfToolClose;
    public Vector3 stationartyPos;
    public BoxCollider2D? _boxCollider2D;

    /// <summary>The joint hint (the cycling hint), shown while the tool is lifted or held.</summary>
    public GameObject? hint;

    public TweenScale? _tweenScale;
    public GameObject? particle;

    /// <summary>Joints treated.</summary>
    public int count;

    /// <summary>The name of the object touched last.</summary>
    public string strNameOfOther = "";

    /// <summary>The laser's tray.</summary>
    public GameObject? otherTrayParent;

    /// <summary>The inner tool's own tray.</summary>
    public GameObject? thisTrayParent;

    /// <summary>A joint was treated and the tray swipe is still to come.</summary>
    public bool isProcess;

    /// <summary>The joint treated last: the one the laser is to treat next.</summary>
    public GameObject? NextToolTarget;

    /// <summary>First frame: services, own parts, both looks and home.</summary>
    protected override void Start()
    {
        _soundController = SoundController.For(this);
        _innerJointManager = FindObjectOfType<InnerJointManager>();
        (imgOfTool, _, _boxCollider2D, _tweenScale, stationartyPos) = TrayToolParts.Of(this);
        spriteOfToolOpen = Host.Resources.LoadSprite("Finger/FingerInner/inner-tool");
        spriteOfToolClose = Host.Resources.LoadSprite("Finger/FingerInner/inner-tool-1");
    }

    /// <summary>Lift: grows to 0.8 where it is; collider and hint on, pulse off.</summary>
    public void ObjectPointerDown()
    {
        if (canMove)
        {
            Grip.LiftInPlace(HeldScale);
        }
    }

    /// <summary>Follow: the tool stays below and left of the pointer.</summary>
    public void ObjectDrag() => FingerToolMoves.FollowOffsetWhile(canMove, Transform, HoldOffsetPixels);

    /// <summary>Release off target: home at tray size; collider off, hint hidden, pulse on.</summary>
    public void ObjectPointerUp()
    {
        if (!canMove)
        {
            return;
        }

        particle?.SetActive(false);
        TrayToolMoves.ShowLook(imgOfTool, spriteOfToolOpen);
        GoHome();
        InnerTrays.BackInTray(this, _tweenScale, ref isProcess, TraySwipeAnimE);
    }

    /// <summary>Lets the tool move again (called by name 1 s after a joint).</summary>
    public void CanMoveTrue() => canMove = true;

    /// <summary>On a joint's lower part: the joint is treated, recorded for the laser, and the tool goes home.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag(TargetTag))
        {
            return;
        }

        TrayToolMoves.ShowLook(imgOfTool, spriteOfToolClose);
        particle?.SetActive(true);
        strNameOfOther = other.Name;
        hint?.SetActive(false);
        _soundController?.PlayMedicineSound();
        _soundController?.PlayInnerJointSound();
        other.GetComponent<BoxCollider2D>()?.Enabled = false;
        count++;
        isProcess = true;
        NextToolTarget = other.GameObject;
        canMove = false;
        _innerJointManager?.StartCoroutine(_innerJointManager.PopE(_innerJointManager.JointNamed(strNameOfOther)));

        TrayToolMoves.ShowLook(imgOfTool, spriteOfToolOpen);
        particle?.SetActive(false);
        StartCoroutine(EnableAgainE());
    }

    /// <summary>
    /// Straight home. After the fifth joint the tool is spent and the panel swipes its tray; before that the hint of
    /// the laser's tray shows, the trays swap, and the tool may move again 1 s later.
    /// </summary>
    public IEnumerator EnableAgainE()
    {
        GoHome();
        if (count >= Joints)
        {
            if (_innerJointManager is not null)
            {
                _innerJointManager.trayToolFingerJointCount++;
                _innerJointManager.StartCoroutine(_innerJointManager.FingerJointTraySwipeAnimE());
            }

            yield break;
        }

        _tweenScale?.Enabled = true;
        _innerJointManager?.EnableHint();
        isProcess = false;
        StartCoroutine(TraySwipeAnimE());
        Invoke(nameof(CanMoveTrue), 1f);
    }

    /// <summary>Own tray out, the laser's tray in.</summary>
    public IEnumerator TraySwipeAnimE() => InnerTrays.SwapE(thisTrayParent, otherTrayParent);

    /// <summary>Starts the slow way home (nothing in the level's own course asks for it).</summary>
    public void MoveBack() => StartCoroutine(MoveBackE());

    /// <summary>1 s, then one more joint counted and home at tray size.</summary>
    public IEnumerator MoveBackE()
    {
        canMove = false;
        yield return new WaitForSeconds(1f);
        count++;
        FingerToolMoves.ShrinkHome(Transform, stationartyPos, TrayScale);
    }

    private FingerGrip Grip => new(this, stationaryParent, stationartyPos, _boxCollider2D, hint, _tweenScale, _soundController);

    private void GoHome()
    {
        FingerToolMoves.HomeAtSize(Transform, stationaryParent, stationartyPos, TrayScale);
        _boxCollider2D?.Enabled = false;
        hint?.SetActive(false);
    }
}
