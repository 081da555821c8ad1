using System.Collections;
using System.Numerics;
using Common;
using Engine.Core;
using Engine.Timing;
using Tessaly.Scripts.Other;

namespace Game.EmergencyRoom.Kit.StomachSurgery;

/// <summary>
/// One half of the stomach's retractor. The right half hooks onto "ForcepColl_right" and lets the forceps bring out
/// the left one; the left half hooks onto "ForcepColl_left", and a second later the cut is pulled open, the view
/// moves in on the opened belly and the tray moves on. Much later the needle asks it to withdraw
/// (<see cref="ForcepBack"/>): the cut narrows and the sides go out of the picture.
/// </summary>
public sealed class ForcepCollision_Stomach : RetractorHalf
{
    /// <summary>Where the opening's sparkle plays: the left half's parent before it hooks on.</summary>
    public GameObject? forParticles;

    /// <inheritdoc/>
    protected override string OpenCut => nameof(ForcepAnimation);

    /// <summary>The left half keeps where it was dropped, for the sparkle.</summary>
    protected override void LeftHooking() => forParticles = Transform.Parent?.GameObject;

    /// <summary>A second on, the cut opens wide (its sides to local x 0.75 and -0.75) as the view moves in on it, with sparkles and confetti; the tray moves on.</summary>
    public IEnumerator ForcepAnimation()
    {
        yield return new WaitForSeconds(1f);
        RetractorSides.Spread(f_top, f_bottom, cut, 0.75f, -0.75f, 1f);
        _switchScene?.StartCoroutine(nameof(SwitchScene.SwitchToZoomScene), 0.1f);
        _toolManager?.ToolOut();
        var sound = SoundControllerMulti.Live;
        sound?.particlesEffect();
        sound?.PlayCutOpen();
        ToolsManager.Live?.wellDoneParticles?.Play();
        _toolManager?.PlayFinishParticles(forParticles, Vector3.Zero);
    }

    /// <summary>The withdrawal the needle asks for: the cut narrows and the sides are pulled out of the picture.</summary>
    public IEnumerator ForcepBack() => RetractorSides.Withdraw(f_top, f_bottom, cut);
}
