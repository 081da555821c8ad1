using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Particles;
using Tessaly.Scripts.Other;

namespace Game.EmergencyRoom.TraySurgeries.TrayTool;

/// <summary>
/// The tray cycle the ribcage's and the knee's level managers share: the bottom tray slides in with the slot's tool
/// live, the arriving tool is highlighted, each <see cref="TrayBack"/> slides the tray out and moves the slot counter
/// on by one, and the step-finish burst plays where a tool asks. Each level says which slots keep the one before
/// them in view, which slots hand over to a step of their own, and its timings.
/// </summary>
public abstract class TrayToolsManager : Behaviour
{
    /// <summary>The bottom tray; slid in local x between 800 (out) and 0 (in).</summary>
    public GameObject? tray;

    /// <summary>The current slot: 0 when the level starts, one more at each <see cref="TrayBack"/>.</summary>
    public int tool_no;

    /// <summary>The slots in playing order; one object may fill several slots.</summary>
    public List<GameObject?> tools = [];

    /// <summary>The object of the slot brought last.</summary>
    public GameObject? curr_tool;

    /// <summary>Played when an arriving tool is highlighted.</summary>
    public ParticleSystem? toolParticles;

    /// <summary>The burst <see cref="PlayFinishParticles"/> moves onto a target.</summary>
    public ParticleSystem? FinishParticles;

    /// <summary>Played at the level end.</summary>
    public ParticleSystem? wellDoneParticles;

    /// <summary>Kept with the manager; not used.</summary>
    public GameObject? wellDone;

    /// <summary>Kept with the manager; not used.</summary>
    public string nextGameplayPref = "";

    /// <summary>The seconds from a <see cref="TrayBack"/> to the next slot.</summary>
    protected abstract float NextSlotAfter { get; }

    /// <summary>Whether the step-finish burst is put back to scale 1 on its target.</summary>
    protected abstract bool BurstAtScaleOne { get; }

    /// <summary>
    /// Brings slot <see cref="tool_no"/>: the slot before it hidden unless the level keeps it, the slot's object shown
    /// and live, the arrival sound, the tray in over 0.7 s and the highlight.
    /// </summary>
    public void BringTray()
    {
        curr_tool = TrayCycle.Bring(tools, tool_no, hidePrevious: HidesPrevious(tool_no));
        TrayCycle.SlideIn(tray);
        StartCoroutine(nameof(EnableTool));
    }

    /// <summary>The arriving tool's highlight.</summary>
    public abstract IEnumerator EnableTool();

    /// <summary>The tray out and the slot counter on; the next slot comes after a while unless the slot hands over.</summary>
    public void TrayBack()
    {
        SoundControllerMulti.Live?.PlayToolArrivalSound();
        TrayCycle.SlideOut(tray);
        var slot = tool_no;
        tool_no = slot + 1;
        if (!HandsOver(slot))
        {
            Invoke(nameof(BringTray), NextSlotAfter);
        }
    }

    /// <summary>The step-finish burst on <paramref name="collider"/> at the local point <paramref name="pos"/>.</summary>
    public void PlayFinishParticles(GameObject? collider, Vector3 pos) => TrayCycle.Burst(FinishParticles, collider, pos, resetScale: BurstAtScaleOne);

    /// <summary>Whether bringing <paramref name="slot"/> hides the object of the slot before it.</summary>
    protected abstract bool HidesPrevious(int slot);

    /// <summary>Whether <paramref name="slot"/>'s own step, not <see cref="TrayBack"/>, brings the slot after it.</summary>
    protected abstract bool HandsOver(int slot);
}
