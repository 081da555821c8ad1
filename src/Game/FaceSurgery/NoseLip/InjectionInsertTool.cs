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
/// The insert syringe: docked at the collector and tapped, it fills with the mixed silicon; docked on a spot of a lip
/// and tapped, it injects it. After the fourth injection the level ends.
/// </summary>
public sealed class InjectionInsertTool : Behaviour, ITrayToolPointer
{
    /// <summary>The tag of the injection spots on the lips.</summary>
    public const string InsertTag = "Lip_InsertCollider";

    /// <summary>The injections after which the syringe is done.</summary>
    public const int Cycles = 4;

    /// <summary>Where the syringe stands over the collector to fill, in its slot's frame.</summary>
    public static readonly Vector3 CollectorPosition = new(-190f, 135f, 0f);

    /// <summary>Upside down over the collector.</summary>
    public static readonly Vector3 CollectorTurn = new(0f, 0f, 180f);

    /// <summary>The lean while carried empty.</summary>
    public static readonly Vector3 CarriedTurn = new(0f, 0f, 140f);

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
    public GameObject? hintSyrum;
    public bool allDone;
    public GameObject? otherGO;
    public ExpressionManager? _expressionManager;

    /// <summary>First frame: services, its place in the slot, collider, pulse and the fluid's picture.</summary>
    protected override void Start()
    {
        (_soundController, _lipSurgeryManager, _boxCollider2D, _tweenScaleOfTool, stationartyPos, imgOfSyrum, _expressionManager) =
            LipSyringeMoves.PartsOf(this, syrumGO);
    }

    /// <summary>Press: lifted and leaned while empty in the tray; or, while docked, the tap that fills or injects.</summary>
    public void ObjectPointerDown()
    {
        if (canMove)
        {
            if (!hasCollected)
            {
                isMoving = true;
                LipSyringeMoves.Lift(Grip, Transform, CarriedTurn, 0.5f, Ease.OutExpo);
            }

            return;
        }

        if (allDone)
        {
            return;
        }

        if (!isPressed && !hasCollected)
        {
            isPressed = true;
            StartCoroutine(SuckingE());
        }
        else if (hasCollected && !isTransfer && isCollided)
        {
            isTransfer = true;
            StartCoroutine(PushingInjectionE());
        }
    }

    /// <summary>Pick-up while empty: under the pointer, collider on, the hint towards the collector.</summary>
    public void ObjectBeginDrag() => Grip.PickUpWhile(canMove && !hasCollected);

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
        LipSyringeMoves.PutBack(Grip, Transform, hint, nameof(EnableTween));
    }

    /// <summary>The pulse comes back unless the syringe is held.</summary>
    public void EnableTween() => LipSyringeMoves.PulseUnlessHeld(isMoving, _tweenScaleOfTool);

    /// <summary>Docks on a lip spot while full, or stands over the collector while empty.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.CompareTag(InsertTag) && canMove && hasCollected)
        {
            if (_expressionManager.IsAlive())
            {
                _expressionManager!.NormalEyeBlinkStart();
            }

            canMove = false;
            hint?.SetActive(false);
            LipSyringeMoves.DockOnLip(this, _boxCollider2D!, other, Ease.OutBack);
            isCollided = true;
            count++;
            otherGO = other.GameObject;
        }
        else if (other.CompareTag(InjectionSuckTool.CollectorTag) && canMove && !hasCollected)
        {
            canMove = false;
            hintSyrum?.SetActive(false);
            _boxCollider2D?.Enabled = false;
            Transform.TweenLocalRotate(CollectorTurn, 0.5f).SetEase(Ease.OutBack);
            Transform.TweenLocalMove(CollectorPosition, 0.5f).SetEase(Ease.OutBack);
        }
    }

    /// <summary>The fill at the collector; 1 s later the syringe stands up and points at the lips.</summary>
    public IEnumerator SuckingE()
    {
        if (capSyrumGO is not null)
        {
            var scale = capSyrumGO.Transform.LocalScale;
            capSyrumGO.Transform.TweenScale(new Vector3(scale.X, scale.Y - 0.2f, scale.Z), 0.8f).SetEase(Ease.OutBack);
        }

        _soundController?.PlayInjectionSuckSound();
        yield return Stroke(filling: true);
        canMove = true;
        hasCollected = true;
        _boxCollider2D?.Enabled = true;
        isCollided = false;
        yield return new WaitForSeconds(1f);
        Transform.TweenLocalRotate(Vector3.Zero, 0.5f).SetEase(Ease.OutBack);
        hint?.SetActive(true);
    }

    /// <summary>The injection, the way back into the tray, and the next cycle or the level end.</summary>
    public IEnumerator PushingInjectionE()
    {
        yield return new WaitForSeconds(0.1f);
        _soundController?.PlayInjectionInsertSound();
        yield return Stroke(filling: false);
        yield return new WaitForSeconds(1f);
        Transform.TweenLocalRotate(Vector3.Zero, 0.5f).SetEase(Ease.OutExpo);
        yield return new WaitForSeconds(1f);
        _soundController?.PlayDoneEffectSound();
        LipSyringeMoves.BackInTray(Transform, stationaryParent, stationartyPos, Transform);
        yield return new WaitForSeconds(1f);
        isCollided = false;
        isPressed = false;
        hasCollected = false;
        isTransfer = false;
        otherGO?.SendMessage(nameof(LipSuckCollider.UpdateInsertCount));
        canMove = LipSyringeMoves.NextRound(count, Cycles, _tweenScaleOfTool);
        if (canMove)
        {
            yield break;
        }

        // The syringe is done with its last injection, not only after the sparkle: a tap during the sparkle must
        // not start a fill of a syringe the level is about to end on.
        allDone = true;
        yield return LipSyringeMoves.SparkleE(finishParticle);
        _lipSurgeryManager?.InjectionInsertedLips();
    }

    private IEnumerator Stroke(bool filling) =>
        LipSyringeMoves.Stroke(() => fillAmountSyrum, v => fillAmountSyrum = v, injectionHandle, imgOfSyrum, filling);

    /// <summary>The syringe keeps one look; held empty, it shows the way to the collector.</summary>
    private TrayGrip Grip =>
        new(this, stationaryParent, stationartyPos, Image: null, HeldLook: null, TrayLook: null, _boxCollider2D, hintSyrum, _tweenScaleOfTool, _soundController)
        {
            FullSizeWhenHeld = true,
        };
}
