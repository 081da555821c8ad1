using System.Collections;
using System.Globalization;
using Engine.Core;
using Game.Clinic;

namespace Velmora;

/// <summary>
/// Shows the chosen patient dressed for the current treatment (the two pictures of the treatment's folder) and makes
/// them blink every 2 s.
/// </summary>
public sealed class CharactrerAnim : Behaviour
{
    /// <summary>Seconds between blinks.</summary>
    public const float BlinkEvery = 2f;

    /// <summary>The four patient objects.</summary>
    public List<GameObject> character = [];

    /// <summary>The expression pictures over a treatment room's patient: the layer's name (before the patient's number) and its file.</summary>
    public static readonly (string Layer, string File)[] MoodLayers = [("Wince", "/char_wince"), ("Smile", "/char_smile")];

    /// <summary>The resource folder of a patient's pictures for a treatment.</summary>
    public static string Folder(int treatment, int patient) =>
        "Common/Injury" + treatment.ToString(CultureInfo.InvariantCulture) + "/Char_" + patient.ToString(CultureInfo.InvariantCulture);

    /// <summary>Switches the patient on, dresses them and starts the blinking.</summary>
    protected override void Start()
    {
        var shown = PatientBlink.Shown(character);
        shown?.SetActive(true);
        InvokeRepeating(nameof(eyeCloseAnimation), 1f, BlinkEvery);
        var folder = Folder(ClinicNumbers.Treatment, ClinicNumbers.Patient);
        shown?.GetComponent<Engine.UI.Image>()?.LoadSprite(folder + "/char_normal");
        PatientBlink.Overlay(shown)?.LoadSprite(folder + "/char_eyeclose");
        foreach (var (layer, file) in MoodLayers)
        {
            shown?.Transform.Find(layer + ClinicNumbers.Patient.ToString(CultureInfo.InvariantCulture))?.GameObject.GetComponent<Engine.UI.Image>()?.LoadSprite(folder + file);
        }
    }

    /// <summary>Starts one blink.</summary>
    public void eyeCloseAnimation() => StartCoroutine(EyesAnim());

    private IEnumerator EyesAnim() => PatientBlink.Blink(PatientBlink.Shown(character), () => StaticVariables.EyeBlinkStop);
}
