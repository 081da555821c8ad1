using Engine.Core;
using Engine.Physics2D;
using Engine.Tweening;

namespace Game.EmergencyRoom.Kit;

/// <summary>
/// The snap of a dragged tool onto the target it touched, which most tools of the emergency room make the same way:
/// the tool is done with (untagged, so the drag, the release and a new pick-up leave it alone), the target takes no
/// more touches, the moving part goes under the target where it is on screen and tweens to its pose there, and the
/// target's marker goes.
/// </summary>
public static class ToolSnap
{
    /// <summary>
    /// Snaps onto <paramref name="target"/>: <paramref name="tool"/> is untagged, the target's collider switched off,
    /// and <paramref name="moved"/> (the tool itself when none is given, else its moving part) re-parented under the
    /// target keeping its world position, then tweened to <paramref name="pose"/>. Returns the moved object.
    /// </summary>
    public static GameObject Onto(GameObject tool, Collider2D target, SnapPose pose, GameObject? moved = null)
    {
        var part = moved ?? tool;
        tool.Tag = ErTags.Untagged;
        target.Enabled = false;
        part.Transform.SetParent(target.Transform, true);
        NamedTween.MoveTo(part, TweenArgs.Of("position", pose.At, "time", pose.Seconds, "islocal", true, "easetype", pose.MoveEase));
        if (pose.Degrees is { } degrees)
        {
            NamedTween.RotateTo(part, TweenArgs.Of("z", degrees, "time", pose.TurnSeconds ?? pose.Seconds, "islocal", true, "easetype", pose.TurnEase));
        }

        pose.Marker?.HideOn(target.Transform);
        return part;
    }

    /// <summary>
    /// The snap of a tool that knows its target by name: onto <paramref name="other"/> when it is the target named
    /// <paramref name="targetName"/> and the tool is not done with yet; false, doing nothing, for any other contact.
    /// </summary>
    public static bool OntoNamed(Behaviour tool, Collider2D other, string targetName, SnapPose pose)
    {
        if (other.Name != targetName || tool.CompareTag(ErTags.Untagged))
        {
            return false;
        }

        Onto(tool.GameObject, other, pose);
        return true;
    }
}
