using System.Collections;
using System.Numerics;
using Common;
using Engine.Core;
using Engine.Mathematics;
using Engine.Physics2D;
using Engine.Rendering;
using Engine.Timing;
using Tessaly;
using Tessaly.Scripts.Other;

namespace Game.EmergencyRoom.Kit.StomachSurgery;

/// <summary>
/// The laser that shoots the germs in the opened stomach: brought to a germ it jumps to its shooting place and
/// holds still, flashing its beam and hitting the germ every 0.2 s (each hit fades it a tenth and fills the bar a
/// little); the tenth hit kills it, and the laser goes back to the tray for the next one. After the last germ the
/// tray moves on.
/// </summary>
public sealed class Stomach_Laser : Behaviour
{
    /// <summary>Seconds from a contact to the first shot, and between the repeating calls.</summary>
    public const float ShotSeconds = 0.2f;

    /// <summary>How a germ wears under the shots: a tenth a hit, dead once nothing is left; its ring (second child) goes.</summary>
    public static readonly SpotWear Wear = SpotWear.Shot(0.1f, TargetMark.SecondChild);

    /// <summary>The beam, flashed while shooting.</summary>
    public SpriteRenderer? beam;

    /// <summary>True while a germ is being shot.</summary>
    public bool isCollided;

    /// <summary>The germ's picture under fire (the germ's first child).</summary>
    public SpriteRenderer? current_insect;

    /// <summary>That picture's colour, faded by the shots.</summary>
    public Color insect_color;

    /// <summary>Germs killed so far.</summary>
    public int total_killed;

    /// <summary>The moving laser (child 0).</summary>
    public GameObject? moving_tool;

    /// <summary>The drag component on the same object.</summary>
    public MoveTool? _moveTool;

    /// <summary>The number of germs.</summary>
    public int total_collisions;

    public ToolsManager? _toolsManager;

    /// <summary>The share of the bar the last hit added.</summary>
    public float progressAmount;

    /// <summary>The germ in contact.</summary>
    public Collider2D? laserCollider;

    /// <summary>Set once the bar has come in.</summary>
    public bool Once;

    /// <summary>A hint hidden at every contact; may be empty.</summary>
    public GameObject? hint;

    /// <summary>Where on the tray's ground the laser stands to shoot: the first and the third germ and any after them.</summary>
    public Vector3 shootingPlace = new(3.01f, 11.39f, 0f);

    /// <summary>Where it stands to shoot the second germ.</summary>
    public Vector3 secondShootingPlace = new(1.4f, 11.85f, 0f);

    /// <summary>Arrival: takes the moving laser, its drag component and the manager.</summary>
    protected override void Start()
    {
        moving_tool = CarriedToolParts.FirstChild(Transform);
        _moveTool = GetComponent<MoveTool>();
        _toolsManager = FindObjectOfType<ToolsManager>();
    }

    /// <summary>A germ touched: the laser jumps to its shooting place, holds still and starts shooting.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag(ErTags.LaserColliderTag))
        {
            return;
        }

        hint?.SetActive(false);
        laserCollider = other;
        if (_moveTool is not null)
        {
            _moveTool.canMove = false;
        }

        Transform.LocalPosition = total_killed == 1 ? secondShootingPlace : shootingPlace;
        if (!Once)
        {
            Once = true;
            ProgressBar.Live?.BarArrive();
        }

        TakeAim(other);
        if (!isCollided)
        {
            InvokeRepeating(nameof(StartBeamAnimation), 0.1f, ShotSeconds);
            isCollided = true;
            InvokeRepeating(nameof(StartInsectAnimation), 0.1f, ShotSeconds);
            SoundControllerMulti.Live?.PlayLaserSound();
        }
    }

    /// <summary>While the contact lasts the germ's picture is read again.</summary>
    protected override void OnTriggerStay2D(Collider2D other)
    {
        if (other.CompareTag(ErTags.LaserColliderTag))
        {
            TakeAim(other);
        }
    }

    /// <summary>Starts one flash of the beam.</summary>
    public void StartBeamAnimation() => StartCoroutine(nameof(BeamAnimation));

    /// <summary>Starts one shot.</summary>
    public void StartInsectAnimation() => StartCoroutine(nameof(InsectAnimation));

    /// <summary>One flash: the beam shows 0.1 s on for 0.1 s.</summary>
    public IEnumerator BeamAnimation()
    {
        yield return new WaitForSeconds(0.1f);
        SpriteToolMoves.SetRenderer(beam, true);
        yield return new WaitForSeconds(0.1f);
        SpriteToolMoves.SetRenderer(beam, false);
    }

    /// <summary>One shot, 0.1 s on: the bar fills, the germ fades a tenth; the shot that leaves nothing kills it.</summary>
    public IEnumerator InsectAnimation()
    {
        yield return new WaitForSeconds(0.1f);
        progressAmount = 0.1f / total_collisions;
        ProgressBar.Live?.FillingBar(progressAmount);
        if (laserCollider is null)
        {
            yield break;
        }

        var touch = SpotTally.Touch(laserCollider, current_insect?.GameObject, Wear, ref total_killed, total_collisions);
        insect_color = current_insect?.Color ?? insect_color;
        SoundControllerMulti.Live?.PlayInsectShootingSound();
        if (touch != SpotTouch.Worn)
        {
            Kill(laserCollider, touch == SpotTouch.AllCleared);
        }
    }

    /// <summary>
    /// The germ is dead: the shooting stops (the beam too, which a flash may have left showing), a sparkle plays, and
    /// the laser goes back to the tray; after the last germ it is done with.
    /// </summary>
    private void Kill(Collider2D insect, bool last)
    {
        isCollided = false;
        CancelInvoke();
        SpriteToolMoves.SetRenderer(beam, false);
        SoundControllerMulti.Live?.StopLaserSound();
        _toolsManager?.PlayFinishParticles(insect.GameObject, Vector3.Zero);
        if (_moveTool is not null)
        {
            _moveTool.canMove = true;
            _moveTool.OnMouseUp();
        }

        if (last)
        {
            Tag = ErTags.Untagged;
            _moveTool?.StartCoroutine(nameof(MoveTool.ToolBack), 0.1f);
            ProgressBar.Live?.BarBack();
            Once = false;
            progressAmount = 0f;
        }

        StopAllCoroutines();
    }

    private void TakeAim(Collider2D insect)
    {
        current_insect = CarriedToolParts.FirstChild(insect.Transform)?.GetComponent<SpriteRenderer>();
        insect_color = current_insect?.Color ?? insect_color;
    }
}
