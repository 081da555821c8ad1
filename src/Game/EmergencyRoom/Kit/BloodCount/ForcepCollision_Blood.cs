using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Timing;

namespace Game.EmergencyRoom.Kit.BloodCount;

/// <summary>
/// One half of the blood count's retractor: each half hooks into the cut at its own anchor, turned across it; once
/// the left one holds, the cut is pulled open a second later and the view moves in on the second close-up.
/// </summary>
public sealed class ForcepCollision_Blood : RetractorHalf
{
    /// <summary>The angle the halves turn to on the cut.</summary>
    public const float HookDegrees = 85f;

    /// <summary>The hint hidden when the right half hooks on; may be empty.</summary>
    public GameObject? hint;

    /// <inheritdoc/>
    protected override float? HookTurn => HookDegrees;

    /// <inheritdoc/>
    protected override string OpenCut => nameof(ForcepAnimation);

    /// <summary>The right half takes its hint away.</summary>
    protected override void RightHooking() => hint?.SetActive(false);

    /// <summary>A second on, the cut opens wide (its sides to local x 0.9 and -0.95) as the view moves on to the second close-up; the tray moves on.</summary>
    public IEnumerator ForcepAnimation()
    {
        yield return new WaitForSeconds(1f);
        RetractorSides.Spread(f_top, f_bottom, cut, 0.9f, -0.95f, 1f);
        _switchScene?.StartCoroutine(nameof(SwitchScene.SwitchToZoomScene_2), 0.1f);
        _toolManager?.ToolOut();
        _toolManager?.PlayFinishParticles(Transform.Parent?.GameObject, Vector3.Zero);
    }

    /// <summary>Closes the retractor and takes it off; nothing in the levels asks for it.</summary>
    public IEnumerator ForcepBack() => RetractorSides.Withdraw(f_top, f_bottom, cut);
}
