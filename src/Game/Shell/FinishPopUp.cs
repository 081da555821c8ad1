using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI;

namespace Game.Shell;

/// <summary>
/// The level-complete popup every level scene shares: records the player's progress, shows a medium rectangle and
/// an interstitial, pops itself in and offers Done, which darkens the screen and goes on to "LoadingNext".
/// </summary>
public sealed class FinishPopUp : Behaviour
{
    /// <summary>The last hub level that still raises the in-order unlock count.</summary>
    public const int LastSequentialLevel = 11;

    /// <summary>The scene's popup: the first one created while no live one is held.</summary>
    public static FinishPopUp? instance;

    /// <summary>The full-screen dimming image behind the popup.</summary>
    public Image? Overlay;

    public GameObject? popUp;

    /// <summary>True once Done was pressed.</summary>
    public bool doneClicked;

    /// <summary>Set by the clinic's thank-you screen; nothing reads it.</summary>
    public int levelNo;

    /// <summary>The Done button.</summary>
    public GameObject? next;

    /// <summary>Where Done leads: the between-level step, unless the level was played off the hub's road.</summary>
    public string NextScene = SceneNames.LoadingNext;

    /// <summary>False for a level played off the hub's road: its end then records no hub progress.</summary>
    public bool RecordsHubProgress = true;

    /// <summary>The scene's live popup, or null.</summary>
    public static FinishPopUp? Live => instance.AliveOrNull();

    /// <summary>Claims the scene's popup slot when no live popup holds it.</summary>
    protected override void Awake() => FirstKept.TakeIfFree(ref instance, this);

    /// <summary>Opens the popup and records that the current level is complete.</summary>
    public void AnimatePopUp()
    {
        var level = SelectionManager.currentLevel;
        if (RecordsHubProgress && Store.GetInt(MyConstants.LevelCompletedPref) < level)
        {
            Store.SetInt(MyConstants.LevelCompletedPref, level);
        }

        Overlay?.GameObject.SetActive(true);
        popUp?.SetActive(true);
        AdLayout.ShowBottomMediumRectangle();
        BuildOpeningSequence();
        GamePlayEnd();
    }

    /// <summary>Raises the in-order unlock count when this level was the next in line, and logs the completion.</summary>
    public void GamePlayEnd()
    {
        if (!RecordsHubProgress)
        {
            Log.Info("GamePlayEnd");
            return;
        }

        var level = SelectionManager.currentLevel;
        var unlocked = Store.GetInt(MyConstants.LevelsUnlockedPlastic);
        if (level <= LastSequentialLevel && unlocked == level - 1)
        {
            Store.SetInt(MyConstants.LevelsUnlockedPlastic, unlocked + 1);
        }

        Log.Info("GamePlayEnd");
        LevelProgress.Log(Host, "Completed");
    }

    /// <summary>Done: only the first press counts; darkens the screen and goes on to the between-level step.</summary>
    public void DoneButton()
    {
        if (doneClicked)
        {
            return;
        }

        doneClicked = true;
        StartCoroutine(Closing());
        if (RecordsHubProgress)
        {
            LevelProgress.Log(Host, "Next");
        }
    }

    private void BuildOpeningSequence()
    {
        var sequence = this.CreateSequence();
        if (Overlay is not null)
        {
            sequence.Append(Overlay.TweenFade(0.75f, 0.2f));
        }

        if (popUp is not null)
        {
            sequence.Append(popUp.Transform.TweenScale(Vector3.One, 0.3f).SetEase(Ease.OutBack));
        }

        sequence.AppendCallback(() => AdvertismentWrapper.Live?.ShowInterstitial());
        sequence.AppendInterval(1f);
        if (next is not null)
        {
            sequence.Append(next.Transform.TweenScale(Vector3.One, 0.2f).SetEase(Ease.OutBack));
        }
    }

    private IEnumerator Closing()
    {
        Fade.Live?.FadeIn();
        SoundController.Live?.PlayFinalDoneButtonSound();
        yield return new WaitForSeconds(1f);
        AdLayout.ShowTopBanner();
        Scenes.LoadScene(NextScene);
    }
}
