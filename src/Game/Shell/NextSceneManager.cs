using Engine.Core;
using Game.Clinic;

namespace Game.Shell;

/// <summary>
/// The between-level step: advances the current level and, two seconds later, loads the next level's scene, or the
/// hub after the last level. From level 24 on it also moves the clinic on to its next patient.
/// </summary>
public sealed class NextSceneManager : Behaviour
{
    /// <summary>The first level after which the clinic's patient, treatment and level numbers advance.</summary>
    public const int FirstClinicAdvanceLevel = 24;

    /// <summary>Seconds (scaled) the step waits before leaving.</summary>
    public const float WaitSeconds = 2f;

    /// <summary>Level scene names, entry n-1 for hub level n (the hub's list).</summary>
    public List<string> SceneNames = [];

    /// <summary>Runs once the step's scene has loaded: ads, then the advance, then the delayed exit.</summary>
    protected override void OnEnable()
    {
        AdLayout.ShowBottomMediumRectangle();
        var level = SelectionManager.currentLevel;
        if (level >= SceneNames.Count)
        {
            Invoke(nameof(LoadSelection), WaitSeconds);
            return;
        }

        SelectionManager.currentLevel = level + 1;
        if (level >= FirstClinicAdvanceLevel)
        {
            ClinicNumbers.EnterLevel(level + 1);
        }

        Store.SetInt(MyConstants.LevelNO, level + 1);
        Invoke(nameof(LoadNextScene), WaitSeconds);
    }

    /// <summary>Loads the scene of the (already advanced) current level.</summary>
    public void LoadNextScene()
    {
        var level = SelectionManager.currentLevel;
        Store.SetInt(MyConstants.LevelNo, level);
        ShowBannerLayout();
        Host.Analytics.LogEvent("LevelClicked", "Levelno", level);
        Scenes.LoadScene(SceneNames[level - 1]);
    }

    /// <summary>Returns to the hub after the last level.</summary>
    public void LoadSelection()
    {
        ShowBannerLayout();
        Host.Analytics.LogEvent("ButtonClicked", "Home", "LevelSelection");
        Scenes.LoadScene(Game.SceneNames.SelectionScreen);
    }

    private static void ShowBannerLayout()
    {
        AdLayout.ShowTopBanner();
        AdsBgTopLayering.Live?.HideBgBannerBGTopLayer();
    }
}
