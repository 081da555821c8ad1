using Engine.Core;
using Engine.Physics2D;
using Engine.UI;

namespace Game.FaceSurgery.CheekFinger;

/// <summary>
/// A joint's healed look, over its knob: it grows in while the laser works on the joint (the laser switches the
/// joint's upper collider off when it lands) and stays, so the player sees which joints are done.
/// </summary>
public sealed class TreatedLook : Behaviour
{
    /// <summary>The joint's upper collider, which the laser switches off.</summary>
    public Collider2D? treatedWhenOff;

    /// <summary>Seconds the look takes to come in: the laser's beam.</summary>
    public float seconds = InnerLaserTool.BeamSeconds;

    private Image? _image;
    private float _shown;

    /// <summary>First frame: the look starts hidden.</summary>
    protected override void Start()
    {
        _image = GetComponent<Image>();
        Apply();
    }

    /// <summary>Every frame: once the joint is being treated, the look comes in over the beam's time.</summary>
    protected override void LateUpdate()
    {
        if (treatedWhenOff is { Enabled: false } && _shown < 1f)
        {
            _shown = seconds > 0f ? MathF.Min(1f, _shown + (Time.DeltaTime / seconds)) : 1f;
            Apply();
        }
    }

    private void Apply()
    {
        _image?.Color = _image.Color with { A = _shown };
    }
}
