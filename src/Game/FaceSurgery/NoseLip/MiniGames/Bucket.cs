using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.Particles;
using Engine.Physics2D;
using Engine.Timing;
using Engine.Tweening;
using Game.Shell;

namespace Game.FaceSurgery.NoseLip.MiniGames;

/// <summary>
/// The player's bucket in the lane-catch game. A horizontal swipe, an arrow key or a scene button steps it one lane
/// left or right; it catches the pills that fall into it and loses the game on the first germ.
/// </summary>
public sealed class Bucket : Behaviour
{
    /// <summary>The tag of the items to catch.</summary>
    public const string TargetTag = "Mini2Target";

    /// <summary>The tag of the items that lose the game.</summary>
    public const string NotTargetTag = "Mini2NotTarget";

    /// <summary>One lane step, in units of local x.</summary>
    public const float LaneStep = 2.5f;

    /// <summary>How long a step's move takes.</summary>
    public const float StepSeconds = 0.25f;

    /// <summary>When, after a step began, the next one is taken.</summary>
    public const float NextStepSeconds = 0.26f;

    /// <summary>A right step is taken only while the bucket's world x is below this (so not from the right lane).</summary>
    public const float RightLimitX = 2f;

    /// <summary>A left step is taken only while the bucket's world x is above this (so not from the left lane).</summary>
    public const float LeftLimitX = -2f;

    /// <summary>False while a step runs.</summary>
    public bool canMove = true;

    /// <summary>Screen x of the primary pointer at its last press.</summary>
    public float previousMousePosX;

    /// <summary>Screen x of the primary pointer at its last release.</summary>
    public float currentMouserPosX;

    public MiniGame1Manager? _miniGame1Manager;

    /// <summary>The bucket's picture, which bounces when it catches something (scene data; may be empty).</summary>
    public Transform? bucketPicture;

    /// <summary>The sparkle burst at the rim when a pill is caught (scene data; may be empty).</summary>
    public ParticleSystem? catchSparkle;

    /// <summary>The burst left where the bucket was when a germ gets in (scene data, outside the bucket; may be empty).</summary>
    public ParticleSystem? lossBurst;

    private Tween? _bounce;

    /// <summary>First frame: finds the game's manager.</summary>
    protected override void Start() => _miniGame1Manager = FindObjectOfType<MiniGame1Manager>();

    /// <summary>Every frame: the arrow keys, then the swipe of the primary pointer from its press to its release.</summary>
    protected override void Update()
    {
        var input = Host.Input;
        if (input.GetKeyDown(Key.Right))
        {
            MoveRight();
        }

        if (input.GetKeyDown(Key.Left))
        {
            MoveLeft();
        }

        if (input.GetMouseButtonDown(0))
        {
            previousMousePosX = input.MousePosition.X;
        }

        if (input.GetMouseButtonUp(0))
        {
            currentMouserPosX = input.MousePosition.X;
            Swipe();
        }
    }

    /// <summary>One lane to the right, unless the bucket is already in the right lane or still stepping.</summary>
    public void MoveRight()
    {
        if (Transform.Position.X < RightLimitX)
        {
            Step(LaneStep);
        }
    }

    /// <summary>One lane to the left, unless the bucket is already in the left lane or still stepping.</summary>
    public void MoveLeft()
    {
        if (Transform.Position.X > LeftLimitX)
        {
            Step(-LaneStep);
        }
    }

    /// <summary>A solid touch: a pill is caught and vanishes; a germ vanishes, loses the game and takes the bucket.</summary>
    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        var other = collision.GameObject;
        if (other.CompareTag(TargetTag))
        {
            Destroy(other);
            Caught();
        }
        else if (other.CompareTag(NotTargetTag))
        {
            Destroy(other);
            SoundController.Live?.PlayGermsKillingPuchukSound();
            if (lossBurst is not null)
            {
                lossBurst.Transform.Position = Transform.Position;
                lossBurst.Play();
            }

            _miniGame1Manager?.GameOver();
            Destroy(GameObject);
        }
    }

    /// <summary>Re-allows steps once the running one has had its time.</summary>
    public IEnumerator AllowMoveE()
    {
        yield return new WaitForSeconds(NextStepSeconds);
        canMove = true;
    }

    private void Swipe()
    {
        if (currentMouserPosX > previousMousePosX)
        {
            MoveRight();
        }
        else if (currentMouserPosX < previousMousePosX)
        {
            MoveLeft();
        }
    }

    private void Step(float by)
    {
        if (!canMove)
        {
            return;
        }

        canMove = false;
        var local = Transform.LocalPosition;
        Transform.TweenLocalMove(new Vector3(local.X + by, local.Y, 0f), StepSeconds).SetEase(Ease.OutExpo);
        StartCoroutine(AllowMoveE());
    }

    private void Caught()
    {
        SoundController.Live?.PlayMedicineSound();
        catchSparkle?.Play();
        if (bucketPicture is not null)
        {
            _bounce?.Kill();
            bucketPicture.LocalScale = Vector3.One;
            _bounce = bucketPicture.TweenPunchScale(new Vector3(0.18f, -0.12f, 0f), 0.3f);
        }
    }
}
