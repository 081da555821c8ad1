using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Timing;
using Engine.UI;
using Game.FaceSurgery.CheekFinger;
using Game.Shell;

namespace Game.FaceSurgery.NoseLip;

/// <summary>
/// The tap on the placed syringe: its plunger goes in, the syringe goes back to its tray slot and hides, the tray
/// leaves, the pimple hint shows and the face zooms in for the pimples. Only the first tap counts.
/// </summary>
public sealed class _InjectionClick : Behaviour
{
    /// <summary>How far the tapped part is pushed, in its local y.</summary>
    public const float PushDistance = 40f;

    public GameObject? Manager;

    /// <summary>The syringe's tray tool.</summary>
    public GameObject? trayInjection;

    public GameObject? Character;

    /// <summary>Where the tray tool flies back to, in local coordinates.</summary>
    public Vector3 returnPosition;

    public _ToolsMoveOutScript? _toolsMoveOutScript;
    public NoseSurgeryManagerScript? _noseSurgeryManagerScript;
    public SoundController? _soundController;
    public GameObject? pimpleHint;

    /// <summary>Set by the first tap.</summary>
    public bool tapped;

    /// <summary>First frame: the tray's slide-out, the manager and the sound controller.</summary>
    protected override void Start()
    {
        _toolsMoveOutScript = Manager?.GetComponent<_ToolsMoveOutScript>();
        _noseSurgeryManagerScript = Manager?.GetComponent<NoseSurgeryManagerScript>();
        _soundController = SoundController.For(this);
    }

    /// <summary>Bound to the placed syringe's pointer down with the part to push; the first tap only.</summary>
    public void InjectionPointerDown(GameObject image)
    {
        if (tapped)
        {
            return;
        }

        tapped = true;
        Log.Info("Pointer Down");
        var at = image.Transform.LocalPosition;
        NoseTweens.MoveLocal(image, new Vector3(at.X, at.Y + PushDistance, 0f), 0.8f);
        if (image.Transform.Parent is { } syringe)
        {
            StartCoroutine(nameof(MoveBackOxygen), syringe.GameObject);
        }

        _soundController?.PlayInjectionInsertSound();
    }

    /// <summary>1 s on, the syringe rides its tray tool back to the slot; the sparkle plays.</summary>
    public IEnumerator MoveBackOxygen(GameObject syringe)
    {
        yield return new WaitForSeconds(1f);
        if (trayInjection is not null)
        {
            syringe.Transform.SetParent(trayInjection.Transform);
            NoseTweens.MoveLocal(trayInjection, returnPosition, 0.35f);
        }

        StartCoroutine(nameof(ChangeImages), syringe);
        NoseDropTarget.Sparkle(_noseSurgeryManagerScript);
    }

    /// <summary>0.35 s on, the syringe hides, the slot leaves with the tray, the pimple hint shows and the face zooms in.</summary>
    public IEnumerator ChangeImages(GameObject syringe)
    {
        yield return new WaitForSeconds(0.35f);
        syringe.SetActive(false);
        if (syringe.Transform.Parent?.GameObject is { } slot)
        {
            slot.GetComponent<Image>()?.Enabled = true;
            Log.Info(slot.Name);
            NoseDropTarget.SendOut(_toolsMoveOutScript, slot);
        }

        pimpleHint?.SetActive(true);
        _noseSurgeryManagerScript?.ZoomIn();
    }
}
