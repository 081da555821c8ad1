using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Physics2D;
using Engine.Timing;
using Engine.Tweening;
using Game.FaceSurgery.CheekFinger;
using Game.Shell;

namespace Game.FaceSurgery.NoseLip;

/// <summary>A test tube on the silicon-mixing screen: poured into the flask for 5 s, then it unlocks the next tool.</summary>
public sealed class TestTube : Behaviour
{
    /// <summary>Where a tube pours, above the flask's left.</summary>
    public static readonly Vector3 PourAt = new(-110f, 165f, 0f);

    /// <summary>A tube's tilt while it pours.</summary>
    public const float PourTilt = 300f;

    public bool canMove = true;
    public Vector3 stationartyPos;
    public BoxCollider2D? _boxCollider2D;
    public TweenScale? _tweenScaleOfTool;
    public GameObject? hint;
    public GameObject? particle;

    /// <summary>The next tool of the chain, unlocked when this tube is done.</summary>
    public GameObject? nextEnable;

    public SoundController? _soundController;

    /// <summary>First frame: its place, its parts and the sound controller.</summary>
    protected override void Start()
    {
        stationartyPos = Transform.LocalPosition;
        _boxCollider2D = GetComponent<BoxCollider2D>();
        _tweenScaleOfTool = GetComponent<TweenScale>();
        _soundController = FindObjectOfType<SoundController>();
    }

    /// <summary>Pick-up while unlocked.</summary>
    public void ObjectBeginDrag()
    {
        if (canMove)
        {
            SiliconPour.PickUp(this, _boxCollider2D, _tweenScaleOfTool, _soundController, hint);
        }
    }

    /// <summary>Follow the pointer.</summary>
    public void ObjectDrag() => FaceToolMoves.FollowWhile(canMove, Transform);

    /// <summary>Release off the flask: back to its place.</summary>
    public void ObjectPointerUp()
    {
        if (canMove)
        {
            SiliconPour.Release(this, stationartyPos, _boxCollider2D, _tweenScaleOfTool, hint);
        }
    }

    /// <summary>Unlocked by the tool before it in the chain: it pulses and may be dragged.</summary>
    public void EnableTweenAndCanMove()
    {
        FaceToolMoves.SetPulse(_tweenScaleOfTool, true);
        canMove = true;
    }

    /// <summary>On the flask: the tube tilts over it and pours.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag(SiliconPour.FlaskTag) || !canMove)
        {
            return;
        }

        canMove = false;
        SiliconPour.Tilt(this, hint, particle, PourAt, PourTilt);
        StartCoroutine(MoveBackE());
    }

    /// <summary>5 s of pouring; then back to its place, and the next tool is unlocked.</summary>
    public IEnumerator MoveBackE()
    {
        _soundController?.PlayLiquidPourSound();
        yield return new WaitForSeconds(SiliconPour.PourSeconds);
        _soundController?.StopLiquidPourSound();
        yield return SiliconPour.Return(this, particle, stationartyPos);
        nextEnable?.SendMessage(nameof(EnableTweenAndCanMove));
    }
}
