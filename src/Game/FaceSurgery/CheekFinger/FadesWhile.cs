using Engine.Core;
using Engine.UI;

namespace Game.FaceSurgery.CheekFinger;

/// <summary>
/// A picture that fades in while its moment holds and out again when it passes (the close-up's backdrop while the
/// face is zoomed in), or that stays once shown (a treated spot's look: a joint's medicine, a healed joint, a cleaned
/// burn, an emptied tube), so the player sees what is done.
/// </summary>
public sealed class FadesWhile : Behaviour
{
    /// <summary>True while the picture's moment holds (a treatment begun, the face zoomed in).</summary>
    public Func<bool>? condition;

    /// <summary>Seconds the picture takes to come in or go: the treatment's, for a treated look.</summary>
    public float seconds = InnerLaserTool.BeamSeconds;

    /// <summary>True for a treated look, which stays once it has come in.</summary>
    public bool staysOnceShown = true;

    private Image? _image;
    private float _shown;
    private bool _begun;

    /// <summary>First frame: the picture starts hidden.</summary>
    protected override void Start()
    {
        _image = GetComponent<Image>();
        Apply();
    }

    /// <summary>
    /// Every frame: towards shown while the moment holds, towards hidden when it has passed, unless it stays (then,
    /// once begun, it comes in all the way).
    /// </summary>
    protected override void LateUpdate()
    {
        var now = condition?.Invoke() == true;
        _begun |= now && staysOnceShown;
        var wanted = now || _begun ? 1f : 0f;
        if (wanted == _shown)
        {
            return;
        }

        var step = seconds > 0f ? Time.DeltaTime / seconds : 1f;
        _shown = wanted > _shown ? MathF.Min(wanted, _shown + step) : MathF.Max(wanted, _shown - step);
        Apply();
    }

    private void Apply()
    {
        _image?.Color = _image.Color with { A = _shown };
    }
}
