using Engine.Core;
using Game.Monetization;

namespace Game.Shell;

/// <summary>
/// The one way game code asks for ads. It fixes each request's placement and the mediation position, so a call site
/// only says what to show and where. Every call is a no-op when the framework object is missing.
/// </summary>
public sealed class AdvertismentWrapper : Behaviour
{
    /// <summary>The live facade (kept across scene loads).</summary>
    public static AdvertismentWrapper? instance;

    /// <summary>The held facade, or null when none is held or it was destroyed with its scene.</summary>
    public static AdvertismentWrapper? Live => instance.AliveOrNull();

    /// <summary>Set by every interstitial request and cleared when the first facade starts; nothing reads it.</summary>
    public static bool isIntersitial;

    public static AdvertismentWrapper? Instance => instance;

    /// <summary>First frame: the first facade is kept across loads; a later copy destroys its whole object.</summary>
    protected override void Start()
    {
        if (!FirstKept.Claim(ref instance, this, wholeObject: true))
        {
            return;
        }

        isIntersitial = false;
        DontDestroyOnLoad(GameObject);
    }

    /// <summary>Initialises the framework once per run.</summary>
    public void initAds() =>
        Yieldra.Instance?.initYieldra(AdmobAdPosition.Top, MaxBannerPosition.TopCenter, false);

    /// <summary>Hides the medium rectangle, then asks for the standard banner (the size argument is not used).</summary>
    public void ShowBanner(AdmobAdSize? size, AdmobAdPosition position)
    {
        _ = size;
        InPlaceOfBigBanner(framework => framework.ShowBanner(Yieldra.Placeholders.Menu, AdmobAdSize.Banner, position, MaxBannerPosition.TopCenter));
    }

    /// <summary>Hides the medium rectangle, then asks for it again (the size argument is not used).</summary>
    public void ShowBigBanner(AdmobAdSize? size, AdmobAdPosition position)
    {
        _ = size;
        InPlaceOfBigBanner(framework => framework.showBigBanner(Yieldra.Placeholders.Menu, position, MaxBannerPosition.BottomLeft));
    }

    public void HideBanner() => Yieldra.Instance?.hideBanner();

    /// <summary>Removes the medium rectangle.</summary>
    public void HideBigBanner() => Yieldra.Instance?.hideBigBanner();

    /// <summary>Hides the standard banner, exactly as <see cref="HideBanner"/>; the medium rectangle stays.</summary>
    public void HideAllBanner() => HideBanner();

    /// <summary>Asks for an interstitial; callers never wait for it.</summary>
    public void ShowInterstitial()
    {
        isIntersitial = true;
        Yieldra.Instance?.ShowInterestitial(Yieldra.Placeholders.GamePlay, interAdClosed);
    }

    /// <summary>Called by the framework when an interstitial closes.</summary>
    public void interAdClosed() => Yieldra.Instance?.log("InterAd has been closed.....");

    /// <summary>Asks for a rewarded ad.</summary>
    public void ShowRewardedAd(Action onSuccess, Action onFailure) =>
        Yieldra.Instance?.showRewardedVideoAds(Yieldra.Placeholders.Reward, onSuccess, onFailure);

    /// <summary>Test entry: a standard banner at the top.</summary>
    public void TestingBannerButton() => ShowBanner(null, AdmobAdPosition.Top);

    /// <summary>Test entry: a medium rectangle at the top.</summary>
    public void TestingBigBannerButton() => ShowBigBanner(null, AdmobAdPosition.Top);

    /// <summary>Waits real seconds, then runs the action.</summary>
    public System.Collections.IEnumerator WaitForSecondsAndExecuteRealTime(float waitTime, Action action)
    {
        yield return new Engine.Timing.WaitForSecondsRealtime(waitTime);
        action();
    }

    public void RewardedAdNotAvailable()
    {
    }

    public void HideCurrentBanner()
    {
    }

    public void ShowPreviousCurrentBanner()
    {
    }

    public void ThoraAlagSeCallKAro()
    {
    }

    // Every banner request takes the medium rectangle down first, so two ads never stand on the screen at once.
    private void InPlaceOfBigBanner(Action<Yieldra> show)
    {
        if (Yieldra.Instance is { } framework)
        {
            HideBigBanner();
            show(framework);
        }
    }
}
