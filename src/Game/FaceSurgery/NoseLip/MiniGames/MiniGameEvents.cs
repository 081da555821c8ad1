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

    /// <summary>The start of either game: its countdown runs, the top banner shows and the start event goes out.</summary>
    public static void Begin(Behaviour manager, IEnumerator countDown)
    {
        manager.StartCoroutine(countDown);
        AdvertismentWrapper.Live?.ShowBanner(AdmobAdSize.SmartBanner, AdmobAdPosition.Top);
        LogProgression(manager.Host, "Started");
    }

    /// <summary>
    /// The countdown of either game: once a second the tick shows the time left and takes a second off; when the
    /// second after the last tick has passed, the time-up step runs (the win in one game, the loss in the other).
    /// </summary>
    public static IEnumerator CountDownE(Func<int> secondsLeft, Action tick, Action timeUp)
    {
        while (secondsLeft() > 0)
        {
            tick();
            yield return new WaitForSeconds(1f);
            if (secondsLeft() == 0)
            {
                timeUp();
            }
        }
    }

    /// <summary>Writes the time left on the label as minutes and seconds, and gives both back for the manager to keep.</summary>
    private static (int Minute, int Second) ShowTimeLeft(Text? label, int secondsLeft)
    {
        var (minute, second) = (secondsLeft / 60, secondsLeft % 60);
        ShowTime(label, minute, second);
        return (minute, second);
    }

    /// <summary>One second of the countdown: the time left on the label, a second taken off, and the shown time given back.</summary>
    public static (int Minute, int Second) TickSecond(Text? label, ref int secondsLeft)
    {
        var shown = ShowTimeLeft(label, secondsLeft);
        secondsLeft--;
        return shown;
    }

    /// <summary>
    /// A result popup opens: the popup, the medium rectangle at the bottom, the result's event ("Completed" or
    /// "Failed"), and the interstitial a second later.
    /// </summary>
    public static void OpenResult(Behaviour manager, GameObject? popup, string stage, IEnumerator interstitial)
    {
        popup?.SetActive(true);
        AdvertismentWrapper.Live?.ShowBigBanner(AdmobAdSize.MediumRectangle, AdmobAdPosition.Bottom);
        LogProgression(manager.Host, stage);
        manager.StartCoroutine(interstitial);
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
