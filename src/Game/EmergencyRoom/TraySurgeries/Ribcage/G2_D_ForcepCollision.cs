using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Timing;
using Game.EmergencyRoom.TraySurgeries.Ribcage;
using Game.EmergencyRoom.TraySurgeries.TrayTool;
using Tessaly.Scripts.Other;

namespace Tessaly.Tessaly.Scripts.Ribcage_Surgery.D_Ribcage_Surgery;

/// <summary>
/// One ribcage retractor jaw: the top jaw attaches above the wound, the bottom one below it; once both are on they
/// spread the wound open, the tray moves on and the view zooms into the chest. Much later, started by the tissue
/// stick's put-back, they close the wound again and fly off the screen, and the next tool comes.
/// </summary>
public sealed class G2_D_ForcepCollision : RetractorJaw<ToolsManager_2>
{
    /// <summary>Where the top jaw sits on its place; the bottom one sits as far below its own.</summary>
    public const float AttachY = 72f;

    /// <summary>Where the jaws sit once the wound is spread.</summary>
    public const float SpreadY = 83f;

    /// <summary>The wound's height (its local y scale) while it is closed.</summary>
    public const float ClosedScale = 0.2f;

    /// <summary>The top jaw as it sits on the patient.</summary>
    public GameObject? f_top;

    /// <summary>The bottom jaw as it sits on the patient.</summary>
    public GameObject? f_bottom;

    public RibSugery_Manager? _surgeryManager;

    /// <summary>The top jaw and its place.</summary>
    protected override (string Jaw, string Place) First => ("forcep_top", "forcepColl_top");

    /// <summary>The bottom jaw and its place.</summary>
    protected override (string Jaw, string Place) Second => ("forcep_bottom", "forcepColl_bottom");

    /// <summary>First frame: the icon, the retractor and both managers.</summary>
    protected override void Start()
    {
        base.Start();
        _surgeryManager = FindObjectOfType<RibSugery_Manager>();
    }

    /// <summary>The top jaw sits above its place, the bottom one as far below its own.</summary>
    protected override Vector3 AttachedAt(bool first) => new(0f, first ? AttachY : -AttachY, 0f);

    /// <summary>The place's mark hidden.</summary>
    protected override void HideMark(GameObject? mark) => TrayIcon.Show(mark, false);

    /// <summary>0.3 s on the jaws spread over 1.2 s as the wound opens; then the tray moves on and the chest zooms in.</summary>
    public override IEnumerator StrecherAnimation()
    {
        yield return new WaitForSeconds(0.3f);
        RetractorSteps.Slide(f_top, "y", SpreadY, 1.2f);
        RetractorSteps.Slide(f_bottom, "y", -SpreadY, 1.2f);
        RetractorSteps.Stretch(openwound_img, "y", 1f, 1.2f);
        _toolsManager?.PlayFinishParticles(openwound_img?.Transform.Parent?.GameObject, Vector3.Zero);
        yield return new WaitForSeconds(1.2f);
        _toolsManager?.TrayBack();
        _surgeryManager?.ZoomRib();
    }

    /// <summary>
    /// The closing, started by the tissue stick's put-back: 2.5 s on the jaws come together over 1.1 s as the wound
    /// closes, then fly off the screen with a woosh, and 1 s later the next tool comes (4.6 s in all).
    /// </summary>
    public IEnumerator StrecherBack()
    {
        yield return new WaitForSeconds(2.5f);
        RetractorSteps.Slide(f_top, "y", AttachY, 1.1f);
        RetractorSteps.Slide(f_bottom, "y", -AttachY, 1.1f);
        RetractorSteps.Stretch(openwound_img, "y", ClosedScale, 1.1f);
        yield return new WaitForSeconds(1.1f);
        SoundControllerMulti.Live?.PlayPopupWooshSound();
        RetractorSteps.Slide(f_top, "y", 1100f, 2f);
        RetractorSteps.Slide(f_bottom, "y", -1100f, 2f);
        yield return new WaitForSeconds(1f);
        _toolsManager?.BringTray();
    }
}
