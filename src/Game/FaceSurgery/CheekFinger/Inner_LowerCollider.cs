using Engine.Core;
using Engine.Physics2D;

namespace Game.FaceSurgery.CheekFinger;

/// <summary>A joint's lower part: the inner tool's first touch takes the joint's cycling hint away for good.</summary>
public sealed class Inner_LowerCollider : Behaviour
{
    public const string InnerToolTag = "Finger_InnerTool";

    /// <summary>This joint's hint in the inner tool's cycle.</summary>
    public GameObject? hint;

    /// <summary>
    /// The inner tool touched the lower part: its hint is destroyed. The object also hears touches of the joint's
    /// upper part (which moves with it), so only a touch of its own collider counts.
    /// </summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!other.CompareTag(InnerToolTag) || !hint.IsAlive())
        {
            return;
        }

        if (GetComponent<BoxCollider2D>() is { } own && own.IsTouching(other))
        {
            Destroy(hint);
        }
    }
}
