using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Physics2D;
using Engine.Timing;
using Game.FaceSurgery.CheekFinger;
using Game.Shell;

namespace Game.FaceSurgery.NoseLip;

/// <summary>
/// The silicon powder: the last of the mixing chain. Dragged onto the flask it pours for 5 s, goes home, and the level
/// returns to the lip screen with the next tray tool (or ends, when the powder is the last tool).
/// </summary>
public sealed class SiliconPowder : Behaviour, ITrayToolPointer
{
    /// <summary>Where the powder pours, beside the flask's neck.</summary>
    public static readonly Vector3 PourPosition = new(90f, 165f, 0f);

    /// <summary>The powder's tilt while it pours.</summary>
    public static readonly Vector3 PourTilt = new(0f, 0f, -300f);

    public bool canMove = true;
    public Vector3 stationartyPos;
    public BoxCollider2D? _boxCollider2D;
    public Behaviour? _tweenScaleOfTool;
    public GameObject? hint;
    public GameObject? particle;
    public SoundController? _soundController;
    public LipSurgeryManager? _lipSurgeryManager;
    public bool isLastTool;

    /// <summary>First frame: its place, collider, pulse and the services.</summary>
    protected override void Start()
    {
        (_, _, _boxCollider2D, _tweenScaleOfTool, stationartyPos) = TrayToolParts.Of(this);
        _soundController = SoundController.For(this);
        _lipSurgeryManager = FindObjectOfType<LipSurgeryManager>();
    }

    /// <summary>Pick-up while unlocked.</summary>
    public void ObjectBeginDrag()
    {
        Grip.PickUpWhile(canMove);
        SiliconPourMoves.ToFrontWhile(canMove, this);
    }

    /// <summary>Follows the pointer.</summary>
    public void ObjectDrag() => Grip.FollowWhile(canMove);

    /// <summary>Release away from the flask: home.</summary>
    public void ObjectPointerUp() => Grip.ReleaseWhile(canMove);

    /// <summary>Unlocked by the tube before it: it pulses and can be dragged.</summary>
    public void EnableTweenAndCanMove() => canMove = SiliconPourMoves.Unlock(_tweenScaleOfTool);

    /// <summary>On the flask: the pour starts, with the mixer's hum.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!SiliconPourMoves.ReachesFlask(other, canMove))
        {
            return;
        }

        canMove = false;
        SiliconPourMoves.StartPour(this, hint, particle, PourPosition, PourTilt);
        _soundController?.PlayLaserSound();
        StartCoroutine(MoveBackE());
    }

    /// <summary>The pour, the way home, 1 s, then back to the lip screen and its next tool, or the level end.</summary>
    public IEnumerator MoveBackE()
    {
        yield return new WaitForSeconds(SiliconPourMoves.PourSeconds);
        _soundController?.StopLaserSound();
        yield return SiliconPourMoves.EndPour(this, particle, stationartyPos);
        yield return new WaitForSeconds(1f);
        LipToolMoves.GoOn(_lipSurgeryManager, isLastTool, BackToLips);
    }

    /// <summary>A silicon tool stands on the screen itself, with no slot to go under and one look.</summary>
    private TrayGrip Grip =>
        new(this, Slot: null, stationartyPos, Image: null, HeldLook: null, TrayLook: null, _boxCollider2D, hint, _tweenScaleOfTool, _soundController)
        {
            FullSizeWhenHeld = true,
        };

    private static void BackToLips(LipSurgeryManager lips)
    {
        lips.StartCoroutine(lips.LipScreenE());
        lips.NextTool();
    }
}
