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
        musicOnSprite = Host.Resources.LoadSprite(musicOnLocation);
        musicOffSprite = Host.Resources.LoadSprite(musicOffLocation);
        imgMusicBtn = musicBtn?.GetComponent<Image>();
        ShowMusicIcon(Store.GetInt(MyConstants.KEY_SOUND) == 1);
    }

    /// <summary>Opens or closes the panel; the settings button is locked until the last slide ends.</summary>
    public void settingBtnClick()
    {
        FoldOutSlide.SetInteractable(settingBtn, false);
        if (settingClick)
        {
            FoldOutSlide.Start(homeBtn, Offset(homeBtn, -107f), 0f);
            FoldOutSlide.Start(musicBtn, Offset(musicBtn, -212f), 0.2f, settigAnimFinish);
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
    public void MusicBtnClick()
    {
        var on = Store.GetInt(MyConstants.KEY_SOUND) == 1;
        ShowMusicIcon(!on);
        Store.SetInt(MyConstants.KEY_SOUND, on ? 0 : 1);
    }

    private static Vector3 Offset(GameObject? button, float dy)
    {
        var p = button?.Transform.LocalPosition ?? Vector3.Zero;
        return new Vector3(p.X, p.Y + dy, 0f);
    }

    private void ShowMusicIcon(bool on)
    {
        if (imgMusicBtn is not null)
        {
            imgMusicBtn.Sprite = on ? musicOnSprite : musicOffSprite;
        }
    }
}
