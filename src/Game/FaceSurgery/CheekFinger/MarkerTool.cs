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
/// The skin marker: dragged onto the skin it snaps below the spot, pops, draws the outline while the line fills,
/// flies home and hands over. Its target hint is the scene's to show; the marker only hides it at the snap.
/// </summary>
public sealed class MarkerTool : Behaviour, ITrayToolPointer
{
    /// <summary>The tag of the spot to mark.</summary>
    public const string TargetTag = "MarkerCollider";

    public SoundController? _soundController;
    public CheekSurgeryManager? _cheekSurgeryManager;
    public GameObject? moveableParent;
    public GameObject? stationaryParent;
    public bool canMove = true;
    public Image? imgOfTool;
    public Sprite? spriteOfMovableTool;
    public Sprite? spriteOfStationaryTool;
    public Vector3 stationartyPos;
    public RectTransform? _rectTransform;
    public BoxCollider2D? _boxCollider2D;
    public GameObject? hint;
    public Image? imgOfOther;
    public GameObject? otherImageGO;
    public float fillAmountOfImage;
    public Animator? _anim;
    public TweenScale? _tweenScale;
    public ExpressionManager? _expressionManager;

    /// <summary>First frame: the shared services, own parts, both looks and the home position.</summary>
    protected override void Start()
    {
        (_soundController, _cheekSurgeryManager, _expressionManager) = CheekToolServices.Find(this);
        imgOfOther = otherImageGO?.GetComponent<Image>();
        (imgOfTool, _rectTransform, _boxCollider2D, _tweenScale, stationartyPos) = TrayToolParts.Of(this);
        (spriteOfMovableTool, spriteOfStationaryTool) = TrayToolParts.Looks(this, "Cheeks/Leg/marker", "Cheeks/Leg/Tray-marker");
        _anim = GetComponent<Animator>();
    }

    /// <summary>Pick-up: the held look under the pointer, collider on, pulse off; the hint is left to the scene.</summary>
    public void ObjectBeginDrag() => Grip.PickUpWhile(canMove);

    /// <summary>Follow: the tool stays under the pointer.</summary>
    public void ObjectDrag() => Grip.FollowWhile(canMove);

    /// <summary>Release off target: home with the tray look and the image on, collider off, pulse on.</summary>
    public void ObjectPointerUp() => Grip.ReleaseWhile(canMove);

    /// <summary>Every touch of the spot makes the face wince; the first one while free snaps the marker.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag(TargetTag))
        {
            return;
        }

        _soundController?.PlayPopupWooshSound();
        Services.FacePainStart();
        if (!canMove)
        {
            return;
        }

        canMove = false;
        LineStrokeMoves.SnapBelowMark(Transform, moveableParent, other.Transform, hint);
        StartCoroutine(PopE());
    }

    /// <summary>The pop, then the drawing.</summary>
    public IEnumerator PopE()
    {
        yield return TrayToolMoves.Pop(Transform);
        StartCoroutine(StartAnimE());
    }

    /// <summary>The drawing: 40 steps of 0.025 fill the outline over 4 s.</summary>
    public IEnumerator StartAnimE()
    {
        yield return new WaitForSeconds(1f);
        yield return LineStrokeMoves.StrokeE(_anim, imgOfOther, () => fillAmountOfImage += LineStrokeMoves.FillStep);
        MoveBack();
    }

    /// <summary>Starts the way home and lets the face rest.</summary>
    public void MoveBack()
    {
        StartCoroutine(MoveBackE());
        Services.FacePainStop();
    }

    /// <summary>The step-done sound at once, home after 1 s, the hand-over 1 s after that.</summary>
    public IEnumerator MoveBackE()
    {
        _soundController?.PlayDoneEffectSound();
        LineStrokeMoves.PutAway(imgOfTool, _boxCollider2D, _anim);
        yield return new WaitForSeconds(1f);
        yield return LineStrokeMoves.HomeThenNextToolE(Grip, _cheekSurgeryManager);
    }

    private CheekToolServices Services => new(_soundController, _cheekSurgeryManager, _expressionManager);

    private TrayGrip Grip =>
        new(this, stationaryParent, stationartyPos, imgOfTool, spriteOfMovableTool, spriteOfStationaryTool, _boxCollider2D, Hint: null, _tweenScale, _soundController)
        {
            ImageOnAtRelease = true,
        };
}
