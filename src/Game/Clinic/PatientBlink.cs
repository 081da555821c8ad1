using System.Collections;
using Engine.Core;
using Engine.Timing;
using Engine.UI;

namespace Game.Clinic;

/// <summary>
/// One blink of a patient, in the menus and in the rooms alike: the closed-eye picture (a patient object's first child)
/// shows for 0.3 s after 0.5 s.
/// </summary>
public static class PatientBlink
{
    /// <summary>Seconds before the eyes close.</summary>
    public const float ClosesAfter = 0.5f;

    /// <summary>Seconds the eyes stay closed.</summary>
    public const float ClosedFor = 0.3f;

    /// <summary>The closed-eye picture of a patient object, or null.</summary>
    public static Image? Overlay(GameObject? patient) =>
        patient?.Transform is { ChildCount: > 0 } transform ? transform.GetChild(0).GameObject.GetComponent<Image>() : null;

    /// <summary>Closes and reopens the patient's eyes, unless <paramref name="stopped"/> says the blinking has stopped.</summary>
    public static IEnumerator Blink(GameObject? patient, Func<bool> stopped)
    {
        if (stopped())
        {
            yield break;
        }

        yield return Blink(() => Overlay(patient));
    }

    /// <summary>
    /// One blink of a closed-eye picture. The picture is looked up as the eyes close and again as they open, so a
    /// patient switched or removed in between is handled.
    /// </summary>
    public static IEnumerator Blink(Func<Image?> eyes)
    {
        yield return new WaitForSeconds(ClosesAfter);
        eyes()?.Enabled = true;
        yield return new WaitForSeconds(ClosedFor);
        eyes()?.Enabled = false;
    }

    /// <summary>The patient object of the chosen patient in a list of four, or null.</summary>
    public static GameObject? Shown(IReadOnlyList<GameObject> patients) =>
        ClinicNumbers.PatientIndex < patients.Count ? patients[ClinicNumbers.PatientIndex] : null;
}
