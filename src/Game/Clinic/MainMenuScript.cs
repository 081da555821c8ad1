using System.Collections;
using System.Numerics;
using Engine.Audio;
using Engine.Core;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI;
using Game;
using Game.Clinic;
using Game.Shell;

namespace Velmora;

/// <summary>
/// The clinic's title menu ("MainMenu"): the clinic music by its own switch, the title letters popping in a wave,
/// a bobbing ambulance and two blinking characters; Play leads to the patient selection behind its ads.
/// </summary>
public sealed class MainMenuScript : Behaviour
{
    /// <summary>The title letters, in the order they pop.</summary>
    public static readonly string[] Letters = ["S", "U", "R1", "G", "E", "R2", "Y"];

    /// <summary>The loading overlay shown on Play.</summary>
    public GameObject? loadingPanel;

    /// <summary>The quit dialog.</summary>
    public GameObject? quitPanel;

    /// <summary>The clinic effect player.</summary>
    public SoundEffectPlay? MSState;

    /// <summary>Finds the effect player, applies the music switch and starts the title's animations.</summary>
    protected override void Start()
    {
        MSState = Find("SoundEffects")?.GetComponent<SoundEffectPlay>();
        ApplyMusic(Host, Store.GetInt(TouchTools.MusicKey));
        GameSession.Analytics.LogEvent("LevelDesignEvents", "MainMenu", "MainMenuStart");
        SurgeryAnimation();
    }

    /// <summary>Plays (0) or pauses (1) the clinic music; any other value leaves it as it is.</summary>
    public static void ApplyMusic(GameHost host, int music)
    {
        if (ClinicObjects.Find(host, "BackgroundMusic")?.GetComponent<AudioSource>() is not { } source)
        {
            return;
        }

        if (music == 0 && !source.IsPlaying)
        {
            source.Play();
        }
        else if (music == 1)
        {
            source.Pause();
        }
    }

    /// <summary>One wave of the title letters: each pops 0.3 s after the one before; the wave repeats.</summary>
    public void SurgeryAnimation()
    {
        for (var i = 0; i < Letters.Length; i++)
        {
            if (ClinicObjects.Find(Host, Letters[i]) is not { } letter)
            {
                continue;
            }

            var pop = TweenScale.Add(letter, new Vector3(0.8f, 0.8f, 0f), new Vector3(1f, 1f, 0f), 0.3f);
            pop.Delay = 0.3f * i;
            if (i == Letters.Length - 1)
            {
                pop.OnFinished.AddListener(DestroyTween);
            }
        }
    }

    /// <summary>The wave has ended: its tweens go and the next wave starts a second later.</summary>
    public void DestroyTween()
    {
        foreach (var name in Letters)
        {
            foreach (var tween in ClinicObjects.Find(Host, name)?.GetComponents<TweenScale>() ?? [])
            {
                Destroy(tween);
            }
        }

        Invoke(nameof(SurgeryAnimation), 1f);
    }

    /// <summary>The ambulance's two pictures swap once.</summary>
    public void AmubulanceAnimation() => StartCoroutine(AmbulanceFrames());

    /// <summary>The ambulance has driven in: its drive is removed and it bobs from now on.</summary>
    public void destroyAmbullanceTween()
    {
        ClinicObjects.DropPositionTween(ClinicObjects.Find(Host, "AmbulanceObj"));
        if (ClinicObjects.Find(Host, "Ambulance") is { } ambulance)
        {
            TweenPosition.Add(ambulance, Vector3.Zero, new Vector3(0f, 10f, 0f), 0.3f, TweenStyle.PingPong);
        }
    }

    /// <summary>The first character blinks.</summary>
    public void eyeCloseAnimation1() => StartCoroutine(PatientBlinkOf("eyesClose1"));

    /// <summary>The second character blinks.</summary>
    public void eyeCloseAnimation2() => StartCoroutine(PatientBlinkOf("eyesClose2"));

    /// <summary>Removes an object's position tween.</summary>
    public void DestoryTween(GameObject obj) => ClinicObjects.DropPositionTween(obj);

    /// <summary>Kept for bindings that name it; does nothing.</summary>
    public void callAds()
    {
    }

    /// <summary>Play: the loading overlay, a medium rectangle and an interstitial, then the patient selection.</summary>
    public void LoadLevelSelection()
    {
        StartCoroutine(OpenSelection());
        MSState?.audioClipSound(0, 0f);
        GameSession.Analytics.LogEvent("MainMenuEvents", "ButtonClick", "Play");
    }

    /// <summary>Opens the maker's store page.</summary>
    public void MoreApps() => OpenPage("MoreApps", ShellAddresses.MakerPage, sound: true);

    /// <summary>Opens the game's own store page.</summary>
    public void RateApp() => OpenPage("RateUs", ShellAddresses.StoreAppPagePrefix + ShellAddresses.PackageIdentifier, sound: true);

    /// <summary>Opens the privacy policy.</summary>
    public void PrivacyClicked() => OpenPage("Privacy-Policy", ShellAddresses.PrivacyPolicy, sound: false);

    /// <summary>Asks before quitting, with a medium rectangle and an interstitial a second later.</summary>
    public void QuitButtonClicked()
    {
        GameSession.Analytics.LogEvent("MainMenuEvents", "ButtonClick", "Quit");
        quitPanel?.SetActive(true);
        AdLayout.ShowBottomMediumRectangle();
        Invoke(nameof(ShowInterstitial), 1f);
    }

    /// <summary>Quits the game.</summary>
    public void QuitYesButton() => Host.Quit();

    /// <summary>Closes the quit dialog.</summary>
    public void QuitNoButton()
    {
        quitPanel?.SetActive(false);
        AdLayout.ShowTopBanner();
    }

    /// <summary>Asks the ad facade for an interstitial.</summary>
    public void ShowInterstitial() => AdvertismentWrapper.Live?.ShowInterstitial();

    private IEnumerator OpenSelection()
    {
        loadingPanel?.SetActive(true);
        yield return new WaitForSeconds(0.5f);
        AdLayout.ShowBottomMediumRectangle();
        yield return new WaitForSeconds(0.5f);
        ShowInterstitial();
        yield return new WaitForSeconds(2f);
        GameSession.Analytics.LogEvent("LevelDesignEvents", "MainMenu", "MainMenuEnd");
        yield return new WaitForSeconds(0.5f);
        Scenes.LoadScene(SceneNames.ClinicLevelSelection);
    }

    private IEnumerator AmbulanceFrames()
    {
        var ambulance = ClinicObjects.ImageOf(Host, "Ambulance");
        yield return new WaitForSeconds(0.3f);
        ambulance?.LoadSprite("1- Main Screen/ambulance_1");
        yield return new WaitForSeconds(0.3f);
        ambulance?.LoadSprite("1- Main Screen/ambulance_2");
    }

    private IEnumerator PatientBlinkOf(string eyes)
    {
        var image = ClinicObjects.ImageOf(Host, eyes);
        yield return new WaitForSeconds(PatientBlink.ClosesAfter);
        image?.Enabled = true;
        yield return new WaitForSeconds(PatientBlink.ClosedFor);
        image?.Enabled = false;
    }

    private void OpenPage(string button, string address, bool sound)
    {
        if (sound)
        {
            MSState?.audioClipSound(0, 0f);
        }

        GameSession.Analytics.LogEvent("MainMenuEvents", "ButtonClick", button);
        GameSession.Services.WebPages.Open(address);
    }
}
