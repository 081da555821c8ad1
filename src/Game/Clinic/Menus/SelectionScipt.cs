using System.Globalization;
using Engine.Core;
using Engine.Storage;
using Engine.Tweening;
using Game;
using Game.Clinic;
using Game.Monetization;
using Game.Shell;

namespace Velmora;

/// <summary>
/// The clinic's own patient selection ("LevelSelection"): one of four patients at a time, the arrows slide them in
/// and out, each patient who comes in brings the treatment drawn for them (popup and complaint beside them), and Play
/// starts that patient at the clinic intro. Settings folds out Home and music; Back returns to the clinic title.
/// </summary>
public sealed class SelectionScipt : Behaviour
{
    /// <summary>The settings button's fold-out: how far Home and the music button go below it.</summary>
    public const float FoldStep = 100f;

    /// <summary>The stored sound switch the sound button flips (nothing reads it).</summary>
    public const string SoundKey = "Sound";

    /// <summary>Loading overlay of the Play sequence.</summary>
    public GameObject? loadingPanel;

    /// <summary>The scene's clinic effect player.</summary>
    public SoundEffectPlay? MSState;

    /// <summary>The patient shown, 1 to 4.</summary>
    public int characterNo = 1;

    /// <summary>The treatment drawn for the shown patient.</summary>
    public int SurgeryNo = 1;

    /// <summary>True while the settings buttons are folded in.</summary>
    public bool settingClick = true;

    // Play's road: its end event, then the patient's intro a second later.
    private static readonly MenuExit Exit = new("LevelSelection", "LevelSelectionEnd", 1f, SceneNames.ClinicGamePlayFirst);

    private bool _leaving;
    private readonly int[] _treatments = [1, 2, 3, 4];

    /// <summary>First frame: effect player, music by the switch, the first draw, the banner and the start event.</summary>
    protected override void Start()
    {
        MSState = SoundEffectPlay.Of(Host);
        if (MusicSwitch.PlayStored(Host) is { } on)
        {
            MusicSwitch.Show(ClinicObjects.ImageOf(Host, "SoundButton"), on, TouchTools.Sprites);
        }

        DealTreatments();
        Draw(characterNo);
        ShowArrows();
        AdvertismentWrapper.Live?.ShowBanner(AdmobAdSize.Banner, AdmobAdPosition.Top);
        Host.Analytics.LogEvent("LevelDesignEvents", "LevelSelection", "LevelSelectionStart");
    }

    /// <summary>The next patient, while there is one.</summary>
    public void RightArrowButton()
    {
        if (characterNo < ClinicNumbers.PatientCount)
        {
            Swap(+1);
        }
    }

    /// <summary>The patient before, while there is one.</summary>
    public void LeftArrowButton()
    {
        if (characterNo > 1)
        {
            Swap(-1);
        }
    }

    /// <summary>The old complaint has slid out: the new treatment's complaint slides in.</summary>
    public void DiseaseCome() => TweenOf<TweenPosition>("DiseaseText" + Number(StaticVariables.SurgeryNumber))?.PlayForward();

    /// <summary>
    /// The first patient has come in: the popup and complaint of their treatment show. Bound once to the first
    /// patient's entrance, so the screen opens with no popup and gains one as the patient arrives.
    /// </summary>
    public void FirstPatientIn()
    {
        TweenOf<TweenPosition>("Character1")?.OnFinished.RemoveAllListeners();
        TweenOf<TweenScale>("Popup" + Number(SurgeryNo))?.PlayForward();
        TweenOf<TweenPosition>("DiseaseText" + Number(SurgeryNo))?.PlayForward();
    }

    /// <summary>Play of the shown patient with the treatment drawn for them, at once.</summary>
    public void LoadLevel()
    {
        if (!Leave())
        {
            return;
        }

        MSState?.audioClipSound(0, 0f);
        StaticVariables.CharacterSelect = characterNo;
        Scenes.LoadScene(SceneNames.ClinicGamePlayFirst);
    }

    /// <summary>Play of patient n with treatment n as clinic level n, through the loading panel and the ads.</summary>
    public void LoadLevelHamara(int n)
    {
        if (!Leave())
        {
            return;
        }

        StaticVariables.SurgeryNumber = n;
        MSState?.audioClipSound(0, 0f);
        StaticVariables.CharacterSelect = n;
        Constants.currentLevel = n;
        Host.Analytics.LogEvent("LevelDesignEvents", "ButtonClicked", "Level" + Number(n) + "ButtonClick");
        StartCoroutine(MenuMoves.LeaveThroughAds(Host, loadingPanel, Exit));
    }

