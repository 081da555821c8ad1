namespace Game.Clinic;

/// <summary>
/// Which road the player took into the clinic. A patient started from the clinic's own patient selection is not a
/// hub level: the thank-you screen then goes back to that selection and records no hub progress, and the hub's
/// current level stays as it was. Entering the hub sets the road back to the hub's.
/// </summary>
public static class ClinicRoad
{
    /// <summary>True from a Play on the clinic's own patient selection until the hub opens again.</summary>
    public static bool FromOwnSelection;

    /// <summary>Points the thank-you's finish popup the right way home for the road taken.</summary>
    public static void Configure(Game.Shell.FinishPopUp popup)
    {
        if (FromOwnSelection)
        {
            popup.NextScene = SceneNames.ClinicLevelSelection;
            popup.RecordsHubProgress = false;
        }
    }
}
