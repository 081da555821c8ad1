using Engine.Core;
using Engine.UI;

namespace Game.Clinic;

/// <summary>
/// A picture whose opacity follows how far a step has come, for the layers no rule fades itself: the dirt on the nose
/// fades as the cotton washes it and stays gone once the washing is done, whatever the rules later show or hide.
/// </summary>
public sealed class StepFade : Behaviour
{
    /// <summary>The opacity the picture should have now (kept between 0 and 1).</summary>
    public Func<float> Alpha { get; set; } = static () => 1f;

    private Image? _image;

    /// <summary>Takes the picture.</summary>
    protected override void Awake() => _image = GetComponent<Image>();

    /// <summary>After the frame's rules: sets the picture's opacity.</summary>
    protected override void LateUpdate()
    {
        if (_image is not null)
        {
            _image.Color = _image.Color with { A = Math.Clamp(Alpha(), 0f, 1f) };
        }
    }
}
