namespace Velmora;

/// <summary>
/// The clinic's run-wide state: which patient is shown and which treatment they get, and the progress values and
/// flags of the treatment steps that the target rules and the gestures share across one scene. None of it is stored.
/// </summary>
public static class StaticVariables
{
    // Friendly names for the four patients; the complaint text greets with them. Declared first: the names list
    // below is filled from it when the holder is first used.
    private static readonly string[] DefaultNames = ["Mia", "Leo", "Zara", "Finn"];

    /// <summary>Patient number 1 to 4; 0 before a choice.</summary>
    public static int CharacterSelect;

    /// <summary>Treatment: 1 nose, 2 lips, 3 eyes, 4 cheek.</summary>
    public static int SurgeryNumber = 1;

    /// <summary>Which intro text the patient speaks.</summary>
    public static int randomBodyPart;

    /// <summary>Patient names, entry CharacterSelect - 1.</summary>
    public static List<string> namesArray = [.. DefaultNames];

    /// <summary>Cotton rubbing progress: plus 0.05 per touch, done above 0.8.</summary>
    public static float CottonAlpha;

    /// <summary>Alpha of the lips spray layer: minus 0.01 per physics step of overlap.</summary>
    public static float SprayAlpha = 1f;

    /// <summary>Alpha of the lips stain.</summary>
    public static float TissueAlpha = 1f;

    /// <summary>Alpha of the lips wax layer.</summary>
    public static float TissueAlpha2 = 1f;

    /// <summary>Alpha of the eye marker drawing.</summary>
    public static float MakerMArkAlpha = 1f;

    /// <summary>The nose knife is placed and the cutting gesture is live.</summary>
    public static bool knifeBool;

    /// <summary>A syringe sits on its target and the plunger gesture is live.</summary>
    public static bool InjectionFillingReady;

    /// <summary>The nose dropper is placed and taps release drops.</summary>
    public static bool dropperCollide;

    /// <summary>The last stitch has been placed; the stitching sequence then sends the needle home.</summary>
    public static bool StitchDone;

    /// <summary>Stitches finished.</summary>
    public static int StitchCount;

    /// <summary>Lips chip-stick contacts.</summary>
    public static int ChipStickCount;

    /// <summary>Lips wax contacts.</summary>
    public static int WaxCount;

    /// <summary>Alpha of the lips injection mark: minus 0.3 per plunger push.</summary>
    public static float LipsInjectionAlpha = 1f;

    /// <summary>The eye marker is placed and its drawing gesture is live.</summary>
    public static bool MarkerDragStart;

    /// <summary>The eye laser is placed and its gesture is live.</summary>
    public static bool LazerDragStart;

    /// <summary>The eye laser has gone home; the drag that brings the lashes up is armed.</summary>
    public static bool DragForward;

    /// <summary>The fourth lash has been cut; the drag that lays the lashes down is armed.</summary>
    public static bool DragBack;

    /// <summary>Lashes or stitches cut.</summary>
    public static int ScissorCutCount;

    /// <summary>Alpha of the cheek bleach paste.</summary>
    public static float BleechPasteAlpha;

    /// <summary>Alpha of the cheek water drops.</summary>
    public static float WaterDropsAlpha;

    /// <summary>The patient stops blinking.</summary>
    public static bool EyeBlinkStop;

    /// <summary>The eye gel is on and may be spread by a tap.</summary>
    public static bool GelSpreadVariable;

    /// <summary>The cheek gel is on and may be spread by a tap.</summary>
    public static bool GelSpreadVariableCheek;

    /// <summary>
    /// Puts every step value and gesture flag back to its start value; the patient, the treatment, the names and the
    /// clinic level stay as they are.
    /// </summary>
    public static void resetAllVariables()
    {
        CottonAlpha = 0f;
        SprayAlpha = 1f;
        TissueAlpha = 1f;
        TissueAlpha2 = 1f;
        MakerMArkAlpha = 1f;
        knifeBool = false;
        InjectionFillingReady = false;
        dropperCollide = false;
        StitchDone = false;
        StitchCount = 0;
        ChipStickCount = 0;
        WaxCount = 0;
        LipsInjectionAlpha = 1f;
        MarkerDragStart = false;
        LazerDragStart = false;
        DragForward = false;
        DragBack = false;
        ScissorCutCount = 0;
        BleechPasteAlpha = 0f;
        WaterDropsAlpha = 0f;
        EyeBlinkStop = false;
        GelSpreadVariable = false;
        GelSpreadVariableCheek = false;
    }

    /// <summary>Back to the values of a fresh run.</summary>
    public static void ResetRun()
    {
        CharacterSelect = 0;
        SurgeryNumber = 1;
        randomBodyPart = 0;
        namesArray = [.. DefaultNames];
        Game.Clinic.ClinicRoad.FromOwnSelection = false;
        resetAllVariables();
    }
}
