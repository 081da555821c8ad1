using System.Collections;
using System.Numerics;
using Engine.Animation;
using Engine.Core;
using Engine.Physics2D;
using Engine.Resources;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI;
using Game.Shell;

namespace Game.FaceSurgery.CheekFinger;

/// <summary>
/// The scalpel: dragged onto the marked skin it snaps below the mark, pops, cuts along the line while the line
/// fills, asks the manager to reveal the cut skin piece, flies home and hands over.
/// </summary>
public sealed class KnifeTool : Behaviour, ITrayToolPointer
{
    /// <summary>The tag of the marked skin.</summary>
    public const string TargetTag = "MarkerCollider";

    /// <summary>Where the tool sits relative to the target once snapped (its blade tip on the mark).</summary>
    public static readonly Vector3 SnapOffset = new(0f, -150f, 0f);

    /// <summary>Steps of 0.025 that fill a line, 0.1 s each: the marker's outline and the knife's cut alike.</summary>
    public const int LineSteps = 40;

    public SoundController? _soundController;
    public CheekSurgeryManager? _cheekSurgeryManager;
    public ExpressionManager? _expressionManager;

    /// <summary>The work-area object the tool is moved under when it snaps (the target's own frame).</summary>
    public GameObject? moveableParent;

    /// <summary>The tray slot the tool lives under at home.</summary>
    public GameObject? stationaryParent;

    /// <summary>Pick-up, follow and release act only while true; cleared at the snap for good.</summary>
    public bool canMove = true;

    public Image? imgOfTool;
    public Sprite? spriteOfMovableTool;
    public Sprite? spriteOfStationaryTool;
    public Vector3 stationartyPos;
    public RectTransform? _rectTransform;
    public BoxCollider2D? _boxCollider2D;

    /// <summary>The target hint: shown while the knife is held.</summary>
    public GameObject? hint;

    public Image? imgOfOther;

    /// <summary>The cut line that the action fills.</summary>
    public GameObject? otherImageGO;

    public float fillAmountOfImage;
    public Animator? _anim;

    /// <summary>Which skin the manager reveals after the cut: the leg's when true, the face's when false.</summary>
    public bool isForLeg;

    public TweenScale? _tweenScale;

    /// <summary>First frame: the shared services, own parts, both looks and the home position.</summary>
    protected override void Start()
    {
        (_soundController, _cheekSurgeryManager, _expressionManager) = CheekToolServices.Find(this);
        imgOfOther = otherImageGO?.GetComponent<Image>();
        (imgOfTool, _rectTransform, _boxCollider2D, _tweenScale, stationartyPos) = TrayToolParts.Of(this);
        (spriteOfMovableTool, spriteOfStationaryTool) = TrayToolParts.Looks(this, "Cheeks/Leg/knife", "Cheeks/Leg/Tray-knife");
        _anim = GetComponent<Animator>();
    }

    /// <summary>Pick-up: the held look under the pointer, collider on, target hint shown, pulse off.</summary>
    public void ObjectBeginDrag() => Grip.PickUpWhile(canMove);

    /// <summary>Follow: the tool stays under the pointer.</summary>
    public void ObjectDrag() => Grip.FollowWhile(canMove);

    /// <summary>Release off target: home with the tray look and the image on, collider off, hint hidden, pulse on.</summary>
    public void ObjectPointerUp() => Grip.ReleaseWhile(canMove);

    /// <summary>Snap on the marked skin, once.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag(TargetTag) || !canMove)
        {
            return;
        }

        _soundController?.PlayPopupWooshSound();
        Services.FacePainStart();
        canMove = false;
        LineStrokeMoves.SnapBelowMark(Transform, moveableParent, other.Transform, hint);
        StartCoroutine(PopE());
    }

    /// <summary>The pop, then the cut.</summary>
    public IEnumerator PopE()
    {
        yield return TrayToolMoves.Pop(Transform);
        StartCoroutine(StartAnimE());
    }

    /// <summary>The cut: 40 steps of 0.025 fill the line over 4 s, then the skin reveal.</summary>
    public IEnumerator StartAnimE()
    {
        yield return new WaitForSeconds(1f);
        Services.FacePainStart();
        yield return LineStrokeMoves.StrokeE(_anim, imgOfOther, () => fillAmountOfImage += LineStrokeMoves.FillStep);
        if (isForLeg)
        {
            _cheekSurgeryManager?.AppearLegRemovableSkin();
        }
        else
        {
            _cheekSurgeryManager?.AppearFaceRemoveableSkin();
        }

        MoveBack();
    }

    /// <summary>Starts the way home and lets the face rest.</summary>
    public void MoveBack()
    {
        StartCoroutine(MoveBackE());
        Services.FacePainStop();
    }

    /// <summary>Home with the tray look and the step-done sound, then the hand-over 2 s after it began.</summary>
    public IEnumerator MoveBackE()
    {
        LineStrokeMoves.PutAway(imgOfTool, _boxCollider2D, _anim);
        yield return new WaitForSeconds(1f);
        Services.FacePainStop();
        _soundController?.PlayDoneEffectSound();
        yield return LineStrokeMoves.HomeThenNextToolE(Grip, _cheekSurgeryManager);
    }

    private CheekToolServices Services => new(_soundController, _cheekSurgeryManager, _expressionManager);

    private TrayGrip Grip =>
        new(this, stationaryParent, stationartyPos, imgOfTool, spriteOfMovableTool, spriteOfStationaryTool, _boxCollider2D, hint, _tweenScale, _soundController)
        {
            ImageOnAtRelease = true,
        };
}
