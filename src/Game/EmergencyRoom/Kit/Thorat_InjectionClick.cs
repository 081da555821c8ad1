using System.Collections;
using System.Numerics;
using Common;
using Engine.Core;
using Engine.Input;
using Engine.Rendering;
using Engine.Timing;
using Engine.Tweening;
using Tessaly.Scripts.Other;

namespace Game.EmergencyRoom.Kit;

/// <summary>
/// The throat syringe itself: tapped on its injection point it pushes its plunger down in two steps, the swelling
/// shrinks away with a sparkle, and the syringe goes back to the tray; after the second point the tray moves on.
/// </summary>
public sealed class Thorat_InjectionClick : Behaviour, IMouseDownHandler
{
    /// <summary>The number of injections the throat needs.</summary>
    public const int InjectionsNeeded = 2;

    /// <summary>Injections given so far.</summary>
    public int current_collision;

    /// <summary>The tray icon's drag component.</summary>
    public Thorat_Injection? _injection;

    /// <summary>The tray icon's tray picture.</summary>
    public SpriteRenderer? tray_injection;

    public ToolsManager? _toolsManager;

    /// <summary>The syringe with a full plunger.</summary>
    public GameObject? injection_1;

    /// <summary>The syringe half pressed.</summary>
    public GameObject? injection_2;

    /// <summary>The syringe emptied.</summary>
    public GameObject? injection_3;

    /// <summary>How small the syringe gets on its way back to the tray, beside its held size; 1 keeps its size.</summary>
    public float homeShrink = 1f;

    /// <summary>First pick-up: takes its partners; the two pressed pictures start clear.</summary>
    protected override void Start()
    {
        _injection = FindObjectOfType<Thorat_Injection>();
        _toolsManager = FindObjectOfType<ToolsManager>();
        tray_injection = Transform.Parent?.GameObject.GetComponent<SpriteRenderer>();
        SetAlpha(injection_2, 0f);
        SetAlpha(injection_3, 0f);
    }

    /// <summary>The tap on the placed syringe starts the injection.</summary>
    public void OnMouseDown() => SpriteToolMoves.PressArmed(this, nameof(Inject), _injection?.pressHint);

    /// <summary>The plunger goes down in two steps, then the swelling shrinks away with the step-finish sparkle.</summary>
    public IEnumerator Inject()
    {
        current_collision++;
        var spot = _injection?.inj_obj;
        SoundControllerMulti.Live?.PlayInjectionInsertSound();
        yield return new WaitForSeconds(0.1f);
        FadeTo(injection_1, 0f);
        FadeTo(injection_2, 1f);
        yield return new WaitForSeconds(0.51f);
        FadeTo(injection_2, 0f);
        FadeTo(injection_3, 1f);
        yield return new WaitForSeconds(0.3f);
        if (spot is not null)
        {
            NamedTween.ScaleTo(spot, TweenArgs.Of("scale", Vector3.Zero, "time", 0.5f, "easetype", Ease.OutBack));
            _toolsManager?.PlayFinishParticles(spot.Transform.Parent?.GameObject, Vector3.Zero);
        }

        StartCoroutine(nameof(InjectionBack));
    }

    /// <summary>A second later the syringe flies home; armed again for the second point, or the tray moves on.</summary>
    public IEnumerator InjectionBack()
    {
        yield return new WaitForSeconds(1f);
        var home = new ToolHome(_injection?.Transform, Vector3.Zero, tray_injection, TurnBackDegrees: 0f, ShrinkTo: homeShrink);
        yield return TrayHomecoming.HomeThenHandOver(GameObject, home, 0f, HandOver);
    }

    private void HandOver()
    {
        if (current_collision >= InjectionsNeeded)
        {
            _toolsManager?.ToolOut();
        }
        else
        {
            if (_injection is not null)
            {
                _injection.Tag = ErTags.MoveToolTag;
            }

            SetAlpha(injection_1, 1f);
            SetAlpha(injection_2, 0f);
            SetAlpha(injection_3, 0f);
        }

        GameObject.SetActive(false);
    }

    private static void FadeTo(GameObject? picture, float alpha)
    {
        if (picture is not null)
        {
            NamedTween.FadeTo(picture, TweenArgs.Of("alpha", alpha, "time", 0.5f, "easetype", Ease.OutBack));
        }
    }

    private static void SetAlpha(GameObject? picture, float alpha) =>
        SpriteToolMoves.SetAlpha(picture?.GetComponent<SpriteRenderer>(), alpha);
}
