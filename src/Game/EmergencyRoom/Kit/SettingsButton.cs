using System.Numerics;
using Engine.Core;
using Engine.Resources;
using Engine.Tweening;
using Engine.UI;
using Game;
using Game.Shell;

namespace Tessaly.Scripts.Other;

/// <summary>
/// The in-level settings button and its fold-out (music switch, home, main menu, rate). Each click pops the button
/// and slides the fold-out open or shut, and locks the button for half a second.
/// </summary>
public sealed class SettingsButton : Behaviour
{
    /// <summary>The settings button (its button's interactable flag locks it).</summary>
    public GameObject? setting;

    /// <summary>The home button of the fold-out.</summary>
    public GameObject? home;

    /// <summary>The music button of the fold-out.</summary>
    public GameObject? music;

    /// <summary>The rate button (never moved).</summary>
    public GameObject? rate;

    /// <summary>The music button's picture while music is on.</summary>
    public Sprite? musicOnSprite;

    /// <summary>The music button's picture while music is off.</summary>
    public Sprite? musicOffSprite;

    /// <summary>The music button's image.</summary>
    public Image? musicBtnImage;

    /// <summary>The resource path of the music-on picture.</summary>
    public string musicOnLocation = "Shell/Buttons/music-on";

    /// <summary>The resource path of the music-off picture.</summary>
    public string musicOffLocation = "Shell/Buttons/music-off";

    /// <summary>The settings button's resting scale (x, y, 1), taken at the start.</summary>
    public Vector3 setting_size;

    /// <summary>The local y the home button moves to when the fold-out opens.</summary>
    public float home_offset;

    /// <summary>The local y the music button moves to when the fold-out opens.</summary>
    public float music_offset;

    /// <summary>Not read: the rate button stays where it is.</summary>
    public float rate_offset;

    /// <summary>True while the fold-out is open.</summary>
    public bool settingClick;

    /// <summary>The store page the rate button opens.</summary>
    public string storeAddress = ShellAddresses.StoreAppPagePrefix + ShellAddresses.PackageIdentifier;

    /// <summary>Loads the music pictures, shows the one for the stored switch and takes the button's resting scale.</summary>
    protected override void Start()
    {
        musicOnSprite = Host.Resources.LoadSprite(musicOnLocation);
        musicOffSprite = Host.Resources.LoadSprite(musicOffLocation);
        musicBtnImage = music?.GetComponent<Image>();
        ShowMusic(Store.GetBool(MyConstants.KEY_SOUND));
        var s = setting?.Transform.LocalScale ?? Vector3.One;
        setting_size = new Vector3(s.X, s.Y, 1f);
    }

    /// <summary>Opens or closes the fold-out and locks the button for 0.5 s.</summary>
    public void SettingButtonClick()
    {
        SoundControllerMulti.Live?.PlayClosingSound();
        SetInteractable(false);
        if (settingClick)
        {
            settingClick = false;
            Pop(setting_size);
            Slide(home, 0f, 0.5f, Ease.InBack);
            Slide(music, 0f, 0.5f, Ease.InBack);
        }
        else
        {
            settingClick = true;
            var now = setting?.Transform.LocalScale ?? Vector3.One;
            Pop(new Vector3(now.X, now.Y, 1f));
            Slide(home, home_offset, 1f, Ease.OutElastic);
            Slide(music, music_offset, 1f, Ease.OutElastic);
        }

        Invoke(nameof(EnableSettingsButton), 0.5f);
    }

    /// <summary>The settings button answers again.</summary>
    public void EnableSettingsButton() => SetInteractable(true);

    /// <summary>
    /// Flips the music switch. Switching it on starts the menu music only on the hub and the clinic's title; in a
    /// surgery it starts nothing.
    /// </summary>
    public void MusicBtnClick()
    {
        var sound = SoundControllerMulti.Live;
        sound?.PlayButtonTap();
        if (Store.GetBool(MyConstants.KEY_SOUND))
        {
            ShowMusic(false);
            sound?._bgMusic?.Stop();
            sound?._MainMenuBG?.Stop();
            Store.SetBool(MyConstants.KEY_SOUND, false);
            return;
        }

        ShowMusic(true);
        Store.SetBool(MyConstants.KEY_SOUND, true);
        if (Scenes.ActiveSceneName is SceneNames.SelectionScreen or SceneNames.ClinicMainMenu)
        {
            sound?.PlayMainMenuMusic();
        }
    }

    /// <summary>A tap, then the scene the button names.</summary>
    public void HomeButtonClick(string scene)
    {
        SoundControllerMulti.Live?.PlayButtonTap();
        Scenes.LoadScene(scene);
    }

    /// <summary>The clinic's title menu.</summary>
    public void Mainmenu() => Scenes.LoadScene(SceneNames.ClinicMainMenu);

    /// <summary>A tap, then the store page.</summary>
    public void RateButtonClick()
    {
        SoundControllerMulti.Live?.PlayButtonTap();
        Host.Services.WebPages.Open(storeAddress);
    }

    private void Pop(Vector3 settle)
    {
        if (setting is null)
        {
            return;
        }

        var from = setting.Transform.LocalScale;
        var up = settingClick ? new Vector3(from.X + 0.1f, from.Y + 0.1f, 1f) : new Vector3(setting_size.X + 0.1f, setting_size.Y + 0.1f, 1f);
        NamedTween.ScaleTo(setting, TweenArgs.Of("scale", up, "time", 0.2f, "easetype", Ease.OutBack));
        NamedTween.ScaleTo(setting, TweenArgs.Of("scale", settle, "time", 0.1f, "delay", 0.21f, "easetype", Ease.OutBack));
    }

    private static void Slide(GameObject? button, float y, float seconds, Ease ease)
    {
        if (button is not null)
        {
            NamedTween.MoveTo(button, TweenArgs.Of("position", new Vector3(0f, y, 0f), "time", seconds, "islocal", true, "easetype", ease));
        }
    }

    private void ShowMusic(bool on)
    {
        if (musicBtnImage is not null)
        {
            musicBtnImage.Sprite = on ? musicOnSprite : musicOffSprite;
        }
    }

    private void SetInteractable(bool on)
    {
        if (setting?.GetComponent<Button>() is { } button)
        {
            button.Interactable = on;
        }
    }
}
