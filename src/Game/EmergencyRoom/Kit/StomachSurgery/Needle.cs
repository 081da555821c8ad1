using System.Collections;
using System.Numerics;
using Common;
using Engine.Core;
using Engine.Physics2D;
using Engine.Rendering;
using Engine.Timing;
using Engine.Tweening;
using Game.EmergencyRoom.Kit;
using Game.EmergencyRoom.Kit.StomachSurgery;
using Tessaly.Scripts.Other;

namespace Stomach;

/// <summary>
/// The needle that sews the stomach's skin shut: its arrival makes the retractor withdraw; dropped on a stitch it
/// settles there and sews it with a swing, then waits there, live, to be drawn on to the next stitch. After the last
/// stitch it goes back to the tray.
/// </summary>
public sealed class Needle : Behaviour
{
    /// <summary>Where the needle settles on a stitch.</summary>
    public static readonly Vector3 OnStitch = new(-0.03f, 0.33f, 0f);

    /// <summary>The tray (the icon's parent).</summary>
    public GameObject? bottom_tray;

    /// <summary>The number of stitches.</summary>
    public int total_collisions;

    /// <summary>Stitches begun.</summary>
    public int current_collision;

    /// <summary>The drag component on the same object.</summary>
    public MoveTool? _moveTool;

    /// <summary>The moving needle; its box is off while a stitch is sewn.</summary>
    public GameObject? moving_tool;

    /// <summary>
    /// A half of the retractor, handed over when the scene is built (the retractor's view may be hidden when the needle
    /// arrives, and a look-up finds only what is shown); looked up only when the scene gave none.
    /// </summary>
    public ForcepCollision_Stomach? _forcep;

    public ToolsManager? _toolsManager;

    /// <summary>Set once the last stitch is sewn, so the end runs once.</summary>
    public bool allSewed;

    /// <summary>True while the needle, live, waits on a sewn stitch for the drag to the next one.</summary>
    public bool WaitsOnAStitch =>
        CompareTag(ErTags.MoveToolTag) && Transform.Parent?.GameObject == bottom_tray && _moveTool is { canMove: true };

    /// <summary>Arrival: takes its parts and makes the retractor withdraw, whether its view is shown yet or not.</summary>
    protected override void Start()
    {
        bottom_tray = Transform.Parent?.GameObject;
        _moveTool = GetComponent<MoveTool>();
        _forcep ??= FindObjectOfType<ForcepCollision_Stomach>();
        _toolsManager = FindObjectOfType<ToolsManager>();
        if (_forcep is not null)
        {
            // Run here: the retractor's view may still be hidden, and a hidden object starts no sequence.
            StartCoroutine(_forcep.ForcepBack());
        }
    }

    /// <summary>A stitch touched: the needle settles on it and sews it.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag(ErTags.NeedleColliderTag) || CompareTag(ErTags.Untagged))
        {
            return;
        }

        SpriteToolMoves.SetCollider(GetComponent<BoxCollider2D>(), false);
        ToolSnap.Onto(GameObject, other, new SnapPose(OnStitch, SpriteToolMoves.ReturnSeconds, Marker: TargetMark.SecondChild));
        StartCoroutine(SewAnimation(other.GameObject));
        current_collision++;
        SpriteToolMoves.SetCollider(MovingBox, false);
        SoundControllerMulti.Live?.PlayStitchesSound();
    }

    /// <summary>One stitch: the needle swings in and back, the stitch shows; then on to the next, or home after the last.</summary>
    public IEnumerator SewAnimation(GameObject sew)
    {
        yield return new WaitForSeconds(0.1f);
        SoundControllerMulti.Live?.PlayStitchesSound();
        NamedTween.RotateTo(GameObject, TweenArgs.Of("z", -40f, "time", 0.2f, "islocal", true, "easetype", Ease.OutBack));
        yield return new WaitForSeconds(0.21f);
        NamedTween.RotateTo(GameObject, TweenArgs.Of("z", 0f, "time", 0.2f, "islocal", true, "easetype", Ease.OutBack));
        yield return new WaitForSeconds(0.2f);
        CarriedToolParts.FirstChild(sew.Transform)?.SetActive(true);
        if (current_collision != total_collisions)
        {
            yield return new WaitForSeconds(0.1f);
            ReadyForNextStitch(sew);
        }
        else if (!allSewed)
        {
            allSewed = true;
            _moveTool?.StartCoroutine(nameof(MoveTool.ToolBack), 0.2f);
            _toolsManager?.PlayFinishParticles(sew.Transform.Parent?.GameObject, Vector3.Zero);
            _toolsManager?.PlayFinishParticles(sew, Vector3.Zero);
        }
    }

    private void ReadyForNextStitch(GameObject sew)
    {
        if (bottom_tray is not null)
        {
            Transform.SetParent(bottom_tray.Transform, true);
        }

        Tag = ErTags.MoveToolTag;
        SpriteToolMoves.SetCollider(GetComponent<BoxCollider2D>(), true);
        SpriteToolMoves.SetCollider(MovingBox, true);
        _toolsManager?.PlayFinishParticles(sew, Vector3.Zero);
    }

    private BoxCollider2D? MovingBox => moving_tool?.GetComponent<BoxCollider2D>();
}
