using System.Numerics;
using Engine.Core;
using Engine.Resources;
using Engine.UI;

namespace Game.Shell;

/// <summary>
/// A settings button with home, music and rate buttons folded under it, fanned out round its lower left. It asks for
/// the top banner when it starts, logs the home press with the current level, stops and starts the music with the
/// switch, opens the game's store page, and plays a tap when a slide ends.
/// </summary>
public sealed class SettingButtonsScript2 : Behaviour
{
    public SoundController? _soundController;
    public GameObject? settingBtn;
    public GameObject? homeBtn;
    public GameObject? musicBtn;
    public GameObject? rateBtn;
    public Image? imgMusicBtn;
    public Sprite? musicOnSprite;
    public Sprite? musicOffSprite;
    public string musicOnLocation = "Shell/Buttons/music-on";
    public string musicOffLocation = "Shell/Buttons/music-off";

    /// <summary>True: the next press opens the panel; false: it closes it.</summary>
    public bool settingClick = true;

    /// <summary>First frame: sound controller, icons, the switch's state, then the top banner and its backdrop.</summary>
    protected override void Start()
    {
        _soundController = SoundController.For(this);
        (musicOnSprite, musicOffSprite, imgMusicBtn) = MusicSwitchIcon.LoadShowingStored(Host, musicOnLocation, musicOffLocation, musicBtn);
        AdLayout.RequestTopBanner();
        AdsBackground.Live?.ShowSmartBannerBG();
    }

    /// <summary>Opens or closes the panel; every button slides at once and the last one's end unlocks the press.</summary>
    public void settingBtnClick()
    {
        FoldOutSlide.SetInteractable(settingBtn, false);
        var s = settingBtn?.Transform.LocalPosition ?? Vector3.Zero;
        if (settingClick)
        {
            FoldOutSlide.Start(homeBtn, FoldOutSlide.Moved(homeBtn, 0f, -125f), 0f);
            FoldOutSlide.Start(musicBtn, FoldOutSlide.Moved(musicBtn, -90f, -88f), 0f);
            FoldOutSlide.Start(rateBtn, FoldOutSlide.Moved(rateBtn, -123f, 0f), 0f, settigAnimFinish);
        }
        else
        {
            FoldOutSlide.Start(homeBtn, new Vector3(-6f, s.Y, 0f), 0f);
            FoldOutSlide.Start(musicBtn, s, 0f);
            FoldOutSlide.Start(rateBtn, s, 0f, settigAnimFinish);
        }

        settingClick = !settingClick;
    }

    /// <summary>End of a slide: unlocks the settings button, takes the slides off and plays the tap sound.</summary>
    public void settigAnimFinish()
    {
        FoldOutSlide.SetInteractable(settingBtn, true);
        FoldOutSlide.Remove(homeBtn, musicBtn, rateBtn);
        _soundController?.PlayButtonTapSound();
    }

    /// <summary>Logs the press with the current level, plays the tap sound and loads the scene the binding names.</summary>
    public void HomeButtonClick(string scene)
    {
        Host.Analytics.LogEvent("LevelDesignEvents", "MainMenuClicked", LevelProgress.CurrentLevelLabel);
        _soundController?.PlayButtonTapSound();
        Scenes.LoadScene(scene);
    }

    /// <summary>Flips the music switch, stopping or starting the music with it.</summary>
    public void MusicBtnClick()
    {
        if (MusicSwitchIcon.Flip(Store, imgMusicBtn, musicOnSprite, musicOffSprite))
        {
            _soundController?.PlayBgMusic();
        }
        else
        {
            _soundController?.StopBgMusic();
        }
    }

    /// <summary>Plays the tap sound and opens the game's own store page.</summary>
    public void RateButtonClick()
    {
        _soundController?.PlayButtonTapSound();
        Host.Services.WebPages.Open(ShellAddresses.GameStorePage);
    }
}
