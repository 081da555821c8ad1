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
    /// <summary>The pause between the steps of a return (riding home, the cap, the tray picture).</summary>
    public const float StepSeconds = 0.23f;

    /// <summary>Where a stroke tool (the marker, the knife) sits inside its tray tool when its stroke is done.</summary>
    public static readonly Vector3 StrokeToolInTray = new(3f, 4f, 0f);

    /// <summary>A stroke tool's tray place, where its tray tool flies back to.</summary>
    public static readonly Vector3 StrokeToolTrayPlace = new(-5f, 7f, 0f);

    /// <summary>The beat between a capped tool's turn upright and its ride home.</summary>
    public const float BeatSeconds = 0.1f;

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

    /// <summary>
    /// The end of a stroke (the marker's line, the knife's cut): the held tool is spent, rides home inside its tray
    /// tool, and its own next step (the cap, or straight to the tray picture) starts.
    /// </summary>
    public static void EndStroke(Behaviour stroke, GameObject? trayTool, string nextStep)
    {
        stroke.GameObject.Tag = NoseToolDrag.SpentTag;
        RideHome(stroke.GameObject, trayTool, StrokeToolInTray, StrokeToolTrayPlace, NoseToolDrag.ReturnSeconds);
        stroke.StartCoroutine(nextStep, stroke.GameObject);
    }

    /// <summary>
    /// A stroke tool back in its tray: a moment on it turns to its tray angle (with the sparkle, when a manager is
    /// given: the knife's; the marker's came with its cap), 0.15 s on the tray picture shows, and 0.2 s on the
    /// stroke's collider is on again and the tray tool slides out.
    /// </summary>
    public static IEnumerator StrokeToolHomeE(Behaviour stroke, GameObject image, float trayAngle, GameObject? trayTool, GameObject? cap, _ToolsMoveOutScript? moveOut, NoseSurgeryManagerScript? sparkle)
    {
        yield return new WaitForSeconds(StepSeconds);
        NoseDropTarget.Sparkle(sparkle);
        NoseTweens.TurnTo(image, trayAngle, 0.1f);
        yield return new WaitForSeconds(0.15f);
        ShowTrayPicture(image, trayTool, cap);
        yield return new WaitForSeconds(0.2f);
        NoseDropTarget.SwitchCollider(stroke, true);
        NoseDropTarget.SendOut(moveOut, trayTool);
    }
}
