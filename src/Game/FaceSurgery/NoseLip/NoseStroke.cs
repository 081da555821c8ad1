using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Timing;
using Engine.UI;

namespace Game.FaceSurgery.NoseLip;

/// <summary>
/// The knife's and the marker's stroke: step by step the held tool moves 1.2 down its target while the line's image
/// fills 0.008, with a 0.005 s wait (at least a frame) per step, until the line is full. A tool that is no longer
/// live ends its stroke instead of spinning.
/// </summary>
public static class NoseStroke
{
    /// <summary>How far the tool moves down per step.</summary>
    public const float StepDown = 1.2f;

    /// <summary>How much the line fills per step.</summary>
    public const float StepFill = 0.008f;

    /// <summary>The wait per step.</summary>
    public const float StepSeconds = 0.005f;

    /// <summary>Runs the stroke on <paramref name="tool"/>; <paramref name="complete"/> runs once, when the line is full.</summary>
    public static IEnumerator Draw(Behaviour tool, Image? line, Action complete)
    {
        // One line for the stroke, not one for each of its 125 steps: the log stays readable.
        if (line is not null && line.FillAmount < 1f)
        {
            tool.Host.Log.Info("Draw");
        }

        while (line is not null && line.FillAmount < 1f)
        {
            if (!NoseToolDrag.IsLive(tool))
            {
                yield break;
            }

            var at = tool.Transform.LocalPosition;
            tool.Transform.LocalPosition = new Vector3(at.X, at.Y - StepDown, 0f);
            line.FillAmount += StepFill;
            yield return new WaitForSeconds(StepSeconds);
            if (line.FillAmount >= 1f)
            {
                complete();
            }
        }
    }
}
