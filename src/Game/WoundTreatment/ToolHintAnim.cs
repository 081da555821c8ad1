using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Tweening;

namespace Pellwick;

/// <summary>
/// The current tool's pick-up hint: a second after it starts, and every four seconds after, the tool swells and
/// tips over for a moment, and its cue (a glow with a pointing hand) shows while the tool waits in the tray.
/// </summary>
public sealed class ToolHintAnim : Behaviour
{
    /// <summary>Seconds before the first wiggle is started.</summary>
    public const float FirstDelaySeconds = 1f;

    /// <summary>Seconds between wiggles.</summary>
    public const float PeriodSeconds = 4f;

    /// <summary>The running wiggle, or null.</summary>
    public Tween? seq;

    /// <summary>The tool's resting scale, taken at its first frame.</summary>
    public float initialScale;

    /// <summary>How much the tool swells.</summary>
    public float increaseFactor = 0.12f;

    /// <summary>Seconds of each half of the wiggle.</summary>
    public float durationFactor = 0.3f;

    /// <summary>True while the tool is the current one.</summary>
    public bool isActiveTool;

    /// <summary>The cue that shows the child which tool to pick up; shown while the current tool rests in the tray.</summary>
    public GameObject? cue;

    private bool _scaleKnown;

    /// <summary>First frame: takes the resting scale.</summary>
    protected override void Start() => KnowScale();

    /// <summary>Enabled while current: the hint starts.</summary>
    protected override void OnEnable()
    {
        if (isActiveTool)
        {
            ShowHint();
        }
    }

    /// <summary>Disabled: the hint stops.</summary>
    protected override void OnDisable() => StopHint();

    /// <summary>Every frame: the cue shows while the tool is current and its tray picture shows (not while held).</summary>
    protected override void LateUpdate() => cue?.SetActive(isActiveTool && IsInTray);

    /// <summary>Starts the wiggles: first after a second, then every four seconds.</summary>
    public void ShowHint()
    {
        KnowScale();
        InvokeRepeating(nameof(PickUpHintAnim), FirstDelaySeconds, PeriodSeconds);
    }

    /// <summary>
    /// One wiggle: after 1.5 s the tool swells and tips 30 degrees, holds a second and settles back. A tool held in
    /// the hand is left still, so the picture under the finger does not tip over while it works.
    /// </summary>
    public void PickUpHintAnim()
    {
        if (!IsInTray)
        {
            return;
        }

        var wiggle = this.CreateSequence();
        wiggle.AppendInterval(1.5f);
        wiggle.Append(Transform.TweenScale(initialScale + increaseFactor, durationFactor).SetEase(Ease.OutBack));
        wiggle.Join(Transform.TweenLocalRotate(new Vector3(0f, 0f, -30f), durationFactor));
        wiggle.AppendInterval(1f);
        wiggle.Append(Transform.TweenScale(initialScale, durationFactor).SetEase(Ease.InBack));
        wiggle.Join(Transform.TweenLocalRotate(Vector3.Zero, durationFactor));
        seq = wiggle;
    }

    /// <summary>Stops the wiggles at once and puts the tool back to its resting scale and angle.</summary>
    public void StopHint()
    {
        CancelInvoke(nameof(PickUpHintAnim));
        seq?.Kill(complete: true);
        seq = null;
        cue?.SetActive(false);
        if (_scaleKnown)
        {
            Transform.LocalScale = new Vector3(initialScale, initialScale, initialScale);
            Transform.LocalEulerAngles = Vector3.Zero;
        }
    }

    private bool IsInTray => GetComponent<SpriteRenderer>() is { Enabled: true };

    private void KnowScale()
    {
        if (!_scaleKnown)
        {
            initialScale = Transform.LocalScale.X;
            _scaleKnown = true;
        }
    }
}
