using Engine.Core;
using Engine.UI;

namespace Game.Monetization;

/// <summary>
/// The ad test scene's buttons: every public ad operation of the framework, with interstitials and rewarded ads
/// asked for the placement picked in the drop-down list. Not part of the game's flow; opened by hand.
/// </summary>
public sealed class YD_SampleScript : Behaviour
{
    private static readonly string[] PickablePlacements =
        ["Default", "Menu", "Selection", "LevelComplete", "LevelFailed", "GamePlay", "AdBreak", "Revive"];

    public Text? logText;
    public Dropdown? placeholders_DropDown;
    public Yieldra.Placeholders CurrentPlaceholder;

    private static Yieldra? Framework => Yieldra.Instance;

    /// <summary>
    /// First frame: a run opened straight at the test scene has not been through the start-up scene, so consent,
    /// analytics and the ad networks are started here; there is no held title for them to release.
    /// </summary>
    protected override void Start()
    {
        if (Framework is { ConsentStarted: false } framework)
        {
            framework.startConsenting();
        }
    }

    /// <summary>Initialises the ad services (top banner, not adaptive).</summary>
    public void initAds() => Framework?.initYieldra(AdmobAdPosition.Top, MaxBannerPosition.TopCenter, false);

    /// <summary>A standard banner at the top, for the LevelComplete placement.</summary>
    public void showBanner() =>
        Framework?.ShowBanner(Yieldra.Placeholders.LevelComplete, AdmobAdSize.Banner, AdmobAdPosition.Top, MaxBannerPosition.TopCenter);

    /// <summary>A medium rectangle at the bottom left, for the LevelFailed placement.</summary>
    public void showBigBanner() =>
        Framework?.showBigBanner(Yieldra.Placeholders.LevelFailed, AdmobAdPosition.BottomLeft, MaxBannerPosition.BottomLeft);

    /// <summary>Hides the standard banner.</summary>
    public void hideBanner() => Framework?.hideBanner();

    /// <summary>Hides the medium rectangle.</summary>
    public void hideBigBanner() => Framework?.hideBigBanner();

    /// <summary>An interstitial for the picked placement.</summary>
    public void showInter() => Framework?.ShowInterestitial(CurrentPlaceholder, interAdClosed);

    /// <summary>A rewarded video for the picked placement.</summary>
    public void showRewardedAd() =>
        Framework?.showRewardedVideoAds(CurrentPlaceholder, RewardedVideoSuccessCallback, RewardedVideoFailedCallback);

    /// <summary>A rewarded interstitial for the picked placement.</summary>
    public void showRewardedInterestitial() =>
        Framework?.showRVInter(CurrentPlaceholder, rewardedInterCompleted, rewardedInterFailed);

    /// <summary>The rating offer at level 3.</summary>
    public void showRateUS() => Framework?.ShowRateUsDialog(3);

    /// <summary>Goes to the second test scene at once.</summary>
    public void changeScene()
    {
        Scenes.LoadScene(SceneNames.AdsMainMenu);
        Framework?.log("Changing Scene....");
    }

    /// <summary>Comes back to the ad test scene, loaded in the background.</summary>
    public void backtoMainScene() => Scenes.LoadSceneAsync(SceneNames.AdsSample);

    /// <summary>A pick in the list: one of the eight placement names changes the placement; others keep it.</summary>
    public void onDropDownValueChanged()
    {
        if (placeholders_DropDown is { } list && list.Options.Count > list.Value)
        {
            var text = list.Options[list.Value];
            if (PickablePlacements.Contains(text))
            {
                CurrentPlaceholder = Enum.Parse<Yieldra.Placeholders>(text);
            }
        }

        Framework?.log(CurrentPlaceholder.ToString());
    }

    /// <summary>The interstitial closed.</summary>
    public void interAdClosed() => Framework?.log("InterAd has been closed.....");

    /// <summary>The rewarded video was watched to its end.</summary>
    public void RewardedVideoSuccessCallback() => Framework?.log("Rewarded Video Complete..User Shal be rewarded.");

    /// <summary>No rewarded video could be shown.</summary>
    public void RewardedVideoFailedCallback() => Framework?.log("Rewarded Video Failed to Show.");

    /// <summary>The rewarded interstitial was watched to its end.</summary>
    public void rewardedInterCompleted() => Framework?.log("Rewarded Inter Complete..User Shal be rewarded.");

    /// <summary>The rewarded interstitial could not be shown or was closed early.</summary>
    public void rewardedInterFailed() => Framework?.log("Rewarded Inter Failed to Show.");

    /// <summary>The rewarded interstitial was closed before its end (bound only by scene data).</summary>
    public void rewardedInterNotCompleted() => Framework?.log("Rewarded Inter NOT Complete..User closed rewarded Ad before complete.");
}
