using Engine.UI;
using Game;
using Game.Clinic;
using Game.Shell;

namespace Velmora;

// The buttons of the check-up and treatment scenes: settings fold-out, music, Home, Next, the check-up's Next,
// the final button, pause and resume.
public sealed partial class TouchTools
{
    /// <summary>The stored clinic music switch: 0 on (also when missing), 1 off.</summary>
    public const string MusicKey = "Music";

    /// <summary>The music button's on picture.</summary>
    public const string SoundOnSprite = "2- Selection Screen/sound-on";

    /// <summary>The music button's off picture.</summary>
    public const string SoundOffSprite = "2- Selection Screen/sound-off";

    /// <summary>The music button's pictures in the clinic's levels and on its patient selection.</summary>
    public static readonly SoundSprites Sprites = new(SoundOnSprite, SoundOffSprite);

    /// <summary>How far Home and the music button fold out below settings, one step each.</summary>
    public const float FoldStep = 150f;

    private static string LevelValue => "Level" + SelectionManager.currentLevel;

    /// <summary>The settings button folds Home and the music button out below it, or back in.</summary>
    public void settingBtnClick()
    {
        MSState?.audioClipSound(0, 0f);
        settingClick = SettingsFold.ToggleBelowSettings(Host, settingClick, FoldStep, settigAnimFinish);
    }

    /// <summary>The fold-out has moved: the settings button works again and the slides are removed.</summary>
    public void settigAnimFinish() => SettingsFold.Settle(Host);

    /// <summary>Records and shows the music choice.</summary>
    public void musicButton(Image image)
    {
        MSState?.audioClipSound(0, 0f);
        MusicSwitch.Show(ClinicObjects.ImageOf(Host, "SoundButton"), MusicSwitch.Flip(Store), Sprites);
    }

    /// <summary>Leaves the clinic level for the hub, with the step state reset.</summary>
    public void HomeButtonClick() => Leave("MainMenuClicked", Game.SceneNames.SelectionScreen);

    /// <summary>Leaves the clinic level for the between-level step, with the step state reset.</summary>
    public void NextButtonClick() => Leave("NextClicked", Game.SceneNames.LoadingNext);

    /// <summary>The check-up's Next: the treatment chosen for the patient (nothing for an unknown number).</summary>
    public void NextButtonClick(Image image)
    {
        Log.Info(StaticVariables.CharacterSelect + " ____ " + StaticVariables.SurgeryNumber);
        MSState?.audioClipSound(0, 0f);
        var scene = StaticVariables.SurgeryNumber switch
        {
            1 => Game.SceneNames.ClinicNoseTreatment,
            2 => Game.SceneNames.ClinicLipsTreatment,
            3 => Game.SceneNames.ClinicEyeTreatment,
            4 => Game.SceneNames.ClinicCheekTreatment,
            _ => null,
        };
        if (scene is not null)
        {
            Scenes.LoadScene(scene);
        }
    }

    /// <summary>The last step's button: the thank-you screen.</summary>
    public void FinalScreenButton(Image image)
    {
        MSState?.audioClipSound(0, 0f);
        Scenes.LoadScene(Game.SceneNames.ClinicFinalScreen);
    }

    /// <summary>Holds the scene still and shows the pause panel with a medium rectangle.</summary>
    public void PauseButtonClicked()
    {
        Time.TimeScale = 0f;
        pausePanel?.SetActive(true);
        AdLayout.ShowBottomMediumRectangle();
        Host.Analytics.LogEvent("LevelDesignEvents", "PauseClicked", LevelValue);
    }

    /// <summary>Lets the scene run again.</summary>
    public void ResumeButtonClicked()
    {
        Time.TimeScale = 1f;
        pausePanel?.SetActive(false);
        AdLayout.ShowTopBanner();
        Host.Analytics.LogEvent("LevelDesignEvents", "ResumeClicked", LevelValue);
    }

    private void StartButtons()
    {
        if (MusicSwitch.Stored(Store) is { } on)
        {
            MusicSwitch.Show(ClinicObjects.ImageOf(Host, "SoundButton"), on, Sprites);
        }

        AdLayout.ShowTopBanner();
        Host.Analytics.LogEvent("LevelProgression", "Started", LevelValue);
    }

    // Home and Next can be pressed while the scene is paused, so the time scale is put back before the next scene
    // loads; otherwise that scene would start frozen.
    private void Leave(string parameter, string scene)
    {
        MSState?.audioClipSound(0, 0f);
        Host.Analytics.LogEvent("LevelDesignEvents", parameter, LevelValue);
        StaticVariables.resetAllVariables();
        ClinicRoad.FromOwnSelection = false;
        AdLayout.ShowTopBanner();
        Time.TimeScale = 1f;
        Scenes.LoadScene(scene);
    }
}
