using System.Collections;
using Engine.Core;
using Game.EmergencyRoom.Kit;
using Game.EmergencyRoom.TraySurgeries.TrayTool;
using Game.Shell;

namespace Game.EmergencyRoom.TraySurgeries.Knee;

/// <summary>
/// The knee surgery's view switch: the opening tap on the knee zooms in behind the shell's fade and brings the first
/// tool, and the level end goes back to the patient.
/// </summary>
public sealed class KneeSurgery_Manager : TrayViewSwitch<ToolsManager_knee>
{
    /// <summary>The zoomed knee's scale once it has grown in.</summary>
    public const float ZoomedScale = 1.2f;

    /// <summary>First frame: the medium rectangle and its backdrops down, the standard banner's backdrop up, and the manager found.</summary>
    protected override void Start()
    {
        AdsBgTopLayering.Live?.HideBgBannerBGTopLayer();
        AdvertismentWrapper.Live?.HideBigBanner();
        if (AdsBackground.Live is { } backdrop)
        {
            backdrop.HideBgBannerBG();
            AdsBackground.Live?.ShowSmartBannerBG();
        }

        AdvertismentWrapper.Live?.HideBigBanner();
        base.Start();
    }

    /// <summary>The tap on the knee: once only, its tap hint goes and the zoom starts.</summary>
    public void ZoomKnee(GameObject? knee)
    {
        if (knee is null || knee.CompareTag(ErTags.Untagged))
        {
            return;
        }

        knee.Tag = ErTags.Untagged;
        TrayIcon.Show(TrayIcon.Child(knee, 0), false);
        StartCoroutine(nameof(ZoomKnee_E));
    }

    /// <summary>Back to the patient (called at the level end).</summary>
    public void SwitchToCharScene() => StartCoroutine(nameof(SwitchToCharScene_E));

    /// <summary>The fade; the knee shows 0.5 s in, grows to 1.2 from 1 s to 2 s, and slot 0 comes at 2.1 s.</summary>
    public IEnumerator ZoomKnee_E() => ZoomIn(ZoomedScale);

    /// <summary>0.8 s on, the fade; the patient shows 0.5 s into it (1.3 s after the call).</summary>
    public IEnumerator SwitchToCharScene_E() => BackToPatient(0.8f);
}
