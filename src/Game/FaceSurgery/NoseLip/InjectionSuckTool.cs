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
/// The suck syringe: docked on a lip spot and tapped it sucks the lip a little smaller; carried to the collector and
/// tapped it empties. After the sixth emptying the level goes on to the silicon-mixing screen.
/// </summary>
public sealed class InjectionSuckTool : Behaviour
{
    /// <summary>Cycles before the syringe is done.</summary>
    public const int Cycles = 6;

    /// <summary>Where the full syringe docks at the collector, in its slot's frame.</summary>
    public static readonly Vector3 AtCollector = new(-140f, 80f, 0f);

    public SoundController? _soundController;
    public LipSurgeryManager? _lipSurgeryManager;
    public GameObject? stationaryParent;
    public bool canMove = true;
    public Vector3 stationartyPos;
    public BoxCollider2D? _boxCollider2D;
    public GameObject? finishParticle;
    public TweenScale? _tweenScaleOfTool;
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
    public CheekFinger.ExpressionManager? _expressionManager;
    public bool isLastTool;

    /// <summary>First frame: the services, its parts and its slot place.</summary>
    protected override void Start()
    {
        _soundController = FindObjectOfType<SoundController>();
        _lipSurgeryManager = FindObjectOfType<LipSurgeryManager>();
        _expressionManager = FindObjectOfType<CheekFinger.ExpressionManager>();
        _boxCollider2D = GetComponent<BoxCollider2D>();
        _tweenScaleOfTool = GetComponent<TweenScale>();
        imgOfSyrum = syrumGO?.GetComponent<Image>();
        stationartyPos = Transform.LocalPosition;
        FaceToolMoves.SetFill(imgOfSyrum, fillAmountSyrum);
    }

    /// <summary>Pointer down: held (upright) while it may move; a tap while docked fills or empties.</summary>
    public void ObjectPointerDown()
    {
        if (canMove)
        {
            isMoving = true;
            Lift();
            if (moveableGO is not null)
            {
                LipSyringe.Turn(moveableGO, Vector3.Zero, 0.2f, Ease.OutBack);
            }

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

    /// <summary>Pick-up: under the pointer, collider on, the lip hint shown.</summary>
    public void ObjectBeginDrag()
    {
        if (!canMove)
        {
            return;
        }

        _soundController?.PlayToolBeginSound();
        FaceToolMoves.FollowPointer(Transform);
        FaceToolMoves.SetEnabled(_boxCollider2D, true);
        Lift();
        FaceToolMoves.Show(hint, true);
    }

    /// <summary>Follow the pointer, a little above it.</summary>
    public void ObjectDrag() => FaceToolMoves.FollowWhile(canMove, Transform, 10f);

    /// <summary>Bound to end of drag; does nothing.</summary>
    public void ObjectEndDrag()
    {
    }

    /// <summary>Release of an empty syringe: back in the slot, on its side; a full one stays where it is let go.</summary>
    public void ObjectPointerUp()
    {
        if (!canMove || hasCollected)
        {
            return;
        }

        isMoving = false;
        FaceToolMoves.MoveUnder(Transform, stationaryParent);
        LipSyringe.Home(this, stationartyPos, moveableGO);
        FaceToolMoves.SetEnabled(_boxCollider2D, false);
        Invoke(nameof(EnableTween), 2f);
        FaceToolMoves.Show(hint, false);
    }

    /// <summary>The pulse comes back unless the syringe is held.</summary>
    public void EnableTween()
    {
        if (!isMoving)
        {
            FaceToolMoves.SetPulse(_tweenScaleOfTool, true);
        }
    }

    /// <summary>Docking: an empty syringe on a lip spot, a full one at the collector; not while it turns or moves.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (NoseTweens.IsMoving(GameObject))
        {
            return;
        }

        if (other.CompareTag(LipSyringe.SuckTag) && canMove && !hasCollected)
        {
            _expressionManager?.NormalEyeBlinkStart();
            FaceToolMoves.SetEnabled(_boxCollider2D, false);
            NoseDropTarget.SwitchCollider(other, false);
            canMove = false;
            LipSyringe.Dock(this, other.GameObject, NamedTween.DefaultEase);
            other.GameObject.SendMessage(nameof(LipSuckCollider.RemoveHint));
            otherGO = other.GameObject;
            isCollided = true;
        }
        else if (other.CompareTag(LipSyringe.CollectorTag) && canMove && hasCollected)
        {
            canMove = false;
            FaceToolMoves.SetEnabled(_boxCollider2D, false);
            NoseTweens.MoveLocal(GameObject, AtCollector, MyConstants.moveBackSpeedMain, Ease.OutBack);
            count++;
        }
    }

    /// <summary>The fill: 40 ticks; the lip counts the suck; 1 s later the full syringe leans over under its slot.</summary>
    public IEnumerator SuckingE()
    {
        _soundController?.PlayInjectionSuckSound();
        yield return LipSyringe.Run(() => fillAmountSyrum, v => fillAmountSyrum = v, injectionHandle, imgOfSyrum, 1);
        otherGO?.SendMessage(nameof(LipSuckCollider.UpdateSuckCount));
        canMove = true;
        hasCollected = true;
        FaceToolMoves.SetEnabled(_boxCollider2D, true);
        isCollided = false;
        yield return new WaitForSeconds(1f);
        FaceToolMoves.MoveUnder(Transform, stationaryParent);
        LipSyringe.Turn(GameObject, new Vector3(0f, 0f, 140f), 0.5f);
        isTransfer = false;
    }

    /// <summary>The emptying into the collector, the way back to the tray, and the next cycle or the hand-over.</summary>
    public IEnumerator PushingInjectionE()
    {
        yield return new WaitForSeconds(0.1f);
        if (capSyrumGO is not null)
        {
            NoseTweens.ScaleTo(capSyrumGO, capSyrumGO.Transform.LocalScale + new Vector3(0.2f), 0.8f, Ease.OutBack);
        }

        _soundController?.PlayInjectionInsertSound();
        yield return LipSyringe.Run(() => fillAmountSyrum, v => fillAmountSyrum = v, injectionHandle, imgOfSyrum, -1);
        isPressed = false;
        hasCollected = false;
        yield return new WaitForSeconds(1f);
        LipSyringe.Turn(GameObject, Vector3.Zero, 0.5f);
        yield return new WaitForSeconds(1f);
        LipSyringe.Home(this, stationartyPos, moveableGO);
        _soundController?.PlayDoneEffectSound();
        yield return new WaitForSeconds(1f);
        if (count < Cycles)
        {
            canMove = true;
            FaceToolMoves.SetPulse(_tweenScaleOfTool, true);
            yield break;
        }

        canMove = false;
        FaceToolMoves.Restart(finishParticle);
        yield return new WaitForSeconds(2f);
        FaceToolMoves.Show(finishParticle, false);
        if (isLastTool)
        {
            _lipSurgeryManager?.GamePlayEnd();
        }
        else
        {
            _lipSurgeryManager?.InjectionSuckedLips();
        }
    }

    private void Lift()
    {
        FaceToolMoves.SetPulse(_tweenScaleOfTool, false);
        Transform.LocalScale = Vector3.One;
    }
}
