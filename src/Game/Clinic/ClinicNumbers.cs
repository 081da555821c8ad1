using Velmora;

namespace Game.Clinic;

/// <summary>
/// The clinic's patient, treatment and level numbers as the levels that lead into the clinic set them. Hub level 24
/// is the clinic's first patient, so level 24 + k - 1 plays patient k with treatment k; the numbers always stay
/// within the four patients the clinic has.
/// </summary>
public static class ClinicNumbers
{
    /// <summary>The hub level of the clinic's first patient.</summary>
    public const int FirstClinicLevel = 24;

    /// <summary>How many patients (and treatments) the clinic has.</summary>
    public const int PatientCount = 4;

    /// <summary>Sets all three numbers for the hub level being entered; levels before the clinic change nothing.</summary>
    public static void EnterLevel(int hubLevel)
    {
        if (hubLevel < FirstClinicLevel)
        {
            return;
        }

        Game.Shell.SelectionManager.PlayClinicPatient(Clamp(hubLevel - FirstClinicLevel + 1));
    }

    /// <summary>The patient to show: the chosen one, or the first patient while no valid number is set.</summary>
    public static int Patient => StaticVariables.CharacterSelect is >= 1 and <= PatientCount ? StaticVariables.CharacterSelect : 1;

    /// <summary>The patient as an index into the per-patient lists (0 to 3).</summary>
    public static int PatientIndex => Patient - 1;

    /// <summary>The treatment to dress the patient for: the chosen one, or the nose while no valid number is set.</summary>
    public static int Treatment => StaticVariables.SurgeryNumber is >= 1 and <= PatientCount ? StaticVariables.SurgeryNumber : 1;

    private static int Clamp(int value) => Math.Clamp(value, 1, PatientCount);
}