    /// <summary>Music on or off; the choice is stored and shown.</summary>
    public void musicButton(GameObject? obj)
    {
        MSState?.audioClipSound(0, 0f);
        MusicSwitch.Toggle(Host, ClinicObjects.ImageOf(Host, "SoundButton"), TouchTools.Sprites);
    }

    /// <summary>Settings: Home and the music button fold out below it, or back in; it rests until they stand.</summary>
    public void settingBtnClick()
    {
        MSState?.audioClipSound(0, 0f);
        settingClick = SettingsFold.ToggleBelowSettings(Host, settingClick, FoldStep, settigAnimFinish);
    }

    /// <summary>The fold has ended: settings works again and the fold's tweens are removed.</summary>
    public void settigAnimFinish() => SettingsFold.Settle(Host);

    /// <summary>Flips the stored sound switch.</summary>
    public void SoundButton()
    {
        MSState?.audioClipSound(0, 0f);
        FlipSound(Store);
    }

    /// <summary>Back to the clinic title, which brings its own music.</summary>
    public void backButton()
    {
        MSState?.audioClipSound(0, 0f);
        MenuMoves.BackToTitle(Host, "BackgroundMusic", "AppTrackerAndroid", "Chartboost");
    }

    /// <summary>One blink of the shown patient.</summary>
    public void eyeCloseAnimation() => StartCoroutine(MenuMoves.Blink(Host, "eyesClose" + Number(characterNo)));

    /// <summary>Flips the stored sound switch of both patient selections: 0 becomes 1, anything else 0.</summary>
    public static void FlipSound(IKeyValueStore store) => store.SetInt(SoundKey, store.GetInt(SoundKey) == 0 ? 1 : 0);

    private void Swap(int step)
    {
        MSState?.audioClipSound(0, 0f);
        var n = characterNo;
        var s = SurgeryNo;
        if (TweenOf<TweenPosition>("Character" + Number(n)) is { } leaving)
        {
            leaving.Delay = 0f;
            leaving.PlayReverse();
        }

        TweenOf<TweenScale>("Popup" + Number(s))?.PlayReverse();
        if (TweenOf<TweenPosition>("DiseaseText" + Number(s)) is { } text)
        {
            // Only the slide out calls for the next complaint; the slide in that follows must not call again.
            text.SetOnFinished(() =>
            {
                if (!text.IsForward)
                {
                    DiseaseCome();
                }
            });
            text.PlayReverse();
        }

        Draw(n + step);
        characterNo = n + step;
        ShowArrows();
        if (TweenOf<TweenPosition>("Character" + Number(characterNo)) is { } coming)
        {
            coming.PlayForward();
            coming.Delay = 1f;
        }

        TweenOf<TweenScale>("Popup" + Number(SurgeryNo))?.PlayForward();
    }

    // Each visit of the screen deals the four treatments out to the four patients at random, one each, so every
    // treatment is on offer and a patient who comes back still says what they said before.
    private void DealTreatments()
    {
        for (var i = _treatments.Length - 1; i > 0; i--)
        {
            var j = Random.Range(0, i + 1);
            (_treatments[i], _treatments[j]) = (_treatments[j], _treatments[i]);
        }
    }

    private void Draw(int patient)
    {
        SurgeryNo = _treatments[Math.Clamp(patient, 1, ClinicNumbers.PatientCount) - 1];
        StaticVariables.SurgeryNumber = SurgeryNo;
    }

    // An arrow with no patient behind it is not shown, so it is never pressed for nothing.
    private void ShowArrows()
    {
        ClinicObjects.SetImage(ClinicObjects.Find(Host, "LeftArrow"), characterNo > 1);
        ClinicObjects.SetImage(ClinicObjects.Find(Host, "RightArrow"), characterNo < ClinicNumbers.PatientCount);
    }

    // Play leaves by the clinic's own road: its thank-you comes back here. Only the first Play counts.
    private bool Leave()
    {
        if (_leaving)
        {
            return false;
        }

        _leaving = true;
        ClinicRoad.FromOwnSelection = true;
        return true;
    }

    private T? TweenOf<T>(string name)
        where T : TweenComponent => ClinicObjects.Find(Host, name)?.GetComponent<T>();

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
