using System.Numerics;
using Engine.Core;

namespace Engine.Input;

/// <summary>
/// Marks an object as a cue to the player (a ring, an arrow, a tapping hand, a spot to rub) and says where it leads,
/// so a test can check that every move a level asks for is shown and that nothing shown leads nowhere. The cue counts
/// while its object, or something under it, is drawn at a visible alpha. Its area is what it draws; an arrow names the
/// object it points at instead, and a hand names the point of its picture that touches.
/// </summary>
public sealed class HintMark : Component
{
    /// <summary>What the cue asks the player to do.</summary>
    public HintMove Leads { get; set; } = HintMove.Drop;

    /// <summary>The object whose drawn area the cue marks (the tool an arrow points at); null for the cue's own.</summary>
    public GameObject? Target { get; set; }

    /// <summary>
    /// The point of the cue's own picture that marks the spot, in the picture's unit square (0,0 bottom-left, 1,1
    /// top-right): a hand's fingertip. Null marks the whole drawn area.
    /// </summary>
    public Vector2? Fingertip { get; set; }

    /// <summary>How far from the fingertip, in reference pixels, a touch still lands on the spot.</summary>
    public float ReachPixels { get; set; } = 70f;

    /// <summary>
    /// Where the drag that a <see cref="HintMove.Press"/> cue shows ends, when the cue shows the whole drag (a hand
    /// sliding from the tool to its place); null when another cue marks the end.
    /// </summary>
    public GameObject? DropTarget { get; set; }

    /// <summary>
    /// For a place to drop on or rub: where the held tool's working point lies from the pointer, in reference pixels
    /// (y up), for a tool held away from its point (a drill held by its handle, its bit up and to the right). The
    /// place is reached when that point, not the pointer, is on it. Zero for a tool held at its point.
    /// </summary>
    public Vector2 WorkingPoint { get; set; }

    /// <summary>
    /// Cues of one group are one cue: spots to rub until each is done count as used when the move uses any of them.
    /// </summary>
    public string? Group { get; set; }

    /// <summary>Points the mark at what the cue leads to, and returns it for chaining in scene builders.</summary>
    public HintMark Set(HintMove leads, GameObject? target = null, Vector2? fingertip = null, GameObject? dropTarget = null, string? group = null)
    {
        Leads = leads;
        Target = target;
        Fingertip = fingertip;
        DropTarget = dropTarget;
        Group = group;
        return this;
    }
}
