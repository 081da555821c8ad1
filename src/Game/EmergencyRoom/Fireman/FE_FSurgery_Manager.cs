using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Mathematics;
using Engine.Particles;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI;
using Game.EmergencyRoom.TraySurgeries.TrayTool;
using Game.Monetization;
using Game.Shell;
using Tessaly.Scripts.Other;

namespace Tessaly.Tessaly.Scripts.FiremanSurgery;

/// <summary>
/// The fireman surgery's level manager: its bottom tray slides in with one live tool, the arriving tool pulses, the
/// target hints show while a tool is dragged, each step's finish burst plays where the step asks, and when a step
/// reports that it is done (<see cref="ToolMoveOut"/>) the tray slides out and comes back with the next slot. The
/// last step ends the level with the finish popup; the Done button leads back to the emergency-room view of the hub.
/// </summary>
public sealed class FE_FSurgery_Manager : Behaviour
{
    /// <summary>The stitch tool's slot: its drag also shows the ten stitch hints.</summary>
    public const int StitchSlot = 5;

    /// <summary>The first of the ten stitch hints in <see cref="hints"/>.</summary>
    public const int FirstStitchHint = 5;

    /// <summary>How many stitch hints there are.</summary>
    public const int StitchHints = 10;

    /// <summary>The bandage's slot: its drag also shows <see cref="BandageHint"/>.</summary>
    public const int BandageSlot = 6;

    /// <summary>The bandage's hint in <see cref="hints"/>.</summary>
    public const int BandageHint = 15;

    /// <summary>The seconds from a hand-over until the next tool arrives.</summary>
    public const float ArriveAfterSeconds = 1f;

    /// <summary>The seconds of the highlight pulse.</summary>
    public const float PulseSeconds = 0.6f;

    /// <summary>The tray icons, one per step, in step order.</summary>
    public List<GameObject?> tools = [];

    /// <summary>Per tray icon, the hint switched on when its tool arrives.</summary>
    public List<GameObject?> toolsHint = [];

    /// <summary>The current slot.</summary>
    public int tool_no;

    /// <summary>The highlight pulse on the arriving tool, while it lasts.</summary>
    public TweenScale? tween;

    /// <summary>The tray icon of the current slot, once it has arrived.</summary>
    public GameObject? current_tool;

    /// <summary>The target hints shown while a tool is dragged (entry n for slot n, see <see cref="ShowHints"/>).</summary>
    public List<GameObject?> hints = [];

    /// <summary>Played when the level ends.</summary>
    public ParticleSystem? wellDoneParticles;

    /// <summary>The step-finish burst, moved to each step's target.</summary>
    public ParticleSystem? FinishParticles;

    /// <summary>The tray; only its local x moves (0 in view, 800 out of view).</summary>
    public GameObject? bottom_tray;

    /// <summary>The hand-over guard: set by a hand-over, cleared when the arrival it started has ended.</summary>
    public bool calledOnce;

    /// <summary>The slot whose tool arrived last (-1 before the first).</summary>
    public int arrivedSlot = -1;

    /// <summary>The slot that handed over last (-1 before the first hand-over).</summary>
    public int handedOverSlot = -1;

    /// <summary>A hand-over that came while the guard was up, carried out once it clears.</summary>
    public bool handOverWaiting;

    /// <summary>First frame: the standard banner at the top, the medium rectangle's top layer hidden.</summary>
    protected override void Start()
    {
        AdvertismentWrapper.Live?.ShowBanner(AdmobAdSize.SmartBanner, AdmobAdPosition.Top);
        AdsBgTopLayering.Live?.HideBgBannerBGTopLayer();
    }

    /// <summary>
    /// The arrival of slot <see cref="tool_no"/>: 1 s on the tray slides in with it, live; 0.7 s later it pulses for
    /// 0.6 s; then the guard clears, and a hand-over that came meanwhile is carried out.
    /// </summary>
    public IEnumerator EnableTool()
    {
        yield return new WaitForSeconds(ArriveAfterSeconds);
        Arrive();
        yield return new WaitForSeconds(TrayCycle.SlideSeconds);
        StartPulse();
        yield return new WaitForSeconds(PulseSeconds);
        EndPulse();
        calledOnce = false;
        if (handOverWaiting)
        {
            handOverWaiting = false;
            HandOver();
        }
    }

    /// <summary>
    /// The step of the tool on the tray is done: the tray slides out and the next slot comes. Each slot hands over
    /// once, and only once its step has taken its tool (the tool is no longer live), so a step that reports again,
    /// even after the next tool has come, is ignored; a report that comes while the last hand-over's guard is still
    /// up is kept until it clears, so a quick step never stalls the level.
    /// </summary>
    public void ToolMoveOut()
    {
        if (arrivedSlot < 0 || handedOverSlot >= arrivedSlot || TrayIcon.IsLive(current_tool))
        {
            return;
        }

        if (calledOnce)
        {
            handOverWaiting = true;
            return;
        }

        HandOver();
    }

