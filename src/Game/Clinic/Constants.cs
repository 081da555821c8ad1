namespace Game.Clinic;

/// <summary>The clinic's level number, 1 to 4.</summary>
public static class Constants
{
    /// <summary>Clinic level 1 to 4 (default 1).</summary>
    public static int currentLevel = 1;
}
