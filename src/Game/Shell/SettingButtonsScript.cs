using System.Numerics;
using Engine.Core;
using Engine.Resources;
using Engine.UI;

namespace Game.Shell;

/// <summary>
/// A settings button with a home button and a music switch folded under it: a press slides them out in a column,
/// the next press slides them back. The music switch only stores the choice and swaps the icon; the music that plays
/// keeps playing until the sound controller is next asked to start it.
/// </summary>
public sealed class SettingButtonsScript : Behaviour
{
    public SoundController? _soundController;
    public GameObject? settingBtn;
    public GameObject? homeBtn;
    public GameObject? musicBtn;
    public Image? imgMusicBtn;
    public Sprite? musicOnSprite;
    public Sprite? musicOffSprite;
    public string musicOnLocation = "Shell/Buttons/music-on";
    public string musicOffLocation = "Shell/Buttons/music-off";

    /// <summary>True: the next press opens the panel; false: it closes it.</summary>
    public bool settingClick = true;

    /// <summary>First frame: finds the sound controller, loads the icons and shows the switch's state.</summary>
    protected override void Start()
    {
        _soundController = SoundController.For(this);
        (musicOnSprite, musicOffSprite, imgMusicBtn) = MusicSwitchIcon.LoadShowingStored(Host, musicOnLocation, musicOffLocation, musicBtn);
    }

    /// <summary>Opens or closes the panel; the settings button is locked until the last slide ends.</summary>
    public void settingBtnClick()
    {
        FoldOutSlide.SetInteractable(settingBtn, false);
        if (settingClick)
        {
            FoldOutSlide.Start(homeBtn, FoldOutSlide.Moved(homeBtn, 0f, -107f), 0f);
            FoldOutSlide.Start(musicBtn, FoldOutSlide.Moved(musicBtn, 0f, -212f), 0.2f, settigAnimFinish);
        }
        else
        {
            var home = settingBtn?.Transform.LocalPosition ?? Vector3.Zero;
            FoldOutSlide.Start(homeBtn, home, 0.2f);
            FoldOutSlide.Start(musicBtn, home, 0.4f, settigAnimFinish);
        }

        settingClick = !settingClick;
    }

    /// <summary>End of a slide: the settings button takes presses again and the slides are taken off.</summary>
    public void settigAnimFinish()
    {
        FoldOutSlide.SetInteractable(settingBtn, true);
        FoldOutSlide.Remove(homeBtn, musicBtn);
    }

    /// <summary>Plays the tap sound and loads the scene the binding names.</summary>
    public void HomeButtonClick(string scene)
    {
        _soundController?.PlayButtonTapSound();
        Scenes.LoadScene(scene);
    }

    /// <summary>Flips the stored music switch and its icon.</summary>
    public void MusicBtnClick() => MusicSwitchIcon.Flip(Store, imgMusicBtn, musicOnSprite, musicOffSprite);
}
