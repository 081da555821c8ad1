using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Timing;
using Game.EmergencyRoom.TraySurgeries.TrayTool;
using Game.Monetization;
using Game.Shell;
using Tessaly.Scripts.Other;

namespace Game.EmergencyRoom.TraySurgeries.Ribcage;

/// <summary>
/// The ribcage surgery's level manager: its bottom tray slides in with one live tool and out again, the arriving
/// tool is highlighted, the slot counter moves on by one at each <see cref="TrayBack"/>, and two slots hand over to a
/// step of their own (the retractor's zoom brings the slot after it, the tissue stick's put-back the slot after it).
/// It owns the step-finish burst the tools ask for, the level end and the Done button's way out.
/// </summary>
public sealed class ToolsManager_2 : TrayToolsManager
{
    /// <summary>The retractor's slot: its spreading's zoom brings the next slot, not <see cref="TrayBack"/>.</summary>
    public const int RetractorSlot = 1;

    /// <summary>The tissue stick's put-back: the retractor's closing brings the next slot, not <see cref="TrayBack"/>.</summary>
    public const int StickBackSlot = 8;

    /// <summary>The seconds from a <see cref="TrayBack"/> to the next slot.</summary>
    public const float NextSlotSeconds = 1f;

    /// <summary>The seconds from a <see cref="BringTray"/> until the arriving tool pulses.</summary>
    public const float HighlightAfterSeconds = 0.7f;

    /// <summary>First frame: the standard banner at the top.</summary>
    protected override void Start() => AdvertismentWrapper.Live?.ShowBanner(AdmobAdSize.SmartBanner, AdmobAdPosition.Top);

    /// <summary>The arriving tool's highlight: 0.7 s in it pulses 0.2 larger, is made white at 0.9 s and settles at 1.3 s.</summary>
    public override IEnumerator EnableTool() =>
        TrayCycle.Highlight(() => curr_tool, toolParticles, HighlightAfterSeconds, s => new Vector3(s.X + 0.2f, s.Y + 0.2f, 0f), s => s);

    /// <inheritdoc/>
    protected override float NextSlotAfter => NextSlotSeconds;

    /// <inheritdoc/>
    protected override bool BurstAtScaleOne => false;

    /// <summary>Every slot but the first hides the one before it.</summary>
    protected override bool HidesPrevious(int slot) => slot != 0;

    /// <summary>The retractor's slot and the stick's put-back hand over.</summary>
    protected override bool HandsOver(int slot) => slot == RetractorSlot || slot == StickBackSlot;

    /// <summary>Started by name with an object: it grows by 0.15 on each axis in 0.15 s and comes back in the next 0.15 s.</summary>
    public IEnumerator Pop(GameObject? tool) => TrayCycle.Pop(tool, 0.15f, 0.15f);

    /// <summary>The level end: the tray out in 0.4 s, the finish popup with its sounds, and the well-done confetti.</summary>
    public void GameplayEnd()
    {
        TrayCycle.SlideOut(tray, TrayCycle.EndSlideSeconds);
        TrayCycle.OpenFinish(wellDoneParticles);
    }

    /// <summary>The Done button: the tap sound, the way out, and the standard banner asked for again at once.</summary>
    public void DoneClick()
    {
        SoundControllerMulti.Live?.PlayButtonTap();
        StartCoroutine(nameof(ChangeScene));
        AdvertismentWrapper.Live?.ShowBanner(AdmobAdSize.SmartBanner, AdmobAdPosition.Top);
    }

    /// <summary>0.2 s after the tap the fade starts; the emergency-room view of the hub loads 0.5 s later.</summary>
    public IEnumerator ChangeScene()
    {
        yield return new WaitForSeconds(0.2f);
        SelectionScript_ER.FromNext = true;
        TrayCycle.Fade();
        yield return new WaitForSeconds(0.5f);
        TrayCycle.LoadEr(Host);
    }
}
