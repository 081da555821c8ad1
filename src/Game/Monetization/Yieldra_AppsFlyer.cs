namespace Game.Monetization;

/// <summary>
/// Attribution. For now it only records that the start-up started it (with or without analytics); the revenue and
/// event reports come with the attribution service.
/// </summary>
public static class Yieldra_AppsFlyer
{
    /// <summary>True once the start-up has started attribution in this run.</summary>
    public static bool Started { get; private set; }

    /// <summary>Whether analytics was available when attribution started.</summary>
    public static bool FirebaseAvailable { get; private set; }

    /// <summary>Starts attribution.</summary>
    public static void initAppsFlyer(bool firebaseAvailable)
    {
        Started = true;
        FirebaseAvailable = firebaseAvailable;
    }

    /// <summary>Forgets the start (a new run starts without it).</summary>
    internal static void ResetRun() => Started = FirebaseAvailable = false;
}
