using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI;
using Game.Clinic;
using Game.Monetization;
using Velmora;

namespace Game.Shell;

/// <summary>
/// The level hub: opens the buttons the player's progress allows, scrolls to the last open one and points at it,
/// and opens the chosen level behind an interstitial and a medium rectangle. It owns the app-wide current level
/// that every level family reads.
/// </summary>
public sealed class SelectionManager : Behaviour
{
    /// <summary>The app-wide current level, 1-based; 0 until a level button or the between-level step sets it.</summary>
    public static int currentLevel;

    /// <summary>Objects that pop in one after another when the hub opens.</summary>
    public List<GameObject> popElement = [];

    /// <summary>Level scene names, entry n-1 for hub level n.</summary>
    public List<string> sceneName = [];

    /// <summary>The level buttons in hub order; each one's first child is its pointing hint.</summary>
    public List<Transform> buttonsTransform = [];

    /// <summary>The first-visit overlay.</summary>
    public GameObject? DemoFade;

    /// <summary>The scrolled panel holding the buttons.</summary>
    public RectTransform? levelsContent;

    /// <summary>The content panel's anchored y that brings each button into view.</summary>
    public List<float> lvlPositions = [];

    /// <summary>The loading overlay; it covers the buttons while a level opens.</summary>
    public GameObject? loadingGO;

    /// <summary>Index of the last open button.</summary>
    public int moveTolvlInt;

    /// <summary>The last open button.</summary>
    public Transform? hintTransform;

    private bool _opening;

    /// <summary>Opens the hub: pop-in, ads, unlocks from the stored progress, scroll, hint and first-visit overlay.</summary>
    protected override void Start()
    {
        // Back on the hub's road: a clinic patient entered from here ends as a hub level again.
        Game.Clinic.ClinicRoad.FromOwnSelection = false;
        StartCoroutine(PopIn());
        ShowHubAds();
        Host.Analytics.LogEvent("LevelDesignEvents", "LevelSelection", "LevelSelectionStart");
        UnlockUpTo(Store.GetInt(MyConstants.LevelCompletedPref));
        Log.Info("Unlocked: " + Store.GetInt(MyConstants.LevelsUnlockedPlastic));
        UnlockUpTo(Store.GetInt(MyConstants.LevelsUnlockedPlastic));
        FindLastOpenLevel();
        ScrollToLastOpenLevel();
        Invoke(nameof(HintOnLevel), 2.5f);
        if (Store.GetInt(MyConstants.FirstTimeHint) == 0)
        {
            Invoke(nameof(DemoFadeOnStart), 2.5f);
            Store.SetInt(MyConstants.FirstTimeHint, 1);
        }
    }

    /// <summary>Makes the chosen level the current one and remembers it.</summary>
    public void SetCurrentLevel(int lvlNo)
    {
        currentLevel = lvlNo;
        Log.Info("LevelCurrent" + lvlNo);
        Store.SetInt(MyConstants.LevelNO, lvlNo);
        Host.Analytics.LogEvent("LevelClicked", "Levelno", currentLevel);
    }

    /// <summary>For clinic levels: clinic level k plays patient k with treatment k.</summary>
    public void PlasticLevel(int charNo) => PlayClinicPatient(charNo);

    /// <summary>
    /// The clinic's numbers for a clinic level chosen on the hub or the map: patient <paramref name="patient"/> with
    /// the treatment and the clinic level of the same number.
    /// </summary>
    public static void PlayClinicPatient(int patient)
    {
        StaticVariables.CharacterSelect = patient;
        StaticVariables.SurgeryNumber = patient;
        Constants.currentLevel = patient;
    }

    /// <summary>Opens the current level; a second press while one is opening changes nothing.</summary>
    public void LoadLevel()
    {
        if (_opening)
        {
            return;
        }

        _opening = true;
        StartCoroutine(OpenLevel());
    }

