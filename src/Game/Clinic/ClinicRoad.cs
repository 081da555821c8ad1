namespace Game.Clinic;

/// <summary>
/// Whether the clinic level being played was started from the clinic's own patient selection rather than from the
/// hub. Such a level is not one of the hub's: its end records no hub progress and leads back to the selection.
/// </summary>
public static class ClinicRoad
{
    /// <summary>True from the selection's Play until the level is left.</summary>
    public static bool FromOwnSelection { get; set; }
}
