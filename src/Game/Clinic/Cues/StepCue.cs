using Engine.Core;
using Engine.UI;

namespace Game.Clinic.Cues;

/// <summary>
/// A cue that shows what to do with the tool in hand (a hand pushing a plunger, tapping a dropper, pressing a
/// bandage) for as long as its step waits for that move, and hides the moment the step is done or not yet due.
/// </summary>
public sealed class StepCue : Behaviour
{
    /// <summary>True while the step waits for the move this cue shows.</summary>
    public Func<bool> When { get; set; } = static () => false;

    private Image? _image;

    /// <summary>Takes the cue's picture.</summary>
    protected override void Awake() => _image = GetComponent<Image>();

    /// <summary>After the frame's rules and gestures: shows or hides the cue by its step.</summary>
    protected override void LateUpdate()
    {
        if (_image is not null)
        {
            _image.Enabled = When();
        }
    }
}
