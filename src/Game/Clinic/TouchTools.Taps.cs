using System.Collections;
using System.Numerics;
using Engine.Timing;
using Engine.UI;
using Game.Clinic;
using Game.Clinic.Rules;
using Game.Clinic.Scenes;

namespace Velmora;

// The tap gestures: the nose dropper, the cheek bandage press and the eye and cheek gel spreads.
public sealed partial class TouchTools
{
    /// <summary>Seconds the gel soaks in: one turn of the watch's hand.</summary>
    public const float TimerSeconds = ClinicTimer.Seconds;

    /// <summary>A tap on the placed dropper lets one drop fall.</summary>
    public void dropperPointerDown(Image image)
    {
        if (!StaticVariables.dropperCollide)
        {
            return;
        }

        MSState?.audioClipSound(5, 0f);
        StaticVariables.dropperCollide = false;
        if (ClinicObjects.Find(Host, "drop") is { } drop)
        {
            ClinicObjects.SetImage(drop, true);
            AddSlide(drop, new Vector3(1f, -104f, 0f), new Vector3(8f, -139f, 0f), 0.3f, dropperAnimFinished).PlayForward();
        }
    }

    /// <summary>The drop has landed: the wound fades, stars show and the dropper glides down.</summary>
    public void dropperAnimFinished()
    {
        StaticVariables.dropperCollide = false;
        var drop = ClinicObjects.Find(Host, "drop");
        ClinicObjects.DropPositionTween(drop);
        ClinicObjects.SetImage(drop, false);
        var wound = ClinicObjects.Find(Host, "DropperInjury");
        wound?.GetComponent<Image>()?.CrossFadeAlpha(0f, 0.2f, true);

        // The sore is treated: the dropper gliding home across it must not be placed on it again (that would arm
        // the drops once more and let a tap on the dropper at home drip).
        if (wound?.GetComponent<Engine.Physics2D.BoxCollider2D>() is { } sore)
        {
            sore.Enabled = false;
        }
        if (ClinicObjects.Find(Host, "DropperTray") is { } tray)
        {
            AddSlide(tray, tray.Transform.LocalPosition, new Vector3(21f, -471f, 0f), 0.5f, dropperMoveBack, delay: 0.3f);
        }

        if (wound is not null)
        {
            ClinicObjects.PlayStarsOn(Host, wound);
        }
    }

    /// <summary>The dropper is home; the bone tool is next.</summary>
    public void dropperMoveBack()
    {
        if (ClinicObjects.Find(Host, "DropperTray") is { } tray)
        {
            Swap(tray, TraySwap.Picture, held: false);
            ClinicObjects.SetDown(tray, new Vector2(21f, -431f));
        }

        SetTag("BoneAngleTray", Fx.Free);
        Hint("ArrowHint", true);
        Hint("AppliedHint", false);
    }

    /// <summary>A press flattens the cheek bandage a little; once flat, the scissors are next.</summary>
    public void BandagePressDown(Image image)
    {
        if ((double)image.FillAmount >= 0.1)
        {
            image.FillAmount -= 0.05f;
            return;
        }

        image.FillAmount = 0f;
        Hint("ArrowHint", true, bob: true);
        SetTag("ScissorTrayCheek", Fx.Free);
    }

    /// <summary>How long a tapped tray stays lifted, its target's cue showing, before it goes home.</summary>
    public const float TapShowSeconds = 1.5f;

    // The tray a tap has lifted to show where it goes, until it goes home or is taken by a drag.
    private Image? _tapShown;

    /// <summary>
    /// A tap on a free tray (pressed and let go without a drag) does what a pick-up does for a moment: the tool lifts
    /// in its held look and its target's cue shows, so a child who taps a tool sees where it should be carried. A
    /// release after a drag also clicks; the tray is held then, and is left to its end-drag.
    /// </summary>
    public void TapTray(Image image)
    {
        if (_held is not null || !IsFree(image.GameObject, out _))
        {
            return;
        }

        BeginDrag(image);
        _tapShown = image;
        StartCoroutine(PutBackAfterTap(image));
    }

    private IEnumerator PutBackAfterTap(Image image)
    {
        yield return new WaitForSeconds(TapShowSeconds);
        if (_tapShown == image)
        {
            _tapShown = null;
            EndDrag(image);
        }
    }

    /// <summary>A tap on the eye gel spreads it and runs the timer.</summary>
    public void GelCreamPointerDown(Image image) => SpreadGel(image, () => StaticVariables.GelSpreadVariable, v => StaticVariables.GelSpreadVariable = v, "Cream", "CreamSpread", CreamSpreadAnim());

    /// <summary>A tap on the cheek gel spreads it and runs the timer.</summary>
    public void GelCreamCheekPointerDown(Image image) => SpreadGel(image, () => StaticVariables.GelSpreadVariableCheek, v => StaticVariables.GelSpreadVariableCheek = v, "GelCream", "injuryGel", CreamSpreadCheekAnim());

    /// <summary>The eye gel soaks in while the timer turns; then the eyebrow tool is next.</summary>
    public IEnumerator CreamSpreadAnim()
    {
        yield return new WaitForSeconds(0.1f);
        var spread = ChildImage("CreamSpread");
        spread?.CrossFadeAlpha(1f, 1f, true);
        yield return new WaitForSeconds(1f);
        StartTimer();
        spread?.CrossFadeAlpha(0f, TimerSeconds, true);
        yield return new WaitForSeconds(TimerSeconds);
        StopTimer(removeTurn: false);
        Hint("ArrowHint", true, bob: true);
        SetTag("EyeBrowTray", Fx.Free);
    }

    /// <summary>The cheek gel soaks in while the timer turns; then the cheek's next tools layer opens.</summary>
    public IEnumerator CreamSpreadCheekAnim()
    {
        yield return new WaitForSeconds(0.1f);
        ChildImage("injuryGel")?.CrossFadeAlpha(1f, 1f, true);
        yield return new WaitForSeconds(1f);
        StartTimer();
        yield return new WaitForSeconds(TimerSeconds);
        StopTimer(removeTurn: true);
        Hint("ArrowHint", true, bob: true);
        ClinicObjects.ImageOf(Host, "Injury")?.LoadSprite("Cheeks/injury-1");
        ClinicObjects.Find(Host, "Tools1")?.SetActive(false);
        if (ClinicObjects.SceneRoot(Host, "Canvas")?.Transform is { ChildCount: > CheekTreatmentScene.NeedlePanelIndex } canvas)
        {
            canvas.GetChild(CheekTreatmentScene.NeedlePanelIndex).GameObject.SetActive(true);
        }

        Hint("ArrowHint", true, bob: true);
    }

    private void SpreadGel(Image blob, Func<bool> armed, Action<bool> disarm, string cream, string spreadName, IEnumerator sequence)
    {
        if (!armed())
        {
            return;
        }

        Hint("PointHandHint2", false);
        disarm(false);
        ClinicObjects.ImageOf(Host, cream)?.CrossFadeAlpha(0f, 1f, true);
        blob.Enabled = false;
        if (ChildImage(spreadName) is { } spread)
        {
            spread.CrossFadeAlpha(0f, 0f, true);
            spread.Enabled = true;
        }

        StartCoroutine(sequence);
    }

    private void StartTimer() => ClinicTimer.Start(Host);

    private void StopTimer(bool removeTurn) => ClinicTimer.End(Host, removeTurn);

    private Image? ChildImage(string name) =>
        ClinicObjects.Find(Host, name)?.Transform is { ChildCount: > 0 } parent ? parent.GetChild(0).GameObject.GetComponent<Image>() : null;
}
