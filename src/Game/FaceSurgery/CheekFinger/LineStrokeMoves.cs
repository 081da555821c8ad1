using System.Collections;
using Engine.Animation;
using Engine.Core;
using Engine.Physics2D;
using Engine.Timing;
using Engine.UI;

namespace Game.FaceSurgery.CheekFinger;

/// <summary>
/// The stroke of the tools that work along a marked line (the marker drawing the outline, the knife cutting it):
/// the snap below the mark, the line filling step by step while the tool's action plays, and the way home to the
/// hand-over.
/// </summary>
public static class LineStrokeMoves
{
    /// <summary>How much of the line one step fills, every 0.1 s.</summary>
    public const float FillStep = 0.025f;

    /// <summary>The snap: the target hint hidden, the tool under the work area with its tip on the mark.</summary>
    public static void SnapBelowMark(Transform tool, GameObject? workArea, Transform mark, GameObject? hint)
    {
        hint?.SetActive(false);
        TrayToolMoves.SnapOnto(tool, workArea, mark, KnifeTool.SnapOffset);
    }

    /// <summary>
    /// The stroke: the action animation on, then 40 steps 0.1 s apart, each taking the fill on by one step
    /// (<paramref name="advance"/> returns the new fill) and writing it to the line; 4 s in all.
    /// </summary>
    public static IEnumerator StrokeE(Animator? action, Image? line, Func<float> advance)
    {
        action?.Enabled = true;
        yield return TrayToolMoves.Repeat(KnifeTool.LineSteps, 0.1f, () => line?.FillAmount = advance());
    }

    /// <summary>After the stroke: the tool's image on, its collider and action animation off.</summary>
    public static void PutAway(Image? image, Collider2D? collider, Animator? action)
    {
        image?.Enabled = true;
        collider?.Enabled = false;
        action?.Enabled = false;
    }

    /// <summary>Home upright with the tray look, and the hand-over to the manager 1 s later.</summary>
    public static IEnumerator HomeThenNextToolE(TrayGrip grip, CheekSurgeryManager? manager)
    {
        grip.FlyHomeUpright(0.2f);
        yield return new WaitForSeconds(1f);
        manager?.NextTool();
    }
}