    /// <summary>Shows the current slot's target hints (called at a pick-up).</summary>
    public void ShowHints() => TrayIcon.Show(HintsOf(tool_no), true);

    /// <summary>Hides the current slot's target hints (called at a release).</summary>
    public void DisbaleHints() => TrayIcon.Show(HintsOf(tool_no), false);

    /// <summary>The step-finish burst on the target, with the sparkle sound and a praise voice.</summary>
    public void PlayFinishParticles(GameObject? target) => TrayCycle.Burst(FinishParticles, target, new Vector3(0f, 0f, -10f), resetScale: false);

    /// <summary>Started by name with an object: it grows by 0.2 in 0.15 s and, from 0.13 s on, shrinks back.</summary>
    public IEnumerator Pop(GameObject? tool) => TrayCycle.Pop(tool, 0.2f, 0.13f);

    /// <summary>Starts the level end.</summary>
    public void GameplayEnd() => StartCoroutine(nameof(GameplayEnd_E));

    /// <summary>The level end: the tray out; 1 s later the good-job sound, the confetti, the popup and the medium rectangle.</summary>
    public IEnumerator GameplayEnd_E()
    {
        TrayCycle.SlideOut(bottom_tray);
        yield return new WaitForSeconds(1f);
        SoundControllerMulti.Live?.PlayGoodJobSound();
        wellDoneParticles?.Play();
        FinishPopUp.Live?.AnimatePopUp();
        ShowMediumRectangle();
        StartCoroutine(nameof(CallAd));
    }

    /// <summary>The second medium-rectangle request, 1 s after the first, when the facade is there.</summary>
    public IEnumerator CallAd()
    {
        yield return new WaitForSeconds(1f);
        if (AdvertismentWrapper.Live is not null)
        {
            ShowMediumRectangle();
        }
    }

    /// <summary>The Done button: the tap sound, the ads back to the standard banner's backdrop, and the way out.</summary>
    public void DoneClick()
    {
        SoundControllerMulti.Live?.PlayButtonTap();
        AdvertismentWrapper.Live?.HideBigBanner();
        AdsBackground.Live?.ShowSmartBannerBG();
        AdsBackground.Live?.HideBgBannerBG();
        StartCoroutine(nameof(ChangeScene));
    }

    /// <summary>0.2 s after the tap the emergency-room view of the hub loads.</summary>
    public IEnumerator ChangeScene()
    {
        yield return new WaitForSeconds(0.2f);
        TrayCycle.LoadEr(Host);
    }

    private void HandOver()
    {
        calledOnce = true;
        handedOverSlot = arrivedSlot;
        SoundControllerMulti.Live?.PlayToolArrivalSound();
        TrayCycle.SlideOut(bottom_tray);
        tool_no++;
        StartCoroutine(nameof(EnableTool));
    }

    // The tray in with the slot's tool live on it, the tool before it put away and the slot's hint shown.
    private void Arrive()
    {
        TrayCycle.SlideIn(bottom_tray);
        current_tool = TrayCycle.Bring(tools, tool_no, hidePrevious: tool_no != 0);
        TrayIcon.Show(TrayCycle.SlotOf(toolsHint, tool_no), true);
        arrivedSlot = tool_no;
    }

    // The pulse runs from the manager's own scale to (1.2, 1.2, 0) and back, 0.15 s a leg.
    private void StartPulse()
    {
        if (current_tool is null)
        {
            return;
        }

        current_tool.GetComponent<Image>()?.Color = Color.White;
        tween = TweenScale.Add(current_tool, Transform.LocalScale, new Vector3(1.2f, 1.2f, 0f), 0.15f, TweenStyle.PingPong);
        SoundControllerMulti.Live?.PlayToolIndicationSound();
    }

    // The tool keeps the scale the pulse leaves it at.
    private void EndPulse()
    {
        if (tween is null)
        {
            return;
        }

        tween.Enabled = false;
        Host.Destroy(tween);
        tween = null;
    }

    private IEnumerable<GameObject?> HintsOf(int slot)
    {
        yield return At(hints, slot);
        if (slot == BandageSlot)
        {
            yield return At(hints, BandageHint);
        }

        if (slot == StitchSlot)
        {
            for (var i = FirstStitchHint; i < FirstStitchHint + StitchHints; i++)
            {
                yield return At(hints, i);
            }
        }
    }

    private static GameObject? At(List<GameObject?> list, int index) => index >= 0 && index < list.Count ? list[index] : null;

    private static void ShowMediumRectangle()
    {
        AdvertismentWrapper.Live?.ShowBigBanner(AdmobAdSize.MediumRectangle, AdmobAdPosition.Bottom);
        AdsBackground.Live?.ShowBigBannerBG();
        AdvertismentWrapper.Live?.HideAllBanner();
        AdsBackground.Live?.HideBgBannerBG();
    }
}
