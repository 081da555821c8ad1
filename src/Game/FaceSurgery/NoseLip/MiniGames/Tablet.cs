using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.Mathematics;
using Engine.Physics2D;
using Engine.Rendering;
using Game.Shell;

namespace Game.FaceSurgery.NoseLip.MiniGames;

/// <summary>
/// The pill of the joystick maze. Every physics step its velocity is the joystick's two axes times its speed, so it
/// stops the moment the stick is let go; it turns red while it touches a pipe, and passing the finish height wins.
/// </summary>
public sealed class Tablet : Behaviour
{
    /// <summary>The tag of the maze's pipes.</summary>
    public const string PipeTag = "PipeCollider";

    /// <summary>World y the pill must pass (exclusive) to win.</summary>
    public const float FinishHeight = 26.5f;

    /// <summary>The pill's tint while it touches a pipe.</summary>
    public static readonly Color PipeTint = new(1f, 0f, 0f, 1f);

    /// <summary>The pill's tint otherwise.</summary>
    public static readonly Color NormalTint = new(1f, 1f, 1f, 1f);

    /// <summary>Units per second at full deflection of each axis.</summary>
    public float Speed = 4f;

    /// <summary>The "Horizontal" axis of the last physics step.</summary>
    public float movex;

    /// <summary>The "Vertical" axis of the last physics step.</summary>
    public float movey;

    public Rigidbody2D? _rigidbody2D;
    public SpriteRenderer? srOfTablet;

    /// <summary>The maze's manager, told of the win.</summary>
    public MiniGame2Manager? miniGame2Manager;

    /// <summary>True once the pill has passed the finish height.</summary>
    public bool calledOnce;

    /// <summary>
    /// When created: takes its body and picture. Done this early because the physics step can come before the
    /// first frame's update.
    /// </summary>
    protected override void Awake()
    {
        _rigidbody2D = GetComponent<Rigidbody2D>();
        srOfTablet = GetComponent<SpriteRenderer>() ?? GetComponentInChildren<SpriteRenderer>();
    }

    /// <summary>
    /// Every physics step: the joystick sets the velocity; the first pass over the finish height asks the manager for
    /// the win. The win's flag is stored there, and only for a game still running, so a pill that reaches the top
    /// after the time ran out leaves no "LipSurgery" behind.
    /// </summary>
    protected override void FixedUpdate()
    {
        movex = Host.Input.GetAxis(InputAxes.Horizontal);
        movey = Host.Input.GetAxis(InputAxes.Vertical);
        if (_rigidbody2D is not null)
        {
            _rigidbody2D.Velocity = new Vector2(Speed * movex, Speed * movey);
        }

        if (Transform.Position.Y > FinishHeight && !calledOnce)
        {
            calledOnce = true;
            miniGame2Manager?.Complete();
        }
    }

    /// <summary>A solid touch of a pipe begins: red.</summary>
    protected override void OnCollisionEnter2D(Collision2D collision) => TouchPipe(collision.GameObject, true);

    /// <summary>A solid touch of a pipe ends: white again.</summary>
    protected override void OnCollisionExit2D(Collision2D collision) => TouchPipe(collision.GameObject, false);

    /// <summary>A pipe's trigger entered: red.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (TouchPipe(other.GameObject, true))
        {
            Log.Info("Collided with Pipe");
        }
    }

    /// <summary>A pipe's trigger left: white again.</summary>
    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (TouchPipe(other.GameObject, false))
        {
            Log.Info("exit");
        }
    }

    private bool TouchPipe(GameObject other, bool touching)
    {
        if (!other.CompareTag(PipeTag))
        {
            return false;
        }

        if (srOfTablet is not null)
        {
            srOfTablet.Color = touching ? PipeTint : NormalTint;
        }

        if (touching)
        {
            SoundController.Live?.PlayButtonTapSound();
        }

        return true;
    }
}
