namespace Game.Shell;

/// <summary>
/// Every page the shell opens, in one place: the game's store page (rate buttons and the rate popup), the maker's
/// page, the privacy policy, and the store pages of the apps the cross-promotion icon advertises.
/// </summary>
public static class ShellAddresses
{
    /// <summary>The store's app-page address; the app's package identifier follows it.</summary>
    public const string StoreAppPagePrefix = "https://play.example.org/store/apps/details?id=";

    /// <summary>The game's own package identifier.</summary>
    public const string PackageIdentifier = "org.brimlo.doctor";

    /// <summary>The game's own store page, which every rate button opens.</summary>
    public const string GameStorePage = StoreAppPagePrefix + PackageIdentifier;

    /// <summary>The maker's page listing its other games.</summary>
    public const string MakerPage = "https://play.example.org/store/apps/developer?id=Brimlo+Games";

    /// <summary>The privacy policy.</summary>
    public const string PrivacyPolicy = "https://brimlo.example.org/privacy";

    /// <summary>The promoted apps: store page and icon resource, in the order the icon shows them.</summary>
    public static readonly IReadOnlyList<(string Page, string Icon)> PromotedApps =
    [
        (StoreAppPagePrefix + "org.brimlo.ambulance", "Shell/Promo/icon-ambulance"),
        (StoreAppPagePrefix + "org.brimlo.dentist", "Shell/Promo/icon-dentist"),
        (StoreAppPagePrefix + "org.brimlo.vet", "Shell/Promo/icon-vet"),
    ];
}
