namespace Game.Shell;

/// <summary>The pages the title screen's link buttons open.</summary>
public static class ShellAddresses
{
    /// <summary>The store's app-page address; the app's package identifier follows it.</summary>
    public const string StoreAppPagePrefix = "https://play.example.org/store/apps/details?id=";

    /// <summary>The game's own package identifier.</summary>
    public const string PackageIdentifier = "org.brimlo.doctor";

    /// <summary>The maker's page listing its other games.</summary>
    public const string MakerPage = "https://play.example.org/store/apps/developer?id=Brimlo+Games";

    /// <summary>The privacy policy.</summary>
    public const string PrivacyPolicy = "https://brimlo.example.org/privacy";
}
