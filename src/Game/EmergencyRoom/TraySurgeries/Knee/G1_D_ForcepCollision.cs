using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Timing;
using Engine.Tweening;
using Game.EmergencyRoom.TraySurgeries.Knee;
using Game.EmergencyRoom.TraySurgeries.TrayTool;
using Tessaly.Scripts.Other;

namespace Tessaly.Tessaly.Scripts.Knee_Surgery.D___Knee_Surgery;

/// <summary>
/// One knee retractor jaw: the right jaw attaches right of the cut, the left one left of it; once both are on they
/// spread the wound open and the tray moves on at once. Started by the tissue stick's put-back, they close the wound
/// again, slide away and bring the next tool.
/// </summary>
public sealed class G1_D_ForcepCollision : RetractorJaw<ToolsManager_knee>
{
    /// <summary>Where the right jaw sits on its place; the left one sits as far left of its own.</summary>
    public const float AttachX = 135f;

    /// <summary>Where the jaws sit once the wound is spread.</summary>
    public const float SpreadX = 235f;

    /// <summary>Where the jaws slide away to after the closing.</summary>
    public const float AwayX = 550f;

    /// <summary>The left jaw as it sits on the patient.</summary>
    public GameObject? f_left;

    /// <summary>The right jaw as it sits on the patient.</summary>
    public GameObject? f_right;

    /// <summary>The right jaw and its place.</summary>
    protected override (string Jaw, string Place) First => ("forcep_right", "forcepColl_right");

    /// <summary>The left jaw and its place.</summary>
    protected override (string Jaw, string Place) Second => ("forcep_left", "forcepColl_left");

    /// <summary>The right jaw sits right of its place, the left one as far left of its own.</summary>
    protected override Vector3 AttachedAt(bool first) => new(first ? AttachX : -AttachX, 0f, 0f);

    /// <summary>The place's mark picture off.</summary>
    protected override void HideMark(GameObject? mark) => TrayIcon.SetImage(mark, false);

    /// <summary>0.25 s on the jaws spread over 0.25 s as the wound opens, with the burst, and the tray moves on at once.</summary>
    public override IEnumerator StrecherAnimation()
    {
        yield return new WaitForSeconds(0.25f);
        Spread(SpreadX, 1f);
        _toolsManager?.PlayFinishParticles(openwound_img?.GameObject, Vector3.Zero);
        _toolsManager?.TrayBack();
    }

    /// <summary>
    /// The closing, started by the tissue stick's put-back: 0.8 s on the wound closes over 0.25 s, 0.3 s later the
    /// jaws slide away with a woosh, and 0.25 s after that the next tool comes (1.35 s in all).
    /// </summary>
    public IEnumerator StrecherBack()
    {
        yield return new WaitForSeconds(0.8f);
        Spread(AttachX, 0f);
        yield return new WaitForSeconds(0.3f);
        SoundControllerMulti.Live?.PlayPopupWooshSound();
        RetractorSteps.Slide(f_left, "x", -AwayX, 0.25f, Ease.OutBack);
        RetractorSteps.Slide(f_right, "x", AwayX, 0.25f, Ease.OutBack);
        yield return new WaitForSeconds(0.25f);
        _toolsManager?.BringTray();
    }

    private void Spread(float jawsAt, float woundScale)
    {
        RetractorSteps.Slide(f_left, "x", -jawsAt, 0.25f, Ease.OutBack);
        RetractorSteps.Slide(f_right, "x", jawsAt, 0.25f, Ease.OutBack);
        RetractorSteps.Stretch(openwound_img, "x", woundScale, 0.25f, Ease.OutBack);
        RetractorSteps.Stretch(mask_img, "x", woundScale, 0.25f, Ease.OutBack);
    }
}
