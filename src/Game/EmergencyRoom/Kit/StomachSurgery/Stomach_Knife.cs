using System.Collections;
using System.Numerics;
using Common;
using Engine.Core;
using Engine.Physics2D;
using Engine.Rendering;
using Engine.Tweening;

namespace Game.EmergencyRoom.Kit.StomachSurgery;

/// <summary>
/// The organ knife of the stomach's close-up: dragged along the dotted line over the stomach, every segment it
/// crosses turns into a cut; after the last one the knife goes home, and the whole stomach and its cut fade away
/// to show the opened stomach under them.
/// </summary>
public sealed class Stomach_Knife : Behaviour
{
    /// <summary>How a segment is cut: at the first touch, its dotted line (its first child) hidden.</summary>
    public static readonly SpotWear Cut = SpotWear.OneTouch(new TargetMark(0));

    /// <summary>The number of segments to cut.</summary>
    public int total_collision;

    /// <summary>Segments cut so far.</summary>
    public int cut_no;

    /// <summary>The moving knife (child 0).</summary>
    public GameObject? moving_tool;

    public ToolsManager? _toolsManager;

    /// <summary>The whole stomach, drawn over the opened one.</summary>
    public SpriteRenderer? stomach_full;

    /// <summary>The segments, its first <see cref="total_collision"/> children.</summary>
    public GameObject? knife_colliders;

    /// <summary>Arrival: takes the moving knife and the manager.</summary>
    protected override void Start()
    {
        moving_tool = CarriedToolParts.FirstChild(Transform);
        _toolsManager = FindObjectOfType<ToolsManager>();
    }

    /// <summary>A segment crossed: cut; the last one ends the step.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag(ErTags.KnifeColliderTag))
        {
            return;
        }

        var touch = SpotTally.Touch(other, null, Cut, ref cut_no, total_collision);
        SpriteToolMoves.SetRenderer(other.GetComponent<SpriteRenderer>(), true);
        if (touch != SpotTouch.Worn && cut_no == total_collision)
        {
            Tag = ErTags.Untagged;
            StartCoroutine(nameof(KnifeBack));
            _toolsManager?.PlayFinishParticles(other.GameObject, Vector3.Zero);
        }
    }

    /// <summary>Half a second on, the knife goes home; the whole stomach fades off the opened one and the tray moves on.</summary>
    public IEnumerator KnifeBack()
    {
        yield return new Engine.Timing.WaitForSeconds(0.5f);
        var home = new ToolHome(null, TrayPlace.Home(this), GetComponent<SpriteRenderer>(), PutAway: moving_tool, LandsAfterSeconds: 0.23f);
        yield return TrayHomecoming.HomeThenHandOver(GameObject, home, 0f, OpenTheStomach);
    }

    private void OpenTheStomach()
    {
        if (stomach_full is not null)
        {
            NamedTween.FadeTo(stomach_full.GameObject, TweenArgs.Of("alpha", 0f, "time", 1f, "includechildren", false));
        }

        for (var i = 0; knife_colliders is not null && i < total_collision && i < knife_colliders.Transform.ChildCount; i++)
        {
            NamedTween.FadeTo(knife_colliders.Transform.GetChild(i).GameObject, TweenArgs.Of("alpha", 0f, "time", 1f));
        }

        _toolsManager?.ToolOut();
    }
}
