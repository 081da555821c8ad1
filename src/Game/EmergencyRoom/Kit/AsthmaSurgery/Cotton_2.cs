using Common;
using Engine.Core;
using Engine.Physics2D;

namespace Game.EmergencyRoom.Kit.AsthmaSurgery;

/// <summary>
/// The cotton drawn on the canvas, dragged with <see cref="MoveTool_2"/>: each time it comes onto a spot the spot
/// fades by a tenth; the touch that finds it faded out counts it clean (its marker goes). With every spot clean the
/// cotton goes back to the tray and the tray moves on. A spot starting fully opaque takes eleven touches.
/// </summary>
public sealed class Cotton_2 : Behaviour
{
    /// <summary>How a spot wears off: a tenth a touch while its alpha is not below 0, its marker (first child) gone when clean.</summary>
    public static readonly SpotWear Wear = SpotWear.Rubbed(0.1f, 0f, new TargetMark(0));

    public ToolsManager? _toolManager;

    /// <summary>The number of spots.</summary>
    public int total_collisions;

    /// <summary>Spots cleaned so far.</summary>
    public int current_collision;

    /// <summary>The cotton's own drag component.</summary>
    public MoveTool_2? _moveTool;

    /// <summary>First arrival: takes the manager and its drag component.</summary>
    protected override void Start()
    {
        _toolManager = FindObjectOfType<ToolsManager>();
        _moveTool = GetComponent<MoveTool_2>();
    }

    /// <summary>A touch of a spot wears it a step, or counts it clean; the last clean spot sends the cotton home.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag(ErTags.CottonColliderTag))
        {
            return;
        }

        if (SpotTally.Touch(other, other.GameObject, Wear, ref current_collision, total_collisions) == SpotTouch.AllCleared)
        {
            Tag = ErTags.Untagged;
            _moveTool?.StartCoroutine(nameof(MoveTool_2.ToolBack), 0.1f);
        }
    }
}
