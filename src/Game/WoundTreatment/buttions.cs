using System.Collections;
using Engine.Core;
using Engine.Timing;
using Engine.Tweening;
using Game.Monetization;
using Game.Shell;
using static Pellwick.GameConstants;

namespace Game.WoundTreatment;

/// <summary>
/// The buttons of a wound-treatment popup: go on to the part's next level, go to the hub's next level through the
/// between-level step (raising the hub's progress), open and close the leave question, and leave to the hub.
/// </summary>
// The part names this component in lower case; scene bindings and logs know it by that name.
#pragma warning disable CS8981
public sealed class buttions : Behaviour
#pragma warning restore CS8981
{
    /// <summary>The hub level count at which every level is already unlocked.</summary>
    public const int AllLevelsUnlocked = 15;

    /// <summary>Seconds between Next and the reload.</summary>
    public const float NextReloadSeconds = 2f;

    /// <summary>The popup its buttons scale.</summary>
    public GameObject? popup;

    /// <summary>The popup's dark backdrop.</summary>
    public GameObject? fade;

    /// <summary>Next: the part's next level, two seconds after the popup shrinks away.</summary>
    public void next()
    {
        AdvertismentWrapper.Live?.HideBigBanner();
        Store.SetInt(RoundPref, Store.GetInt(RoundPref) + 1);
        GameManager.currentLevel++;
        fade?.SetActive(false);
        AudioManager.For(this)?.Play("button");
        Store.SetInt(LevelPref, GameManager.currentLevel);
        popup?.Transform.TweenScale(0f, 0.3f).SetEase(Ease.InBack);
        StartCoroutine(ReloadLater());
    }

    /// <summary>
    /// On to the hub's next level: the hub's progress keys are raised (never lowered), the part starts again at its
    /// first level next time, the theme stops and the shell's music comes back.
    /// </summary>
    public void Gotosel()
    {
        var unlocked = Store.GetInt(MyConstants.LevelsUnlockedPlastic);
        var hubLevel = SelectionManager.currentLevel;
        Store.SetInt(LevelPref, 0);
        if (unlocked == AllLevelsUnlocked)
        {
            Log.Info("All Levels completed and unlocked");
        }
        else if (unlocked < hubLevel)
        {
            Store.SetInt(MyConstants.LevelsUnlockedPlastic, unlocked + 1);
        }

        if (hubLevel > Store.GetInt(levelCompletedPref))
        {
            Store.SetInt(levelCompletedPref, hubLevel);
        }

        Store.SetInt(RoundPref, 0);
        BackToShellMusic();
        Scenes.LoadSceneAsync(SceneNames.LoadingNext);
    }

    /// <summary>Yes to leaving: to the hub, the part's first level next time, with the shell's music instead of the theme.</summary>
    public void yes()
    {
        Store.SetInt(LevelPref, 0);
        AudioManager.For(this)?.Play("button");
        BackToShellMusic();
        Scenes.LoadScene(SceneNames.SelectionScreen);
    }

    /// <summary>Opens the leave question.</summary>
    public void quit()
    {
        AudioManager.For(this)?.Play("button");
        fade?.SetActive(true);
        popup?.Transform.TweenScale(1.2f, 0.5f).SetEase(Ease.OutBack);
    }

    /// <summary>Closes the leave question.</summary>
    public void no()
    {
        AudioManager.For(this)?.Play("button");
        fade?.SetActive(false);
        popup?.Transform.TweenScale(0f, 0.5f).SetEase(Ease.InBack);
    }

    private void BackToShellMusic()
    {
        AudioManager.For(this)?.StopMusic("gametheme");
        SoundController.Live?.PlayBgMusic();
    }

    private IEnumerator ReloadLater()
    {
        yield return new WaitForSeconds(NextReloadSeconds);
        AdvertismentWrapper.Live?.ShowBanner(AdmobAdSize.SmartBanner, AdmobAdPosition.Top);
        Scenes.LoadScene(SceneNames.WoundTreatment);
    }
}
