using System.Collections;
using System.Globalization;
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
/// The clinic's own patient selection ("LevelSelection"): one patient at a time slides in with the treatment drawn
/// for them; Play starts that patient at the intro. A level started here is the clinic's own, not one of the hub's.
/// </summary>
public sealed class SelectionScipt : Behaviour
{
    /// <summary>The loading overlay of the Play sequence.</summary>
    public GameObject? loadingPanel;

    /// <summary>The clinic effect player.</summary>
    public SoundEffectPlay? MSState;

    /// <summary>The patient shown, 1 to 4.</summary>
    public int characterNo = 1;

    /// <summary>The treatment drawn for the shown patient.</summary>
    public int SurgeryNo = 1;

    /// <summary>True while the settings buttons are folded in.</summary>
    public bool settingClick = true;

    /// <summary>The stored sound switch the sound button flips.</summary>
    public const string SoundKey = "Sound";

    /// <summary>Applies the music switch, draws a treatment and shows the banner.</summary>
    protected override void Start()
    {
        MSState = Find("SoundEffects")?.GetComponent<SoundEffectPlay>();
        var music = Store.GetInt(TouchTools.MusicKey);
        MainMenuScript.ApplyMusic(Host, music);
        if (music is 0 or 1)
        {
            ClinicObjects.ImageOf(Host, "SoundButton")?.LoadSprite(music == 0 ? TouchTools.SoundOnSprite : TouchTools.SoundOffSprite);
        }

        Draw();
        AdvertismentWrapper.Live?.ShowBanner(Game.Monetization.AdmobAdSize.Banner, Game.Monetization.AdmobAdPosition.Top);
        GameSession.Analytics.LogEvent("LevelDesignEvents", "LevelSelection", "LevelSelectionStart");
    }

    /// <summary>The next patient comes in (nothing after the fourth).</summary>
    public void RightArrowButton()
    {
        if (characterNo < ClinicNumbers.PatientCount)
        {
            Switch(+1);
        }
    }

    /// <summary>The previous patient comes in (nothing before the first).</summary>
    public void LeftArrowButton()
    {
        if (characterNo > 1)
        {
            Switch(-1);
        }
    }

    /// <summary>The old complaint has slid out: the new treatment's complaint slides in.</summary>
    public void DiseaseCome() => Tween<TweenPosition>("DiseaseText", StaticVariables.SurgeryNumber)?.PlayForward();

    /// <summary>Play of the shown patient with the treatment drawn for them, at once.</summary>
    public void LoadLevel()
    {
        MSState?.audioClipSound(0, 0f);
        StaticVariables.CharacterSelect = characterNo;
        ClinicRoad.FromOwnSelection = true;
        Scenes.LoadScene(SceneNames.ClinicGamePlayFirst);
    }

    /// <summary>Play of patient n with treatment n and clinic level n, behind the loading overlay and its ads.</summary>
    public void LoadLevelHamara(int n)
    {
        StaticVariables.SurgeryNumber = n;
        MSState?.audioClipSound(0, 0f);
        StaticVariables.CharacterSelect = n;
        Constants.currentLevel = n;
        ClinicRoad.FromOwnSelection = true;
        GameSession.Analytics.LogEvent("LevelDesignEvents", "ButtonClicked", "Level" + n.ToString(CultureInfo.InvariantCulture) + "ButtonClick");
        StartCoroutine(OpenLevel());
    }

    /// <summary>Plays or pauses the clinic music and records the choice.</summary>
    public void musicButton(GameObject? obj)
    {
        MSState?.audioClipSound(0, 0f);
        var off = Store.GetInt(TouchTools.MusicKey) != 0;
        MainMenuScript.ApplyMusic(Host, off ? 0 : 1);
        ClinicObjects.ImageOf(Host, "SoundButton")?.LoadSprite(off ? TouchTools.SoundOnSprite : TouchTools.SoundOffSprite);
        Store.SetInt(TouchTools.MusicKey, off ? 0 : 1);
    }

