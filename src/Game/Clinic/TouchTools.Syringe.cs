/*
 * Takes a syringe through one dose, from the first push on the plunger to the return of its tray.
 * Drags lower the plunger to its limit; the tray then slides away, and the end of that slide calls
 * InjectionMoveBack, which refills the syringe, puts it home and frees the next tool. The same
 * path serves nose, lips, eyes and cheek: trays are looked up by name, the nose tray first.
 * StaticVariables carries the ready flag and the lips' remaining opacity between these steps.
 */
using System.Numerics;
using Engine.Audio;
using Engine.Core;
using Engine.Tweening;
using Engine.UI;
using Game.Clinic;
using Game.Clinic.Rules;
using Game.Clinic.Scenes;

namespace Velmora;

// The syringe of every treatment: the plunger pushed down by drags, the slide away from the face once the dose is in,
// and the refill and the way home, after which the treatment's next tool is freed.
public sealed partial class TouchTools
{
    /// <summary>The plunger's local y at which the injection is done.</summary>
    public const float PlungerDone = 146f;

    /// <summary>The plunger: each downward drag pushes it 1 and empties the syringe a little; at 146 the dose is in.</summary>
    public void injectionFillingDrag(Image image)
    {
        var pointer = Pointer;
        var plunger = image.Transform;
        // Pushes count drag events, not distance: any event with the pointer lower than at the one
        // before moves the plunger by 1. The limit is tested before the push, so a plunger already
        // at 146 or below cannot end the same dose twice.
        if (StaticVariables.InjectionFillingReady && plunger.LocalPosition.Y > PlungerDone && pointer.Y < lastTouchPosition.Y)
        {
            PushPlunger(plunger);
        }

        // Stored even when nothing was pushed, so a turn downwards counts at once: with pointer
        // heights 300, 320, 310 the last event pushes, though 310 is still above 300.
        lastTouchPosition = pointer;
    }

    /// <summary>Called when the syringe's slide away from the face has ended: the syringe is refilled and put home.</summary>
    public void InjectionMoveBack()
    {
        // Cleared before Refill puts the plunger back; with the flag still set, a drag could start
        // another dose on a syringe that is already home.
        StaticVariables.InjectionFillingReady = false;
        if (ClinicObjects.Find(Host, "InjectionTray") is { } nose)
        {
            Hint("ArrowHint", true);
            ClinicObjects.DropPositionTween(nose);
            ClinicObjects.Anchor(nose, centre: false);
        }

        var other = OtherSyringes.Select(s => ClinicObjects.Find(Host, s.Tray)).FirstOrDefault(t => t is not null);
        if (other is not null)
        {
            ClinicObjects.DropPositionTween(other);
            ClinicObjects.Anchor(other, centre: false);
            if (other.Name is "InjectionTrayLips" or "InjectionTrayCheek")
            {
                Hint("ArrowHint", true, bob: true);
            }
        }

        Refill();
        if (ClinicObjects.Find(Host, "injectNose3") is not null)
        {
            FreeAfterLipsInjection();
        }

        if (ClinicObjects.Find(Host, "InjectionTray") is { } tray)
        {
            SyringeHome(tray, new Vector2(-250f, -421f));
            Hint("CircleHint", false);
            ClinicObjects.Place(ClinicObjects.Find(Host, "CircleHint"), new Vector2(0f, 400f));
            SetTag("CottonTray", Fx.Free);
        }

        if (other is not null)
        {
            OtherSyringeHome(other);
        }
    }

    /// <summary>The threshold above which the lips take another injection.</summary>
    public const float LipsInjectionAgain = 0.11f;

    private void FreeAfterLipsInjection()
    {
        // Each lips dose takes 0.3 off this opacity. If 0.4 is left, the syringe is freed for
        // another dose; the next one leaves about 0.1, which is not above 0.11, so the wax machine
        // is freed instead.
        if (StaticVariables.LipsInjectionAlpha > LipsInjectionAgain)
        {
            SetTag("InjectionTrayLips", Fx.Free);
            return;
        }

        if (ClinicObjects.Find(Host, "WaxMachineTray") is { } wax)
        {
            if (wax.GetComponent<Engine.Rendering.SpriteRenderer>() is { } renderer)
            {
                renderer.Enabled = true;
            }

            wax.Tag = Fx.Free;
        }

        ClinicObjects.SetImage(ClinicObjects.Find(Host, "WaxMachineTray1"), false);
        Mask2?.SetActive(true);
    }

