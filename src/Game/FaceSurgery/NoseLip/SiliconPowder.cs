using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Physics2D;
using Engine.Timing;
using Engine.Tweening;
using Game.FaceSurgery.CheekFinger;
using Game.Shell;

namespace Game.FaceSurgery.NoseLip;

/// <summary>The silicon powder: poured into the flask for 5 s, then the level goes back to the lips and their next tool.</summary>
public sealed class SiliconPowder : Behaviour
{
    /// <summary>Where the powder pours, above the flask's right.</summary>
    public static readonly Vector3 PourAt = new(90f, 165f, 0f);

    /// <summary>The powder's tilt while it pours.</summary>
    public const float PourTilt = -300f;

    public bool canMove = true;
    public Vector3 stationartyPos;
    public BoxCollider2D? _boxCollider2D;
    public TweenScale? _tweenScaleOfTool;
    public GameObject? hint;
    public GameObject? particle;
    public SoundController? _soundController;
    public LipSurgeryManager? _lipSurgeryManager;

    /// <summary>The powder ends the level instead of going back to the lips.</summary>
    public bool isLastTool;

    /// <summary>First frame: its place, its parts and the services.</summary>
    protected override void Start()
    {
        stationartyPos = Transform.LocalPosition;
        _boxCollider2D = GetComponent<BoxCollider2D>();
        _tweenScaleOfTool = GetComponent<TweenScale>();
        _soundController = FindObjectOfType<SoundController>();
        _lipSurgeryManager = FindObjectOfType<LipSurgeryManager>();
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

    /// <summary>On the flask: the powder tilts over it and pours with a hum.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag(SiliconPour.FlaskTag) || !canMove)
        {
            return;
        }

        canMove = false;
        SiliconPour.Tilt(this, hint, particle, PourAt, PourTilt);
        _soundController?.PlayLaserSound();
        StartCoroutine(MoveBackE());
    }

    /// <summary>5 s of pouring; back to its place; 1 s later the lips and their next tool, or the level end.</summary>
    public IEnumerator MoveBackE()
    {
        yield return new WaitForSeconds(SiliconPour.PourSeconds);
        _soundController?.StopLaserSound();
        yield return SiliconPour.Return(this, particle, stationartyPos);
        yield return new WaitForSeconds(1f);
        if (_lipSurgeryManager is null)
        {
            yield break;
        }

        if (isLastTool)
        {
            _lipSurgeryManager.GamePlayEnd();
        }
        else
        {
            _lipSurgeryManager.StartCoroutine(_lipSurgeryManager.LipScreenE());
            _lipSurgeryManager.NextTool();
        }
    }
}
