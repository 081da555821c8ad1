using System.Collections;
using Engine.Core;
using Engine.Timing;
using Game.Monetization;
using Game.Shell;

namespace Game.Clinic;

/// <summary>
/// The timed moves the clinic's menus share, as coroutines a menu starts on itself so they end with it: a delayed
/// call, a patient's blink, and the road out through the loading panel and the ads.
/// </summary>
public static class MenuMoves
{
    /// <summary>Calls <paramref name="action"/> after <paramref name="seconds"/>.</summary>
    public static IEnumerator After(float seconds, Action action)
    {
        yield return new WaitForSeconds(seconds);
        action();
    }

    /// <summary>One blink of the named closed-eye picture.</summary>
    public static IEnumerator Blink(GameHost host, string eyesName) => PatientBlink.Blink(() => ClinicObjects.ImageOf(host, eyesName));

    /// <summary>
    /// The loading panel, a medium rectangle half a second later and an interstitial after another half; two seconds
    /// on the screen's end event, and the next scene after the exit's last pause.
    /// </summary>
    public static IEnumerator LeaveThroughAds(GameHost host, GameObject? loadingPanel, MenuExit exit)
    {
        loadingPanel?.SetActive(true);
        yield return new WaitForSeconds(0.5f);
        AdvertismentWrapper.Live?.ShowBigBanner(AdmobAdSize.MediumRectangle, AdmobAdPosition.Bottom);
        yield return new WaitForSeconds(0.5f);
        AdvertismentWrapper.Live?.ShowInterstitial();
        yield return new WaitForSeconds(2f);
        host.Analytics.LogEvent("LevelDesignEvents", exit.Screen, exit.EndEvent);
        yield return new WaitForSeconds(exit.LastWait);
        host.Scenes.LoadScene(exit.NextScene);
    }

    /// <summary>
    /// Back to the clinic title: the objects a menu kept alive across loads (the music and the ad trackers) go first,
    /// in the given order, so the title brings its own.
    /// </summary>
    public static void BackToTitle(GameHost host, params string[] kept)
    {
        foreach (var name in kept)
        {
            if (ClinicObjects.Find(host, name) is { } obj)
            {
                host.Destroy(obj);
            }
        }

        host.Scenes.LoadScene(SceneNames.ClinicMainMenu);
    }
}
