using Engine.Core;

namespace Game.Monetization;

/// <summary>
/// The store review. For now it only holds the switch that the placement configuration copies and the preload entry
/// that init calls; the review flow itself comes with the rating prompts.
/// </summary>
public sealed class GooglePlayReviewManager : Behaviour
{
    /// <summary>The store review system is on (copied from the configuration).</summary>
    public static bool EnableInAppReview;

    /// <summary>Forgets the switch (a new run starts with it off).</summary>
    internal static void ResetRun() => EnableInAppReview = false;

    /// <summary>Preloads the store review at init; there is nothing to preload on the desktop.</summary>
    public void loadData()
    {
    }

    /// <summary>Opens the store review; the desktop has none, so this is logged only.</summary>
    public void ShowRateUsDialog() => Yieldra.Instance?.log("Cannot Show inApp Review its Disabled.");
}
