using System.Collections;
using Engine.Core;
using Engine.Timing;
using Engine.UI;

namespace Game.Clinic;

/// <summary>One blink of a patient object: its first child (the closed-eye picture) shows for 0.3 s after 0.5 s.</summary>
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

        yield return new WaitForSeconds(ClosesAfter);
        Overlay(patient)?.Enabled = true;
        yield return new WaitForSeconds(ClosedFor);
        Overlay(patient)?.Enabled = false;
    }

    /// <summary>The patient object of the chosen patient in a list of four, or null.</summary>
    public static GameObject? Shown(IReadOnlyList<GameObject> patients) =>
        ClinicNumbers.PatientIndex < patients.Count ? patients[ClinicNumbers.PatientIndex] : null;
}
