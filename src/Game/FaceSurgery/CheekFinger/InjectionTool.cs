using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Physics2D;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI;
using Game.Shell;

namespace Game.FaceSurgery.CheekFinger;

/// <summary>
/// The syringe: dropped on its site it parks there, tilted, and waits for a tap; the tap empties the barrel into the
/// patient in 85 small steps, and the syringe goes home and hands over (or ends the level).
/// </summary>
public sealed class InjectionTool : Behaviour, ITrayToolPointer
{
    /// <summary>The tag of the injection site.</summary>
    public const string TargetTag = "InjectionCollider";

    /// <summary>Where the syringe parks in the site's frame.</summary>
    public static readonly Vector3 ParkedPosition = new(-50f, 64f, 0f);

    /// <summary>The syringe's tilt while parked.</summary>
    public static readonly Vector3 ParkedAngles = new(0f, 0f, 221f);

    /// <summary>Steps of the injection, 0.02 s each.</summary>
    public const int InjectSteps = 85;

    /// <summary>How far above the finger the syringe is held while followed, in screen pixels.</summary>
    public const float RaisePixels = 30f;

    public SoundController? _soundController;
    public CheekSurgeryManager? _cheekSurgeryManager;
    public GameObject? stationaryParent;
    public bool canMove = true;
    public ExpressionManager? _expressionManager;
    public Vector3 stationartyPos;
    public BoxCollider2D? _boxCollider2D;
    public GameObject? finishParticle;
    public GameObject? hint;
    public GameObject? stationaryGO;
    public GameObject? moveableGO;

    /// <summary>The plunger.</summary>
    public GameObject? injectionHandle;

    public Image? imgOfSyrum;

    /// <summary>The liquid in the barrel.</summary>
    public GameObject? syrumGO;

    public float fillAmountSyrum = 1f;
    public bool isCollided;
    public bool isPressed;
    public GameObject? tapHint;

    public bool isLastTool;

    /// <summary>First frame: services, home, collider and the liquid's image.</summary>
    protected override void Start()
    {
        (_soundController, _cheekSurgeryManager, _expressionManager) = CheekToolServices.Find(this);
        (_, _, _boxCollider2D, _, stationartyPos) = TrayToolParts.Of(this);
        imgOfSyrum = syrumGO?.GetComponent<Image>();
    }

    /// <summary>Pick-up: the held look under the pointer, collider on.</summary>
    public void ObjectBeginDrag()
    {
        if (!canMove)
        {
            return;
        }

        _soundController?.PlayToolBeginSound();
        TrayToolMoves.FollowPointer(Transform);
        TrayToolMoves.SwapLooks(stationaryGO, moveableGO);
        _boxCollider2D?.Enabled = true;
        Transform.LocalScale = Vector3.One;
    }

    /// <summary>Follow: a little above the pointer.</summary>
    public void ObjectDrag() => TrayToolMoves.FollowWhile(canMove, Transform, RaisePixels);

    /// <summary>Release: home with the tray look, collider off.</summary>
    public void ObjectPointerUp()
    {
        if (!canMove)
        {
            return;
        }

        TrayToolMoves.FlyHome(Transform, stationaryParent, stationartyPos);
        TrayToolMoves.SwapLooks(moveableGO, stationaryGO);
        _boxCollider2D?.Enabled = false;
    }

    /// <summary>The tap on the parked syringe starts the injection, once.</summary>
    public void ObjectPointerDown()
    {
        if (!isCollided || isPressed)
        {
            return;
        }

        isPressed = true;
        tapHint?.SetActive(false);
        StartCoroutine(MoveBackE());
    }

    /// <summary>Does nothing on this tool.</summary>
    public void EnableTween()
    {
    }

    /// <summary>On the site: park tilted and wait for the tap.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag(TargetTag))
        {
            return;
        }

        _soundController?.PlayPopupWooshSound();
        hint?.SetActive(false);
        Transform.SetParent(other.Transform);
        _boxCollider2D?.Enabled = false;
        canMove = false;
        tapHint?.SetActive(true);
        Transform.TweenLocalMove(ParkedPosition, 0.5f).SetEase(Ease.OutBack);
        Transform.TweenLocalRotate(ParkedAngles, 0.5f).SetEase(Ease.OutBack);
        Services.FacePainAnimation();
        isCollided = true;
        StartCoroutine(PopE());
    }

    /// <summary>The pop of the parking.</summary>
    public IEnumerator PopE() => TrayToolMoves.Pop(Transform);

    /// <summary>The injection (1.7 s), the sparkle, the way home and the hand-over 5.7 s after the tap.</summary>
    public IEnumerator MoveBackE()
    {
        canMove = false;
        _soundController?.PlayInjectionInsertSound();
        Services.FacePainAnimation();
        yield return TrayToolMoves.Repeat(InjectSteps, 0.02f, PushPlunger);

        finishParticle?.SetActive(false);
        yield return new WaitForSeconds(1f);
        _soundController?.PlayDoneEffectSound();
        finishParticle?.SetActive(true);
        yield return new WaitForSeconds(2f);
        yield return GoHome();
        if (isLastTool)
        {
            _cheekSurgeryManager?.GamePlayEnd();
        }
        else
        {
            _cheekSurgeryManager?.NextTool();
            canMove = false;
            Log.Info("Tool done");
        }
    }

    private void PushPlunger()
    {
        fillAmountSyrum -= 0.01f;
        injectionHandle?.Transform.LocalPosition += new Vector3(0f, 1f, 0f);

        imgOfSyrum?.FillAmount = fillAmountSyrum;
    }

    private IEnumerator GoHome()
    {
        finishParticle?.SetActive(false);
        TrayToolMoves.SwapLooks(moveableGO, stationaryGO);
        Services.FaceBlinkStart();
        TrayToolMoves.MoveUnder(Transform, stationaryParent);

        Transform.TweenLocalRotate(Vector3.Zero, 0.5f).SetEase(NamedTween.DefaultEase);
        Transform.TweenLocalMove(stationartyPos, MyConstants.moveBackSpeedMain).SetEase(Ease.OutBack);
        yield return new WaitForSeconds(1f);
        _boxCollider2D?.Enabled = false;
        isCollided = false;
        isPressed = false;
    }

    private CheekToolServices Services => new(_soundController, _cheekSurgeryManager, _expressionManager);
}
