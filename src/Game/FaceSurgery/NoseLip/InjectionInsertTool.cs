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
/// The insert syringe: docked at the collector and tapped it fills with the mixed silicon; docked on a lip spot and
/// tapped it injects. After the fourth injection the level ends.
/// </summary>
public sealed class InjectionInsertTool : Behaviour
{
    /// <summary>Injections before the syringe is done.</summary>
    public const int Cycles = 4;

    /// <summary>Where the empty syringe docks at the collector, in its slot's frame.</summary>
    public static readonly Vector3 AtCollector = new(-190f, 135f, 0f);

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
    public GameObject? hintSyrum;
    public bool allDone;
    public GameObject? otherGO;
    public CheekFinger.ExpressionManager? _expressionManager;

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

    /// <summary>Pointer down: held (turned to the collector) while empty and free; a tap while docked fills or injects.</summary>
    public void ObjectPointerDown()
    {
        if (canMove)
        {
            if (!hasCollected)
            {
                isMoving = true;
                Lift();
                LipSyringe.Turn(GameObject, new Vector3(0f, 0f, 140f), 0.5f);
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

    /// <summary>Pick-up of the empty syringe: under the pointer, collider on, the collector hint shown.</summary>
    public void ObjectBeginDrag()
    {
        if (!canMove || hasCollected)
        {
            return;
        }

        _soundController?.PlayToolBeginSound();
        FaceToolMoves.FollowPointer(Transform);
        FaceToolMoves.SetEnabled(_boxCollider2D, true);
        Lift();
        FaceToolMoves.Show(hintSyrum, true);
    }

    /// <summary>Follow the pointer, a little above it.</summary>
    public void ObjectDrag() => FaceToolMoves.FollowWhile(canMove, Transform, 10f);

    /// <summary>Bound to end of drag; does nothing.</summary>
    public void ObjectEndDrag()
    {
    }

    /// <summary>Release of an empty syringe: back in the slot; a full one stays where it is let go.</summary>
    public void ObjectPointerUp()
    {
        if (!canMove || hasCollected)
        {
            return;
        }

        isMoving = false;
        FaceToolMoves.MoveUnder(Transform, stationaryParent);
        LipSyringe.Home(this, stationartyPos, GameObject);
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

    /// <summary>Docking: a full syringe on a lip spot, an empty one at the collector.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.CompareTag(LipSyringe.InsertTag) && canMove && hasCollected)
        {
            _expressionManager?.NormalEyeBlinkStart();
            FaceToolMoves.SetEnabled(_boxCollider2D, false);
            NoseDropTarget.SwitchCollider(other, false);
            canMove = false;
            LipSyringe.Dock(this, other.GameObject, Ease.OutBack);
            other.GameObject.SendMessage(nameof(LipSuckCollider.RemoveHint));
            isCollided = true;
            count++;
            otherGO = other.GameObject;
        }
        else if (other.CompareTag(LipSyringe.CollectorTag) && canMove && !hasCollected)
        {
            canMove = false;
            FaceToolMoves.Show(hintSyrum, false);
            FaceToolMoves.SetEnabled(_boxCollider2D, false);
            LipSyringe.Turn(GameObject, new Vector3(0f, 0f, 180f), 0.5f, Ease.OutBack);
            NoseTweens.MoveLocal(GameObject, AtCollector, 0.5f, Ease.OutBack);
        }
    }

    /// <summary>The fill from the collector: 40 ticks; 1 s later upright with the lip hint, ready to carry.</summary>
    public IEnumerator SuckingE()
    {
        if (capSyrumGO is not null)
        {
            var scale = capSyrumGO.Transform.LocalScale;
            NoseTweens.ScaleTo(capSyrumGO, scale with { Y = scale.Y - 0.2f }, 0.8f, Ease.OutBack);
        }

        _soundController?.PlayInjectionSuckSound();
        yield return LipSyringe.Run(() => fillAmountSyrum, v => fillAmountSyrum = v, injectionHandle, imgOfSyrum, 1);
        canMove = true;
        hasCollected = true;
        FaceToolMoves.SetEnabled(_boxCollider2D, true);
        isCollided = false;
        yield return new WaitForSeconds(1f);
        LipSyringe.Turn(GameObject, Vector3.Zero, 0.5f, Ease.OutBack);
        FaceToolMoves.Show(hint, true);
    }

    /// <summary>The injection, the way back to the tray, the lip counts it, and the next cycle or the level end.</summary>
    public IEnumerator PushingInjectionE()
    {
        yield return new WaitForSeconds(0.1f);
        _soundController?.PlayInjectionInsertSound();
        yield return LipSyringe.Run(() => fillAmountSyrum, v => fillAmountSyrum = v, injectionHandle, imgOfSyrum, -1);
        yield return new WaitForSeconds(1f);
        LipSyringe.Turn(GameObject, Vector3.Zero, 0.5f);
        yield return new WaitForSeconds(1f);
        FaceToolMoves.MoveUnder(Transform, stationaryParent);
        _soundController?.PlayDoneEffectSound();
        LipSyringe.Home(this, stationartyPos, GameObject);
        yield return new WaitForSeconds(1f);
        isCollided = false;
        isPressed = false;
        hasCollected = false;
        isTransfer = false;
        otherGO?.SendMessage(nameof(LipSuckCollider.UpdateInsertCount));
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
        allDone = true;
        _lipSurgeryManager?.InjectionInsertedLips();
    }

    private void Lift()
    {
        FaceToolMoves.SetPulse(_tweenScaleOfTool, false);
        Transform.LocalScale = Vector3.One;
    }
}
