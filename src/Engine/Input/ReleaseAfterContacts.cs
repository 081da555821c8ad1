using System.Collections;
using Engine.Core;
using Engine.Physics2D;
using Engine.Timing;

namespace Engine.Input;

/// <summary>
/// The release of a dragged tool, told in the order the frame sees it. A drag event moves the tool after the fixed
/// steps, so the contact that move makes with its place comes at the next fixed step, in a later frame; a finger let
/// go in a frame with no fixed step after that move would be handled as a release off target before the place's
/// enter had run, and the tool would fly home from its place. So while one of the tool's colliders (its own or a carried child's) overlaps a
/// collider it is not yet in contact with, its release waits for the next fixed step: when that step's enter takes the
/// tool, the release finds it done with and does nothing; when the enter leaves it free, the release runs then, one
/// step late. Any other release runs at once, as before.
/// </summary>
public static class ReleaseAfterContacts
{
    /// <summary>The release handler of <paramref name="icon"/>, run at once or after the next fixed step (see the type).</summary>
    public static void Handle(Behaviour icon, Action release) => Handle(icon, icon.GameObject, release);

    /// <summary>
    /// The release handler of a tool <paramref name="moved"/> by a drag that <paramref name="runner"/> takes (a handle
    /// held for it), run at once or after the next fixed step (see the type).
    /// </summary>
    public static void Handle(Behaviour runner, GameObject moved, Action release)
    {
        if (!HasContactToCome(moved))
        {
            release();
            return;
        }

        runner.StartCoroutine(AfterNextStep(runner.Host, release));
    }

    /// <summary>
    /// True while a live collider of the object or of a child it carries (a held picture's touch box) overlaps one the
    /// last fixed step did not find it in contact with.
    /// </summary>
    public static bool HasContactToCome(GameObject obj)
    {
        foreach (var own in obj.GetComponentsInChildren<Collider2D>())
        {
            if (own.Enabled && obj.Host.Physics.OverlapTriggersOf(own).Any(other => !own.IsTouching(other)))
            {
                return true;
            }
        }

        return false;
    }

    // Waits for a frame whose fixed steps have run past the release's, then releases.
    private static IEnumerator AfterNextStep(GameHost host, Action release)
    {
        var at = host.Time.FixedTimeAsDouble;
        yield return new WaitUntil(() => host.Time.FixedTimeAsDouble > at);
        release();
    }
}
