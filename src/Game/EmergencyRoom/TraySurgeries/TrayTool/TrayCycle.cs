using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Mathematics;
using Engine.Particles;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI;
using Game.EmergencyRoom.Kit;
using Game.Shell;
using Tessaly.Scripts.Other;

namespace Game.EmergencyRoom.TraySurgeries.TrayTool;

/// <summary>
/// What the level managers of the canvas tray surgeries share: the bottom tray sliding between local x 800 (out) and
/// 0 (in), bringing the object of a slot (with the index clamped to the list, the brought one and the one hidden
/// before it alike), the arriving tool's pulse, the step-finish burst on a target, the finish popup with its sounds,
/// and the way out to the emergency-room view of the hub. Each manager keeps its own timings and slot rules.
/// </summary>
public static class TrayCycle
{
    /// <summary>The seconds a pop takes to grow, and to come back.</summary>
    public const float PopSeconds = 0.15f;

    /// <summary>The tray's local x while it waits off-screen to the right.</summary>
    public const float TrayOutX = 800f;

    /// <summary>The seconds the tray takes to slide in or out between slots.</summary>
    public const float SlideSeconds = 0.7f;

    /// <summary>The seconds the tray takes to leave at the level end.</summary>
    public const float EndSlideSeconds = 0.4f;

    /// <summary>The seconds from the finish popup to its woosh.</summary>
    public const float WooshAfterSeconds = 1.5f;

    /// <summary>The seconds from the finish popup to the good-job voice.</summary>
    public const float GoodJobAfterSeconds = 2f;

    /// <summary>The tray in: local x 0 over 0.7 s, ease out-back.</summary>
    public static void SlideIn(GameObject? tray) => Slide(tray, 0f, SlideSeconds, Ease.OutBack);

    /// <summary>The tray out: local x 800 over the given seconds, ease in-back.</summary>
    public static void SlideOut(GameObject? tray, float seconds = SlideSeconds) => Slide(tray, TrayOutX, seconds, Ease.InBack);

    /// <summary>
    /// An index into a list of <paramref name="count"/> slots, clamped to it: below 0 gives the first, past the end
    /// the last. An empty list has no index (-1).
    /// </summary>
    public static int Clamp(int index, int count) => count == 0 ? -1 : Math.Clamp(index, 0, count - 1);

    /// <summary>The object of a slot, the index clamped to the list; none for an empty list.</summary>
    public static GameObject? SlotOf(IReadOnlyList<GameObject?> tools, int slot) =>
        Clamp(slot, tools.Count) is var i and >= 0 ? tools[i] : null;

    /// <summary>
    /// Brings slot <paramref name="slot"/>: the object of the slot before is hidden when <paramref name="hidePrevious"/>
    /// is set (both indices clamped to the list, so a list shorter than the slots brought never throws), and the
    /// slot's object is shown and tagged live. Returns the brought object.
    /// </summary>
    public static GameObject? Bring(IReadOnlyList<GameObject?> tools, int slot, bool hidePrevious)
    {
        if (hidePrevious)
        {
            SlotOf(tools, slot - 1)?.SetActive(false);
        }

        var tool = SlotOf(tools, slot);
        if (tool is not null)
        {
            tool.SetActive(true);
            tool.Tag = ErTags.MoveToolTag;
        }

        SoundControllerMulti.Live?.PlayToolArrivalSound();
        return tool;
    }

