using Engine.Core;
using Game.Clinic;

namespace Velmora;

/// <summary>Two sets of patient objects that blink only when the scene asks for it.</summary>
public sealed class CharacterAnimInFinalScreen : Behaviour
{
    /// <summary>The first set of four patients.</summary>
    public List<GameObject> Surgery1Character = [];

    /// <summary>The second set of four patients.</summary>
    public List<GameObject> Surgery2Character = [];

    /// <summary>One blink of the first set's patient.</summary>
    public void eyeCloseAnimation1() => StartCoroutine(PatientBlink.Blink(PatientBlink.Shown(Surgery1Character), () => false));

    /// <summary>One blink of the second set's patient.</summary>
    public void eyeCloseAnimation2() => StartCoroutine(PatientBlink.Blink(PatientBlink.Shown(Surgery2Character), () => false));
}
