using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Physics2D;
using Engine.Timing;
using Engine.Tweening;
using Game.Shell;

namespace Game.FaceSurgery.CheekFinger;

/// <summary>
/// The numbing spray: picked up on touch (its cap comes off), dropped on the cheek it glides to the work area's
/// centre, tilts and sprays four bursts, goes home, hands over and (unless it is a short-level spray) asks for the
/// leg area.
/// </summary>
public sealed class SprayTool : Behaviour, ITrayToolPointer
{
    /// <summary>The tag of the skin to spray.</summary>
    public const string TargetTag = "SprayCollider";

    /// <summary>Where the cap pops off to, and where it is put when it comes off.</summary>
    public static readonly Vector3 CapLifted = new(-55f, 200f, 0f);

    /// <summary>Where the cap rests beside the can while it is in use.</summary>
    public static readonly Vector3 CapAside = new(-215f, 28f, 0f);

    public CheekSurgeryManager? _cheekSurgeryManager;
    public SoundController? _soundController;
    public bool canMove = true;
    public GameObject? moveableParent;
    public GameObject? stationaryParent;
    public GameObject? cap;

    /// <summary>The can's in-use look, shown on pick-up.</summary>
    public GameObject? moveable;

    public Vector3 stationartyPos;
    public Vector3 capStaioaryPos;
    public BoxCollider2D? boxCollider2D;
    public GameObject? hint;
    public TweenScale? _tweenScale;
    public GameObject? particle;

    /// <summary>A short-level spray: its end does not switch to the leg area.</summary>
    public bool isMiniLevel;

    /// <summary>First frame: services, home, the cap's place, the collider and pulse; the target hint shows.</summary>
    protected override void Start()
    {
        (_soundController, _cheekSurgeryManager, _) = CheekToolServices.Find(this);
        (_, _, boxCollider2D, _tweenScale, stationartyPos) = TrayToolParts.Of(this);
        capStaioaryPos = cap?.Transform.LocalPosition ?? Vector3.Zero;
        hint?.SetActive(true);
    }

    /// <summary>Pick-up on touch: the cap comes off to the side and the in-use look shows.</summary>
    public void ObjectPointerDown() => Bottle.OpenWhile(canMove);

    /// <summary>Follow: the can stays under the pointer.</summary>
    public void ObjectDrag() => TrayToolMoves.FollowWhile(canMove, Transform);

    /// <summary>Release off target: home, and the cap goes back on 0.3 s later.</summary>
    public void ObjectPointerUp() => Bottle.CloseWhile(canMove);

    /// <summary>On the cheek: glide to the work area's centre, tilt and spray.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag(TargetTag))
        {
            return;
        }

        canMove = false;
        Bottle.SetDown(moveableParent, Vector3.Zero, -30f);
        StartCoroutine(MoveBackE());
    }

    /// <summary>Four bursts 0.6 s apart, home, cap on, then the hand-over and the switch to the leg area.</summary>
    public IEnumerator MoveBackE()
    {
        yield return new WaitForSeconds(0.7f);
        yield return TrayToolMoves.Repeat(4, 0.6f, Burst);

        particle?.SetActive(false);
        yield return new WaitForSeconds(1f);
        yield return Bottle.HomeWithCapE();
        _cheekSurgeryManager?.NextTool();
        if (!isMiniLevel)
        {
            _cheekSurgeryManager?.SwitchToLeg();
        }
    }

    private BottleParts Bottle =>
        new(this, stationaryParent, stationartyPos, cap, capStaioaryPos, moveable, boxCollider2D, hint, _tweenScale, _soundController);

    private void Burst()
    {
        _soundController?.PlaySpraySound();
        TrayToolMoves.Restart(particle);
    }
}
