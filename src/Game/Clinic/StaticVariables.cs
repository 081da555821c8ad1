namespace Velmora;

/// <summary>The clinic's run-wide state: which patient is shown and which treatment they get.</summary>
public static class StaticVariables
{
    /// <summary>Patient number 1 to 4; 0 before a choice.</summary>
    public static int CharacterSelect;

    /// <summary>Treatment: 1 nose, 2 lips, 3 eyes, 4 cheek.</summary>
    public static int SurgeryNumber = 1;

    /// <summary>Which intro text the patient speaks.</summary>
    public static int randomBodyPart;

    /// <summary>Patient names, entry CharacterSelect - 1.</summary>
    public static List<string> namesArray = ["", "", "", ""];

    /// <summary>Back to the values of a fresh run.</summary>
    public static void ResetRun()
    {
        CharacterSelect = 0;
        SurgeryNumber = 1;
        randomBodyPart = 0;
        namesArray = ["", "", "", ""];
    }
}
