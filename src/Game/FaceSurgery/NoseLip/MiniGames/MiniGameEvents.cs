using System.Collections;
using System.Globalization;
using Engine.Core;
using Engine.Timing;
using Engine.UI;
using Game.Monetization;
using Game.Shell;

namespace Game.FaceSurgery.NoseLip.MiniGames;

/// <summary>What the two mini games' managers do alike: their level events, their countdown label and their way out.</summary>
public static class MiniGameEvents
{
    /// <summary>The countdown label's format: minutes unpadded, seconds two digits.</summary>
    public const string TimeFormat = "{0:0}:{1:00}";

    /// <summary>Logs "LevelProgression" with the stage as the parameter and "Level" + the hub level as its value.</summary>
    public static void LogProgression(GameHost host, string stage) => LevelProgress.Log(host, stage);

    /// <summary>The countdown label's text for a minute and a second.</summary>
    public static string FormatTime(int minute, int second) =>
        string.Format(CultureInfo.InvariantCulture, TimeFormat, minute, second);

    /// <summary>Writes the time on the label, when there is one.</summary>
    public static void ShowTime(Text? label, int minute, int second)
    {
        if (label is not null)
        {
            label.Value = FormatTime(minute, second);
        }
    }

    /// <summary>The interstitial, a second after a result popup opened.</summary>
    public static IEnumerator InterstitialLaterE()
    {
        yield return new WaitForSeconds(1f);
        AdvertismentWrapper.Live?.ShowInterstitial();
    }

    /// <summary>
    /// Done's way out: the fade darkens the screen (when the scene has one), the Done sound plays (when the sound
    /// controller exists), and a second later the top banner replaces the medium rectangle and the next scene loads:
    /// the between-level step after a win, the level hub after a loss.
    /// </summary>
    public static IEnumerator LeaveE(GameHost host, bool win)
    {
        Fade.Live?.FadeIn();
        SoundController.Live?.PlayFinalDoneButtonSound();
        yield return new WaitForSeconds(1f);
        AdvertismentWrapper.Live?.ShowBanner(AdmobAdSize.SmartBanner, AdmobAdPosition.Top);
        host.Scenes.LoadScene(win ? SceneNames.LoadingNext : SceneNames.SelectionScreen);
    }
}