    /// <summary>Folds Home and the music button out below the settings button, or back in.</summary>
    public void settingBtnClick()
    {
        MSState?.audioClipSound(0, 0f);
        var settings = ClinicObjects.Find(Host, "SettingButton");
        var home = ClinicObjects.Find(Host, "HomeButton");
        var sound = ClinicObjects.Find(Host, "SoundButton");
        if (settings is null || home is null || sound is null)
        {
            return;
        }

        settings.GetComponent<Button>()?.Interactable = false;
        var at = settings.Transform.LocalPosition;
        var homeOut = at - new Vector3(0f, 100f, 0f);
        var soundOut = at - new Vector3(0f, 200f, 0f);
        if (settingClick)
        {
            settingClick = false;
            Slide(home, at, homeOut, 0f, null);
            Slide(sound, at, soundOut, 0.4f, settigAnimFinish);
        }
        else
        {
            settingClick = true;
            Slide(home, homeOut, at, 0.4f, settigAnimFinish);
            Slide(sound, soundOut, at, 0.2f, null);
        }
    }

    /// <summary>The fold-out has moved: the settings button works again.</summary>
    public void settigAnimFinish()
    {
        ClinicObjects.Find(Host, "SettingButton")?.GetComponent<Button>()?.Interactable = true;
        ClinicObjects.DropPositionTween(ClinicObjects.Find(Host, "HomeButton"));
        ClinicObjects.DropPositionTween(ClinicObjects.Find(Host, "SoundButton"));
    }

    /// <summary>Flips the stored sound switch.</summary>
    public void SoundButton()
    {
        MSState?.audioClipSound(0, 0f);
        Store.SetInt(SoundKey, Store.GetInt(SoundKey) == 0 ? 1 : 0);
    }

    /// <summary>Back to the clinic title, which brings its own music.</summary>
    public void backButton()
    {
        MSState?.audioClipSound(0, 0f);
        foreach (var name in new[] { "BackgroundMusic", "AppTrackerAndroid", "Chartboost" })
        {
            if (ClinicObjects.Find(Host, name) is { } obj)
            {
                Destroy(obj);
            }
        }

        Scenes.LoadScene(SceneNames.ClinicMainMenu);
    }

    /// <summary>The shown patient blinks.</summary>
    public void eyeCloseAnimation() => StartCoroutine(Blink());

    private void Draw()
    {
        SurgeryNo = Random.Range(1, ClinicNumbers.PatientCount + 1);
        StaticVariables.SurgeryNumber = SurgeryNo;
    }

    private void Switch(int step)
    {
        MSState?.audioClipSound(0, 0f);
        var (n, s) = (characterNo, SurgeryNo);
        if (Tween<TweenPosition>("Character", n) is { } leaving)
        {
            leaving.Delay = 0f;
            leaving.PlayReverse();
        }

        Tween<TweenScale>("Popup", s)?.PlayReverse();
        if (Tween<TweenPosition>("DiseaseText", s) is { } text)
        {
            text.SetOnFinished(DiseaseCome);
            text.PlayReverse();
        }

        Draw();
        characterNo = n + step;
        if (Tween<TweenPosition>("Character", characterNo) is { } coming)
        {
            coming.PlayForward();
            coming.Delay = 1f;
        }

        Tween<TweenScale>("Popup", SurgeryNo)?.PlayForward();
    }

    private T? Tween<T>(string prefix, int n) where T : class =>
        ClinicObjects.Find(Host, prefix + n.ToString(CultureInfo.InvariantCulture))?.GetComponent<T>();

    private void Slide(GameObject obj, Vector3 from, Vector3 to, float delay, Action? finished)
    {
        var tween = TweenPosition.Add(obj, from, to, 0.2f);
        tween.Delay = delay;
        if (finished is not null)
        {
            tween.OnFinished.AddListener(finished);
        }
    }

    private IEnumerator OpenLevel()
    {
        loadingPanel?.SetActive(true);
        yield return new WaitForSeconds(0.5f);
        AdLayout.ShowBottomMediumRectangle();
        yield return new WaitForSeconds(0.5f);
        AdvertismentWrapper.Live?.ShowInterstitial();
        yield return new WaitForSeconds(2f);
        GameSession.Analytics.LogEvent("LevelDesignEvents", "LevelSelection", "LevelSelectionEnd");
        yield return new WaitForSeconds(1f);
        Scenes.LoadScene(SceneNames.ClinicGamePlayFirst);
    }

    private IEnumerator Blink()
    {
        var eyes = ClinicObjects.ImageOf(Host, "eyesClose" + characterNo.ToString(CultureInfo.InvariantCulture));
        yield return new WaitForSeconds(PatientBlink.ClosesAfter);
        eyes?.Enabled = true;
        yield return new WaitForSeconds(PatientBlink.ClosedFor);
        eyes?.Enabled = false;
    }
}
