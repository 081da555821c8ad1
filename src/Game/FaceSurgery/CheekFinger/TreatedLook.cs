using Engine.Core;
using Engine.UI;

namespace Game.FaceSurgery.CheekFinger;

/// <summary>
/// A treated spot's look over the spot (a joint's medicine, a healed joint, a cleaned burn): it comes in over the
/// treatment's time once the treatment has begun and stays, so the player sees what is done.
/// </summary>
public sealed class TreatedLook : Behaviour
{
    /// <summary>True once the spot's treatment has begun (a joint's collider switched off by its tool, say).</summary>
    public Func<bool>? treated;

    /// <summary>Seconds the look takes to come in: the treatment's.</summary>
    public float seconds = InnerLaserTool.BeamSeconds;

    private Image? _image;
    private float _shown;

    /// <summary>First frame: the look starts hidden.</summary>
    protected override void Start()
    {
        _image = GetComponent<Image>();
        Apply();
    }

    /// <summary>Every frame: once the treatment has begun, the look comes in over its time.</summary>
    protected override void LateUpdate()
    {
        if (_shown < 1f && treated?.Invoke() == true)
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
