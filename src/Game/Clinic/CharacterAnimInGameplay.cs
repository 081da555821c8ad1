using Engine.Core;
using Engine.Timing;
using Game.Clinic;

namespace Velmora;

/// <summary>Shows the chosen patient as the scene made them, blinking every 2 s until the eye treatment stops it.</summary>
public sealed class CharacterAnimInGameplay : Behaviour
{
    /// <summary>The four patient objects.</summary>
    public List<GameObject> character = [];

    private Coroutine? _blink;

    /// <summary>Switches the patient on and starts the blinking.</summary>
    protected override void Start()
    {
        PatientBlink.Shown(character)?.SetActive(true);
        InvokeRepeating(nameof(eyeCloseAnimation), 1f, CharactrerAnim.BlinkEvery);
    }

    /// <summary>Starts one blink unless blinking has stopped.</summary>
    public void eyeCloseAnimation()
    {
        if (!StaticVariables.EyeBlinkStop)
        {
            _blink = StartCoroutine(PatientBlink.Blink(PatientBlink.Shown(character), () => StaticVariables.EyeBlinkStop));
        }
    }

    /// <summary>Stops a running blink where it stands (the message "StopEyeBlink").</summary>
    public void StopEyeBlink()
    {
        StopCoroutine(_blink);
        _blink = null;
    }
}
