using System.Collections;
using Engine.Core;
using Game.Monetization;
using Game.Shell;

namespace Game.FaceSurgery.NoseLip;

/// <summary>
/// The end of a level as the nose, lip and mini-game managers run it: the end ads a previous level left up are cleared
/// when a level starts, the finish popup opens with the medium rectangle, and the way out takes the medium rectangle
/// down again before the between-level step loads. Done is the face levels' one press
/// (<see cref="Game.FaceSurgery.CheekFinger.SurgeryLevelEnd.PressDoneOnce"/>).
/// </summary>
public static class LevelEndFlow
{
    /// <summary>
    /// At a surgery level's start: the top-layer and medium-rectangle backdrops hidden, the medium rectangle taken
    /// down, and the small banner's backdrop shown.
    /// </summary>
    public static void ClearEndAds()
    {
        AdsBgTopLayering.Live?.HideBgBannerBGTopLayer();
        AdvertismentWrapper.Live?.HideBigBanner();
        AdsBackground.Live?.HideBgBannerBG();
        AdvertismentWrapper.Live?.HideBigBanner();
        AdsBackground.Live?.ShowSmartBannerBG();
    }

    /// <summary>The finish popup opens with the medium rectangle at the bottom and its backdrop.</summary>
    public static void OpenFinishPopUp()
    {
        FinishPopUp.Live?.AnimatePopUp();
        AdvertismentWrapper.Live?.ShowBigBanner(AdmobAdSize.MediumRectangle, AdmobAdPosition.Bottom);
        AdsBackground.Live?.ShowBigBannerBG();
    }

    /// <summary>
    /// The first of a level's ends holds: true when this call is the one that sets the flag (the level ended, the game
    /// won or lost, Done pressed), false for every later caller.
    /// </summary>
    public static bool Once(ref bool done)
    {
        if (done)
        {
            return false;
        }

        done = true;
        return true;
    }

    /// <summary>The last of a surgery level's way out: the medium rectangle down, the small banner's backdrop back, "LoadingNext".</summary>
    public static void LoadNext(Behaviour level)
    {
        AdvertismentWrapper.Live?.HideBigBanner();
        AdsBackground.Live?.ShowSmartBannerBG();
        AdvertismentWrapper.Live?.HideBigBanner();
        AdsBackground.Live?.HideBgBannerBG();
        level.Host.Scenes.LoadScene(SceneNames.LoadingNext);
    }
}