    /// <summary>
    /// The arriving tool's highlight: after <paramref name="waitSeconds"/> the sparkle plays and the tool pulses
    /// ping-pong between its scale s and <paramref name="peak"/>(s), 0.15 s a leg, with the indication sound; 0.2 s
    /// later its image is opaque white; 0.4 s after that the pulse is removed and its scale set to
    /// <paramref name="settle"/>(s).
    /// </summary>
    public static IEnumerator Highlight(Func<GameObject?> tool, ParticleSystem? sparkle, float waitSeconds, Func<Vector3, Vector3> peak, Func<Vector3, Vector3> settle)
    {
        yield return new WaitForSeconds(waitSeconds);
        sparkle?.Play();
        var pulsed = tool();
        if (pulsed is null)
        {
            yield break;
        }

        var rest = pulsed.Transform.LocalScale;
        var pulse = TweenScale.Add(pulsed, rest, peak(rest), 0.15f, TweenStyle.PingPong);
        SoundControllerMulti.Live?.PlayToolIndicationSound();
        yield return new WaitForSeconds(0.2f);
        pulsed.GetComponent<Image>()?.Color = Color.White;
        yield return new WaitForSeconds(0.4f);
        // Switched off first: the component goes at the end of the frame, after the tween phase would step it once more.
        pulse.Enabled = false;
        pulsed.Host.Destroy(pulse);
        pulsed.Transform.LocalScale = settle(rest);
    }

    /// <summary>
    /// The step-finish effect: the sparkle sound and a praise voice, and the burst moved under the target at a local
    /// point, turned upright (and at scale 1 when asked) and played.
    /// </summary>
    public static void Burst(ParticleSystem? particles, GameObject? target, Vector3 pos, bool resetScale)
    {
        var sound = SoundControllerMulti.Live;
        sound?.particlesEffect();
        sound?.PlayAppreciateSound();
        if (particles is null || target is null)
        {
            return;
        }

        var t = particles.Transform;
        t.SetParent(target.Transform, false);
        t.LocalPosition = pos;
        t.LocalEulerAngles = Vector3.Zero;
        if (resetScale)
        {
            t.LocalScale = Vector3.One;
        }

        particles.Play();
    }

    /// <summary>
    /// The finish popup, when the scene has one (it records the level, shows the medium rectangle and asks for an
    /// interstitial), the woosh 1.5 s and the good-job voice 2 s later, and the well-done confetti.
    /// </summary>
    public static void OpenFinish(ParticleSystem? wellDone)
    {
        FinishPopUp.Live?.AnimatePopUp();
        if (SoundControllerMulti.Live is { } sound)
        {
            sound.Invoke(nameof(SoundControllerMulti.PlayPopupWooshSound), WooshAfterSeconds);
            sound.Invoke(nameof(SoundControllerMulti.PlayGoodJobSound), GoodJobAfterSeconds);
        }

        wellDone?.Play();
    }

    /// <summary>
    /// A pop of <paramref name="tool"/>: it grows by <paramref name="grow"/> on each axis in 0.15 s (ease out-back) and,
    /// <paramref name="backAfterSeconds"/> on, comes back to its size in 0.15 s.
    /// </summary>
    public static IEnumerator Pop(GameObject? tool, float grow, float backAfterSeconds)
    {
        if (tool is null)
        {
            yield break;
        }

        var rest = tool.Transform.LocalScale;
        PopTo(tool, rest + new Vector3(grow));
        yield return new WaitForSeconds(backAfterSeconds);
        PopTo(tool, rest);
    }

    /// <summary>The shell's fade dark and back, when the scene has one.</summary>
    public static void Fade() => Game.Shell.Fade.Live?.FadeInFadeOut();

    /// <summary>The way out of a finished tray surgery: the emergency-room view of the hub.</summary>
    public static void LoadEr(GameHost host) => host.Scenes.LoadScene(SceneNames.SelectionSceneEr);

    private static void PopTo(GameObject tool, Vector3 to) =>
        NamedTween.ScaleTo(tool, TweenArgs.Of("scale", to, "time", PopSeconds, "islocal", true, "easetype", Ease.OutBack));

    private static void Slide(GameObject? tray, float x, float seconds, Ease ease)
    {
        if (tray is not null)
        {
            NamedTween.MoveTo(tray, TweenArgs.Of("x", x, "time", seconds, "islocal", true, "easetype", ease));
        }
    }
}
