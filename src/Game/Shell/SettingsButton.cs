using Engine.Core;
using Engine.UI;

namespace Game.Shell;

/// <summary>A settings-button holder: it can re-enable the settings button and go back to the alternate start "Splash".</summary>
public sealed class SettingsButton : Behaviour
{
    public GameObject? setting;

    /// <summary>Makes the settings button usable again.</summary>
    public void EnableSettingsButton() => setting?.GetComponent<Button>()?.Interactable = true;

    /// <summary>Goes back to the alternate start.</summary>
    public void Mainmenu() => Scenes.LoadScene(SceneNames.Splash);

    /// <summary>Does nothing.</summary>
    public void SettingButtonClick()
    {
    }

    /// <summary>Does nothing.</summary>
    public void MusicBtnClick()
    {
    }

    /// <summary>Does nothing.</summary>
    public void SoundBtnClick()
    {
    }

    /// <summary>Does nothing (the scene name is not used).</summary>
    public void HomeButtonClick(string sceneName) => _ = sceneName;

    /// <summary>Does nothing.</summary>
    public void RateButtonClick()
    {
    }
}