    /// <summary>Does nothing; kept for bindings that name it.</summary>
    public void Level(int level)
    {
    }

    /// <summary>Shows the pointing hint on the last open level.</summary>
    public void HintOnLevel()
    {
        if (hintTransform is not null && hintTransform.ChildCount > 0)
        {
            hintTransform.GetChild(0).GameObject.SetActive(true);
        }
    }

    /// <summary>First visit only: dims the hub behind the pointing hint.</summary>
    public void DemoFadeOnStart()
    {
        if (DemoFade is null)
        {
            return;
        }

        DemoFade.SetActive(true);
        DemoFade.GetComponent<Image>()?.TweenFade(0.8f, 1f);
    }

    private static void ShowHubAds()
    {
        AdvertismentWrapper.Live?.HideBigBanner();
        AdLayout.RequestTopBanner();
        if (AdsBackground.Live is { } backdrops)
        {
            backdrops.ShowSmartBannerBG();
            backdrops.HideBgBannerBG();
        }

        AdsBgTopLayering.Live?.HideBgBannerBGTopLayer();
    }

    private void UnlockUpTo(int storedLevel)
    {
        for (var i = 1; i <= storedLevel && i < buttonsTransform.Count; i++)
        {
            if (buttonsTransform[i].GetComponent<Button>() is { } button)
            {
                button.Interactable = true;
            }
        }
    }

    private void FindLastOpenLevel()
    {
        for (var i = 0; i < buttonsTransform.Count; i++)
        {
            if (buttonsTransform[i].GetComponent<Button>() is { Interactable: true })
            {
                moveTolvlInt = i;
                hintTransform = buttonsTransform[i];
            }
        }
    }

    private void ScrollToLastOpenLevel()
    {
        if (levelsContent is null || lvlPositions.Count == 0)
        {
            return;
        }

        var target = lvlPositions[Math.Clamp(moveTolvlInt, 0, lvlPositions.Count - 1)];
        this.CreateSequence()
            .AppendInterval(1f)
            .Append(levelsContent.TweenAnchorPosY(target, 0.7f).SetEase(Ease.InOutSine));
    }

    private IEnumerator PopIn()
    {
        yield return new WaitForSeconds(0.5f);
        foreach (var element in popElement)
        {
            element.Transform.TweenScale(Vector3.One, 0.1f).SetEase(Ease.OutBack);
            yield return new WaitForSeconds(0.1f);
        }

        foreach (var button in buttonsTransform)
        {
            button.TweenScale(new Vector3(1.5f), 0.025f).SetEase(Ease.OutBack);
            yield return new WaitForSeconds(0.05f);
        }
    }

    private IEnumerator OpenLevel()
    {
        loadingGO?.SetActive(true);
        yield return new WaitForSeconds(0.3f);
        AdvertismentWrapper.Live?.ShowInterstitial();
        yield return new WaitForSeconds(0.8f);
        AdvertismentWrapper.Live?.HideAllBanner();
        AdsBackground.Live?.HideSmartBannerBG();
        AdvertismentWrapper.Live?.ShowBigBanner(AdmobAdSize.Banner, AdmobAdPosition.Bottom);
        AdsBgTopLayering.Live?.ShowBigBannerBGToplayer();
        yield return new WaitForSeconds(3f);
        AdsBgTopLayering.Live?.HideBgBannerBGTopLayer();
        OpenCurrentLevelScene();
    }

    private void OpenCurrentLevelScene()
    {
        if (currentLevel < 1 || currentLevel > sceneName.Count)
        {
            Log.Warning($"Level {currentLevel} is not in the hub's list of {sceneName.Count} levels; staying in the hub.");
            loadingGO?.SetActive(false);
            _opening = false;
            return;
        }

        Scenes.LoadScene(sceneName[currentLevel - 1]);
        Host.Analytics.LogEvent("LevelDesignEvents", "LevelSelection", "LevelSelectionEnd");
    }
}
