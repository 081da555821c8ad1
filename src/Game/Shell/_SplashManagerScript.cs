using System.Collections;
using Engine.Animation;
using Engine.Core;
using Engine.Timing;
using Engine.UI;
using Game.Monetization;

namespace Game.Shell;

/// <summary>
/// The title screen: starts the ad framework, the music and the banner, wakes the characters and the Play pulse
/// after 1.5 s, and leads through a loading screen to the level hub; three link buttons open store and web pages.
/// </summary>
public sealed class _SplashManagerScript : Behaviour
{
    public GameObject? doctor;
    public GameObject? nurse;
    public GameObject? stretcher;
    public GameObject? playButton;
    public GameObject? loadingScreen;
    public Animator? doctorAnim;
    public Animator? nurseAnim;
    public Animator? stretcherAnim;
    public PlayButtonScaling? _playButtonScaling;
    public SoundController? _soundController;
    public bool clickedOnce;

    /// <summary>First frame: ads, characters, music, the delayed wake-up, banner and the menu's start event.</summary>
    protected override void Start()
    {
        AdvertismentWrapper.Live?.initAds();
        doctorAnim = doctor?.GetComponent<Animator>();
        nurseAnim = nurse?.GetComponent<Animator>();
        stretcherAnim = stretcher?.GetComponent<Animator>();
        _playButtonScaling = playButton?.GetComponent<PlayButtonScaling>();
        _soundController = SoundController.For(this);
        _soundController?.PlayBgMusic();
        Invoke(nameof(EnableAnimators), 1.5f);
        if (AdsBackground.Live is { } backdrops)
        {
            backdrops.HideBgBannerBG();
            backdrops.ShowSmartBannerBG();
        }

        AdLayout.RequestTopBanner();
        AdvertismentWrapper.Live?.HideBigBanner();
        Host.Analytics.LogEvent("LevelDesignEvents", "MainMenu", "MainMenuStart");
        StartCoroutine(nameof(delayedIconAd));
    }

    /// <summary>
    /// Play: once only; shows the loading screen and goes to the hub 4.5 s later, with the back key at rest until then.
    /// </summary>
    public void PlayClicked(GameObject button)
    {
        if (clickedOnce)
        {
            return;
        }

        clickedOnce = true;
        if (button.GetComponent<Button>() is { } control)
        {
            control.Interactable = false;
        }

        loadingScreen?.SetActive(true);

        // The hub loads over whatever would open here, so the title's popup stays shut from now on.
        FindObjectOfType<Exit>()?.HoldBackKeyWhileLeaving();
        StartCoroutine(PlayClickedDelay());
        Host.Analytics.LogEvent("MainMenuEvents", "ButtonClick", "Play");
    }

    /// <summary>Opens the game's store page after 0.3 s.</summary>
    public void RateClicked(GameObject button)
    {
        StartCoroutine(OpenAfterDelay(ShellAddresses.GameStorePage));
        Host.Analytics.LogEvent("MainMenuEvents", "ButtonClick", "RateUs");
    }

    /// <summary>Opens the maker's page after 0.3 s.</summary>
    public void MoreClicked(GameObject button)
    {
        StartCoroutine(OpenAfterDelay(ShellAddresses.MakerPage));
        Host.Analytics.LogEvent("MainMenuEvents", "ButtonClick", "MoreApps");
    }

    /// <summary>Opens the privacy policy after 0.3 s.</summary>
    public void PrivacyClicked()
    {
        StartCoroutine(OpenAfterDelay(ShellAddresses.PrivacyPolicy));
        Host.Analytics.LogEvent("MainMenuEvents", "ButtonClick", "PrivacyPolicy");
    }

    /// <summary>Wakes the three characters and the Play pulse.</summary>
    public void EnableAnimators()
    {
        foreach (var animator in new[] { doctorAnim, nurseAnim, stretcherAnim })
        {
            if (animator is not null)
            {
                animator.Enabled = true;
            }
        }

        if (_playButtonScaling is not null)
        {
            _playButtonScaling.Enabled = true;
        }
    }

    private IEnumerator delayedIconAd()
    {
        yield return new WaitForSeconds(3.1f);
        AdsBgTopLayering.Live?.HideBgBannerBGTopLayer();
    }

    private IEnumerator PlayClickedDelay()
    {
        yield return new WaitForSeconds(1f);
        yield return new WaitForSeconds(0.5f);
        if (AdvertismentWrapper.Live is { } ads)
        {
            AdsBackground.Live?.HideSmartBannerBG();
            ads.HideBigBanner();
            ads.ShowBigBanner(AdmobAdSize.Banner, AdmobAdPosition.Bottom);
            AdsBgTopLayering.Live?.ShowBigBannerBGToplayer();
        }

        yield return new WaitForSeconds(1.5f);
        AdvertismentWrapper.Live?.HideBigBanner();
        yield return new WaitForSeconds(1.5f);
        Scenes.LoadScene(SceneNames.SelectionScreen);
        Host.Analytics.LogEvent("LevelDesignEvents", "MainMenu", "MainMenuEnd");
    }

    private IEnumerator OpenAfterDelay(string address)
    {
        yield return new WaitForSeconds(0.3f);
        Host.Services.WebPages.Open(address);
    }
}
