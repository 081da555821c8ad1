using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Timing;
using Engine.Tweening;

namespace Game.FaceSurgery.NoseLip;

/// <summary>
/// How a used nose tool goes back once its target is done with it: the held picture rides home inside its tray tool,
/// a cap goes back on, the tray picture shows again, and the tray tool slides out so the next one comes in.
/// </summary>
public static class NoseToolReturn
{
    /// <summary>How long a cap takes to fly back onto its tool.</summary>
    public const float CapSeconds = 0.25f;

    /// <summary>
    /// The held picture goes under its tray tool at a place inside it, and the tray tool flies to its tray place.
    /// Without a tray tool the picture stays where the target holds it.
    /// </summary>
    public static void RideHome(GameObject held, GameObject? trayTool, Vector3 inTray, Vector3 trayPlace, float seconds, Ease ease = NamedTween.DefaultEase)
    {
        if (trayTool is null)
        {
            return;
        }

        held.Transform.SetParent(trayTool.Transform);
        held.Transform.LocalPosition = inTray;
        NoseTweens.MoveLocal(trayTool, trayPlace, seconds, ease);
    }

    /// <summary>The cap goes under the tool and flies to its place on it.</summary>
    public static void PutCapOn(GameObject? cap, GameObject? tool, Vector3 capPosition)
    {
        if (cap is null || tool is null)
        {
            return;
        }

        cap.Transform.SetParent(tool.Transform);
        NoseTweens.MoveLocal(cap, capPosition, CapSeconds);
    }

    /// <summary>The tray picture again: the held picture and its cap (when it has one) hidden, the tray tool's shown.</summary>
    public static void ShowTrayPicture(GameObject? held, GameObject? trayTool, GameObject? cap = null)
    {
        NoseTweens.ShowImage(held, false);
        NoseTweens.ShowImage(cap, false);
        NoseTweens.ShowImage(trayTool, true);
    }

    /// <summary>The slide-out of a used tray tool, some seconds on.</summary>
    public static IEnumerator SendOutAfter(float seconds, _ToolsMoveOutScript? moveOut, GameObject? trayTool)
    {
        yield return new WaitForSeconds(seconds);
        NoseDropTarget.SendOut(moveOut, trayTool);
    }

    /// <summary>A stroke tool's end: the target's collider on again and the tray tool's slide-out.</summary>
    public static void ReArmAndSendOut(Behaviour target, _ToolsMoveOutScript? moveOut, GameObject? trayTool)
    {
        NoseDropTarget.SwitchCollider(target, true);
        NoseDropTarget.SendOut(moveOut, trayTool);
    }
}
