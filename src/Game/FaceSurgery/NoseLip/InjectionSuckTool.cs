using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Physics2D;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI;
using Game.FaceSurgery.CheekFinger;
using Game.Shell;

namespace Game.FaceSurgery.NoseLip;

/// <summary>
/// The suck syringe: docked on a spot of a lip and tapped, it sucks the swelling out (the lip shrinks); carried to the
/// collector and tapped, it empties. After the sixth emptying the level goes on to the silicon-mixing screen.
/// </summary>
public sealed class InjectionSuckTool : Behaviour, ITrayToolPointer
{
    /// <summary>The tag of the spots on the lips.</summary>
    public const string SuckTag = "Lip_SuckCollider";

    /// <summary>The tag of the collector.</summary>
    public const string CollectorTag = "Lip_SyrumCollector";

    /// <summary>The emptyings after which the syringe is done.</summary>
    public const int Cycles = 6;

    /// <summary>Where the full syringe leans over the collector, in its slot's frame.</summary>
    public static readonly Vector3 CollectorPosition = new(-140f, 80f, 0f);

    /// <summary>The full syringe's lean, needle towards the collector.</summary>
    public static readonly Vector3 FullTurn = new(0f, 0f, 140f);

    public SoundController? _soundController;
    public LipSurgeryManager? _lipSurgeryManager;
    public GameObject? stationaryParent;
    public bool canMove = true;
    public Vector3 stationartyPos;
    public BoxCollider2D? _boxCollider2D;
    public GameObject? finishParticle;
    public Behaviour? _tweenScaleOfTool;
    public GameObject? hint;
    public GameObject? moveableGO;
    public int count;
    public GameObject? injectionHandle;
    public Image? imgOfSyrum;
    public GameObject? syrumGO;
    public float fillAmountSyrum;
    public bool isCollided;
    public bool isPressed;
    public bool hasCollected;
    public bool isTransfer;
    public GameObject? capSyrumGO;
    public bool isMoving;
    public GameObject? otherGO;
    public ExpressionManager? _expressionManager;
    public bool isLastTool;

    /// <summary>First frame: services, its place in the slot, collider, pulse and the fluid's picture.</summary>
    protected override void Start()
    {
        (_soundController, _lipSurgeryManager, _boxCollider2D, _tweenScaleOfTool, stationartyPos, imgOfSyrum, _expressionManager) =
            LipSyringeMoves.PartsOf(this, syrumGO);
    }

    /// <summary>Press: lifted upright in the tray; or, while docked, the tap that sucks or empties.</summary>
    public void ObjectPointerDown()
    {
        if (canMove)
        {
            isMoving = true;
            LipSyringeMoves.Lift(Grip, moveableGO?.Transform, Vector3.Zero, 0.2f, Ease.OutBack);
            return;
        }

        if (isCollided && !isPressed && !hasCollected)
        {
            isPressed = true;
            StartCoroutine(SuckingE());
        }
        else if (hasCollected && !isTransfer)
        {
            isTransfer = true;
            StartCoroutine(PushingInjectionE());
        }
    }

    /// <summary>Pick-up: under the pointer, collider on, the hint towards the lips.</summary>
    public void ObjectBeginDrag() => Grip.PickUpWhile(canMove);

    /// <summary>Follows the pointer, a little above it.</summary>
    public void ObjectDrag() => TrayToolMoves.FollowWhile(canMove, Transform, 10f);

    /// <summary>Release while empty: back into the tray, lying down, pulsing again 2 s later. A full one stays put.</summary>
    public void ObjectPointerUp()
    {
        if (!canMove || hasCollected)
        {
            return;
        }

        isMoving = false;
        LipSyringeMoves.PutBack(Grip, moveableGO?.Transform ?? Transform, hint, nameof(EnableTween));
    }

    /// <summary>The pulse comes back unless the syringe is held.</summary>
    public void EnableTween() => LipSyringeMoves.PulseUnlessHeld(isMoving, _tweenScaleOfTool);

    /// <summary>Docks on a lip spot while empty, or leans over the collector while full; never while it is moving by tween.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (Host.Tweens.IsTweening(GameObject))
        {
            return;
        }

        if (other.CompareTag(SuckTag) && canMove && !hasCollected)
        {
            _expressionManager?.NormalEyeBlinkStart();
            canMove = false;
            LipSyringeMoves.DockOnLip(this, _boxCollider2D!, other, Ease.OutExpo);
            otherGO = other.GameObject;
            isCollided = true;
        }
        else if (other.CompareTag(CollectorTag) && canMove && hasCollected)
        {
            canMove = false;
            _boxCollider2D?.Enabled = false;
            Transform.TweenLocalMove(CollectorPosition, MyConstants.moveBackSpeedMain).SetEase(Ease.OutBack);
            count++;
        }
    }

    /// <summary>The suck: 0.8 s of plunger, the lip counts it, and 1 s later the syringe leans ready for the collector.</summary>
    public IEnumerator SuckingE()
    {
        _soundController?.PlayInjectionSuckSound();
        yield return Stroke(filling: true);
        otherGO?.SendMessage(nameof(LipSuckCollider.UpdateSuckCount));
        canMove = true;
        hasCollected = true;
        _boxCollider2D?.Enabled = true;
        isCollided = false;
        yield return new WaitForSeconds(1f);
        Transform.SetParent(stationaryParent?.Transform, worldPositionStays: true);
        Transform.TweenLocalRotate(FullTurn, 0.5f).SetEase(Ease.OutExpo);
        isTransfer = false;
    }

    /// <summary>The emptying into the collector, the way back into the tray, and the next cycle or the end.</summary>
    public IEnumerator PushingInjectionE()
    {
        yield return new WaitForSeconds(0.1f);
        capSyrumGO?.Transform.TweenScale(capSyrumGO.Transform.LocalScale + new Vector3(0.2f), 0.8f).SetEase(Ease.OutBack);
        _soundController?.PlayInjectionInsertSound();
        yield return Stroke(filling: false);
        isPressed = false;
        hasCollected = false;
        yield return new WaitForSeconds(1f);
        Transform.TweenLocalRotate(Vector3.Zero, 0.5f).SetEase(Ease.OutExpo);
        yield return new WaitForSeconds(1f);
        LipSyringeMoves.BackInTray(Transform, stationaryParent, stationartyPos, moveableGO?.Transform ?? Transform);
        _soundController?.PlayDoneEffectSound();
        yield return new WaitForSeconds(1f);
        canMove = LipSyringeMoves.NextRound(count, Cycles, _tweenScaleOfTool);
        if (canMove)
        {
            yield break;
        }

        yield return LipSyringeMoves.SparkleE(finishParticle);
        LipToolMoves.GoOn(_lipSurgeryManager, isLastTool, lips => lips.InjectionSuckedLips());
    }

    private IEnumerator Stroke(bool filling) =>
        LipSyringeMoves.Stroke(() => fillAmountSyrum, v => fillAmountSyrum = v, injectionHandle, imgOfSyrum, filling);

    /// <summary>The syringe keeps one look; held, it shows the spots on the lips.</summary>
    private TrayGrip Grip =>
        new(this, stationaryParent, stationartyPos, Image: null, HeldLook: null, TrayLook: null, _boxCollider2D, hint, _tweenScaleOfTool, _soundController)
        {
            FullSizeWhenHeld = true,
        };
}