    private void OtherSyringeHome(GameObject tray)
    {
        switch (tray.Name)
        {
            case "InjectionTrayLips":
                // Frees no tag, because FreeAfterLipsInjection has already chosen between this
                // syringe and the wax machine.
                SyringeHome(tray, new Vector2(-250f, -421f));
                break;
            case "InjectionTrayEyes":
                SyringeHome(tray, new Vector2(110f, 99f));
                Hint("CircleHint", false);
                if (ClinicObjects.Find(Host, "CircleHint")?.GetComponent<TweenRotation>() is { } turn)
                {
                    turn.Enabled = false;
                }

                AimHint("PointHandHint", new Vector2(278f, 225f), new Vector2(228f, 73f));

                Hint("PointHandHint", true, bob: true);
                SetTag("TopLight", Fx.Free);
                if (ClinicObjects.Find(Host, "TopLight")?.GetComponent<TweenScale>() is { } pulse)
                {
                    pulse.Enabled = true;
                }

                break;
            case "InjectionTrayCheek":
                SyringeHome(tray, new Vector2(-20f, -421f));
                SetTag("GelTrayCheek", Fx.Free);
                break;
        }
    }

    private void PushPlunger(Transform plunger)
    {
        // Started only when silent; otherwise each drag event would start the sound over again.
        if (ClinicObjects.Find(Host, "InjectionSound")?.GetComponent<AudioSource>() is { IsPlaying: false } sound)
        {
            sound.Play();
        }

        var at = plunger.LocalPosition;
        plunger.LocalPosition = new Vector3(at.X, at.Y - 1f, 0f);
        if (ClinicObjects.Find(Host, "inject4")?.Transform is { } liquid)
        {
            // From a full scale of 1, 40 pushes leave 0.8; the scale is set back to 1 by Refill.
            liquid.LocalScale = new Vector3(liquid.LocalScale.X, liquid.LocalScale.Y - 0.005f, 0f);
        }

        if (plunger.LocalPosition.Y <= PlungerDone)
        {
            InjectionDone(plunger);
        }
    }

    private void InjectionDone(Transform plunger)
    {
        // Despite its name, this plunger belongs to the lips syringe, so only a lips dose fades
        // the lips.
        if (plunger.GameObject.Name == "injectNose3")
        {
            StaticVariables.LipsInjectionAlpha -= 0.3f;
            ClinicObjects.ImageOf(Host, "lips")?.CrossFadeAlpha(StaticVariables.LipsInjectionAlpha, 0.5f, true);
        }

        if (ClinicObjects.Find(Host, "InjectionTray") is { } nose)
        {
            SlideSyringe(nose, new Vector3(-253f, -369f, 0f), "InjectionColl");
            return;
        }

        foreach (var (name, to, site) in OtherSyringes)
        {
            if (ClinicObjects.Find(Host, name) is { } tray)
            {
                SlideSyringe(tray, to, site);
                return;
            }
        }
    }

    /// <summary>
    /// The first tray found in this order is the one used. A new row also needs a case in
    /// OtherSyringeHome, or its syringe would slide away and be refilled but never put home. A null
    /// site means no stars.
    /// </summary>
    private static readonly (string Tray, Vector3 To, string? Site)[] OtherSyringes =
    [
        ("InjectionTrayLips", new(-253f, -369f, 0f), null),
        ("InjectionTrayEyes", new(110f, -369f, 0f), "EyeInjColl"),
        ("InjectionTrayCheek", new(-20f, -369f, 0f), "CheekInjColl"),
    ];

    private void SlideSyringe(GameObject tray, Vector3 to, string? site)
    {
        if (site is not null && ClinicObjects.Find(Host, site) is { } target)
        {
            ClinicObjects.PlayStarsOn(Host, target);
        }

        AddSlide(tray, tray.Transform.LocalPosition, to, 0.5f, InjectionMoveBack);
    }

    private void Refill()
    {
        // The lips plunger is looked for first, and the other name serves the remaining syringes.
        var plunger = ClinicObjects.Find(Host, "injectNose3") ?? ClinicObjects.Find(Host, "inject3");
        ClinicObjects.Place(plunger, TrayLooks.SyringePlunger);
        if (ClinicObjects.Find(Host, "inject4")?.Transform is { } liquid)
        {
            liquid.LocalScale = new Vector3(liquid.LocalScale.X, 1f, 0f);
        }
    }

    private void SyringeHome(GameObject tray, Vector2 home)
    {
        ClinicObjects.SetImage(tray, true);
        if (tray.Transform.ChildCount > 0)
        {
            tray.Transform.GetChild(0).GameObject.SetActive(false);
        }

        ClinicObjects.Place(tray, home);
    }
}
