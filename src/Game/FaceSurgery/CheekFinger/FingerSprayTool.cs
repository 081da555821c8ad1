using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Physics2D;
using Engine.Timing;
using Engine.Tweening;
using Game.Shell;

namespace Game.FaceSurgery.CheekFinger;

/// <summary>
/// The finger level's cooling spray: touched, its cap comes off; dropped on the finger it parks beside it, tilts,
/// sprays four short bursts, goes home, puts its cap back and hands over (or ends the level when it is the last
/// tool).
/// </summary>
public sealed class FingerSprayTool : Behaviour, ITrayToolPointer
{
    /// <summary>The tag of the finger to spray.</summary>
    public const string TargetTag = "Finger_SprayCollider";

    /// <summary>Where the can parks in the target's frame while it sprays.</summary>
    public static readonly Vector3 SprayPose = new(154f, 20f, 0f);

    public FingerSurgeryManager? _fingerSurgeryManager;
    public SoundController? _soundController;

    /// <summary>Pointer down, follow and release act only while true; cleared at the contact for good.</summary>
    public bool canMove = true;

    public GameObject? stationaryParent;
    public GameObject? cap;

    /// <summary>The can's in-use look, shown at the first touch and never hidden again.</summary>
    public GameObject? moveable;

    public Vector3 stationartyPos;
    public Vector3 capStaioaryPos;
    public BoxCollider2D? boxCollider2D;
    public GameObject? hint;

    /// <summary>The object whose scale tween is the tray pulse.</summary>
    public GameObject? parent;

    public TweenScale? _tweenScale;

    /// <summary>The mist shown during each burst.</summary>
    public GameObject? particle;

    /// <summary>The sparkle shown after the bursts.</summary>
    public GameObject? finishParticle;

    /// <summary>The spray ends the level instead of handing over.</summary>
    public bool isLastTool;

    /// <summary>First frame: services, home, the cap's home, the collider and the pulse on the holder.</summary>
    protected override void Start()
    {
        (_soundController, _fingerSurgeryManager) = FingerToolServices.Find(this);
        (_, _, boxCollider2D, _, stationartyPos) = TrayToolParts.Of(this);
        capStaioaryPos = cap?.Transform.LocalPosition ?? Vector3.Zero;
        _tweenScale = parent?.GetComponent<TweenScale>();
    }

    /// <summary>Touch: the cap pops off to the side and the in-use look shows.</summary>
    public void ObjectPointerDown() => Bottle.OpenWhile(canMove);

    /// <summary>Follow: the can stays under the pointer.</summary>
    public void ObjectDrag() => TrayToolMoves.FollowWhile(canMove, Transform);

    /// <summary>Release off target: home, and the cap goes back on 0.3 s later.</summary>
    public void ObjectPointerUp() => Bottle.CloseWhile(canMove);

    /// <summary>On the finger: park beside it, tilted, and spray.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag(TargetTag))
        {
            return;
        }

        canMove = false;
        _soundController?.PlayPopupWooshSound();
        Bottle.SetDown(other.GameObject, SprayPose, 30f);
        StartCoroutine(MoveBackE());
    }

    /// <summary>Four bursts of 0.3 s spray and 0.3 s pause, the sparkle, home, cap on, then the hand-over: 5 s.</summary>
    public IEnumerator MoveBackE()
    {
        yield return new WaitForSeconds(0.7f);
        for (var burst = 0; burst < 4; burst++)
        {
            _soundController?.PlaySpraySound();
            TrayToolMoves.Restart(particle);
            yield return new WaitForSeconds(0.3f);
            particle?.SetActive(false);
            yield return new WaitForSeconds(0.3f);
            _soundController?._spray?.Stop();
        }

        TrayToolMoves.Restart(finishParticle);
        yield return new WaitForSeconds(1f);
        yield return ReturnHome();
        HandOver();
    }

    private BottleParts Bottle =>
        new(this, stationaryParent, stationartyPos, cap, capStaioaryPos, moveable, boxCollider2D, hint, _tweenScale, _soundController);

    private IEnumerator ReturnHome()
    {
        _soundController?.PlayDoneEffectSound();
        yield return Bottle.HomeWithCapE();
    }

    private void HandOver()
    {
        if (isLastTool)
        {
            _fingerSurgeryManager?.GamePlayEnd();
            return;
        }

        FingerToolMoves.HandOver(_fingerSurgeryManager);
    }
}
