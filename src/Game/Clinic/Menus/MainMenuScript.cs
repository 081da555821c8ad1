using System.Collections;
using Engine.Core;
using Engine.Timing;
using Engine.Tweening;
using Game;
using Game.Clinic;
using Game.Monetization;
using Game.Shell;

namespace Velmora;

/// <summary>
/// The clinic's own title menu ("MainMenu"): the clinic music by the clinic's music switch, the title letters that pop
/// one after another, the ambulance that drives in and bobs, two blinking characters, and Play (through a loading
/// panel and the ads to the patient selection), more apps, rate, privacy and a quit dialog.
/// </summary>
public sealed class MainMenuScript : Behaviour
{
    /// <summary>The title letters, in the order they pop.</summary>
    public static readonly string[] Letters = ["S", "U", "R1", "G", "E", "R2", "Y"];

    /// <summary>Seconds between two letters' pops, and the length of one pop.</summary>
    public const float LetterStep = 0.3f;

    /// <summary>Seconds between the end of one letter wave and the start of the next.</summary>
    public const float WaveRest = 1f;

    /// <summary>The ambulance's two pictures.</summary>
    public const string AmbulanceFrame1 = "1- Main Screen/ambulance_1";

    /// <summary>The ambulance's second picture.</summary>
    public const string AmbulanceFrame2 = "1- Main Screen/ambulance_2";

    /// <summary>Loading overlay shown when Play is pressed.</summary>
    public GameObject? loadingPanel;

    /// <summary>The quit dialog.</summary>
    public GameObject? quitPanel;

    /// <summary>The scene's clinic effect player.</summary>
    public SoundEffectPlay? MSState;

    // Play's road: its end event, then the patient selection half a second later.
    private static readonly MenuExit Exit = new("MainMenu", "MainMenuEnd", 0.5f, SceneNames.ClinicLevelSelection);

    private bool _playing;

    /// <summary>First frame: the effect player, the music by the switch, the menu's start event.</summary>
    protected override void Start()
    {
        MSState = SoundEffectPlay.Of(Host);
        MusicSwitch.PlayStored(Host);
        Host.Analytics.LogEvent("LevelDesignEvents", "MainMenu", "MainMenuStart");
    }

    /// <summary>One wave of the title letters; the last letter's pop ends the wave.</summary>
    public void SurgeryAnimation()
    {
        for (var i = 0; i < Letters.Length; i++)
        {
            if (ClinicObjects.Find(Host, Letters[i]) is not { } letter)
            {
                continue;
            }

            var pop = letter.AddComponent<TweenScale>();
            pop.From = new System.Numerics.Vector3(0.8f, 0.8f, 0f);
            pop.To = new System.Numerics.Vector3(1f, 1f, 0f);
            pop.Duration = LetterStep;
            pop.Delay = i * LetterStep;
            if (i == Letters.Length - 1)
            {
                pop.SetOnFinished(DestroyTween);
            }

            pop.ResetToBeginning();
            pop.PlayForward();
        }
    }

    /// <summary>The wave has ended: its pops are removed and the next wave starts a second later.</summary>
    public void DestroyTween()
    {
        foreach (var name in Letters)
        {
            if (ClinicObjects.Find(Host, name) is { } letter)
            {
                foreach (var pop in letter.GetComponents<TweenScale>())
                {
                    pop.Enabled = false;
                    Host.Destroy(pop);
                }
            }
        }

        StartCoroutine(MenuMoves.After(WaveRest, SurgeryAnimation));
    }

    /// <summary>The ambulance's lights turn: one picture, then the other.</summary>
    public void AmubulanceAnimation() => StartCoroutine(AmbulanceFrames());

    /// <summary>The ambulance has arrived: its drive is removed and it bobs for as long as the scene lives.</summary>
    public void destroyAmbullanceTween()
    {
        DestoryTween(ClinicObjects.Find(Host, "AmbulanceObj"));
        if (ClinicObjects.Find(Host, "Ambulance") is { } ambulance)
        {
            var bob = TweenPosition.Add(ambulance, System.Numerics.Vector3.Zero, new System.Numerics.Vector3(0f, 10f, 0f), 0.3f, TweenStyle.PingPong);
            bob.Ease = Ease.InOutSine;
        }
    }

    /// <summary>The first character blinks.</summary>
    public void eyeCloseAnimation1() => StartCoroutine(MenuMoves.Blink(Host, "eyesClose1"));

    /// <summary>The second character blinks.</summary>
    public void eyeCloseAnimation2() => StartCoroutine(MenuMoves.Blink(Host, "eyesClose2"));

    /// <summary>Removes the position tween of an object.</summary>
    public void DestoryTween(GameObject? obj) => ClinicObjects.DropPositionTween(obj);

    /// <summary>Kept for the scene's bindings; there is nothing to ask for here.</summary>
    public void callAds()
    {
    }

    /// <summary>Play: the loading panel, the ads, then the patient selection 3.5 s after the press.</summary>
    public void LoadLevelSelection()
    {
        // A second press while the panel covers the screen would start a second road; one is enough.
        if (_playing)
        {
            return;
        }

        _playing = true;
        StartCoroutine(MenuMoves.LeaveThroughAds(Host, loadingPanel, Exit));
        MSState?.audioClipSound(0, 0f);
        Host.Analytics.LogEvent("MainMenuEvents", "ButtonClick", "Play");
    }

    /// <summary>More apps: the maker's store page.</summary>
    public void MoreApps()
    {
        MSState?.audioClipSound(0, 0f);
        Host.Analytics.LogEvent("MainMenuEvents", "ButtonClick", "MoreApps");
        Host.Services.WebPages.Open(ShellAddresses.MakerPage);
    }

    /// <summary>Rate: the game's own store page.</summary>
    public void RateApp()
    {
        MSState?.audioClipSound(0, 0f);
        Host.Analytics.LogEvent("MainMenuEvents", "ButtonClick", "RateUs");
        Host.Services.WebPages.Open(ShellAddresses.GameStorePage);
    }

    /// <summary>Privacy: the privacy-policy page.</summary>
    public void PrivacyClicked()
    {
        Host.Analytics.LogEvent("MainMenuEvents", "ButtonClick", "Privacy-Policy");
        Host.Services.WebPages.Open(ShellAddresses.PrivacyPolicy);
    }

    /// <summary>Quit: the dialog, a medium rectangle, and an interstitial a second later.</summary>
    public void QuitButtonClicked()
    {
        Host.Analytics.LogEvent("MainMenuEvents", "ButtonClick", "Quit");
        quitPanel?.SetActive(true);
        AdvertismentWrapper.Live?.ShowBigBanner(AdmobAdSize.MediumRectangle, AdmobAdPosition.Bottom);
        StartCoroutine(MenuMoves.After(1f, () => AdvertismentWrapper.Live?.ShowInterstitial()));
    }

    /// <summary>Yes on the quit dialog: the app closes.</summary>
    public void QuitYesButton() => Host.Quit();

    /// <summary>No on the quit dialog: it closes and the banner shows at the top.</summary>
    public void QuitNoButton()
    {
        quitPanel?.SetActive(false);
        AdvertismentWrapper.Live?.ShowBanner(AdmobAdSize.Banner, AdmobAdPosition.Top);
    }

    private IEnumerator AmbulanceFrames()
    {
        yield return new WaitForSeconds(0.3f);
        ClinicObjects.ImageOf(Host, "Ambulance")?.LoadSprite(AmbulanceFrame1);
        yield return new WaitForSeconds(0.3f);
        ClinicObjects.ImageOf(Host, "Ambulance")?.LoadSprite(AmbulanceFrame2);
    }
}
