using System.Collections;
using System.Numerics;
using Engine.Timing;
using Game.EmergencyRoom.TraySurgeries.TrayTool;
using Game.Monetization;
using Game.Shell;
using Tessaly.Scripts.Other;

namespace Game.EmergencyRoom.TraySurgeries.Knee;

/// <summary>
/// The knee surgery's level manager: the same tray cycle as the ribcage with its own timings. Four slots leave the
/// object of the slot before them in view when they come (the tools that stay on the patient sit just before them),
/// and one slot hands over to the tissue stick's put-back, whose retractor closing brings the slot after it. It owns
/// the step-finish burst, the level end (back to the patient, then the finish popup) and the Done button's way out.
/// </summary>
public sealed class ToolsManager_knee : TrayToolsManager
{
    /// <summary>The slots that leave the object of the slot before them in view when they come.</summary>
    public static readonly IReadOnlyList<int> KeptSlots = [0, 3, 6, 8];

    /// <summary>The syringe's slot: no slot follows it by itself; the stick's put-back brings the next one.</summary>
    public const int HandOverSlot = 9;

    /// <summary>The seconds from a <see cref="TrayBack"/> to the next slot.</summary>
    public const float NextSlotSeconds = 0.8f;

    /// <summary>The seconds from a <see cref="BringTray"/> until the arriving tool pulses.</summary>
    public const float HighlightAfterSeconds = 0.8f;

    /// <summary>The seconds from <see cref="GameplayEnd"/> to the finish popup.</summary>
    public const float WellDoneAfterSeconds = 2f;

    /// <summary>The scene's view switch, found on the first frame.</summary>
    public KneeSurgery_Manager? _surgeryManager;

    /// <summary>First frame: finds the view switch and puts the standard banner up with its backdrop.</summary>
    protected override void Start()
    {
        _surgeryManager = FindObjectOfType<KneeSurgery_Manager>();
        AdvertismentWrapper.Live?.ShowBanner(AdmobAdSize.SmartBanner, AdmobAdPosition.Top);
        AdsBackground.Live?.ShowSmartBannerBG();
        AdvertismentWrapper.Live?.HideBigBanner();
        AdsBackground.Live?.HideBgBannerBG();
    }

    /// <summary>The highlight: 0.8 s in the tool pulses to 1.2, is made white at 1.0 s and ends at scale 1 at 1.4 s.</summary>
    public override IEnumerator EnableTool() =>
        TrayCycle.Highlight(() => curr_tool, toolParticles, HighlightAfterSeconds, _ => new Vector3(1.2f, 1.2f, 0f), _ => Vector3.One);

    /// <inheritdoc/>
    protected override float NextSlotAfter => NextSlotSeconds;

    /// <inheritdoc/>
    protected override bool BurstAtScaleOne => true;

    /// <summary>Every slot but the kept ones hides the one before it.</summary>
    protected override bool HidesPrevious(int slot) => !KeptSlots.Contains(slot);

    /// <summary>Only the syringe's slot hands over.</summary>
    protected override bool HandsOver(int slot) => slot == HandOverSlot;

    /// <summary>The level end: the tray out in 0.4 s, back to the patient, and the finish popup 2 s later.</summary>
    public void GameplayEnd()
    {
        TrayCycle.SlideOut(tray, TrayCycle.EndSlideSeconds);
        _surgeryManager?.SwitchToCharScene();
        Invoke(nameof(ShowWellDone), WellDoneAfterSeconds);
    }

    /// <summary>The finish popup with its woosh and good-job voice, and the well-done confetti.</summary>
    public void ShowWellDone() => TrayCycle.OpenFinish(wellDoneParticles);

    /// <summary>The Done button: the tap sound, the standard banner with its backdrop, and the way out.</summary>
    public void DoneClick()
    {
        SoundControllerMulti.Live?.PlayButtonTap();
        AdLayout.ShowTopBanner();
        StartCoroutine(nameof(ChangeScene));
    }

    /// <summary>The fade at once; half a second later the last step of the way out.</summary>
    public IEnumerator ChangeScene()
    {
        TrayCycle.Fade();
        yield return new WaitForSeconds(0.5f);
        StartCoroutine(nameof(SceneChange));
    }

    /// <summary>The exit's flag raised; the emergency-room view of the hub loads 0.2 s later (0.7 s after the tap).</summary>
    public IEnumerator SceneChange()
    {
        SelectionScript_ER.FromNext = true;
        yield return new WaitForSeconds(0.2f);
        TrayCycle.LoadEr(Host);
    }
}
