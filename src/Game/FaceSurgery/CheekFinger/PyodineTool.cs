using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Physics2D;
using Engine.Timing;
using Engine.Tweening;
using Game.Shell;

namespace Game.FaceSurgery.CheekFinger;

/// <summary>
/// The iodine bottle: picked up on touch (its cap comes off), dropped on the skin it glides beside the spot, tilts
/// and leaves the iodine stain, goes home and makes the cotton pad of the same slot live. It never hands over; the
/// pad does.
/// </summary>
public sealed class PyodineTool : Behaviour, ITrayToolPointer
{
    /// <summary>The tag of the skin to paint.</summary>
    public const string TargetTag = "PyodineCollider";

    /// <summary>Where the bottle works relative to the spot.</summary>
    public static readonly Vector3 WorkOffset = new(-90f, 80f, 0f);

    public CheekSurgeryManager? _cheekSurgeryManager;
    public SoundController? _soundController;
    public ExpressionManager? _expressionManager;
    public bool canMove = true;
    public GameObject? moveableParent;
    public GameObject? stationaryParent;
    public GameObject? cap;

    /// <summary>The bottle's tray look, hidden while it is held.</summary>
    public GameObject? stationary;

    /// <summary>The bottle's held look.</summary>
    public GameObject? moveable;

    public Vector3 stationartyPos;
    public BoxCollider2D? boxCollider2D;

    /// <summary>The iodine stain on the patient, shown by the action.</summary>
    public GameObject? pyodineImage;

    public GameObject? hint;
    public TweenScale? _tweenScale;
    public PyodineRemoveTool? _pyodineRemoveTool;
    public GameObject? pyodineRemoveToolGO;
    public GameObject? pyodineRemoveTooHintGo;
    public GameObject? particle;
    public GameObject? hintGo;

    /// <summary>First frame: services, home, collider, pulse and the pad it makes live later.</summary>
    protected override void Start()
    {
        (_soundController, _cheekSurgeryManager, _expressionManager) = CheekToolServices.Find(this);
        (_, _, boxCollider2D, _tweenScale, stationartyPos) = TrayToolParts.Of(this);
        _pyodineRemoveTool = pyodineRemoveToolGO?.GetComponent<PyodineRemoveTool>();
    }

    /// <summary>Pick-up on touch: the cap comes off to the side and the open bottle shows.</summary>
    public void ObjectPointerDown()
    {
        if (!canMove)
        {
            return;
        }

        stationary?.SetActive(false);
        BottleMoves.Open(this, _soundController, _tweenScale, cap, moveable);
    }

    /// <summary>Follow: the bottle stays under the pointer.</summary>
    public void ObjectDrag() => TrayToolMoves.FollowWhile(canMove, Transform);

    /// <summary>Release off target: home with the cap back on at once, without the pulse.</summary>
    public void ObjectPointerUp()
    {
        if (!canMove)
        {
            return;
        }

        hint?.SetActive(false);
        TrayToolMoves.MoveUnder(Transform, stationaryParent);

        Transform.TweenLocalMove(stationartyPos, MyConstants.moveBackSpeedMain).SetEase(Ease.OutBack);
        cap?.Transform.TweenLocalMove(SprayTool.CapLifted, BottleMoves.CapSeconds).SetEase(NamedTween.DefaultEase);
        ShowTrayLook();
    }

    /// <summary>On the skin: glide beside the spot, tilt and paint.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag(TargetTag))
        {
            return;
        }

        hintGo?.SetActive(false);
        canMove = false;
        _soundController?.PlayPyodineSound();
        if (_cheekSurgeryManager is not { isLeg: true })
        {
            _expressionManager?.PainAnimation();
        }

        Bottle.SetDown(moveableParent, other.Transform.LocalPosition + WorkOffset, 300f);
        StartCoroutine(MoveBackE());
    }

    /// <summary>The stain shows, the bottle goes home after 4 s and the cotton pad becomes live 5 s after contact.</summary>
    public IEnumerator MoveBackE()
    {
        yield return new WaitForSeconds(0.1f);
        particle?.SetActive(true);
        pyodineImage?.SetActive(true);
        yield return new WaitForSeconds(4f);
        _soundController?.PlayDoneEffectSound();
        yield return Bottle.HomeWithCapE();
        ShowTrayLook();
        MakeRemoverLive();
    }

    /// <summary>The iodine cap flies back to its lifted place, where the tray look then hides it.</summary>
    private BottleParts Bottle =>
        new(this, stationaryParent, stationartyPos, cap, SprayTool.CapLifted, moveable, boxCollider2D, hint, _tweenScale, _soundController);

    private void ShowTrayLook()
    {
        cap?.SetActive(false);
        moveable?.SetActive(false);
        stationary?.SetActive(true);
    }

    private void MakeRemoverLive()
    {
        _pyodineRemoveTool?.canMove = true;
        var pulse = pyodineRemoveToolGO?.GetComponent<TweenScale>();
        pulse?.Enabled = true;
        pyodineRemoveTooHintGo?.SetActive(true);
    }
}
