using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Physics2D;
using Engine.Timing;
using Game.FaceSurgery.CheekFinger;
using Game.Shell;

namespace Game.FaceSurgery.NoseLip;

/// <summary>A test tube of the silicon screen: dragged onto the flask it pours for 5 s, goes home and unlocks the next tool.</summary>
public sealed class TestTube : Behaviour, ITrayToolPointer
{
    /// <summary>Where a tube pours, beside the flask's neck.</summary>
    public static readonly Vector3 PourPosition = new(-110f, 165f, 0f);

    /// <summary>The tube's tilt while it pours.</summary>
    public static readonly Vector3 PourTilt = new(0f, 0f, 300f);

    public bool canMove = true;
    public Vector3 stationartyPos;
    public BoxCollider2D? _boxCollider2D;
    public Behaviour? _tweenScaleOfTool;
    public GameObject? hint;
    public GameObject? particle;
    public GameObject? nextEnable;
    public SoundController? _soundController;

    /// <summary>First frame: its place, collider, pulse and the sound controller.</summary>
    protected override void Start()
    {
        (_, _, _boxCollider2D, _tweenScaleOfTool, stationartyPos) = TrayToolParts.Of(this);
        _soundController = SoundController.For(this);
    }

    /// <summary>Pick-up while unlocked, drawn over the other tools while it is held.</summary>
    public void ObjectBeginDrag()
    {
        Grip.PickUpWhile(canMove);
        SiliconPourMoves.ToFrontWhile(canMove, this);
    }

    /// <summary>Follows the pointer.</summary>
    public void ObjectDrag() => Grip.FollowWhile(canMove);

    /// <summary>Release away from the flask: home.</summary>
    public void ObjectPointerUp() => Grip.ReleaseWhile(canMove);

    /// <summary>Unlocked by the tool before it in the chain: it pulses and can be dragged.</summary>
    public void EnableTweenAndCanMove() => canMove = SiliconPourMoves.Unlock(_tweenScaleOfTool);

    /// <summary>On the flask: the pour starts.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!SiliconPourMoves.ReachesFlask(other, canMove))
        {
            return;
        }

        canMove = false;
        SiliconPourMoves.StartPour(this, hint, particle, PourPosition, PourTilt);
        StartCoroutine(MoveBackE());
    }

    /// <summary>The pour with its sound, the way home, and the next tool unlocked 5.6 s after the touch.</summary>
    public IEnumerator MoveBackE()
    {
        _soundController?.PlayLiquidPourSound();
        yield return new WaitForSeconds(SiliconPourMoves.PourSeconds);
        _soundController?.StopLiquidPourSound();
        yield return SiliconPourMoves.EndPour(this, particle, stationartyPos);
        nextEnable?.SendMessage(nameof(EnableTweenAndCanMove));
    }

    /// <summary>A silicon tool stands on the screen itself, with no slot to go under and one look.</summary>
    private TrayGrip Grip =>
        new(this, Slot: null, stationartyPos, Image: null, HeldLook: null, TrayLook: null, _boxCollider2D, hint, _tweenScaleOfTool, _soundController)
        {
            FullSizeWhenHeld = true,
        };
}
